namespace Brivo;

/// <summary>The device's identity. Asking before <see cref="Init"/> is an error.</summary>
public sealed class AccountMgr : TSingleton<AccountMgr>, IAccountAdapter, ISDKFacade
{
    private static IAccountAdapter? m_Adapter;

    private static IAccountAdapter Adapter => m_Adapter ?? throw new InvalidOperationException("AccountMgr has not been started.");

    public void Init() => m_Adapter = new AndroidAccountAdapter();

    public string GetOpenUdid() => Adapter.GetOpenUdid();

    public int GetSystemVersion() => Adapter.GetSystemVersion();

    public byte[]? Encrypt(string json) => Adapter.Encrypt(json);

    public byte[]? Decrypt(byte[] data) => Adapter.Decrypt(data);
}

/// <summary>The settings of the device identity.</summary>
public sealed class AccountConfig
{
    public bool isEnable = true;
}
