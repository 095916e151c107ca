/*
 * Finds an equipped id by using the BuildSkinType's number as its position in the saved list.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>One animal type's equipped decoration for each <see cref="BuildSkinType"/>.</summary>
public class BuildSkinInfo : DataDirtyHandler
{
    public List<int> buildSkinIdList = [];

    public BuildSkinInfo()
    {
    }

    public BuildSkinInfo(int skinId) => buildSkinIdList = [skinId];

    public int Length => buildSkinIdList.Count;

    public int this[BuildSkinType type]
    {
        get => buildSkinIdList[(int)type];
        set => buildSkinIdList[(int)type] = value;
    }

    /// <summary>
    /// Reads entry 0, so the list must not be empty; FillBuildSkins replaces empty ones at load.
    /// </summary>
    public BuildSkinInfo Clone() => new(buildSkinIdList[0]);
}
