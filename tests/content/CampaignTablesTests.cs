/*
 * Checks that the game's data agrees with itself: what the tables sell has a scene object, a model
 * and a picture, text keys have a translation, and registered panels have a template. Each test
 * boots a GameStage and compares tables with the loaded scene, panels or assets. The text test
 * also reads the game's source files to find keys written as literals, so it has to run from a
 * folder inside the repository.
 */
using System.Text.RegularExpressions;
using Brivo;
using Tovrane.Content;
using Tovrane.Game;

namespace Tovrane.Tests.Content;

/// <summary>Holds the tables, the scene, the pictures and the texts against each other.</summary>
public sealed partial class CampaignTablesTests
{
    [Fact]
    public void EveryThingOnSaleHasItsRowsObjectModelAndPicture() => Isolated.Run(() =>
    {
        // Starts with everything open.
        using var stage = new GameStage().Boot(GameStage.OpenEverything);
        var areas = Scenes.FindComponents<AreaBase>(includeInactive: true);
        var floors = Scenes.FindComponents<FloorAreaLock>(includeInactive: true);

        // Both sides are sorted, so order does not matter, but a missing, extra or doubled pair of
        // id and map fails. Inactive areas are included above, as locked ones may be switched off.
        Assert.Equal(
            TDAreaInfoTable.dataList.Select(row => (row.areaId, row.map)).Order(),
            areas.Select(area => (area.m_InterActID, LevelIds.IndexOf(area.m_AnimalType))).Order());
        Assert.Equal(
            TDFloorInfoTable.dataList.Select(row => (row.areaId, row.map)).Order(),
            floors.Select(floor => (floor.m_ID, LevelIds.IndexOf(floor.animalType))).Order());

        (int, TaskRewardType)[] things =
        [
            .. TDAreaInfoTable.dataList.Select(row => (row.areaId, TaskRewardType.Area)),
            .. TDFloorInfoTable.dataList.Select(row => (row.areaId, TaskRewardType.Floor)),
            .. TDNpcInfoTable.dataList.Select(row => (row.iD, TaskRewardType.Npc)),
            .. TDAnimalSkinInfoTable.dataList.Select(row => (row.skinId, TaskRewardType.AnimalSkin)),
            .. TDBuildSkinInfoTable.dataList.Select(row => (row.skinId, TaskRewardType.BuildSkin)),
            .. TDNewSceneInfoTable.dataList.Select(row => (TDTaskRewardInfo.LevelRowOffset + row.id, TaskRewardType.Scene)),
        ];
        var rewards = TDTaskRewardInfoTable.dataList;
        // Each thing on sale needs exactly one reward row with its id and kind. Levels enter with
        // their id shifted by LevelRowOffset, and a rewardType that names no enum member throws.
        Assert.Equal(things.Order(), rewards.Select(row => (row.iD, Enum.Parse<TaskRewardType>(row.rewardType))).Order());
        // The value is used as an index into the task table, so it runs from 0 to count - 1;
        // InRange includes both ends.
        Assert.All(rewards, row => Assert.InRange(row.taskRewardId, 0, TDTaskInfoTable.count - 1));
        Assert.Equal([1001, 2001, 3001, 10001, 20001, 30001, PublicData.TaskId], rewards.Where(IsOpenAtOnce).Select(row => row.iD).Order());
        // Each mail about a new skin needs a material in the list, which holds one more besides.
        Assert.Equal(TDMailTable.dataList.Count(row => row.isNewSkin) + 1, Shop.Root.playerMatsList.Count);

        UIMgr.S.OpenPanel(UIID.UnlockAnimalPanel, [AnimalType.DOG]);
        var album = stage.Panel<UnlockAnimalPanel>(UIID.UnlockAnimalPanel);
        // The panel is opened for the dog, yet pictures are looked up for the skins of all
        // animals, under the skin id as name.
        Assert.All(TDAnimalSkinInfoTable.dataList, row =>
        {
            Assert.Contains(row.skinId, Breeds.IdsOf(Enum.Parse<AnimalType>(row.animalType)));
            Assert.NotNull(album.FindSprite($"{row.skinId}"));
        });

        UIMgr.S.OpenPanel(UIID.UnlockBuildSkinPanel, [AnimalType.DOG]);
        var store = stage.Panel<UnlockBuildSkinPanel>(UIID.UnlockBuildSkinPanel);
        Assert.All(TDBuildSkinInfoTable.dataList, row =>
        {
            // The model must be a child named after the skin id, under the root of its own animal.
            var models = Shop.Root.skinBuildCollection[(AnimalType)row.animalType][BuildSkinType.WallAndFloor].skinModelRoot;
            Assert.NotNull(models.Find($"{row.skinId}"));
            Assert.NotNull(store.FindSprite($"{row.skinId}"));
        });
        Assert.Empty(stage.Errors);
    });

    [Fact]
    public void EveryTextThatTablesTemplatesAndCodeAskForExists() => Isolated.Run(() =>
    {
        using var stage = new GameStage().Boot();
        // Paths that do not load as a Node are dropped by OfType on the next line.
        var templates = stage.Catalogue.Paths.Where(path => path.StartsWith("UI/", StringComparison.Ordinal)).Select(Assets.Load<Node>);
        var captions = templates.OfType<Node>().SelectMany(template => template.GetAllInChildren<AutoTranslation>(includeInactive: true));
        var upgrades = TDNpcUpgradeInfoTable.dataList;
        // One sequence for each source of keys. An empty rewardDesc means no text and is skipped.
        // Upgrades with more than two Lv2NumArr entries need a second key built from the third
        // part of their description, so a_b_c asks for NpcUpgrade_Up_c.
        IEnumerable<string>[] askers =
        [
            TDTaskInfoTable.dataList.SelectMany(row => new[] { row.description, row.taskName, row.tip }),
            TDTaskInfoTable.dataList.Select(row => row.rewardDesc).Where(key => key.Length > 0),
            TDMailTable.dataList.Select(row => row.info),
            TDAnimalSkinInfoTable.dataList.Select(row => row.describe),
            upgrades.Select(row => row.description),
            upgrades.Where(row => row.Lv2NumArr.Count > 2).Select(row => "NpcUpgrade_Up_" + row.description.Split('_')[2]),
            PublicData.S.AnimalLanguageDic.Values,
            captions.Select(caption => caption.m_Key),
            KeysInGameCode(),
        ];

        // The check below would pass for a source that finds nothing, so each must yield at least
        // one key.
        Assert.All(askers, Assert.NotEmpty);
        Assert.DoesNotContain(askers.SelectMany(keys => keys), key => !TDLanguageTable.TryGet(key, out _));
    });

    [Fact]
    public void EveryRegisteredPanelHasATemplate() => Isolated.Run(() =>
    {
        using var stage = new GameStage().Boot();
        var ids = Enum.GetValues<UIID>().Where(id => UIDataTable.Get(id) is not null).ToList();

        // Keeps the check below from passing on an empty list.
        Assert.Contains(UIID.NpcPanel, ids);
        // The template's panel component must have a class named exactly like its UIID member; a
        // missing template or component gives null and fails.
        Assert.All(ids, id =>
            Assert.Equal($"{id}", Assets.Load<Node>($"UI/Panels/{UIDataModule.ResourceName(id)}")?.Get<AbstractPanel>()?.GetType().Name));
    });

    /// <summary>
    /// Task 0 is the first one, so such a reward waits for no earlier task.
    /// </summary>
    private static bool IsOpenAtOnce(TDTaskRewardInfo row) => row.taskRewardId == 0;

    private static IEnumerable<string> KeysInGameCode()
    {
        // Climbs from the test output folder to the one that holds the solution file.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "PawsAndSuds.slnx")))
            root = root.Parent!;

        // Only keys written as literals are found; one put together at run time has to come from
        // another source in the list above.
        return Directory.EnumerateFiles(Path.Combine(root.FullName, "game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => KeyLiteral().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups["key"].Value);
    }

    /// <summary>A key that is looked up on the spot, or one of the tips and wing names that are passed round first.</summary>
    [GeneratedRegex("""TDLanguageTable\.Get(Format)?\("(?<key>\w+)"[,)]|"(?<key>NGuide_\w+|Task_Shop_\w+|\w+_Tip)"[,)\]]""")]
    private static partial Regex KeyLiteral();
}
