namespace Stage;

/// <summary>
/// One sun, and a fill that blends from the ground's colour below to the sky's above. The defaults add up to white on a level
/// surface, so that a floor shows the colour that it was given.
/// </summary>
public sealed record Lighting
{
    public Vector3 TowardsSun { get; init; } = new Vector3(-0.45f, 0.78f, -0.43f).Normalized;
    public Color Sun { get; init; } = new(0.41f, 0.345f, 0.22f);
    public Color Sky { get; init; } = new(0.66f, 0.71f, 0.81f);
    public Color Ground { get; init; } = new(0.62f, 0.56f, 0.56f);
}
