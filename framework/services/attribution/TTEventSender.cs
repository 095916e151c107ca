namespace Brivo;

/// <summary>Keeps the A/B values that an outside service delivers once a run.</summary>
public static class TTEventSender
{
    private static readonly Dictionary<string, string> m_ABConfDic = [];
    private static bool m_HasFetchLibraIos;

    /// <summary>
    /// Takes the values as one text, key=value=key=value. A text with a key twice is refused, and a later one may follow.
    /// </summary>
    public static void abConfsCallback(string? text)
    {
        if (string.IsNullOrEmpty(text) || m_HasFetchLibraIos)
            return;

        try
        {
            m_ABConfDic.Clear();
            var parts = Helper.String2ListString(text.Replace("\"", ""), "=");
            for (var i = 0; i + 1 < parts.Count; i += 2)
                m_ABConfDic.Add(parts[i].Trim(), parts[i + 1].Trim());

            if (m_ABConfDic.Count > 0)
                EventSystem.S.Send(SDKEventID.OnLibraABAllFetch);

            m_HasFetchLibraIos = true;
        }
        catch (Exception exception)
        {
            Log.e("abconfs exception:" + exception.Message);
        }
    }

    /// <summary>The value received in this run, else the stored one, else the default.</summary>
    public static string GetABTestConf(string key, string defaultValue) =>
        m_ABConfDic.GetValueOrDefault(key) ?? Prefs.GetString("LibraABConfig_" + key, defaultValue);

    /// <summary>The service takes no events on this platform.</summary>
    public static void TTEventSendV3(string eventName, Dictionary<string, string>? parameters) { }

    /// <summary>The service cannot be asked for its values on this platform; it delivers them by itself.</summary>
    public static void GetABTestConfs() { }
}
