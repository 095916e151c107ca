using static SDL.SDL3;

namespace Tovrane.Desktop;

/// <summary>Sleeps away what is left of each frame. Oversleeping is made up for in the next frame; a slow frame is not.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong m_Deadline;

    /// <summary>A rate of 0 or less stands for no limit.</summary>
    public void Wait(int framesPerSecond)
    {
        if (framesPerSecond <= 0)
            return;

        var now = SDL_GetTicksNS();
        m_Deadline = Math.Max(now, m_Deadline + NanosecondsPerSecond / (ulong)framesPerSecond);
        SDL_DelayNS(m_Deadline - now);
    }
}
