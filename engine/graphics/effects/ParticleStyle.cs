namespace Stage;

/// <summary>How particles are born, move and look. Lengths are in the units of the emitter's node, so an effect scales with it.</summary>
public sealed class ParticleStyle : Asset
{
    /// <summary>Drawn facing the camera. With neither this nor a mesh, a particle is a soft dot.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Drawn lit and tumbling in place of a sprite, at one draw a particle.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Lays the sprite level instead of facing the camera, as for a ring on the floor.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>Particles born at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second of a round.</summary>
    public float Rate { get; init; }

    /// <summary>The length of a round, in seconds.</summary>
    public float Duration { get; init; } = 1f;

    public float StartDelay { get; init; }
    public Spread Lifetime { get; init; } = 1f;

    /// <summary>The size of the box round the node in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>How many degrees a particle may stray from <see cref="Direction"/>; 180 is every way.</summary>
    public float Cone { get; init; } = 25f;

    public Spread Speed { get; init; } = 1f;

    /// <summary>The downward acceleration; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate a second at which the speed at birth dies away.</summary>
    public float Drag { get; init; }

    /// <summary>The longer side of a sprite, or the scale of a mesh.</summary>
    public Spread Size { get; init; } = 0.3f;

    /// <summary>Multiplies the size, by the share of its life that a particle has lived.</summary>
    public Curve? SizeOverLife { get; init; }

    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The tint that a particle blends to over its life.</summary>
    public Color EndTint { get; init; } = Color.White;

    /// <summary>The last share of its life over which a sprite fades and a mesh shrinks away.</summary>
    public float FadeShare { get; init; } = 0.3f;

    /// <summary>Whether particles move with the node instead of staying behind in the world.</summary>
    public bool FollowsNode { get; init; }

    /// <summary>Whether a looping emitter starts as if it had been running for long.</summary>
    public bool Prewarms { get; init; }

    public bool UsesRealTime { get; init; }
}
