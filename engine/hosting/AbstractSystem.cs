namespace Stage;

/// <summary>A part of the engine that keeps state for one host. <see cref="Host.Get{T}"/> makes it on first use.</summary>
public abstract class AbstractSystem
{
    /// <summary>Called for every phase of every frame; within a phase, systems run in the order of their first use.</summary>
    protected internal virtual void Run(FramePhase phase)
    {
    }

    /// <summary>Called when the host is disposed.</summary>
    protected internal virtual void Shutdown()
    {
    }
}

/// <summary>The points of a frame at which systems run, in order.</summary>
public enum FramePhase
{
    /// <summary>After the input was latched, before any recurring hook.</summary>
    Input,

    /// <summary>After the components' step hooks; none or several times a frame.</summary>
    PhysicsStep,

    /// <summary>After the frame hooks and routines.</summary>
    Tween,

    Animation,

    /// <summary>After the late hooks.</summary>
    Camera,

    Layout,
    Audio,
}
