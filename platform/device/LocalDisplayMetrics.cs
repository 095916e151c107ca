namespace Stage.Platform;

/// <summary>
/// The display metrics of a desktop, which is no Android device: it reports none, so the screen's own dots per inch hold. Hand in
/// the metrics of a phone to stand in for one.
/// </summary>
public sealed class LocalDisplayMetrics : IDisplayMetrics
{
    public bool IsAndroid { get; init; }

    public float Density { get; init; }

    public int DensityDpi { get; init; }

    public int WidthPixels { get; init; }

    public int HeightPixels { get; init; }

    public float ScaledDensity { get; init; }

    public float Xdpi { get; init; }

    public float Ydpi { get; init; }
}
