using Stage.Platform;

namespace Brivo;

/// <summary>The part of <see cref="FirebaseMgr"/> that depends on the platform.</summary>
public interface IFirebaseAdapter
{
    /// <summary>Tells the host that the installation's attribution has arrived.</summary>
    void AfInitSuccessEvent();
}

/// <summary>Tells the app's main activity.</summary>
public sealed class AndroidFirebaseAdapter : AbstractSDKAdapter, IFirebaseAdapter
{
    public void AfInitSuccessEvent() => MainActivity.Call<bool>("AfInitSuccess");
}

/// <summary>Serves a platform with no host to tell.</summary>
public sealed class DefauleFirebaseAdapter : AbstractSDKAdapter, IFirebaseAdapter
{
    public void AfInitSuccessEvent() { }
}
