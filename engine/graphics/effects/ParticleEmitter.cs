/*
 * Keeps a list of living particles and a clock of its own, and turns a style into bursts and
 * steady births on that clock. Play or activation sets the schedule; the late hook then moves the
 * clock, passes round boundaries, adds births and drops the dead, and Draw only reads the result.
 * Each birth carries its scheduled time, not the frame's, so ages do not depend on where frames
 * fall.
 */
namespace Stage;

/// <summary>Gives off particles in rounds. Deactivating it drops its particles, and activating it starts it anew.</summary>
public sealed class ParticleEmitter : AbstractView
{
    /// <summary>
    /// Births beyond this are skipped, not postponed.
    /// </summary>
    private const int MaxParticles = 500;

    private static readonly ParticleStyle s_PlainStyle = new() { Rate = 10f };

    private readonly List<Particle> m_Particles = [];
    /// <summary>
    /// Seconds that pass only while the emitter plays, so birth times mean something only against
    /// this clock.
    /// </summary>
    private double m_Clock;
    private double m_NextBurst;
    private double m_NextBirth;
    /// <summary>
    /// Holds double.MaxValue until the first burst, which is how AdvanceRound tells a start from an
    /// end.
    /// </summary>
    private double m_RoundEnd;
    private bool m_IsInRound;

    public ParticleStyle Style { get; set; } = s_PlainStyle;

    /// <summary>Whether one round follows another.</summary>
    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>While off, the rounds go on but nothing is born.</summary>
    public bool Emits { get; set; } = true;

    /// <summary>True until the last round has ended and its last particle has died.</summary>
    public bool IsPlaying => m_IsInRound || m_Particles.Count > 0;

    public int ParticleCount => m_Particles.Count;

    /// <summary>Starts a round; the living particles stay.</summary>
    public void Play(bool withChildren = true) => Apply(Node, withChildren, static emitter => emitter.StartRound());

    /// <summary>Ends the round; the living particles play out.</summary>
    public void Stop(bool withChildren = true) => Apply(Node, withChildren, static emitter => emitter.m_IsInRound = false);

    /// <summary>Drops the living particles.</summary>
    public void Clear(bool withChildren = true) => Apply(Node, withChildren, static emitter => emitter.m_Particles.Clear());

    internal override void Draw(DrawList list)
    {
        if (m_Particles.Count == 0)
            return;

        // Followers are stored in node space and placed here; the others are stored in the world
        // already. The node's scale thus enters the size once, through either space or the
        // particle's Scale.
        var space = Style.FollowsNode ? Node.WorldMatrix : Matrix4x4.Identity;
        var sprite = Style.Sprite ?? GraphicsSystem.Current.SoftDot;
        var (texture, uv) = list.Resolve(sprite, Node.Position, Style.Size.Max * Node.WorldMatrix.Y.Length());
        // Half extents, with the longer side at 0.5: a sprite of 64 by 32 gives (0.5, 0.25).
        var shape = sprite.Size / MathF.Max(sprite.Size.X, sprite.Size.Y) / 2f;
        var (right, up) = Style.LiesFlat ? (Vector3.Right, Vector3.Forward) : (list.Right, list.Up);
        var quads = 0;
        foreach (var particle in m_Particles)
        {
            var age = (float)(m_Clock - particle.Birth);
            // Stays below 1, and a zero lifetime never gets here, because the late hook drops the
            // dead right after adding births.
            var life = age / particle.Lifetime;
            var position = Vector3.Transform(particle.GetPosition(Style, age), space);
            var size = particle.Size * particle.Scale * space.Y.Length() * (Style.SizeOverLife?.Evaluate(life) ?? 1f);
            var color = particle.Color * Tint * Color.Lerp(Color.White, Style.EndTint, life);
            // With a FadeShare of 0.3, a life of 0.85 gives 0.15 / 0.3 = 0.5.
            var presence = Style.FadeShare > 0f ? Maths.Clamp01((1f - life) / Style.FadeShare) : 1f;
            var angle = (particle.Angle + particle.Spin * age) * Maths.Deg2Rad;
            if (Style.Mesh is { } mesh)
            {
                var matrix = Matrix4x4.CreateScale(size * presence) * Matrix4x4.CreateFromYawPitchRoll(angle, angle / 2f, 0f);
                matrix.Translation = position;
                if (mesh.Bounds.Transform(matrix) is var bounds && list.Sees(bounds))
                    list.AddMesh(mesh, Material, [new PartPose(matrix, color)], bounds, SortingOrder);
            }
            else if (list.Sees(Bounds.Around(position, new Vector3(2f * size))))
            {
                var (sin, cos) = MathF.SinCos(angle);
                var (turnedRight, turnedUp) = (right * cos + up * sin, up * cos - right * sin);
                var faded = color.WithAlpha(color.A * presence);
                list.AddQuad(position, turnedRight * (size * shape.X), turnedUp * (size * shape.Y), uv, faded);
                quads++;
            }
        }

        if (quads > 0)
            list.CloseQuads(quads, this, texture);
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        if (PlaysWhenEnabled)
            StartRound();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        m_IsInRound = false;
        m_Particles.Clear();
    }

    // Births wait for the late hook, so that an effect that is activated and then placed starts at its new place.
    protected override void EachFrameLate()
    {
        if (!IsPlaying)
            return;

        m_Clock += Style.UsesRealTime ? Time.RealDelta : Time.Delta;
        // One long frame may pass several boundaries, and each burst still gets its own birth
        // time.
        while (m_IsInRound && m_Clock >= m_NextBurst)
            AdvanceRound();

        if (m_IsInRound)
            EmitUntil(m_Clock);

        var living = 0;
        for (var i = 0; i < m_Particles.Count; i++)
        {
            // Survivors slide down over the dead and keep their order; living never exceeds i, so
            // no unread entry is overwritten.
            if (m_Clock - m_Particles[i].Birth < m_Particles[i].Lifetime)
                m_Particles[living++] = m_Particles[i];
        }

        m_Particles.RemoveRange(living, m_Particles.Count - living);
    }

    private void Apply(Node node, bool withChildren, Action<ParticleEmitter> action)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            // Without children only this emitter acts, even if its node holds others.
            if (node.Components[i] is ParticleEmitter emitter && (withChildren || emitter == this))
                action(emitter);
        }

        for (var i = 0; withChildren && i < node.ChildCount; i++)
            Apply(node.Child(i), withChildren, action);
    }

    private void StartRound()
    {
        // Playing an emitter that is not running starts nothing, and nothing is saved up for
        // later.
        m_IsInRound = IsRunning;
        // Prewarming puts the start in the past: at clock 10 with a longest lifetime of 3 it is 7,
        // and the next late hook catches up on those three seconds.
        m_NextBurst = m_Clock + (Loops && Style.Prewarms ? -Style.Lifetime.Max : Style.StartDelay);
        m_NextBirth = m_NextBurst;
        m_RoundEnd = double.MaxValue;
    }

    /// <summary>Passes the next boundary: the start of the first round, or the end of one.</summary>
    private void AdvanceRound()
    {
        // Finishes the steady births of the ending round first, or those due since the last frame
        // would be lost when the round stops. At a first start it adds none, as m_NextBirth equals
        // m_NextBurst.
        EmitUntil(m_NextBurst);
        m_IsInRound = Loops || m_NextBurst < m_RoundEnd;
        if (!m_IsInRound)
            return;

        for (var i = 0; i < Style.Burst; i++)
            Emit(m_NextBurst);

        // The lower limit keeps a zero Duration from holding the boundary in place, which would
        // trap the loop in EachFrameLate.
        m_NextBurst += MathF.Max(Style.Duration, Time.PhysicsStep);
        m_RoundEnd = m_NextBurst;
    }

    private void EmitUntil(double time)
    {
        // The strict comparison leaves a birth on the boundary to the next round: Rate 4 over one
        // second gives births at 0, 0.25, 0.5 and 0.75. The schedule moves on even when Emit adds
        // nothing, so turning Emits back on releases no backlog.
        for (; Style.Rate > 0f && m_NextBirth < time; m_NextBirth += 1.0 / Style.Rate)
            Emit(m_NextBirth);
    }

    private void Emit(double birth)
    {
        if (Emits && m_Particles.Count < MaxParticles)
            m_Particles.Add(Particle.Create(Style, Style.FollowsNode ? Matrix4x4.Identity : Node.WorldMatrix, birth));
    }
}
