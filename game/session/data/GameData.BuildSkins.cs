/*
 * Keeps the unlocked decorations in two forms: the saved flat list UnlockBuildSkinIds, and a
 * dictionary by animal type that is derived from it. At load, FillBuildSkins first supplies
 * whatever the save lacks, then IndexBuildSkins builds the dictionary. After that UnlockBuildSkin
 * must write to both, while EquipSkin touches only buildSkinData.
 */
using System.Globalization;

namespace Tovrane.Game;

// The decorations. The leading digit of a skin id is its animal type plus one.
public partial class GameData
{
    /// <summary>
    /// The position is the animal type's number: 1001 belongs to type 0, 2001 to type 1 and 3001 to
    /// type 2.
    /// </summary>
    private static readonly int[] s_FirstBuildSkins = [1001, 2001, 3001];
    private static readonly AnimalType[] s_DecoratedTypes = [AnimalType.DOG, AnimalType.CAT, AnimalType.ALPACA];

    private Dictionary<AnimalType, List<int>> unlockBuildSkinIdsDict = [];

    /// <summary>The save's own list; an empty one for a type that has no decorations.</summary>
    public List<int> GetUnlockBuildSkinIdsListByType(AnimalType type) => unlockBuildSkinIdsDict.GetValueOrDefault(type) ?? [];

    public bool IsUnlockBuildSkin(AnimalType type, int id) => GetUnlockBuildSkinIdsListByType(type).Contains(id);

    /// <summary>Adds a decoration. The caller refreshes the star count in <see cref="PublicData"/>.</summary>
    public void UnlockBuildSkin(AnimalType type, int id)
    {
        if (UnlockBuildSkinIds.Contains(id))
            return;

        UnlockBuildSkinIds.Add(id);
        // Relies on the getter returning the dictionary's own list; a copy would leave the new id
        // out of the lookup until the next load.
        GetUnlockBuildSkinIdsListByType(type).Add(id);
        SetDataDirty();
    }

    public BuildSkinData BuildSkinData_Clone() => buildSkinData.Clone();

    public void EquipSkin(AnimalType animalType, BuildSkinType buildSkinType, int id)
    {
        buildSkinData[animalType][buildSkinType] = id;
        SetDataDirty();
    }

    /// <summary>
    /// For 2001 the first character is '2', and '2' - '1' gives type 1.
    /// </summary>
    private static AnimalType OwnerOfBuildSkin(int id) => (AnimalType)(id.ToString(CultureInfo.InvariantCulture)[0] - '1');

    private void FillBuildSkins()
    {
        buildSkinData ??= new BuildSkinData();
        var saved = buildSkinData.buildSkinDataList ?? [];
        // Keeps a saved entry that holds at least one id and puts the type's first skin in place
        // of a missing or empty one. With only type 0 saved, types 1 and 2 get 2001 and 3001.
        // Saved entries past the third are carried over unchanged.
        buildSkinData.buildSkinDataList =
        [
            .. s_FirstBuildSkins.Select((id, type) =>
                saved.ElementAtOrDefault(type) is { buildSkinIdList.Count: > 0 } entry ? entry : new(id)),
            .. saved.Skip(s_FirstBuildSkins.Length),
        ];
        if (UnlockBuildSkinIds is not { Count: > 0 })
            UnlockBuildSkinIds = [.. s_FirstBuildSkins];
    }

    private void IndexBuildSkins()
    {
        // An id whose leading digit matches none of these types stays in the flat list but appears
        // under no type.
        unlockBuildSkinIdsDict =
            s_DecoratedTypes.ToDictionary(type => type, type => UnlockBuildSkinIds.FindAll(id => OwnerOfBuildSkin(id) == type));
        foreach (var type in s_DecoratedTypes)
            PublicData.S.UpdateCurUnlockBuildSkinsMaxStarNum(type);
    }
}
