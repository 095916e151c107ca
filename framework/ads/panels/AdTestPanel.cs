/*
 * Lets a developer pick one of the registered ad adapters by toggle. OnUIInit copies the adapters,
 * gives each toggle the adapter of the same index and selects the first. Later choices come from
 * the toggles' ValueChanged and end in SwitchAdapterAsIndex, which keeps index, toggle and
 * selectedAdapter in step.
 */
namespace Brivo;

/// <summary>A developers' panel that lists the registered ad adapters. Its controls for single ads are laid out but not wired.</summary>
public class AdTestPanel : AbstractPanel
{
    internal Button m_CloseButton = null!;
    internal Button m_OpenNativeBannerTestButton = null!;
    internal Button m_ShowBannerButton = null!;
    internal Button m_HideBannerButton = null!;
    internal Button m_ShowInterstitialAdButton = null!;
    internal Button m_LoadInterstitialAdButton = null!;
    internal Button m_ShowRewardVideoAdButton = null!;
    internal Button m_LoadRewardVideoAdButton = null!;
    internal Label m_BannerInputField = null!;
    internal Label m_InterstitialAdInputField = null!;
    internal Label m_RewardVideoAdInputField = null!;
    internal Label m_BannerStateLabel = null!;
    internal Label m_InterstitialStateLabel = null!;
    internal Label m_RewardStateLabel = null!;
    internal Label m_BannerDataLabel = null!;
    internal Label m_InterstitialDataLabel = null!;
    internal Label m_RewardVideoDataLabel = null!;

    /// <summary>One for each place in the list, each with a child "Label".</summary>
    internal Toggle[] m_AdapterToggles = [];

    private List<IAdAdapter> m_AllAdsAdapter = [];
    /// <summary>
    /// Starts at -1, so that the first SwitchAdapterAsIndex(0) is not taken for a repeated choice.
    /// </summary>
    private int m_SelectAdapterIndex = -1;

    public IAdAdapter? selectedAdapter { get; private set; }

    public static string AdState2Name(AdState state) => state is >= AdState.NONE and <= AdState.Showing ? state.ToString() : "";

    public void SwitchAdapterAsIndex(int index)
    {
        if (index == m_SelectAdapterIndex)
            return;

        // Stored before the toggle is set: if setting IsOn raises ValueChanged, the nested call
        // finds the same index and returns at once.
        m_SelectAdapterIndex = index;
        m_AdapterToggles.ElementAtOrDefault(index)?.IsOn = true;
        // An index outside the list gives null, as does index 0 when no adapter is registered.
        selectedAdapter = m_AllAdsAdapter.ElementAtOrDefault(index);
    }

    // The panel starts no ad, so it has no data to show and nothing to clean up after an adapter.
    public void RefreshData() { }

    public void CleanPreAdAdapter() { }

    protected override void OnUIInit()
    {
        m_CloseButton.Clicked += CloseSelfPanel;
        m_OpenNativeBannerTestButton.Clicked += () => UIMgr.S.OpenPanel(SDKUI.NativeBannerTestPanel);
        m_BannerInputField.Text = "MainBanner";
        m_InterstitialAdInputField.Text = "MainInternitial";
        m_RewardVideoAdInputField.Text = "MainRewardVideo";
        // Taken before the toggles are set up, as InitToggle reads its count and items. It is a
        // copy, so adapters registered later do not appear.
        m_AllAdsAdapter = [.. AdsMgr.S.adapters];
        foreach (var (index, toggle) in m_AdapterToggles.Index())
            InitToggle(toggle, index);

        SwitchAdapterAsIndex(0);
    }

    private void InitToggle(Toggle toggle, int index)
    {
        // With three toggles and two adapters, index 2 is not below 2, so the third toggle is
        // hidden and left unwired. Adapters beyond the number of toggles cannot be picked by hand.
        toggle.Node.Active = index < m_AllAdsAdapter.Count;
        if (!toggle.Node.Active)
            return;

        toggle.Node.Find("Label")?.Get<Label>()?.Text = m_AllAdsAdapter[index].GetType().Name;
        toggle.ValueChanged += isOn =>
        {
            // A toggle that is turned off is ignored; the one turned on makes the switch.
            if (isOn)
                SwitchAdapterAsIndex(index);
        };
    }
}
