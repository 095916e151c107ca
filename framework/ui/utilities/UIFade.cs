namespace Brivo;

/// <summary>Linear changes over time for the framework's panels. They run on the panel manager, so the target may be inactive.</summary>
internal static class UIFade
{
    public static Routine Alpha(Graphic graphic, float target, float seconds, bool realTime, Action? done = null, float delay = 0f)
    {
        var start = graphic.Alpha;
        return Run(share => graphic.Alpha = Maths.Lerp(start, target, share), seconds, realTime, done, delay);
    }

    public static Routine Run(Action<float> apply, float seconds, bool realTime, Action? done, float delay = 0f) =>
        UIMgr.S.StartRoutine(Steps(apply, seconds, realTime, done, delay));

    private static IEnumerator<Wait> Steps(Action<float> apply, float seconds, bool realTime, Action? done, float delay)
    {
        for (var elapsed = -delay; elapsed < seconds; elapsed += realTime ? Time.RealDelta : Time.Delta)
        {
            apply(Maths.Clamp01(elapsed / seconds));
            yield return Wait.Frame;
        }

        apply(1f);
        done?.Invoke();
    }
}
