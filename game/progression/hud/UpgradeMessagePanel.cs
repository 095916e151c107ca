/*
 * Floats a message from its starting place to m_EndPos, fades it, then closes the panel, in real
 * time so that a changed Time.Scale does not matter.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>A line about a purchase that floats up, fades and closes itself. Opened with the message.</summary>
public class UpgradeMessagePanel : AbstractPanel
{
    private const float FadeSeconds = 0.5f;

    internal Node m_Trans = null!;
    internal Vector3 m_EndPos;
    internal CanvasGroup m_Group = null!;
    internal Label m_Txt = null!;
    internal float m_AnimTime = 1f;

    private Vector3 m_StartPos;
    private Sequence? m_Float;

    /// <summary>
    /// Taken once, before any float has moved the node, so that each opening can start from the
    /// same place.
    /// </summary>
    protected override void OnUIInit() => m_StartPos = m_Trans.LocalPosition;

    protected override void OnPanelOpen(object[] args)
    {
        if (args is [{ } message, ..])
            m_Txt.Text = message.ToString() ?? "";

        // A float still running from an earlier opening would go on moving the node and close the
        // panel under the new message.
        m_Float?.Kill();
        (m_Trans.LocalPosition, m_Group.Alpha) = (m_StartPos, 1f);
        m_Float = Tweens.Sequence()
            .Append(m_Trans.TweenLocalMove(m_EndPos, m_AnimTime).SetEase(Ease.Linear))
            .Append(m_Group.TweenFade(0f, FadeSeconds))
            .SetRealTime()
            .OnComplete(CloseSelfPanel);
    }
}
