namespace Brivo;

/// <summary>The settings of one adapter, which also name the class to create for them.</summary>
public class SDKAdapterConfig
{
    public bool isEnable = true;
    public bool isDebugMode;
    public int priority = 1;

    /// <summary>The adapter's full class name.</summary>
    public virtual string adapterClassName => "";

    /// <summary>The class of that name beside this record or in the framework; null when the service is not supported.</summary>
    public Type? FindAdapterType() => adapterClassName.Length == 0
        ? null
        : GetType().Assembly.GetType(adapterClassName) ?? typeof(SDKAdapterConfig).Assembly.GetType(adapterClassName);
}
