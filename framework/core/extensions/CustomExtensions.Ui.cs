namespace Brivo;

public static partial class CustomExtensions
{
    private static readonly Vector2 s_PortraitResolution = new(750f, 1334f);

    /// <summary>Lays the UI out for an upright or a sideways screen. A window cannot be turned, so its shape stays.</summary>
    public static void SetGameOrientatio(bool isPortrait) => UIMgr.S.uiRoot.rootCanvas.DesignSize =
        isPortrait ? s_PortraitResolution : new Vector2(s_PortraitResolution.Y, s_PortraitResolution.X);
}
