namespace Brivo;

/// <summary>Lines the cameras of all model views up, far enough apart that none sees another's model.</summary>
public class ModelShow3DMgr : TSceneSingleton<ModelShow3DMgr>
{
    internal int m_OffsetX = 100;

    private int m_NextCount;

    public void AddModelShow(ModelShow3D view)
    {
        view.cameraRoot.SetParent(Node);
        view.cameraRoot.LocalPosition = RequestNextPosition();
        view.cameraRoot.LocalScale = Vector3.One;
        UITools.SetSceneObjectLayer(Node, Layers.Showcase);
    }

    /// <summary>Places are used again only once the camera just added is the only one.</summary>
    public Vector3 RequestNextPosition()
    {
        m_NextCount = Node.ChildCount == 1 ? 1 : m_NextCount + 1;
        return new Vector3(m_NextCount * m_OffsetX, 0f, 0f);
    }
}
