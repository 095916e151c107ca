using Brivo;
using static Tovrane.Game.AllAnimalPositionType;
using static Tovrane.Game.AnimalDemandType;

namespace Tovrane.Game;

// The first lesson, in three chapters: the kennel, a thirsty dog, a hungry dog. Each report from the world runs the next step, so
// the steps stand in the order of the reports that lead to them.
public partial class SpecialGuide
{
    private const int LessonItems = 4;
    private const float ReopenSeconds = 8f;

    /// <summary>Each chapter holds the dog spawner back by this much; the end of the lesson more than makes up for it.</summary>
    private const int SpawnHold = -2;

    private const int SpawnRelease = 10;

    private static readonly string[] s_ChapterKeys = ["TaskFirst1", "TaskFirst2", "TaskFirst3"];

    /// <summary>The dogs' water point, food point and bin, each closed until the lesson gets to it.</summary>
    internal List<Collider> m_NeedColseColliders = [];

    private int index = -1;
    private bool isJustFirst2Done;

    /// <summary>The lesson waits for the task panel to close.</summary>
    public bool isFirstCloseTaskPanel { get; private set; }

    public bool isCanTakeWater { get; private set; }
    public bool isCanTakeFood { get; private set; }

    /// <summary>The scripted dog of the current chapter.</summary>
    public AnimalCtrBase? firstAnimal { get; private set; }

    private static List<AreaBase> Kennels => AreaMgr.S.unLockAreaDic[nameof(AnimalActType.DOG_STAY)];
    private static Node FrontOfLine => AnimalLineMgr.S.dicAnimalLine[AnimalType.DOG].m_AnimalWaits[0].target;

    /// <summary>
    /// Makes the preferences agree with the save. The two files are written at different moments, and either may have been lost,
    /// but the first lesson only works from a state that both describe.
    /// </summary>
    public static void ReconcileWithSave()
    {
        if (TaskMgr.S.GetLevelNum() > 0)
        {
            SpecialGuideType.SpGuide_First.MarkDone();
        }
        else if (Shop.Data.IsIdUnLock(PublicData.TaskId))
        {
            Prefs.SetInt(s_ChapterKeys[0], 1);
        }
        else
        {
            foreach (var key in s_ChapterKeys.Concat(Enum.GetNames<SpecialGuideType>()))
                Prefs.Delete(key);

            TestGuideMgr.S.Reset();
            LockGate.Forget(TDTaskRewardInfoTable.dataList.Select(row => row.iD));
        }
    }

    /// <summary>Runs the next step of the first chapter that is not done.</summary>
    public void GuideTaskFirst()
    {
        switch (Array.FindIndex(s_ChapterKeys, key => Prefs.GetInt(key) != 1))
        {
            case 0: TeachKennel(index++); break;
            case 1: TeachWater(index++); break;
            case 2: TeachFood(index++); break;
        }
    }

    /// <summary>Whether carrying that many items is just enough for the scripted dog.</summary>
    public bool IsLastItemOfLesson(int count) => (isCanTakeWater || isCanTakeFood) && firstAnimal?.AnimalFsm.ItemNeed == count;

    private static void OpenPoint(AllAnimalPositionType kind, bool open) => DogAnchor(kind).Get<Collider>()!.Enabled = open;

    private static void SendToKennel(AllAnimalPositionType from)
    {
        Player.SetArrow(Kennels[0].Node);
        DogAnchor(from).Get<ItemPointBase>()!.Stop();
        OpenPoint(from, false);
    }

    private void TeachKennel(int step)
    {
        switch (step)
        {
            case -1:
                BeginChapter();
                UIMgr.S.OpenPanel(UIID.MailPanel, [0, (Action)GuideTaskFirst]);
                ShowReady(false);
                break;
            case 0: // The welcome letter was closed.
                Player.SetArrow(Shop.Root.firstGuideDogStay1);
                ShowReady(true);
                break;
            case 1: // The kennel was paid.
                EndChapter(0);
                GuideTaskFirst();
                break;
        }
    }

    private void TeachWater(int step)
    {
        switch (step)
        {
            case -1:
                BeginChapter();
                ShowReady(false);
                SendInDog(HOLD, STAY, DRINK);
                Shop.Scene.LetSceneStateFocusBackToScene();
                CameraMgr.S.SetCameraState(CameraState.Guide, firstAnimal!.Node);
                Shop.Scene.ChangeMovieState(true, false);
                break;
            case 0: // The dog has reached the line.
                isFirstCloseTaskPanel = true;
                Shop.Scene.ChangeMovieState(false, false);
                CameraMgr.S.SetCameraState(CameraState.Follow);
                EventSystem.S.Send(EventID.OnGuideBtnMaskTarget, GamingPanel.TaskButtonTarget);
                break;
            case 1: // The task panel was closed.
                isFirstCloseTaskPanel = false;
                ShowReady(true);
                Player.SetArrow(FrontOfLine);
                break;
            case 2: // The dog was picked up.
                Player.SetArrow(Kennels[0].Node);
                break;
            case 3: // It was put down.
                isCanTakeWater = true;
                Player.SetArrow(null);
                break;
            case 4: // It asks for water.
                SendToSupply(WATER_POINT, "NGuide_Water");
                break;
            case 5: // The player has enough.
                SendToKennel(WATER_POINT);
                break;
            case 6: // The dog has it all.
                HideTip(firstAnimal);
                isJustFirst2Done = true;
                EndChapter(1);
                GuideTaskFirst();
                break;
        }
    }

    private void TeachFood(int step)
    {
        switch (step)
        {
            case -1:
                BeginChapter();
                SendInDog(HOLD, STAY, EAT, SHIT);
                if (!isJustFirst2Done)
                    ShowReady(true);
                break;
            case 0: // The dog has reached the line.
                Player.SetArrow(FrontOfLine);
                break;
            case 1: // It was picked up.
                Player.SetArrow(Kennels[0].Node);
                break;
            case 2: // It was put down. Step 3, when it asks for food, has nothing left to do.
                isCanTakeFood = true;
                SendToSupply(FOOD_POINT, "NGuide_Food");
                break;
            case 4: // The player has enough.
                SendToKennel(FOOD_POINT);
                break;
            case 5: // The dog has it all.
                Player.SetArrow(null);
                HideTip(firstAnimal);
                break;
            case 6: // It has left a dropping.
                Player.SetArrow(((AreaStay)Kennels[0]).ShitRoot);
                break;
            case 7: // The dropping was picked up.
                EndFirstLesson();
                break;
        }
    }

    private void BeginChapter()
    {
        m_NeedColseColliders.ForEach(collider => collider.Enabled = false);
        AreaMgr.S.SetFreeAreaCout(AnimalActType.DOG_STAY, SpawnHold);
        nowHandleTaskGuideId = (int)SpecialGuideType.SpGuide_First;
    }

    private void EndChapter(int chapter)
    {
        Prefs.SetInt(s_ChapterKeys[chapter], 1);
        index = -1;
    }

    private void SendInDog(params AnimalDemandType[] demands)
    {
        var spawner = (DogSpawner)Shop.Animals.GetAnimalSpawner(AnimalType.DOG);
        firstAnimal = spawner.SpawnAnimalCustom(
            demands, DogAnchor(ANIMAL_SPAWN_TRANS).Position, Quaternion.Identity, AnimalActType.DOG_STAY, LessonItems);
        firstAnimal.AnimalFsm.curWaitTarget = AnimalLineMgr.S.GetWaitPoint(AnimalType.DOG);
        firstAnimal.AnimalFsm.curWaitTarget?.AnimalSet(firstAnimal);
        Player.SetArrow(null);
    }

    private void SendToSupply(AllAnimalPositionType point, string tipKey)
    {
        OpenPoint(point, true);
        Player.SetArrow(DogAnchor(point));
        ShowTip(firstAnimal, tipKey);
    }

    private void EndFirstLesson()
    {
        OpenPoint(GARBAGE_TRANS, true);
        SpecialGuideType.SpGuide_First.MarkDone();
        GameTimer.After(ReopenSeconds, () =>
        {
            Shop.Scene.LetSceneStateFocusBackToScene();
            m_NeedColseColliders.ForEach(collider => collider.Enabled = true);
            Shop.ShowMapButton(true);
        });
        nowHandleTaskGuideId = NoLesson;
        AreaMgr.S.SetFreeAreaCout(AnimalActType.DOG_STAY, SpawnRelease);
        Player.SetArrow(null);
        EndChapter(2);
    }
}
