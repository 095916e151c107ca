namespace PellamAdSdk.Common;

/// <summary>One platform's source of the values of <see cref="Api.AutoLoadConfig"/>.</summary>
public interface IAutoLoadConfigClient
{
    int GetCacheCount();
    int GetParallelCount();
    int GetMinErrorWaitTime();
    int GetMaxErrorWaitTime();
    int GetMinFreezeWaitTime();
    int GetMaxFreezeWaitTime();
    float GetDelayFactor();
}
