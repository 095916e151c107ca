/// <summary>Reaches the UI rectangle of a component that may not have one.</summary>
public static class ComponentExtensions
{
    public static UiNode? rectTransform(this Component component) => component.Node as UiNode;
}
