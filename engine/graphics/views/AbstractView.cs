namespace Stage;

/// <summary>Something that the cameras draw while it is running and visible.</summary>
public abstract class AbstractView : Component
{
    private int m_Slot;

    public bool IsVisible { get; set; } = true;

    /// <summary>Multiplies the view's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>None for the plain look: meshes lit, all else unlit.</summary>
    public Material? Material { get; set; }

    /// <summary>Among blended things, canvases included, higher orders lie in front. See also <see cref="DrawList.OnTopOrder"/>.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The box in the world round a mesh or sprite; for an effect, just the place of its node.</summary>
    public virtual Bounds Bounds => new(Node.Position, Node.Position);

    internal abstract void Draw(DrawList list);

    protected override void WhenEnabled()
    {
        var views = GraphicsSystem.Current.Views;
        m_Slot = views.Count;
        views.Add(this);
    }

    protected override void WhenDisabled()
    {
        var views = GraphicsSystem.Current.Views;
        views[m_Slot] = views[^1];
        views[m_Slot].m_Slot = m_Slot;
        views.RemoveAt(views.Count - 1);
    }
}
