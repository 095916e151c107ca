/*
 * Makes one of two labels visible on opening, as m_PrivacyType selects, and closes when its button
 * is clicked.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>The publishers that have a privacy notice.</summary>
public enum PrivacyType
{
    FaskoPlay,
    Orsanta,
}

/// <summary>Shows one publisher's privacy notice.</summary>
public class PrivacyPanel : AbstractPanel
{
    internal Button m_BtnOk = null!;
    /// <summary>
    /// Read only in OnOpen, so set it before the panel opens; left unset it is FaskoPlay, the zero
    /// value.
    /// </summary>
    internal PrivacyType m_PrivacyType;
    internal Label m_TxtFasko = null!;
    internal Label m_TxtOrsanta = null!;

    protected override void OnUIInit() => m_BtnOk.Clicked += () =>
    {
        CustomAudioMgr.PlayAudio(GameAudio.Click, false);
        CloseSelfPanel();
    };

    protected override void OnOpen()
    {
        m_TxtOrsanta.Node.Active = m_PrivacyType == PrivacyType.Orsanta;
        m_TxtFasko.Node.Active = m_PrivacyType != PrivacyType.Orsanta;
    }
}
