/*
 * Each method hands a getter and a setter to Tweens.To, which reads the start value when the tween
 * starts, not when the method is called.
 */
namespace Stage;

/// <summary>Tweens of UI elements. The target of each is the object that it is called on.</summary>
public static class UiTweens
{
    public static Tween TweenFade(this Graphic graphic, float end, float seconds) =>
        Tweens.To(() => graphic.Alpha, alpha => graphic.Alpha = alpha, end, seconds).SetTarget(graphic);

    public static Tween TweenColor(this Graphic graphic, Color end, float seconds) =>
        Tweens.To(() => graphic.Color, color => graphic.Color = color, end, seconds).SetTarget(graphic);

    /// <summary>
    /// The group's alpha is clamped to 0 to 1 and multiplied down the tree, so a group at 0.5
    /// inside another at 0.5 shows its graphics at 0.25.
    /// </summary>
    public static Tween TweenFade(this CanvasGroup group, float end, float seconds) =>
        Tweens.To(() => group.Alpha, alpha => group.Alpha = alpha, end, seconds).SetTarget(group);

    public static Tween TweenFill(this Picture picture, float end, float seconds) =>
        Tweens.To(() => picture.FillAmount, amount => picture.FillAmount = amount, end, seconds).SetTarget(picture);

    public static Tween TweenAnchoredPosition(this UiNode node, Vector2 end, float seconds) =>
        Tweens.To(() => node.AnchoredPosition, position => node.AnchoredPosition = position, end, seconds).SetTarget(node);

    /// <summary>
    /// The end is relative to the anchor area: with anchors 0 and 1 in a parent 200 wide, -20 gives
    /// a width of 180.
    /// </summary>
    public static Tween TweenSizeDelta(this UiNode node, Vector2 end, float seconds) =>
        Tweens.To(() => node.SizeDelta, size => node.SizeDelta = size, end, seconds).SetTarget(node);
}
