using Stage.Platform;

namespace Brivo;

/// <summary>Asks the app's main activity.</summary>
public sealed class AndroidAccountAdapter : AbstractSDKAdapter, IAccountAdapter
{
    public string GetOpenUdid() => MainActivity.Call<string>("GetOpenUdid");

    public int GetSystemVersion() => HostBridge.Current.GetClass(MainActivity.ClassName).Call<int>("GetAndroidVersion");

    public byte[]? Encrypt(string json) => MainActivity.Call<byte[]>("HttpEncrypt", MainActivity.Call<byte[]>("HttpCompress", json));

    public byte[]? Decrypt(byte[] data) => MainActivity.Call<byte[]>("HttpDecrypt", data);
}

/// <summary>Gives fixed answers.</summary>
public sealed class IOSAccountAdapter : AbstractSDKAdapter, IAccountAdapter
{
    public string GetOpenUdid() => "openudid";

    public int GetSystemVersion() => 0;

    public byte[]? Encrypt(string json) => null;

    public byte[]? Decrypt(byte[] data) => null;
}

/// <summary>Serves any other platform.</summary>
public sealed class DefauleAccountAdapter : AbstractSDKAdapter, IAccountAdapter
{
    private const int AssumedSystemVersion = 30;

    public string GetOpenUdid() => PlatformServices.Current.Device.UniqueId;

    public int GetSystemVersion() => AssumedSystemVersion;

    public byte[]? Encrypt(string json) => null;

    public byte[]? Decrypt(byte[] data) => null;
}
