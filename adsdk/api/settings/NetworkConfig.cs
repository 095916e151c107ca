using Stage.Platform;

namespace PellamAdSdk.Api;

/// <summary>The base of a setting for one network. A plain instance converts to no native object.</summary>
public class NetworkConfig
{
    protected NetworkConfig? mBaseClient;
    protected HostObject? mAndroidObject;
    protected nint miOSPtr;

    public virtual HostObject? ToAndroidJavaObject() => mBaseClient is null ? mAndroidObject : mBaseClient.ToAndroidJavaObject();

    public virtual nint ToiOSIntPrt() => mBaseClient?.ToiOSIntPrt() ?? miOSPtr;
}
