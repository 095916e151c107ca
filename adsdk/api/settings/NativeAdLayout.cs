namespace PellamAdSdk.Api;

/// <summary>The layout that a native ad is rendered into, by name.</summary>
public sealed class NativeAdLayout(string layout)
{
    private readonly string mLayout = layout;
    private InteractiveArea? mInteractiveArea;

    public void SetInteractiveArea(InteractiveArea? area) => mInteractiveArea = area;

    public string GetLayout() => mLayout;

    public InteractiveArea? GetInteractiveArea() => mInteractiveArea;
}
