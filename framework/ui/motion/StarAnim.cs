/*
 * Fades pictures with one tween sequence each, using random durations so that they drift apart.
 * Autoplay starts endless fades at creation, while ShowOnce and ShowLoop go through Flash, which
 * replaces whatever runs on a picture.
 */
namespace Brivo;

/// <summary>Makes pictures twinkle, each in its own time.</summary>
public class StarAnim : Component
{
    private const float LoopSeconds = 1.8f;

    /// <summary>All active pictures on and under the node when left empty.</summary>
    internal Picture[] m_Stars = [];
    internal bool m_IsAutoPlay = true;

    public void ShowOnce() => Flash(delay: 1f, rise: (0.2f, 0.5f), fall: (0.5f, 1f));

    public void ShowLoop() => StartRoutine(FlashForever());

    protected override void WhenCreated()
    {
        if (m_Stars.Length == 0)
            m_Stars = [.. Node.GetAllInChildren<Picture>()];
        if (!m_IsAutoPlay)
            return;

        foreach (var star in m_Stars)
            FadeAndBack(star, 0f, there: (1f, 2f), back: (0.5f, 2f)).SetDelay(RandomHelper.Range(1f, 4f)).SetLoops(-1);
    }

    /// <summary>
    /// Ends at the opposite alpha: 0 dims and returns to 1, 1 lights up and returns to 0. The
    /// target set here is what lets Flash find and kill the sequence.
    /// </summary>
    private static Sequence FadeAndBack(Picture star, float alpha, (float Min, float Max) there, (float Min, float Max) back) =>
        Tweens.Sequence()
            .Append(star.TweenFade(alpha, RandomHelper.Range(there.Min, there.Max)))
            .Append(star.TweenFade(1f - alpha, RandomHelper.Range(back.Min, back.Max)))
            .SetTarget(star);

    private IEnumerator<Wait> FlashForever()
    {
        while (true)
        {
            Flash(delay: 0.8f, rise: (0.2f, 0.3f), fall: (0.5f, 0.6f));
            // The longest flash takes 0.8 + 0.3 + 0.6 = 1.7 s, so it finishes before the next
            // round kills it.
            yield return Wait.Seconds(LoopSeconds);
        }
    }

    private void Flash(float delay, (float Min, float Max) rise, (float Min, float Max) fall)
    {
        foreach (var star in m_Stars)
        {
            Tweens.Kill(star);
            FadeAndBack(star, 1f, rise, fall).SetDelay(delay);
        }
    }
}
