namespace Brivo;

/// <summary>The base of adapters that keep their settings record.</summary>
public class AbstractSDKAdapter : ISDKAdapter
{
    protected SDKAdapterConfig? m_AdapterConfig;

    public virtual int GetPriorityScore() => m_AdapterConfig?.priority ?? 0;

    public virtual bool InitWithConfig(SDKConfig config, SDKAdapterConfig? adapterConfig)
    {
        m_AdapterConfig = adapterConfig;
        return DoAdapterInit(config, adapterConfig);
    }

    /// <summary>The adapter's own start.</summary>
    public virtual bool DoAdapterInit(SDKConfig config, SDKAdapterConfig? adapterConfig) => true;
}
