namespace Stage;

/// <summary>What the physics system knows of a collider, as of the last time it looked.</summary>
internal sealed class Body(Collider collider)
{
    /// <summary>A solid no higher than this is walked over.</summary>
    private const float StepHeight = 0.2f;

    /// <summary>A solid that begins higher than this is walked under.</summary>
    private const float HeadHeight = 2f;

    public Collider Collider { get; } = collider;
    public Volume Volume { get; private set; }
    public bool IsTrigger { get; private set; }

    /// <summary>The components of the node that want trigger calls.</summary>
    public List<(Component Component, ITriggerListener Listener)> Listeners { get; } = [];

    public bool Listens { get; private set; }

    /// <summary>Whom it stops among those who walk on the ground.</summary>
    public Blocking Blocks { get; private set; }

    /// <summary>New for every time that the collider is enabled, and 0 while it is not in the grid.</summary>
    public int Id { get; set; }

    public bool IsStale { get; set; }

    /// <summary>True when it changed since the last physics step.</summary>
    public bool HasMoved { get; set; }

    public CellRange Cells { get; set; }
    public long LastQuery { get; set; }

    public bool CanTrigger(Body other) =>
        (IsTrigger || other.IsTrigger) && (Listens || other.Listens) && Collider.Node != other.Collider.Node
        && Volume.Overlaps(other.Volume);

    public void Refresh()
    {
        Volume = Collider.Measure();
        IsTrigger = Collider.IsTrigger;
        FindListeners();
        var isInTheWay = Volume.Top > Physics.GroundHeight + StepHeight && Volume.Bottom < Physics.GroundHeight + HeadHeight;
        Blocks = isInTheWay && !IsTrigger ? Collider.Blocks : Blocking.None;
    }

    private void FindListeners()
    {
        Listeners.Clear();
        var components = Collider.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ITriggerListener listener)
                Listeners.Add((components[i], listener));
        }

        Listens = Listeners.Count > 0;
    }
}
