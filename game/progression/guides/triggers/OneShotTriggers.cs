using Brivo;

namespace Tovrane.Game;

/// <summary>Not ready when started; the first event makes it ready, and is the only one that it reports.</summary>
public abstract class AbstractOneShotTrigger(EventID eventID) : AbstractEventTrigger
{
    private bool m_IsReady;

    public override bool isReady => m_IsReady;

    protected override int[] EventKeys => [(int)eventID];

    public override void Start(Action<bool, ITrigger> callback)
    {
        m_IsReady = false;
        base.Start(callback);
    }

    protected override void OnEvent(object[] args)
    {
        m_IsReady = true;
        Report(true);
        Stop();
    }
}

/// <summary>Waits for <see cref="EventID.OnGuidePropertyComplete"/>.</summary>
public class GuidePropertyCompleteTrigger() : AbstractOneShotTrigger(EventID.OnGuidePropertyComplete);

/// <summary>Waits for <see cref="EventID.UnLockPicBtn"/>.</summary>
public class CheckBtnEnableTrigger() : AbstractOneShotTrigger(EventID.UnLockPicBtn);
