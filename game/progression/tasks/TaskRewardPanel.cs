using Brivo;

namespace Tovrane.Game;

/// <summary>Shows a completed task's reward, offers to double it for a video, and starts the next task.</summary>
public class TaskRewardPanel : AbstractPopup
{
    private const int LastTaskWithoutDouble = 5;
    private const float StampSeconds = 0.6f;

    /// <summary>The group with the reward's description.</summary>
    internal Node m_RewardGo = null!;

    /// <summary>Starts hidden and large, and is stamped down to scale 1.</summary>
    internal Node m_RectTransStamp = null!;

    internal Label m_TxtLevel = null!;
    internal Label m_TxtTaskName = null!;
    internal Label m_TxtMoney = null!;
    internal Label m_TxtDes = null!;
    internal Label m_TxtBtnMoney = null!;
    internal Button m_BtnNext = null!;
    internal Button m_BtnDouble = null!;
    internal Button m_BtnClose = null!;

    private float originTime = 1f;
    private TDTaskInfo? taskInfo;
    private List<TDTaskRewardInfo> rewardList = [];

    /// <summary>Lets the game go on and hides, without starting the next task.</summary>
    public void Close()
    {
        // A pause that it found may have been another popup's, which has ended it since.
        var isPausedByOther = Scenes.FindComponents<AbstractPopup>().Exists(popup => popup is { PausesGame: true, IsLeaving: false });
        Time.Scale = originTime > 0f ? originTime : isPausedByOther ? 0f : 1f;
        Leave();
    }

    protected override void OnUIInit()
    {
        base.OnUIInit();
        OnPress(m_BtnNext, Next);
        OnPress(m_BtnClose, Next);
        OnPress(m_BtnDouble, () => PlayVideo("TaskDouble", Double));
        OpenMask();
    }

    protected override void OnPanelOpen(object[] args)
    {
        originTime = Time.Scale;
        Time.Scale = 0f;
        if (args is [TDTaskInfo task, List<TDTaskRewardInfo> rewards, ..])
            Show(task, rewards);

        m_RectTransStamp.Active = true;
        m_RectTransStamp.TweenScale(Vector3.One, StampSeconds).SetEase(Ease.InCubic).SetRealTime();
    }

    protected override void OnClose() => GameAds.OfferInterstitial("Task");

    private void Show(TDTaskInfo task, List<TDTaskRewardInfo> rewards)
    {
        (taskInfo, rewardList) = (task, rewards);
        m_TxtMoney.Text = $"+{task.rewardMoney}";
        m_TxtDes.Text = TDLanguageTable.Get(task.rewardDesc);
        m_TxtLevel.Text = $"{task.iD}";
        m_TxtTaskName.Text = TDLanguageTable.Get(task.taskName);
        m_TxtBtnMoney.Text = $"{task.rewardMoney * 2}";
        m_RewardGo.Active = rewards.Count > 0 && m_TxtDes.Text.Length > 0;
        m_BtnDouble.Node.Active = TaskMgr.S.GetLevelNum() > LastTaskWithoutDouble;
    }

    private void Double()
    {
        Purse.Grant(taskInfo?.rewardMoney ?? 0);
        Next();
    }

    private void Next()
    {
        Close();
        EventSystem.S.Send(EventID.OnSilenceUnlock, [TaskMgr.LockIdsOf(rewardList)]);
        EventSystem.S.Send(EventID.OnTaskStart);
    }
}
