namespace Tovrane.Game;

/// <summary>A pad that takes payment step by step while the player stands on it.</summary>
public abstract class AbstractLockPoint : PointBase
{
    private const float StepSeconds = 0.1f;

    /// <summary>How much of its opacity the pad's face gains or loses in a second as it comes out from or goes under the HUD.</summary>
    private const float HudFadeRate = 6f;

    protected internal Label? m_TxtMoney;
    protected internal Label? m_TxtLv;

    /// <summary>
    /// The colour of the task's number on the task bar. The level of a lock that the current task opens takes it, so that the
    /// player sees which lock the task on the bar is for.
    /// </summary>
    internal Color m_CurrentTaskColor = Color.White;

    /// <summary>The plate that the level is written on, which takes that colour in place of the level's text</summary>
    internal Picture? m_LevelPlate;

    /// <summary>Fades the pad's face, which the level and the price are written on.</summary>
    private CanvasGroup? m_Face;

    private static readonly List<AbstractLockPoint> s_All = [];

    private Color m_LevelColor;
    private int? m_OpeningTask;
    private bool m_IsCurrentTask;

    /// <summary>The stand time is over and the payment has begun.</summary>
    private bool m_IsDone;

    /// <summary>The locks that stand in the loaded rooms, shown or not.</summary>
    internal static IReadOnlyList<AbstractLockPoint> All => s_All;

    /// <summary>The lock is paid off.</summary>
    public bool IsUnLock { get; private set; }

    /// <summary>The lock may be paid.</summary>
    protected abstract bool IsInteractOn { get; }

    /// <summary>The player has enough for another step.</summary>
    protected abstract bool CanPayStep { get; }

    protected override bool IsCounting => !m_IsDone;

    /// <summary>True while the current task, once completed, opens this lock.</summary>
    public bool IsOpenedByCurrentTask
    {
        get
        {
            m_OpeningTask ??= TDTaskRewardInfoTable.GetTaskLevel(LevelId);
            return m_OpeningTask != 0 && TaskMgr.S.GetCurTask()?.iD == m_OpeningTask;
        }
    }

    /// <summary>The id under which the task-reward table names the task that opens the lock.</summary>
    protected abstract int LevelId { get; }

    /// <summary>Pays one step and gives the token that flies into the lock for it.</summary>
    protected abstract Node PayStep(int count);

    protected static Node SpawnCoinToken() => PoolMgr.S.moneyPool.Spawn(Shop.Player.Node.Position, Quaternion.Identity);

    protected static void ReportUnlock(string eventName, string idParameter, int id) =>
        Analytics.Send(eventName, (idParameter, $"{id}"), ("item_money", Shop.Data.playerMoney), ("item_time", Shop.Data.totalPlayTime));

    /// <summary>True while the pad's face shows its level or its price over that rectangle of the screen.</summary>
    internal bool ShowsALabelOver(Rect rect) =>
        m_Face is { Alpha: > 0f } face && face.Node.IsActiveInScene && (IsShownOver(m_TxtLv, rect) || IsShownOver(m_TxtMoney, rect));

    /// <summary>Adds the corners in the world of the level and the price that the pad's face shows, or would show once clear of the HUD.</summary>
    internal void AddLabelCorners(List<Vector3> points)
    {
        if (m_Face is not { Node.IsActiveInScene: true })
            return;

        Span<Vector3> corners = stackalloc Vector3[4];
        foreach (var label in (ReadOnlySpan<Label?>)[m_TxtLv, m_TxtMoney])
        {
            if (label is not { Node.IsActiveInScene: true })
                continue;

            label.UiNode.GetWorldCorners(corners);
            foreach (var corner in corners)
                points.Add(corner);
        }
    }

    private static bool IsShownOver(Label? label, Rect rect) =>
        label is { Node.IsActiveInScene: true } && label.UiNode.GetScreenRect().Overlaps(rect);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        s_All.Add(this);
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        s_All.Remove(this);
    }

    protected override void EachFrame() => ShowTaskColour();

    /// <summary>
    /// The camera follows the player, so the pad's level or price may come to lie under the HUD's top row or reach past the top of the
    /// window; the face then fades out, rather than show a number cut in half, and comes back once it is clear.
    /// </summary>
    protected override void EachFrameLate()
    {
        m_Face ??= Node.Find("Canvas")?.GetOrAdd<CanvasGroup>();
        if (m_Face is null || !m_Face.Node.IsActiveInScene)
            return;

        var isUnder = GamingPanel.Shown is { } hud && (IsUnder(hud, m_TxtLv) || IsUnder(hud, m_TxtMoney));
        m_Face.Alpha = Maths.MoveTowards(m_Face.Alpha, isUnder ? 0f : 1f, HudFadeRate * Time.RealDelta);
    }

    private static bool IsUnder(GamingPanel hud, Label? label) =>
        label is not null && label.Node.IsActiveInScene && label.UiNode.GetScreenRect() is var rect
        && (rect.YMax > Screen.Height || hud.IsUnderTopRow(rect));

    /// <summary>The colour that tells whether the current task opens the lock: its plate's, or without one its level's.</summary>
    internal Color LevelShade
    {
        get => m_LevelPlate?.Color ?? m_TxtLv!.Color;
        private set
        {
            if (m_LevelPlate is not null)
                m_LevelPlate.Color = value;
            else
                m_TxtLv!.Color = value;
        }
    }

    private void ShowTaskColour()
    {
        if (m_TxtLv is null || IsOpenedByCurrentTask == m_IsCurrentTask)
            return;

        if (!m_IsCurrentTask)
            m_LevelColor = LevelShade;

        m_IsCurrentTask = !m_IsCurrentTask;
        LevelShade = m_IsCurrentTask ? m_CurrentTaskColor : m_LevelColor;
    }

    protected override void OnPlayerEnter()
    {
        if (IsUnLock || !IsInteractOn)
            return;

        m_IsDone = false;
        base.OnPlayerEnter();
    }

    /// <summary>Leaving gives the map button back; leaving a pad that is still due also ends the stand, which gives it back again.</summary>
    protected override void OnPlayerExit()
    {
        Shop.ShowMapButton(true);
        if (!IsUnLock)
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
