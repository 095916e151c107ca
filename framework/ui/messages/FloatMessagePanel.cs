namespace Brivo;

/// <summary>
/// The panel behind <see cref="FloatMessage"/>. Toasts that come too fast wait on a stack, so the latest is shown first. The panel
/// closes itself when nothing is left to show.
/// </summary>
public class FloatMessagePanel : AbstractPanel
{
    private const int PoolInitialCount = 5;
    private const float FadeInSeconds = 0.05f;
    private const float LandscapeHeightShare = 0.1f;
    private const float PortraitHeightShare = 0.21f;

    /// <summary>Carries a <see cref="FloatMessageItem"/>; its first picture, if any, is the background.</summary>
    internal Node m_Template = null!;
    internal Node m_Root = null!;
    internal Vector3 m_StartPos = Vector3.Zero;
    internal Vector3 m_EndPos = Vector3.Zero;
    internal float m_AnimTime = 1f;

    /// <summary>The least real time between two toasts.</summary>
    internal float m_SendOffsetTime = 0.1f;

    private readonly Stack<FloatMsg> m_MsgList = [];
    private SceneObjectPool? m_SceneObjectPool;
    private double m_LastSendTime;
    private int m_AnimItemCount;
    private bool m_IsInit;
    private Color m_InitColor;

    public override int sortIndex => UIRoot.FLOAT_PANEL_INDEX;

    public void ShowMsg(string? msg)
    {
        if (msg is not null)
            PlayFloatMessage(msg);
    }

    public void PlayFloatMessage(string msg)
    {
        if (SceneSingleton.isApplicationQuit)
            return;

        InitFloatMessage();
        var toast = new FloatMsg { message = msg };
        if (CheckIsShowAble())
            Play(toast);
        else
            m_MsgList.Push(toast);
    }

    /// <summary>The positions are ignored: every toast takes the template's way.</summary>
    public void PlayFloatMessage(string msg, Vector3 from, Vector3 to) => PlayFloatMessage(msg);

    public bool CheckIsShowAble() => Time.ExactRealNow - m_LastSendTime > m_SendOffsetTime;

    protected override void OnUIInit() => InitFloatMessage();

    protected override void OnPanelOpen(object[] args)
    {
        if (args is [string msg, ..])
            PlayFloatMessage(msg);
    }

    protected override void EachFrame()
    {
        if (!hasOpen)
            return;

        if (m_MsgList.Count > 0 && CheckIsShowAble())
            Play(m_MsgList.Pop());
        if (m_MsgList.Count == 0 && m_AnimItemCount == 0)
            CloseSelfPanel();
    }

    protected override void BeforDestroy()
    {
        base.BeforDestroy();
        m_SceneObjectPool?.RemoveAllObject(true, false);
        m_SceneObjectPool = null;
    }

    // A toast can arrive before the first activation, so this is reached from two sides.
    private void InitFloatMessage()
    {
        if (m_IsInit)
            return;

        m_SceneObjectPool = SceneObjectPoolMgr.S.CreatePool("FloatMessagePool", m_Template, -1, PoolInitialCount, UIPoolStrategy.S);
        m_Template.Active = false;
        m_InitColor = m_Template.GetInChildren<Label>()!.Color;
        m_IsInit = true;
    }

    private void Play(FloatMsg toast)
    {
        if (m_SceneObjectPool?.Allocate() is not UiNode item)
            return;

        item.Active = true;
        m_AnimItemCount++;
        item.SetParent(m_Root);
        item.LocalPosition = m_StartPos;
        item.Size = Screen.Width * new Vector2(1f, Screen.Width > Screen.Height ? LandscapeHeightShare : PortraitHeightShare);
        item.LocalScale = Vector3.One;

        var text = item.Get<FloatMessageItem>()!.m_Text;
        var background = item.GetInChildren<Picture>();
        text.Text = toast.message;
        text.Color = m_InitColor;
        background?.TweenFade(1f, FadeInSeconds).SetRealTime();
        item.TweenLocalMove(m_EndPos, m_AnimTime).SetEase(Ease.Linear).OnComplete(() => FadeOut(item, text, background));
        m_LastSendTime = Time.ExactRealNow;
    }

    private void FadeOut(Node item, Label text, Picture? background)
    {
        background?.TweenFade(0f, m_AnimTime).SetRealTime();
        text.TweenFade(0f, m_AnimTime).SetRealTime().OnComplete(() =>
        {
            m_SceneObjectPool?.Recycle(item);
            m_AnimItemCount--;
        });
    }
}
