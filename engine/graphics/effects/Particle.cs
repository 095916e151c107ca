/*
 * Fixes a particle's random traits once, at birth, and works out its place from its age alone, so
 * no position has to be stepped from frame to frame. Create draws the traits from a style, while
 * GetPosition takes drag and gravity from the style passed in. Giving an emitter another style
 * therefore also bends the paths of particles already alive.
 */
namespace Stage;

/// <summary>What a particle was born with. Its state follows from its age, so it costs nothing while it is not drawn.</summary>
internal readonly record struct Particle(double Birth, float Lifetime, Vector3 Origin, Vector3 Velocity, float Scale, Color Color)
{
    public float Size { get; init; }
    public float Angle { get; init; }
    public float Spin { get; init; }

    /// <summary>A new particle at a place given by <paramref name="space"/>.</summary>
    public static Particle Create(ParticleStyle style, in Matrix4x4 space, double birth)
    {
        var offset = new Spread(-0.5f, 0.5f);
        var origin = Vector3.Transform(style.Area * new Vector3(offset.Pick(), offset.Pick(), offset.Pick()), space);
        var velocity = Vector3.TransformNormal(PickDirection(style) * style.Speed.Pick(), space);
        var color = style.Colors[GraphicsSystem.Current.Random.Next(style.Colors.Count)];
        return new Particle(birth, style.Lifetime.Pick(), origin, velocity, space.Y.Length(), color)
        {
            Size = style.Size.Pick(),
            Angle = style.Angle.Pick(),
            Spin = style.Spin.Pick(),
        };
    }

    public Vector3 GetPosition(ParticleStyle style, float age)
    {
        // Integrates a speed that decays exponentially: drag 2 at age 1 gives (1 - 0.135) / 2 =
        // 0.43 instead of 1. Without drag the formula would divide by zero.
        var travel = style.Drag > 0f ? (1f - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        return Origin + Velocity * travel + Vector3.Down * (style.Gravity * Scale * age * age / 2f);
    }

    private static Vector3 PickDirection(ParticleStyle style)
    {
        // Picking the cosine evenly, not the angle, covers the cap evenly; a cone of 60 picks from
        // 0.5 to 1.
        var along = new Spread(MathF.Cos(style.Cone * Maths.Deg2Rad), 1f).Pick();
        var (sin, cos) = MathF.SinCos(new Spread(0f, MathF.Tau).Pick());
        var across = MathF.Sqrt(MathF.Max(0f, 1f - along * along));
        return Quaternion.LookAlong(style.Direction).Rotate(new Vector3(cos * across, sin * across, along));
    }
}
