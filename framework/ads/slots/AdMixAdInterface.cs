namespace Brivo;

/// <summary>A slot of mixed ads, whose layout is the row of its name in the native-view table.</summary>
public class AdMixAdInterface : AdFullScreenInterface
{
    /// <summary>The <see cref="adMixPos"/> that puts the ad at the custom grid.</summary>
    public const int AtCustomGrid = -1;

    /// <summary>A position as the publisher's SDK numbers them, from which the custom grid is an offset.</summary>
    public int adMixPos { get; set; }

    /// <summary>The name of the native layout.</summary>
    public string adStyle { get; set; } = "";

    /// <summary>The names of the layout's parts that take a tap.</summary>
    public List<string> adInteractAreas { get; set; } = [];

    /// <summary>In pixels; 0 for none.</summary>
    public int width { get; set; }

    /// <inheritdoc cref="width"/>
    public int height { get; set; }

    public override void HideAd()
    {
        if (!m_IsShowing)
            return;

        m_IsShowing = false;
        foreach (var handler in m_AdHandler)
        {
            handler.HideAd();
            CheckAdState();
        }
    }

    public override void SyncAdPosition()
    {
        if (m_IsShowing)
            m_AdHandler.ForEach(static handler => handler.SyncAdPosition());
    }

    protected override void InitInterfaceView()
    {
        if (TDAdNativeViewTable.GetData(adInterfaceName) is not { } view)
            return;

        width = ToPixels(view.widthType, view.width, Screen.Width);
        height = ToPixels(view.heightType, view.height, Screen.Height);
        adStyle = view.layoutName;
        adInteractAreas = Helper.String2ListString(view.interactiveArea, "|");
    }

    private static int ToPixels(string type, float value, int screenPixels) => type switch
    {
        "Pixel" => (int)value,
        "Ratio" => (int)(value * screenPixels),
        _ => 0,
    };
}
