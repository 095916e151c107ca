namespace Brivo;

/// <summary>Tells what an ad is worth in the device's language, as a share of its worth in the best-paying ones.</summary>
public sealed class UtilityMgr : TSingleton<UtilityMgr>
{
    private const float UnlistedRatio = 0.1f;

    public Dictionary<string, float> ratioDic { get; } = [];

    /// <summary>For a game's own eCPM ratios; the framework neither fills nor reads it.</summary>
    public Dictionary<string, float> ECPM_RATIO_DIC { get; } = [];

    public override void OnSingletonInit() => InitCountryRatio();

    /// <summary>Records each language with the first ratio under which it is listed.</summary>
    public void InitCountryRatio()
    {
        foreach (var (ratio, languages) in DataAnalysisDefine.countryRatioDic)
        {
            foreach (var language in languages)
                ratioDic.TryAdd(language, ratio);
        }
    }

    public float getRatio()
    {
        if (ratioDic.Count == 0)
            InitCountryRatio();

        var language = App.Language.ToString();
        var ratio = ratioDic.GetValueOrDefault(language, UnlistedRatio);
        Log.i("{0}lang ==>{1}ratio ==>{2}", ratioDic.ContainsKey(language) ? "" : "nodic ", language, ratio);
        return ratio;
    }

    public void Vibrate() => CustomVibration.Vibrate();
}
