namespace Stage;

/// <summary>The procedural animation of a model, driven by the <see cref="Animator"/> on the same node.</summary>
public abstract class AbstractRig : Component
{
    /// <summary>The seconds that one cycle of a state takes at speed 1.</summary>
    protected internal virtual float LengthOf(string state) => 1f;

    /// <summary>Runs in every frame in which the animator's time passes, drawn or not: enter states and raise events here.</summary>
    protected internal virtual void Advance(Animator animator, float seconds)
    {
    }

    /// <summary>
    /// Places the model's parts. It runs only before drawing, so it must move nothing that rules read. <paramref name="seconds"/> is
    /// the animator's time since the last pose, which may be long.
    /// </summary>
    protected internal abstract void Pose(Animator animator, float seconds);
}
