using Brivo;

namespace Tovrane.Game;

/// <summary>
/// A hand at a point. Arguments: whether the point is in the scene, the point, an offset in UI units and, optionally, a node to follow
/// with an offset in the world.
/// </summary>
public class SimpleGuideHandPanel : AbstractPanel
{
    internal Node m_TrsGuide = null!;

    private Node? m_Followed;
    private Vector3 m_WorldOffset;

    protected override void OnPanelOpen(object[] args)
    {
        if (args is not [bool isInScene, Vector3 position, Vector3 offset, .. var following])
            return;

        m_TrsGuide.Position = isInScene ? UIRectHelper.SceneToUI(position) : position;
        m_TrsGuide.LocalPosition += offset;
        if (following is [Node followed, ..])
            m_Followed = followed;
        if (following is [_, Vector3 worldOffset, ..])
            m_WorldOffset = worldOffset;
    }

    protected override void EachFrameLate()
    {
        if (m_Followed.IsAlive())
            m_TrsGuide.Position = m_Followed.Position + m_WorldOffset;
    }

    protected override void OnClose()
    {
        m_Followed = null;
        m_WorldOffset = Vector3.Zero;
    }
}
