using System.Globalization;

namespace Brivo;

/// <summary>The time of the first start, and two switches that are decided from outside.</summary>
public class ConfigMgr : TSingleton<ConfigMgr>
{
    private const string FirstOpenKey = "key_firstopen_second";

    /// <summary>On the clock of <see cref="Helper.GetCurrentTimeSecond"/>.</summary>
    public long firstOpenTimeTicks { get; private set; }

    /// <summary>True when the install is attributed to a campaign.</summary>
    public bool isBigBoomOpen => CustomExtensions.IsAfNonOrganic();

    /// <summary>True unless the remote settings give the app another state.</summary>
    public bool isAppOnline => TDRemoteConfigTable.GetData("key_app_state") is not { } state || Says(state.value, "online");

    public override void OnSingletonInit()
    {
        var stored = Prefs.GetString(FirstOpenKey);
        firstOpenTimeTicks = stored.Length == 0 ? Helper.GetCurrentTimeSecond() : Helper.String2Int64(stored);
        if (stored.Length == 0)
            Prefs.SetString(FirstOpenKey, firstOpenTimeTicks.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The switch is not limited in time, so this is true for any moment.</summary>
    public bool GetBigBoomStateByTime(long ticks) => true;

    private static bool Says(string text, string word) => text.Trim().Equals(word, StringComparison.OrdinalIgnoreCase);
}
