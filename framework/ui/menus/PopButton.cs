namespace Brivo;

/// <summary>Shrinks its node while that is pressed.</summary>
public class PopButton : Component, IPointerDownListener, IPointerUpListener
{
    internal Vector3 m_ClickDownScale = new(0.95f);
    internal Vector3 m_NormalScale = Vector3.One;

    public void OnPointerDown(PointerEvent pointer) => Node.LocalScale = m_ClickDownScale;

    public void OnPointerUp(PointerEvent pointer) => Node.LocalScale = m_NormalScale;
}
