namespace Tovrane.Content;

/// <summary>A toggle whose knob slides to the right, and whose track turns green, when it is on.</summary>
public sealed class Switch : Toggle
{
    private const float SlidePerSecond = 8f;

    /// <summary>From 0 for off to 1 for on; none until the first frame, in which the knob jumps to its place.</summary>
    private float? m_Slide;

    internal Picture Track { get; init; } = null!;
    internal UiNode Knob { get; init; } = null!;

    /// <summary>The knob's distance from the middle at either end.</summary>
    internal float Travel { get; init; }

    protected override void EachFrameLate()
    {
        var goal = IsOn ? 1f : 0f;
        var slide = Maths.MoveTowards(m_Slide ?? goal, goal, SlidePerSecond * Time.RealDelta);
        m_Slide = slide;
        Knob.AnchoredPosition = new Vector2(Maths.Lerp(-Travel, Travel, slide), 0f);
        Track.Color = Color.Lerp(Palette.Pebble, Palette.Go, slide);
    }
}
