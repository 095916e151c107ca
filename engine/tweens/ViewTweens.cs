namespace Stage;

/// <summary>Tweens of the tint of something drawn in the world. Their target is the view.</summary>
public static class ViewTweens
{
    public static Tween TweenFade(this AbstractView view, float end, float seconds) =>
        Tweens.To(() => view.Tint.A, alpha => view.Tint = view.Tint.WithAlpha(alpha), end, seconds).SetTarget(view);

    public static Tween TweenColor(this AbstractView view, Color end, float seconds) =>
        Tweens.To(() => view.Tint, tint => view.Tint = tint, end, seconds).SetTarget(view);
}
