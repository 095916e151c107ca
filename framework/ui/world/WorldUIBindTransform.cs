/*
 * Hands a scene node to the inherited binding, which reads the node's position anew at each
 * update.
 */
namespace Brivo;

/// <summary>Keeps a UI element over a node of the scene.</summary>
public class WorldUIBindTransform : WorldUI
{
    internal Node? m_FollowObject;

    public Node? followTransform
    {
        get => m_FollowObject;
        set => Rebind(ref m_FollowObject, value);
    }

    protected override void OnWorldUIBinding()
    {
        if (m_FollowObject.IsAlive())
            Binding.Set(m_TargetUI, m_FollowObject, m_UIOffset, m_WorldOffset);
    }

    /// <summary>
    /// The life check comes first because the position is read from the node.
    /// </summary>
    protected override bool IsNeedUpdate() => m_FollowObject.IsAlive() && IsWorldPositionInView(m_FollowObject.Position);
}
