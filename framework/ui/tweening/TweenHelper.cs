namespace Brivo;

/// <summary>Small ready-made tweens.</summary>
public static class TweenHelper
{
    private const float StampSeconds = 0.8f;
    private const float StampHoldSeconds = 2f;

    /// <summary>Types a text, at <paramref name="speed"/> seconds for each character. Null without a label or a text.</summary>
    public static Tween? DoText(Label? label, string? context, float speed)
    {
        if (!label.IsAlive() || string.IsNullOrEmpty(context))
            return null;

        label.Text = "";
        var length = context.Length;
        return Tweens.To(() => 0, shown => label.Text = context[..Math.Clamp(shown, 0, length)], length, length * speed).SetTarget(label);
    }

    /// <summary>A wait to chain callbacks on.</summary>
    public static Tween DoDelay(float duration) => Tweens.Delay(duration);

    /// <summary>Grows a picture to full size, holds it, shrinks it away and calls back. Returns the growing.</summary>
    public static Tween? DoSpriteScale(Picture? image, Action<bool>? callback, bool win) => image?.Node.TweenScale(1f, StampSeconds)
        .OnComplete(() => image.Node.TweenScale(0f, StampSeconds).SetDelay(StampHoldSeconds).OnComplete(() => callback?.Invoke(win)));

    /// <summary>Scales to a value and back.</summary>
    public static Sequence DoScale(Node target, float value, float duration, int loops) => Tweens.Sequence()
        .Append(target.TweenScale(value, duration / 2f).SetEase(Ease.InSine))
        .Append(target.TweenScale(target.LocalScale, duration / 2f).SetEase(Ease.OutSine))
        .SetLoops(loops);
}
