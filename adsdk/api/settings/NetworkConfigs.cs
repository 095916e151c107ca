namespace PellamAdSdk.Api;

/// <summary>Settings for several networks, in the order they were added.</summary>
public sealed class NetworkConfigs
{
    private readonly List<NetworkConfig> mConfigList = [];

    public void AddConfig(NetworkConfig? config)
    {
        if (config is not null)
            mConfigList.Add(config);
    }

    public List<NetworkConfig> GetConfigList() => mConfigList;
}
