namespace Brivo;

/// <summary>A fold-out menu of all the children of its root.</summary>
public class CustomPopopMeau : AbstractPopupMenu
{
    protected override float Gap => 4f;

    protected override void WhenCreated()
    {
        ButtonCount = m_ContextRoot?.ChildCount ?? 0;
        base.WhenCreated();
    }
}
