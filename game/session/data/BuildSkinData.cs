/*
 * Finds an entry by using the animal type's number as its list position, so the order must hold
 * and a type needs an entry before it is indexed.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>The equipped decorations, one entry per animal type.</summary>
public class BuildSkinData : IDataClass
{
    public List<BuildSkinInfo> buildSkinDataList = [];

    public BuildSkinData()
    {
    }

    public BuildSkinData(List<BuildSkinInfo> entries) => buildSkinDataList = entries;

    public int Length => buildSkinDataList.Count;

    public BuildSkinInfo this[AnimalType type]
    {
        get => buildSkinDataList[(int)type];
        set => buildSkinDataList[(int)type] = value;
    }

    /// <summary>
    /// Clones the entries too, so changes to the copy leave the save alone.
    /// </summary>
    public BuildSkinData Clone() => new(buildSkinDataList.ConvertAll(entry => entry.Clone()));
}
