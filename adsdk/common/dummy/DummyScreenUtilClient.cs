namespace PellamAdSdk.Common;

/// <summary>Answers no to both questions about the screen.</summary>
public sealed class DummyScreenUtilClient : IScreenUtilClient
{
    public bool IsPortrait() => false;
    public bool IsTablet() => false;
}
