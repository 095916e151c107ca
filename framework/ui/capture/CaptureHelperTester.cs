namespace Brivo;

/// <summary>For trying the capture out: shows a picture of the UI as it was in the component's first frame.</summary>
public class CaptureHelperTester : Component
{
    internal TexturePicture m_Image = null!;

    private Texture? m_Tex;

    protected override void WhenCreated() =>
        StartRoutine(CaptureHelper.Capture(UIMgr.S.uiRoot.uiCamera, false, (picture, _) => m_Image.Texture = m_Tex = picture));

    protected override void WhenDestroyed() => m_Tex?.Destroy();
}
