namespace Brivo;

/// <summary>Fits its rectangle between the first and the third of four corners. Fewer than four change nothing.</summary>
public class UIRectModify : Component
{
    public void SetLocatingPoints(Vector3[]? points) => SetLocatingPoints(points, Vector2.Zero, Vector2.Zero);

    public void SetLocatingPoints(Vector3[]? points, Vector2 sizeOffset, Vector2 positionOffset)
    {
        if (points is not [var a, _, var b, _, ..])
            return;

        UiNode.Size = Vector2.Abs(b.XY - a.XY) + sizeOffset;
        Node.LocalPosition = ((a.XY + b.XY) / 2f + positionOffset).WithZ(0f);
    }
}
