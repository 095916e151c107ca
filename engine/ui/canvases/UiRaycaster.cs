namespace Stage;

/// <summary>
/// Lets the pointer hit the graphics on and below its node, down to the next raycaster, for as long as it is enabled. It belongs
/// beside a <see cref="Canvas"/>.
/// </summary>
public sealed class UiRaycaster : Component
{
    /// <summary>
    /// Appends this raycaster's hits at a screen point, the foremost first. Unlike the pointer, it also works while disabled.
    /// </summary>
    public void Raycast(Vector2 screenPoint, List<UiHit> results)
    {
        if (Node.GetRootCanvas() is { } root)
            UiSystem.Current.Raycast(root, this, screenPoint, results);
    }
}

/// <summary>A graphic under a screen point.</summary>
public readonly record struct UiHit(Graphic Graphic, int SortingOrder)
{
    public UiNode Node => Graphic.UiNode;
}
