/*
 * Each method gives Tweens.To a getter and a setter for one live property and returns the tween,
 * so that the caller can chain a delay or callback; SetTarget ties it to the object it changes.
 */
namespace Brivo;

/// <summary>Tweens of a scroll view's normalized position and of an angle.</summary>
public static class TweenExtend
{
    public delegate float FloatGetter();

    public delegate void FloatSetter(float value);

    public static Tween DoScrollHorizontal(this ScrollView scrollView, float endValue, float duration) =>
        Tweens.To(() => scrollView.HorizontalPosition, x => scrollView.HorizontalPosition = x, endValue, duration).SetTarget(scrollView);

    public static Tween DoScrollVertical(this ScrollView scrollView, float endValue, float duration) =>
        Tweens.To(() => scrollView.VerticalPosition, y => scrollView.VerticalPosition = y, endValue, duration).SetTarget(scrollView);

    /// <summary>
    /// Since degreeValue does not wrap, 0 to 720 makes two full turns.
    /// </summary>
    public static Tween DoCustomRotate(this TransformHandler handler, float endValue, float duration) =>
        Tweens.To(() => handler.degreeValue, degrees => handler.degreeValue = degrees, endValue, duration).SetTarget(handler);
}
