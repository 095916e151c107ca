namespace Stage;

/// <summary>
/// Shows and hides what is on and below its node with a short animation on real time. A hidden element stays active, but is neither
/// drawn nor hit; a hiding one still covers what lies behind it, and takes no input.
/// </summary>
public sealed class UiAnimation : Component
{
    public const string DefaultCategory = "Uncategorized";

    private const float PopStartScale = 0.7f;
    private const float PopOvershoot = 1.70158f;

    /// <summary>A pop is opaque after this share of its time.</summary>
    private const float PopFadeShare = 0.5f;

    /// <summary>A slow frame, as when a panel is first built, must not swallow the animation.</summary>
    private const float MaxFrameSeconds = 0.1f;

    private float m_Progress = 1f;

    public event Action? ShowStarted;
    public event Action? ShowFinished;
    public event Action? HideStarted;
    public event Action? HideFinished;

    /// <summary>The name by which <see cref="ShowNamed"/> and <see cref="HideNamed"/> find the element.</summary>
    public string ElementName { get; set; } = "";

    public string Category { get; set; } = DefaultCategory;
    public UiAnimationStyle Style { get; set; }

    /// <summary>
    /// The node whose scale a pop takes over, such as a card in front of a shade that only fades; by default the own node.
    /// </summary>
    public Node? PopTarget { get; set; }

    public float ShowSeconds { get; set; } = 0.28f;
    public float HideSeconds { get; set; } = 0.16f;

    /// <summary>Read on creation and by <see cref="Initialize"/>.</summary>
    public bool StartsHidden { get; set; }

    public UiAnimationState State { get; private set; }

    /// <summary>True from the start of a show to the start of a hide.</summary>
    public bool IsVisible => State is UiAnimationState.Shown or UiAnimationState.Showing;

    internal float Opacity => Style == UiAnimationStyle.Pop ? Maths.Clamp01(m_Progress / PopFadeShare) : m_Progress;

    /// <summary>Shows every element of a name and category whose node is active.</summary>
    public static void ShowNamed(string name, string category = DefaultCategory, bool instantly = false)
    {
        foreach (var element in Find(name, category))
            element.Show(instantly);
    }

    /// <summary>Hides every element of a name and category whose node is active.</summary>
    public static void HideNamed(string name, string category = DefaultCategory, bool instantly = false)
    {
        foreach (var element in Find(name, category))
            element.Hide(instantly);
    }

    /// <summary>Jumps to the state that <see cref="StartsHidden"/> names, without any notice.</summary>
    public void Initialize()
    {
        State = StartsHidden ? UiAnimationState.Hidden : UiAnimationState.Shown;
        SetProgress(StartsHidden ? 0f : 1f);
    }

    /// <summary>Ignored while showing or shown. A hide under way turns round and never finishes.</summary>
    public void Show(bool instantly = false)
    {
        if (!IsVisible)
            Begin(UiAnimationState.Showing, ShowStarted, instantly);
    }

    /// <summary>Ignored while hiding or hidden. A show under way turns round and never finishes.</summary>
    public void Hide(bool instantly = false)
    {
        if (IsVisible)
            Begin(UiAnimationState.Hiding, HideStarted, instantly);
    }

    protected override void WhenCreated()
    {
        // A component that was created earlier may have set this one going already.
        if (State == UiAnimationState.Shown)
            Initialize();
    }

    protected override void EachFrame()
    {
        var seconds = State == UiAnimationState.Showing ? ShowSeconds : HideSeconds;
        Advance(seconds > 0f ? MathF.Min(Time.RealDelta, MaxFrameSeconds) / seconds : 1f);
    }

    // Searches the scene rather than a registry, so that it also finds elements whose creation hook is still to come.
    private static List<UiAnimation> Find(string name, string category)
    {
        List<UiAnimation> found = [];
        foreach (var root in Host.Current.World.Roots)
            root.GetAllInChildren(results: found);

        found.RemoveAll(element => !element.Node.IsActiveInScene || element.ElementName != name || element.Category != category);
        return found;
    }

    private void Begin(UiAnimationState state, Action? started, bool instantly)
    {
        State = state;
        EngineLog.Guard(started);
        if (instantly && State == state)
            Advance(1f);
    }

    private void Advance(float step)
    {
        if (State is UiAnimationState.Shown or UiAnimationState.Hidden)
            return;

        var goal = IsVisible ? 1f : 0f;
        SetProgress(Maths.MoveTowards(m_Progress, goal, step));
        if (m_Progress != goal)
            return;

        State = IsVisible ? UiAnimationState.Shown : UiAnimationState.Hidden;
        EngineLog.Guard(IsVisible ? ShowFinished : HideFinished);
    }

    private void SetProgress(float progress)
    {
        m_Progress = progress;
        if (Style != UiAnimationStyle.Pop)
            return;

        // At rest the scale is 1 even when hidden, so that code measuring a hidden element gets its true place.
        var rest = progress - 1f;
        var eased = 1f + rest * rest * ((PopOvershoot + 1f) * rest + PopOvershoot);
        (PopTarget ?? Node).LocalScale = new Vector3(progress == 0f ? 1f : float.Lerp(PopStartScale, 1f, eased));
    }
}

/// <summary>How an element comes and goes.</summary>
public enum UiAnimationStyle
{
    /// <summary>Fades in while it grows a little past its size and settles.</summary>
    Pop,

    Fade,
}

/// <summary>Where an element is between shown and hidden.</summary>
public enum UiAnimationState
{
    Shown,
    Hiding,
    Hidden,
    Showing,
}
