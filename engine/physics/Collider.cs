namespace Stage;

/// <summary>A volume that follows its node: a solid, or a trigger that only reports overlaps. Volumes always stand upright.</summary>
public abstract class Collider : Component
{
    private Action? m_MarkStale;
    private PhysicsSystem? m_System;

    /// <summary>The middle of the volume, in the node's space.</summary>
    public Vector3 Center { get; set => Change(ref field, value); }

    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>Whom this stops while it is no trigger.</summary>
    public Blocking Blocks { get; set => Change(ref field, value); } = Blocking.All;

    /// <summary>
    /// A mover pushed against this solid head on, or nearly, is steered round an end of it that is near and open, as a person steps round
    /// a small piece of furniture, rather than stopping against it. Meant for pieces that nobody stands against on purpose.
    /// </summary>
    public bool GuidesRound { get; set; }

    /// <summary>The axis-aligned box round the volume, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            var volume = Measure();
            return new Bounds(new Vector3(volume.Min.X, volume.Bottom, volume.Min.Y), new Vector3(volume.Max.X, volume.Top, volume.Max.Y));
        }
    }

    internal Body Body => field ??= new Body(this);

    /// <summary>Where the volume is now.</summary>
    internal abstract Volume Measure();

    protected override void WhenEnabled()
    {
        m_System = Host.Current.Get<PhysicsSystem>();
        Node.Changed += m_MarkStale ??= MarkStale;
        MarkStale();
    }

    protected override void WhenDisabled()
    {
        Node.Changed -= m_MarkStale;
        m_System?.Remove(Body);
        m_System = null;
    }

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        MarkStale();
    }

    private void MarkStale() => m_System?.MarkStale(Body);
}
