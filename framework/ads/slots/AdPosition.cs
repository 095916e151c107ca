namespace Brivo;

/// <summary>Where a banner stands on the screen.</summary>
public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,

    /// <summary>At the slot's <see cref="AdInterface.adCustomGrid"/>.</summary>
    CustomDefine = 100,
}
