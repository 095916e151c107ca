/*
 * Freezes the game while the player reads the current task, then leads them to where it can be
 * done. Opening takes the task from TaskMgr once and fills the labels from it. The close button,
 * the go button and two events end the pause through Resume; the go button then runs ToGuide,
 * which picks a shop popup, a hint or a camera move from the need type and from what is unlocked.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>The current task in full. Its go button opens the shop that the task needs, or shows the place with the camera.</summary>
public class TaskPanel : AbstractPopup
{
    /// <summary>The full progress bar's width, and how much higher it is than the area between its anchors.</summary>
    public static readonly Vector2 BarSizeDelta = new(356.55f, 0.3f);

    private const float CameraGuideSeconds = 2f;

    internal Button m_BtnClose = null!;
    internal Button m_BtnGo = null!;
    internal Node m_ItemContent = null!;

    /// <summary>Shown in place of the content when every task is done.</summary>
    internal Node allComplete = null!;

    /// <summary>The row with the reward's description.</summary>
    internal Node m_Award2 = null!;

    internal Label m_TxtLevel = null!;
    internal Label m_TxtTittle = null!;
    internal Label m_TxtTarget = null!;
    internal Label m_TxtDes = null!;
    internal Label m_TxtMoney = null!;
    internal Label m_TxtPrograss = null!;
    internal Label m_TxtTip = null!;
    internal Picture m_ImgPrograss = null!;

    private TDTaskInfo? m_TaskInfo;

    /// <summary>
    /// TaskRewardPanel.Close looks for an open popup with this flag when it decides whether time
    /// must stay stopped.
    /// </summary>
    public override bool PausesGame => true;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        OnPress(m_BtnClose, Resume);
        OnPress(m_BtnGo, () =>
        {
            // Time has to run again first, so that the shop popup or camera move starts at scale 1
            // and not at the 0 set on opening.
            Resume();
            if (m_TaskInfo is not null)
                ToGuide(m_TaskInfo);
        });
        OnEvent(EventID.CloseTaskPanel, Resume);
        // The task is read only on opening, so a completion would leave a finished one on show.
        OnEvent(EventID.OnTaskComplete, Resume);
    }

    protected override void OnPanelOpen(object[] args)
    {
        Time.Scale = 0f;
        OpenMask();
        m_TaskInfo = TaskMgr.S.GetCurTask();
        m_ItemContent.Active = m_TaskInfo is not null;
        allComplete.Active = m_TaskInfo is null;
        if (m_TaskInfo is not null)
            Show(m_TaskInfo);
    }

    protected override void OnPanelHideComplete()
    {
        base.OnPanelHideComplete();
        // The flag is set while the water chapter waits for this panel; the step run here clears
        // it, so later closings don't advance the lesson.
        if (SpecialGuide.S.isFirstCloseTaskPanel)
            SpecialGuide.S.GuideTaskFirst();
    }

    private static void ToGuide(TDTaskInfo task)
    {
        Shop.Scene.LetSceneStateFocusBackToScene();
        var owner = (AnimalType)task.ownerType;
        var hasStaffDesk = Shop.Data.IsIdUnLock(PublicData.S.GetAnimalNPCBuildId(owner));
        switch (task.needTypeEnum)
        {
            // The guard covers both types. Without the desk, an upgrade gets the hint below, while
            // HairNPC falls through to the camera move.
            case TaskNeedType.HairNPC or TaskNeedType.NPCUpgrade when hasStaffDesk:
                var tab = task.needTypeEnum == TaskNeedType.NPCUpgrade ? NpcPanelUtil.UpgradeTab : 0;
                UIMgr.S.OpenPanel(UIID.NpcPanel, [new NpcPanelUtil(owner, false, tab, task.needChildType)]);
                break;
            case TaskNeedType.NPCUpgrade:
                ShowUnlockTip();
                break;
            case TaskNeedType.BuildSkinUnlock when Shop.Data.IsIdUnLock(PublicData.S.GetBuildSkinBuildId(owner)):
                UIMgr.S.OpenPanel(UIID.UnlockBuildSkinPanel, [owner]);
                break;
            case TaskNeedType.AnimalSkinUnlock when Shop.Data.IsIdUnLock(PublicData.S.GetAnimalSkinBuildId(owner)):
                UIMgr.S.OpenPanel(UIID.UnlockAnimalPanel, [owner]);
                break;
            case TaskNeedType.AreaUnlock
                when (owner, (BuildType)task.needChildType) is (AnimalType.ALPACA, BuildType.MainPoint) && !PublicData.S.IsUnlock(owner):
                UIMgr.S.OpenPanel(UIID.UnlockScenePanel, [LevelIds.Farm]);
                break;
            // Takes what the guarded cases let through, such as a BuildSkinUnlock whose building
            // is still locked. Serving and earning tasks have no single place to show, so they
            // only reach the check after the switch.
            case not (TaskNeedType.AnimalService or TaskNeedType.GetMoney):
                ToMoveGuide(task);
                break;
        }

        SpecialGuide.S.CheckTaskGuide();
    }

    private static void ToMoveGuide(TDTaskInfo task)
    {
        if (TaskMgr.S.GetTaskTarget(task) is not { } target)
        {
            ShowUnlockTip();
            Log.e("Debug:镜头引导目标获取为null");
            return;
        }

        CameraMgr.S.SetCameraState(CameraState.Guide, target);
        Shop.Scene.ChangeMovieState(true, true);
        GameTimer.After(CameraGuideSeconds, () =>
        {
            // If the global state has left Game during the two seconds, neither the camera nor the
            // movie state is touched.
            if (Shop.Scene.GetGlobalSceneState() != GlobalSceneState.Game)
                return;

            CameraMgr.S.SetCameraState(CameraState.Follow);
            Shop.Scene.ChangeMovieState(false, false);
        });
    }

    private static void ShowUnlockTip() => FloatMessage.S.ShowMsg(TDLanguageTable.Get("UnlockTip"));

    private void Show(TDTaskInfo task)
    {
        Analytics.Send("c_task_open", ("item_type", task.iD));
        m_TxtLevel.Text = $"{task.iD}";
        m_TxtTittle.Text = TDLanguageTable.Get(task.taskName);
        m_TxtTarget.Text = TaskMgr.S.GetTaskDes(task);
        m_TxtDes.Text = TDLanguageTable.Get(task.rewardDesc);
        m_Award2.Active = m_TxtDes.Text.Length > 0;
        m_TxtMoney.Text = $"{task.rewardMoney}";
        m_TxtTip.Text = TDLanguageTable.Get(task.tip);

        var progress = TaskMgr.S.GetTaskProgress(task.iD);
        m_TxtPrograss.Text = $"{progress}/{task.maxCount} ";
        // Only the width changes: 3 of 4 gives 356.55 × 0.75, about 267.4. FractionDone keeps it
        // between empty and full, whatever number the text shows.
        m_ImgPrograss.UiNode.SizeDelta = BarSizeDelta.WithX(BarSizeDelta.X * TaskUI.FractionDone(progress, task));
    }

    /// <summary>
    /// Undoes the zero scale from OnPanelOpen; a new way to close the panel must come through here
    /// or the game stays frozen.
    /// </summary>
    private void Resume()
    {
        Time.Scale = 1f;
        Leave();
    }
}
