/*
 * Keeps the letters moving for as long as the panel is open. Opening plays one wave at once and
 * sets a repeating timer for the next ones; closing lands the letters and cancels it.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>The cover of a scene change. Its letters hop in a wave until the new scene has loaded.</summary>
public class LoadingPanel : AbstractPopup
{
    private const float LetterGap = 0.1f;
    private const float WavePause = 0.3f;
    private const float HopSeconds = 0.4f;

    /// <summary>The parent of the letters.</summary>
    internal Node m_TrsRootTexts = null!;

    private List<Label> m_LoadingTexts = [];
    private int m_TimerId;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_LoadingTexts = m_TrsRootTexts.GetAllInChildren<Label>();
    }

    protected override void OnPanelOpen(object[] args)
    {
        OnEvent(EventID.OnSceneLoaded, Leave);
        CleanTimer();
        DOTextJump();
        // The period lets a wave end as the next begins: with 10 letters it is 1.3 s, and the last
        // hop runs from 0.9 s to 1.3 s.
        m_TimerId = GameTimer.Every(m_LoadingTexts.Count * LetterGap + WavePause, DOTextJump);
    }

    protected override void OnClose()
    {
        LandLetters();
        CleanTimer();
    }

    private void LandLetters() => m_LoadingTexts.ForEach(letter => Tweens.Complete(letter.Node));

    private void DOTextJump()
    {
        // Ends hops still under way, so the position read below is the resting place and letters
        // do not drift.
        LandLetters();
        for (var i = 0; i < m_LoadingTexts.Count; i++)
        {
            var letter = m_LoadingTexts[i].Node;
            letter.TweenJump(letter.Position, RandomHelper.Range(0.3f, 0.5f), 1, HopSeconds).SetDelay(i * LetterGap);
        }
    }

    private void CleanTimer() => Timer.S.Cancel(m_TimerId);
}
