namespace Stage.Platform;

/// <summary>What an Android device reports of its default display, read once at start-up. Off Android every number is 0.</summary>
public interface IDisplayMetrics
{
    bool IsAndroid { get; }

    /// <summary>The logical density: 1 on a screen of 160 dots per inch.</summary>
    float Density { get; }

    /// <summary>The dots per inch of the density class that the device puts itself in; 0 when it reports none.</summary>
    int DensityDpi { get; }

    int WidthPixels { get; }

    int HeightPixels { get; }

    /// <summary>The density applied to text, which follows the player's choice of font size.</summary>
    float ScaledDensity { get; }

    /// <summary>The measured dots per inch along the screen's width.</summary>
    float Xdpi { get; }

    /// <summary>The measured dots per inch along the screen's height.</summary>
    float Ydpi { get; }
}
