namespace Brivo;

/// <summary>The motion of the objects that stand in for an ad while it loads.</summary>
internal static class AdSpinner
{
    private const float SecondsPerTurn = 5f;

    public static Tween Spin(Node node) => node.TweenRotateBy(new Vector3(0f, 0f, -360f), SecondsPerTurn).SetEase(Ease.Linear).SetLoops(-1);
}
