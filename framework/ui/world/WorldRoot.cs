namespace Brivo;

/// <summary>Marks the root of a scene's world.</summary>
public class WorldRoot : Component
{
    internal Camera m_WorldCamera = null!;
    internal Node m_EnvironmentRoot = null!;

    public Camera worldCamera => m_WorldCamera;
    public Node environmentRoot => m_EnvironmentRoot;
}
