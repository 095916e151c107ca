namespace Tovrane.Game;

/// <summary>A pad that takes payment step by step while the player stands on it.</summary>
public abstract class AbstractLockPoint : PointBase
{
    private const float StepSeconds = 0.1f;

    protected Label? m_TxtMoney;
    protected Label? m_TxtLv;

    /// <summary>The stand time is over and the payment has begun.</summary>
    private bool m_IsDone;

    /// <summary>The lock is paid off.</summary>
    public bool IsUnLock { get; private set; }

    /// <summary>The lock may be paid.</summary>
    protected abstract bool IsInteractOn { get; }

    /// <summary>The player has enough for another step.</summary>
    protected abstract bool CanPayStep { get; }

    protected override bool IsCounting => !m_IsDone;

    /// <summary>Pays one step and gives the token that flies into the lock for it.</summary>
    protected abstract Node PayStep(int count);

    protected static Node SpawnCoinToken() => PoolMgr.S.moneyPool.Spawn(Shop.Player.Node.Position, Quaternion.Identity);

    protected static void ReportUnlock(string eventName, string idParameter, int id) =>
        Analytics.Send(eventName, (idParameter, $"{id}"), ("item_money", Shop.Data.playerMoney), ("item_time", Shop.Data.totalPlayTime));

    protected override void OnPlayerEnter()
    {
        if (IsUnLock || !IsInteractOn)
            return;

        m_IsDone = false;
        base.OnPlayerEnter();
    }

    protected override void OnPlayerExit()
    {
        if (IsUnLock)
            Shop.ShowMapButton(true);
        else
            base.OnPlayerExit();
    }

    protected override void WhenTimeDone()
    {
        m_IsDone = true;
        HideProgress();
        StartRoutine(Pay());
    }

    protected void MarkPaidOff()
    {
        m_IsPlayerIn = false;
        IsUnLock = true;
        Node.Find("Canvas")!.Active = false;
    }

    private IEnumerator<Wait> Pay()
    {
        // A player who steps off and on again between two steps has begun a new stand, which starts a payment of its own.
        for (var count = 0; m_IsPlayerIn && m_IsDone && CanPayStep; count++)
        {
            PayStep(count).Get<MoneyToLockItem>()!.MoveParabola(Node, null);
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
