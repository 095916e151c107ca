using Brivo;

namespace Tovrane.Content;

/// <summary>A button whose face sinks into its darker lip while it is pressed, and that turns grey while it is not interactable.</summary>
public sealed class FatButton : SoundButton
{
    private const float SinkPerSecond = 22f;

    [Copied]
    private Color m_Tint;

    private float m_Sunk;
    private bool m_LooksDisabled;

    /// <summary>What lies on the face and sinks with it.</summary>
    public UiNode Content { get; init; } = null!;

    /// <summary>Only a button with a text has one.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>Only a button with an icon has one.</summary>
    public Picture Icon { get; set; } = null!;

    public Picture Face { get; init; } = null!;

    /// <summary>The face's colour, from which the lip's and the letters' outline follow.</summary>
    public Color Tint
    {
        get => m_Tint;
        set
        {
            m_Tint = value;
            Paint();
        }
    }

    internal Picture Outline { get; init; } = null!;
    internal Picture Lip { get; init; } = null!;

    /// <summary>How far the face sinks.</summary>
    internal float Travel { get; init; }

    /// <summary>The outline of white letters on a coloured ground.</summary>
    internal static Color InkOn(Color ground) => ground.Darker(0.55f);

    protected override void EachFrameLate()
    {
        if (m_LooksDisabled == IsInteractable)
        {
            m_LooksDisabled = !IsInteractable;
            Paint();
        }

        var sunk = Maths.MoveTowards(m_Sunk, IsPressed ? 1f : 0f, SinkPerSecond * Time.RealDelta);
        if (sunk == m_Sunk)
            return;

        var step = new Vector2(0f, (m_Sunk - sunk) * Travel);
        Face.UiNode.AnchoredPosition += step;
        Outline.UiNode.OffsetMax += step;
        m_Sunk = sunk;
    }

    private void Paint()
    {
        var color = m_LooksDisabled ? Palette.Pebble : m_Tint;
        Face.Color = color;
        Lip.Color = color.Darker(0.22f);
        Label?.OutlineColor = InkOn(color);
    }
}
