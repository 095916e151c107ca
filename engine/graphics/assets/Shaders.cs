namespace Stage;

/// <summary>The names of the shaders that a <see cref="Material"/> can use, each with the properties that it reads.</summary>
public static class Shaders
{
    /// <summary>For meshes: coloured by the <see cref="Lighting"/>.</summary>
    public const string Lit = "Lit";

    /// <summary>The colours as they are.</summary>
    public const string Unlit = "Unlit";

    /// <summary>For sprites, particles and trails: adds its light to what is behind.</summary>
    public const string Additive = "Additive";

    /// <summary>For particles: shows only what lies within _MinX, _MinY, _MaxX and _MaxY of the world.</summary>
    public const string Clipped = "Clipped";

    /// <summary>
    /// For the UI: leaves out a circle of radius _Slider round _Center, and round _Center2 too when _UseSecondCircle is 1, all in the
    /// units of a screen canvas. _AlphaSlider is the share of the radius over which the rim fades.
    /// </summary>
    public const string Spotlight = "Spotlight";

    /// <summary>
    /// For the UI: leaves out a hole at _CenterX, _CenterY of half-size _Width, _Height, in viewport units. _Shape is 0 for none, 1 for
    /// a rectangle, 2 for a circle and 3 for a rectangle with corners of radius _Radium; _Radio is the screen's height over its width.
    /// When _CheckEdge is positive the hole stays within _Edge (left, bottom, right, top).
    /// </summary>
    public const string Highlight = "Highlight";

    /// <summary>For the UI: a round opening that is shut at a _Radium of -0.1 and clears the whole picture at 0.46.</summary>
    public const string Wipe = "Wipe";

    public static IReadOnlyList<string> All { get; } = [Lit, Unlit, Additive, Clipped, Spotlight, Highlight, Wipe];
}
