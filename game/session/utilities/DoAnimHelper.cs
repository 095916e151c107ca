namespace Tovrane.Game;

/// <summary>The hops and bounces with which things move in the shop. Each starts at once, on game time.</summary>
public static class DoAnimHelper
{
    private const float HopSeconds = 0.4f;
    private const float RiseSeconds = HopSeconds / 2f;

    /// <summary>Hops to where a target is now and turns like it, over the world height <paramref name="height"/>.</summary>
    public static Sequence MoveParabolaToTrans(Node trans, Node targetTrans, float height, Action? callBack = null)
    {
        var target = targetTrans.Position;
        return Hop(
            trans.TweenMoveX(target.X, HopSeconds), trans.TweenMoveZ(target.Z, HopSeconds),
            trans.TweenMoveY(height, RiseSeconds), trans.TweenMoveY(target.Y, RiseSeconds),
            trans.TweenRotate(targetTrans.Euler, HopSeconds), callBack);
    }

    /// <summary>Hops to a local position and turns like the parent, over the local height <paramref name="height"/>.</summary>
    public static Sequence MoveParabolaToVector3(Node trans, Vector3 target, float height, Action? callBack = null) => Hop(
        trans.TweenLocalMoveX(target.X, HopSeconds), trans.TweenLocalMoveZ(target.Z, HopSeconds),
        trans.TweenLocalMoveY(height, RiseSeconds), trans.TweenLocalMoveY(target.Y, RiseSeconds),
        trans.TweenLocalRotate(Vector3.Zero, HopSeconds), callBack);

    /// <summary>Swells, squashes and settles at scale 1.</summary>
    public static Sequence DuangDuangDuang(Node trans, Action? callBack = null) => Tweens.Sequence()
        .Insert(0f, trans.TweenScale(new Vector3(1.3f), 0.1f))
        .Insert(0.1f, trans.TweenScale(new Vector3(0.5f), 0.3f))
        .Insert(0.3f, trans.TweenScale(Vector3.One, 0.35f))
        .OnComplete(callBack);

    /// <summary>Tosses something up and lets it bounce to rest within a radius, in one second.</summary>
    public static Sequence Scatter(Node trans, float radius)
    {
        var offset = Dice.InsideUnitCircle() * radius;
        return Tweens.Sequence()
            .Insert(0f, trans.TweenLocalMoveBy(new Vector3(offset.X, 0f, offset.Y), 1f).SetEase(Ease.Linear))
            .Insert(0f, trans.TweenMoveY(2f, 0.3f).SetEase(Ease.OutSine))
            .Insert(0.3f, trans.TweenMoveY(0.2f, 0.7f).SetEase(Ease.OutBounce));
    }

    private static Sequence Hop(Tween x, Tween z, Tween rise, Tween fall, Tween turn, Action? callBack) => Tweens.Sequence()
        .Insert(0f, x.SetEase(Ease.Linear))
        .Insert(0f, rise.SetEase(Ease.OutSine))
        .Insert(RiseSeconds, fall.SetEase(Ease.InSine))
        .Insert(0f, z.SetEase(Ease.Linear))
        .Insert(0f, turn)
        .OnComplete(callBack);
}
