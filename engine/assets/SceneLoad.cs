namespace Stage;

/// <summary>An asynchronous scene load. Once built, the scene waits at a progress of 0.9 until it may be activated.</summary>
public sealed class SceneLoad
{
    private const float BuiltProgress = 0.9f;

    private readonly string m_Name;
    private readonly bool m_IsAdditive;
    private Node[] m_Roots = [];

    internal SceneLoad(string name, Action build, bool additive)
    {
        (m_Name, m_IsAdditive) = (name, additive);
        App.Post(() => Build(build));
    }

    public bool AllowActivation { get; set; } = true;
    public float Progress { get; private set; }
    public bool IsDone { get; private set; }

    /// <summary>True when the scene's builder threw; the load is then never done.</summary>
    public bool HasFailed { get; private set; }

    private void Build(Action build)
    {
        try
        {
            m_Roots = Host.Current.World.BuildScene(build);
        }
        catch
        {
            HasFailed = true;
            throw;
        }

        Progress = BuiltProgress;
        App.Post(ActivateWhenAllowed);
    }

    private void ActivateWhenAllowed()
    {
        if (!AllowActivation)
        {
            App.Post(ActivateWhenAllowed);
            return;
        }

        Scenes.Activate(m_Name, m_Roots, m_IsAdditive);
        m_Roots = [];
        Progress = 1f;
        IsDone = true;
    }
}
