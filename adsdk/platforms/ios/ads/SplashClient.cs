using PellamAdSdk.Common;

namespace PellamAdSdk.Platforms.iOS;

/// <summary>The iOS library has no splash ads: this client holds nothing native and is never ready.</summary>
public sealed class SplashClient : DummySplashClient, ISplashClient, IDisposable
{
    public SplashClient(string adUnitId)
    {
    }

    public void Dispose() => Destroy();
}
