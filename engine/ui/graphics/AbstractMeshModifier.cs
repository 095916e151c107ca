namespace Stage;

/// <summary>While enabled, changes the mesh of the graphic on its node each time that is rebuilt.</summary>
public abstract class AbstractMeshModifier : Component
{
    public abstract void ModifyMesh(UiMesh mesh);

    /// <summary>Has the mesh rebuilt; call it when a setting changed.</summary>
    public void MarkDirty() => Node?.Get<Graphic>()?.MarkDirty();

    protected override void WhenEnabled() => MarkDirty();

    protected override void WhenDisabled() => MarkDirty();
}
