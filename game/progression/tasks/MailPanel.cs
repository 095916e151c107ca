using Brivo;

namespace Tovrane.Game;

/// <summary>
/// The letter that follows a task, opened with that task's id and the action to run on closing. It can be put away after a moment.
/// </summary>
public class MailPanel : AbstractPopup
{
    private const float ReadingSeconds = 2.5f;

    /// <summary>What appears once the letter may be closed; it starts at alpha 0.</summary>
    internal CanvasGroup m_ContentCg = null!;

    internal Label m_TxtInfo = null!;
    internal Button m_BtnBack = null!;

    /// <summary>The closing line, which pulses.</summary>
    internal Label m_TxtEnd1 = null!;

    private Action? m_CbListener;

    public override bool PausesGame => true;

    /// <summary>The reading time is over.</summary>
    public bool CanClose { get; private set; }

    protected override void OnUIInit()
    {
        base.OnUIInit();
        OnPress(m_BtnBack, OnClickBtnBack, withClick: false);
    }

    protected override void OnPanelOpen(object[] args)
    {
        var taskId = (int)args[0];
        OpenMask();
        m_CbListener = args[1] as Action;
        m_TxtInfo.Text = TDLanguageTable.Get(TDMailTable.GetMailInfoById(taskId)).Replace("\\t", "\t", StringComparison.Ordinal);
        Time.Scale = 0f;
        CanClose = false;
        this.CallWithDelay(AllowClosing, ReadingSeconds);
        Analytics.Send("c_mail_get", ("item_id", taskId + 1));
    }

    protected override void OnClose()
    {
        var listener = m_CbListener;
        m_CbListener = null;
        listener?.Invoke();
    }

    private void AllowClosing()
    {
        CanClose = true;
        m_ContentCg.TweenFade(1f, 0.25f).SetRealTime()
            .OnComplete(() => m_TxtEnd1.TweenFade(1f, 1f).SetLoops(-1, LoopType.Yoyo).SetRealTime());
    }

    private void OnClickBtnBack()
    {
        if (!CanClose)
            return;

        Time.Scale = 1f;
        Leave();
    }
}
