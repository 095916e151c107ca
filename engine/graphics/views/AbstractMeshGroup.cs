namespace Stage;

/// <summary>Draws the mesh views below it in fewer draws than they would take alone. It never changes what is seen.</summary>
public abstract class AbstractMeshGroup : Component
{
    internal abstract void Draw(DrawList list);

    protected override void WhenEnabled() => GraphicsSystem.Current.Groups.Add(this);

    protected override void WhenDisabled() => GraphicsSystem.Current.Groups.Remove(this);

    /// <summary>The views below, active or not, that no nearer group looks after.</summary>
    private protected List<MeshView> FindOwnViews() =>
        Node.GetAllInChildren<MeshView>(includeInactive: true).FindAll(view => view.Node.GetInParents<AbstractMeshGroup>() == this);
}
