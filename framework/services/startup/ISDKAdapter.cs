namespace Brivo;

/// <summary>What a manager needs to start the adapter of an outside service.</summary>
public interface ISDKAdapter
{
    int GetPriorityScore();

    /// <summary>Starts the service; false means that the adapter is of no use and is to be dropped.</summary>
    bool InitWithConfig(SDKConfig config, SDKAdapterConfig? adapterConfig);
}

/// <summary>
/// A manager that offers its adapters' interface, but is started by its own <c>Init</c> and never from a settings record.
/// </summary>
public interface ISDKFacade : ISDKAdapter
{
    int ISDKAdapter.GetPriorityScore() => throw Unsupported();

    bool ISDKAdapter.InitWithConfig(SDKConfig config, SDKAdapterConfig? adapterConfig) => throw Unsupported();

    private NotImplementedException Unsupported() => new($"{GetType().Name} is a manager and cannot be registered as an adapter.");
}
