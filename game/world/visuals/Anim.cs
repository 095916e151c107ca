namespace Tovrane.Game;

/// <summary>Ready-made motions. Each starts at once and gives its sequence; a loop count of -1 repeats for ever.</summary>
public static class Anim
{
    private const int Forever = -1;
    private const float JellySeconds = 0.1f;

    public static Sequence PlayBreathEffect(Node node, float duration, float delay, int loop)
    {
        var scale = node.LocalScale;
        node.LocalScale = scale * 0.95f;
        return Chain(node, ScaleTo(1.1f), ScaleTo(0.95f)).SetLoops(loop).SetDelay(delay);

        Tween ScaleTo(float factor) => node.TweenScale(scale * factor, duration).SetEase(Ease.InOutSine);
    }

    /// <summary>
    /// A quick swell to <paramref name="s"/> times the size and back. Its pace is fixed, whatever <paramref name="dur"/> is.
    /// </summary>
    public static Sequence PlayJellyEffect(Node node, float s, float dur, int loop) =>
        Chain(node, node.TweenScale(node.LocalScale * s, JellySeconds), node.TweenScale(node.LocalScale, JellySeconds))
            .SetEase(Ease.InOutBounce).SetLoops(loop);

    public static Sequence PlayShakeEffect(Node node, float dur) =>
        Chain(node, node.TweenScale(1.1f, dur), node.TweenScale(1f, dur)).SetEase(Ease.OutBack);

    /// <summary>Rocks to either side about the z axis.</summary>
    public static Sequence PlayRotateEffect(Node node, float degree, float duration, int loop)
    {
        var (rest, swing) = (node.LocalEuler, Vector3.UnitZ * degree);
        return Swing(node, side => node.TweenLocalRotate(rest + swing * side, duration)).SetLoops(loop);
    }

    /// <summary>A faint picture grows out of nothing and fades.</summary>
    public static Sequence PlayLargenEffect(Node node, float duration) => Flash(node.Get<Picture>()!, 0.3f, 1.3f, duration);

    public static Sequence PlayMoveX(Node node, float endPos, float duration) =>
        Chain(node, node.TweenLocalMoveX(endPos, duration)).SetLoops(Forever);

    public static Sequence PlayMoveY(Node node, float endPos, float duration)
    {
        Tweens.Kill(node);
        return Chain(node, node.TweenLocalMoveY(endPos, duration));
    }

    public static Sequence PlayMoveUpDown(Node node, float range, float duration) => PlayPingPongMoveY(node, range, duration);

    public static Sequence PlayPingPongMoveY(Node node, float range, float duration) =>
        Swing(node, side => node.TweenLocalMoveY(node.LocalPosition.Y + range * side, duration)).SetLoops(Forever);

    public static Sequence PlayPingPongMoveX(Node node, float range, float duration) =>
        Swing(node, side => node.TweenLocalMoveX(node.LocalPosition.X + range * side, duration)).SetLoops(Forever);

    /// <summary>A picture twinkles for ever, at its own size whatever <paramref name="scale"/> is.</summary>
    public static Sequence PlayShine(Picture image, float dur, float delay, float scale) =>
        Flash(image, 1f, 1f, dur).SetEase(Ease.InOutQuad).SetLoops(Forever).SetDelay(delay);

    private static Sequence Chain(Node target, params Tween[] steps) =>
        steps.Aggregate(Tweens.Sequence().SetTarget(target), (sequence, step) => sequence.Append(step));

    /// <summary>To one side, to the middle, to the other side and to the middle again.</summary>
    private static Sequence Swing(Node target, Func<float, Tween> toSide) => Chain(target, toSide(1f), toSide(0f), toSide(-1f), toSide(0f));

    private static Sequence Flash(Picture image, float alpha, float scale, float seconds)
    {
        (image.Node.LocalScale, image.Color) = (Vector3.Zero, Color.White.WithAlpha(0f));
        image.TweenFade(alpha, seconds);
        return Chain(image.Node, image.Node.TweenScale(scale, seconds), image.TweenFade(0f, seconds));
    }
}
