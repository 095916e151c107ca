using PellamAdSdk.Api;

namespace PellamAdSdk.Common;

/// <summary>One platform's source of the values of <see cref="Api.LoadMode"/>.</summary>
public interface ILoadModeClient
{
    LoadMode.Mode GetMode();
    int GetParallelCount();
    bool IsUseWaterfallCacheFirst();
    AutoLoadConfig GetAutoLoadConfig();
}
