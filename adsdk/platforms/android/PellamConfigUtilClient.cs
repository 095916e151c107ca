using PellamAdSdk.Common;
using Stage.Platform;

namespace PellamAdSdk.Platforms.Android;

/// <summary>Reads the game configuration over the host bridge, with the activity that was current when it was made.</summary>
public sealed class PellamConfigUtilClient : IPellamConfigUtilClient
{
    private readonly HostObject activity = Utils.GetActivity();
    private readonly HostClass gameConfigUtilClass = Utils.GetClass(Utils.GameConfigClassName);

    public string GetAppId() => gameConfigUtilClass.Call<string>("getAppId", activity);

    public string GetAdUnitId(string name) => gameConfigUtilClass.Call<string>("getAdUnitId", activity, name);

    public string GetChannel() => gameConfigUtilClass.Call<string>("getChannel", activity);

    public string GetString(string name) => gameConfigUtilClass.Call<string>("getString", activity, name);
}
