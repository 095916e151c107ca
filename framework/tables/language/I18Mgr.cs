namespace Brivo;

/// <summary>Decides the language: the player's stored choice, or else the device's.</summary>
public class I18Mgr : TSingleton<I18Mgr>
{
    public const string LAN_KEY = "lan_key";

    // In the order of SystemLanguage. Files are named by these, so "fu" and "nn" stay although they are not the usual codes.
    private static readonly string[] s_ShortCodes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fu", "fr", "de", "el", "he", "hu", "is", "id",
        "it", "ja", "ko", "lv", "lt", "nn", "pl", "pt", "ro", "ru", "sr", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi", "zh_Hans",
        "tw_Hant",
    ];

    private SystemLanguage m_Language = SystemLanguage.Unknown;
    private string? m_LanguagePrefix;

    public SystemLanguage language => m_Language;

    /// <summary>The code in the names of localised files and keys, such as "en"; null until <see cref="Init"/>.</summary>
    public string? langugePrefix => m_LanguagePrefix;

    public void Init()
    {
        CheckLanguageEnvironment();
        Log.i("Init[I18Mgr]");
    }

    public void CheckLanguageEnvironment()
    {
        var stored = Prefs.GetInt(LAN_KEY, -1);
        m_Language = stored >= 0 ? (SystemLanguage)stored : App.Language;
        if (Enum.IsDefined(m_Language))
            SetLang(GetLangShortString());
    }

    /// <summary>Sets the prefix from a short code, without its variant.</summary>
    public void SetLang(string lan)
    {
        var variant = lan.IndexOf('_');
        m_LanguagePrefix = (variant > 0 ? lan[..variant] : lan).ToLowerInvariant();
    }

    /// <summary>Stores another choice and announces it with <see cref="EngineEventID.OnLanguageChange"/>.</summary>
    public void SwitchLanguage(SystemLanguage language)
    {
        if (m_Language == language)
            return;

        m_Language = language;
        Prefs.SetInt(LAN_KEY, (int)language);
        CheckLanguageEnvironment();
        EventSystem.S.Send(EngineEventID.OnLanguageChange);
    }

    /// <summary>The short code of the language. An undetermined language becomes English.</summary>
    public string GetLangShortString()
    {
        if (m_Language == SystemLanguage.Unknown)
            m_Language = SystemLanguage.English;

        return s_ShortCodes.ElementAtOrDefault((int)m_Language) ?? "Unknown";
    }
}
