/*
 * Counts frames until more than f_UpdateInterval seconds of real time have passed, then publishes
 * the rate and starts a new count.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>Measures the frame rate.</summary>
public class ShowFps : TSceneSingleton<ShowFps>
{
    public float f_UpdateInterval = 0.5f;

    private float f_LastInterval;
    private int i_Frames;

    /// <summary>Frames a second over the last interval.</summary>
    public float f_Fps { get; private set; }

    protected override void WhenStarted() => BeginInterval();

    protected override void EachFrame()
    {
        i_Frames++;
        var elapsed = Time.RealNow - f_LastInterval;
        if (elapsed <= f_UpdateInterval)
            return;

        // Divides by the time that really passed, not the nominal interval: 30 frames in 0.6
        // seconds give 50.
        f_Fps = i_Frames / elapsed;
        BeginInterval();
    }

    private void BeginInterval() => (i_Frames, f_LastInterval) = (0, Time.RealNow);
}
