using System.Globalization;

namespace Brivo;

/// <summary>What the senders of value signals share: thresholds by country, and a count of the days since their first start.</summary>
public abstract class AbstractSignalMgr<T> : TSceneSingleton<T> where T : AbstractSignalMgr<T>
{
    private const float DayCheckSeconds = 60f;
    private const int DayOfUnreadableStart = 9999;

    protected bool m_Init;

    private int m_GameplayTimer = -1;
    private string m_NatvieCountry = "";

    /// <summary>The preference that holds the moment of the first start.</summary>
    protected abstract string FirstStartKey { get; }

    /// <summary>The preference that holds the last day number seen.</summary>
    protected abstract string PassDayKey { get; }

    /// <summary>The whole 24-hour periods since the first start.</summary>
    public int GetPassDay() => ReadMoment(FirstStartKey, Time.LocalNow) is { } start ? (Time.LocalNow - start).Days : DayOfUnreadableStart;

    /// <summary>Begins a new day if the day number has grown.</summary>
    public void ResetDailyData()
    {
        var day = GetPassDay();
        if (Prefs.GetInt(PassDayKey, -1) >= day)
            return;

        Prefs.SetInt(PassDayKey, day);
        OnNewDay();
    }

    /// <summary>Looks for a new day now and every minute from now on.</summary>
    public virtual void StartTimeRecord()
    {
        ResetDailyData();
        Timer.S.Cancel(m_GameplayTimer);
        m_GameplayTimer = Timer.S.Post2Really(OnGameTimeRecord, DayCheckSeconds, -1);
    }

    public void OnGameTimeRecord(int count) => ResetDailyData();

    protected static void WriteMoment(string key, DateTime moment) => Prefs.SetString(key, moment.ToString(CultureInfo.InvariantCulture));

    /// <summary>The stored moment, the fallback when there is none, or null when it cannot be read.</summary>
    protected static DateTime? ReadMoment(string key, DateTime fallback)
    {
        var text = Prefs.GetString(key);
        if (text.Length == 0)
            return fallback;

        return DateTime.TryParse(text, CultureInfo.InvariantCulture, out var moment) ? moment : null;
    }

    protected static float ReadEcpm(object argument) => Helper.String2Float(AnalyticsValues.TextOf(argument));

    /// <summary>Replaces the texts of a list by those of the arguments, in their order.</summary>
    protected static void FillTexts(List<string> texts, IEnumerable<object> args)
    {
        texts.Clear();
        texts.AddRange(args.Select(AnalyticsValues.TextOf));
    }

    protected virtual void OnNewDay() { }

    /// <summary>
    /// Reads texts such as "id=32|us=120" into one threshold for each text and country, 0 where a text gives none. Malformed entries are
    /// skipped. The first country ever met becomes the fallback for the countries that are not named.
    /// </summary>
    protected Dictionary<string, int[]> ParseThresholds(IReadOnlyList<string> texts)
    {
        var byCountry = new Dictionary<string, int[]>();
        for (var i = 0; i < texts.Count; i++)
        {
            foreach (var entry in texts[i].Split('|'))
            {
                if (entry.Split('=') is not [var country, var number, ..]
                    || !int.TryParse(number, CultureInfo.InvariantCulture, out var value))
                    continue;

                byCountry.TryAdd(country, new int[texts.Count]);
                byCountry[country][i] = value;
                if (m_NatvieCountry.Length == 0)
                    m_NatvieCountry = country;
            }
        }

        return byCountry;
    }

    /// <summary>The thresholds of the player's language, else those of the fallback country, else none.</summary>
    protected int[] ThresholdsOfPlayer(Dictionary<string, int[]> byCountry) =>
        byCountry.GetValueOrDefault(I18Mgr.S.langugePrefix ?? "") ?? byCountry.GetValueOrDefault(m_NatvieCountry, []);
}
