using System.Globalization;

namespace Brivo;

/// <summary>Writes the text of a language key into a label, and again whenever the language changes.</summary>
public class AutoTranslation : Component
{
    internal string m_Key = "";

    /// <summary>When left empty, the label on the same node.</summary>
    internal Label? m_Text;
    internal TransTxtPostType m_Type = TransTxtPostType.None;
    internal object[]? m_Value;

    /// <summary>How the letter case of the translated text is changed.</summary>
    public enum TransTxtPostType
    {
        None,
        ToUpper,
        ToLower,
        Capital1st,

        /// <summary>Capitalises the first letter only when it is one of a to z.</summary>
        Capital1stAny,
    }

    public string sKey => m_Key;

    /// <summary>Translates every text under the UI root again, the inactive ones too.</summary>
    public static void ReTranslationAll()
    {
        if (UIMgr.S?.uiRoot is not { } root)
            return;

        foreach (var translation in root.Node.GetAllInChildren<AutoTranslation>(includeInactive: true))
            translation.Translate();
    }

    public void SetKey(string key)
    {
        m_Key = key;
        Translate();
    }

    /// <summary>The values fill the text's "{0}", "{1}" and so on.</summary>
    public void SetKeyValue(string key, params object[]? values)
    {
        m_Value = values;
        SetKey(key);
    }

    public virtual void Translate()
    {
        m_Text ??= Get<Label>();
        if (m_Text is null)
        {
            Log.e("Not Find Text Componment On:" + Node.Name);
            return;
        }

        var text = TDLanguageTable.Get(m_Key);
        m_Text.Text = ChangeCase(m_Value is { Length: > 0 } ? string.Format(CultureInfo.InvariantCulture, text, m_Value) : text);
    }

    protected override void WhenCreated() => Translate();

    private string ChangeCase(string text) => (m_Type, text) switch
    {
        (TransTxtPostType.ToUpper, _) => text.ToUpperInvariant(),
        (TransTxtPostType.ToLower, _) => text.ToLowerInvariant(),
        (TransTxtPostType.Capital1st, [_, ..]) or (TransTxtPostType.Capital1stAny, [>= 'a' and <= 'z', ..]) =>
            char.ToUpperInvariant(text[0]) + text[1..],
        _ => text,
    };
}
