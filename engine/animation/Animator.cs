namespace Stage;

/// <summary>
/// The link between rules and a model's animation. Rules set parameters; the <see cref="AbstractRig"/> on the same node reads them,
/// chooses states and poses the model. Parameters need no declaring, start at false or 0, and are kept while the node is inactive.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Parameter> m_Parameters = [];
    private readonly HashSet<string> m_Triggers = [];
    private readonly List<Layer> m_Layers = [new() { Weight = 1f }];

    [Copied]
    private List<TimedEvent> m_Events = [];

    private AbstractRig? m_Rig;
    private double m_Clock;
    private double m_PosedAt;

    /// <summary>A factor on the animator's time; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Plays whatever the time scale is.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>How long <see cref="GetBlend"/> takes to go from 0 to 1.</summary>
    public float BlendSeconds { get; set; } = 0.2f;

    /// <summary>The seconds played so far, with the speed applied.</summary>
    public float Clock => (float)m_Clock;

    /// <summary>The state of the base layer.</summary>
    public AnimatorState State => GetState(0);

    private AbstractRig? Rig => m_Rig.IsAlive() ? m_Rig : m_Rig = Get<AbstractRig>();

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1f : 0f);

    public float GetFloat(string name) => m_Parameters.GetValueOrDefault(name).Value;

    public void SetFloat(string name, float value)
    {
        if (value != GetFloat(name))
            m_Parameters[name] = new Parameter(value, GetBlend(name), m_Clock);
    }

    /// <summary>A value that follows a parameter at a steady pace, a bool counting as 0 or 1: a weight to fade poses with.</summary>
    public float GetBlend(string name)
    {
        var (value, from, setAt) = m_Parameters.GetValueOrDefault(name);
        return BlendSeconds > 0f ? Maths.MoveTowards(from, value, (float)(m_Clock - setAt) / BlendSeconds) : value;
    }

    /// <summary>Sets a trigger, which stays set until it is taken.</summary>
    public void SetTrigger(string name) => m_Triggers.Add(name);

    /// <summary>Clears a trigger and tells whether it was set.</summary>
    public bool TakeTrigger(string name) => m_Triggers.Remove(name);

    public float GetLayerWeight(int layer) => LayerAt(layer).Weight;

    public void SetLayerWeight(int layer, float weight) => LayerAt(layer).Weight = Maths.Clamp01(weight);

    public AnimatorState GetState(int layer) => new(LayerAt(layer).State, (float)LayerAt(layer).Progress);

    /// <summary>Starts a state at a progress, also when it is playing already.</summary>
    public void Play(string state, int layer = 0, float progress = 0f) =>
        (LayerAt(layer).State, LayerAt(layer).Progress) = (state, progress);

    /// <summary>Starts a state unless it is playing already.</summary>
    public void Enter(string state, int layer = 0)
    {
        if (LayerAt(layer).State != state)
            Play(state, layer);
    }

    /// <summary>Raises an event in every cycle of a state, at a progress from 0 to 1.</summary>
    public void AddEvent(string state, float progress, string name) => m_Events.Add(new TimedEvent(state, progress, name));

    /// <summary>Tells the node's <see cref="IAnimationListener"/>s at once.</summary>
    public void Raise(string name) =>
        Node.Tell<IAnimationListener, string>(name, static (listener, text) => listener.OnAnimationEvent(text));

    /// <summary>Has the rig pose the model now, as happens by itself before drawing.</summary>
    public void Pose()
    {
        var seconds = (float)(m_Clock - m_PosedAt);
        m_PosedAt = m_Clock;
        if (Rig is { IsRunning: true } rig)
            rig.Pose(this, seconds);
    }

    internal void Advance()
    {
        var seconds = (UsesRealTime ? Time.RealDelta : Time.Delta) * Speed;
        if (seconds <= 0f)
            return;

        m_Clock += seconds;
        if (Rig is { IsRunning: true } rig)
            rig.Advance(this, seconds);

        for (var i = 0; i < m_Layers.Count; i++)
            Advance(m_Layers[i], seconds);
    }

    protected override void WhenEnabled() => Host.Current.Get<AnimationSystem>().Add(this);

    protected override void WhenDisabled() => Host.Current.Get<AnimationSystem>().Remove(this);

    private void Advance(Layer layer, float seconds)
    {
        var (state, from) = (layer.State, layer.Progress);
        var to = layer.Progress += seconds / (Rig?.LengthOf(state) ?? 1f);
        for (var i = 0; i < m_Events.Count; i++)
        {
            var timed = m_Events[i];
            if (timed.State == state && timed.TimesBefore(to) > timed.TimesBefore(from))
                Raise(timed.Name);
        }
    }

    private Layer LayerAt(int index)
    {
        while (m_Layers.Count <= index)
            m_Layers.Add(new Layer());

        return m_Layers[index];
    }

    private readonly record struct Parameter(float Value, float BlendFrom, double SetAt);

    private readonly record struct TimedEvent(string State, float Progress, string Name)
    {
        public double TimesBefore(double progress) => Math.Max(0.0, Math.Ceiling(progress - Progress));
    }

    private sealed class Layer
    {
        public float Weight { get; set; }
        public string State { get; set; } = "";
        public double Progress { get; set; }
    }
}
