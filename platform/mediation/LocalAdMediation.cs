/*
 * Plays the part of an ad service, with full-screen cards and banners drawn by an optional view.
 * Load fills a slot per format and unit, Show empties it and puts up the one current card, and
 * EndCard takes that down after a timer or an early close. Banners fill themselves once created
 * and appear when they are both wanted and filled. Outcomes pass through Report, which writes the
 * journal and raises the event from posted or timed actions, not inside the caller's own call.
 */
namespace Stage.Platform;

/// <summary>
/// Serves placeholders for ads. A card runs on real time, holds the game still and reports: displayed, revenue paid, the reward if it
/// is a rewarded one that was left to run out, hidden. The settable properties decide how later loads and shows turn out.
/// </summary>
public sealed class LocalAdMediation : IAdMediation
{
    public const string JournalName = "ads";
    public const float RewardedSeconds = 3f;
    public const float InterstitialSeconds = 4f;

    /// <summary>
    /// An entry lasts from a successful load until Show removes it; loading the same format and
    /// unit again replaces the ad.
    /// </summary>
    private readonly Dictionary<(MediatedFormat Format, string UnitId), MediatedAd> m_Loaded = [];
    private readonly Dictionary<string, Banner> m_Banners = [];
    /// <summary>
    /// Change it through SetCard, so that the held time and blocked keys stay in step with it.
    /// </summary>
    private Card? m_Card;
    private bool m_IsInitialized;

    public event Action? Initialized;
    public event Action<MediationReport>? Reported;

    /// <summary>Without a view, everything happens unseen.</summary>
    public IPlaceholderAdView? View { get; set; }

    public string CountryCode => "ZZ";
    public string NetworkName { get; set; } = "Placeholder";
    public double Revenue { get; set; }

    /// <summary>While set, loads fail with it.</summary>
    public MediationError? LoadError { get; set; }

    /// <summary>While set, cards fail to show with it.</summary>
    public MediationError? DisplayError { get; set; }

    public bool IsShowingCard => m_Card is not null;
    public bool IsShowingBanner => m_Banners.Values.Any(banner => banner.IsShown);

    public void Initialize(string sdkKey) => App.Post(() =>
    {
        m_IsInitialized = true;
        EngineLog.Guard(Initialized);
    });

    public void SetUserId(string userId) => ServiceJournal.Record(JournalName, nameof(SetUserId), ("id", userId));

    public void Load(MediatedFormat format, string unitId) => App.Post(() =>
    {
        // Fill has already reported the failure, so there is nothing to add here.
        if (Fill(format, unitId) is not { } ad)
            return;

        // Stored before the report, so a handler of Loaded finds IsReady true and may call Show at
        // once.
        m_Loaded[(format, unitId)] = ad;
        Report(MediationStep.Loaded, format, ad);
    });

    public bool IsReady(MediatedFormat format, string unitId) => m_Loaded.ContainsKey((format, unitId));

    public void Show(MediatedFormat format, string unitId)
    {
        // The ad is used up even when showing fails below, so the unit must be loaded again before
        // another try.
        m_Loaded.Remove((format, unitId), out var ad);
        // The first match wins: a missing ad is reported as not ready even while another card is
        // showing.
        var error = ad is null ? new MediationError(MediationErrorCode.FullscreenAdNotReady)
            : IsShowingCard ? new MediationError(MediationErrorCode.FullscreenAdAlreadyShowing)
            : DisplayError;
        if (error is not null)
        {
            // When no ad was loaded, a bare one carries the unit id into the report.
            App.Post(() => Report(MediationStep.DisplayFailed, format, ad ?? new MediatedAd(unitId), error));
            return;
        }

        var card = new Card(format, ad!);
        var seconds = format == MediatedFormat.Rewarded ? RewardedSeconds : InterstitialSeconds;
        // Must precede the PostForCard calls, which read the current card and post nothing when
        // there is none.
        SetCard(card);
        View?.ShowCard(format == MediatedFormat.Rewarded, seconds, CloseCard);
        PostForCard(MediationStep.Displayed);
        PostForCard(MediationStep.RevenuePaid);
        // The timer is not cancelled by an early close; EndCard recognises the outdated card
        // instead.
        StandInClock.After(seconds, () => EndCard(card, ranOut: true));
    }

    /// <summary>Taps the card that is showing.</summary>
    public void ClickCard() => PostForCard(MediationStep.Clicked);

    /// <summary>Closes the card that is showing before its time, which forfeits a reward.</summary>
    public void CloseCard()
    {
        // The card is captured now, so a close that runs late cannot end a card shown after it.
        // Two quick closes end the card once.
        if (m_Card is { } card)
            App.Post(() => EndCard(card, ranOut: false));
    }

    public void CreateBanner(string unitId, Color background)
    {
        var banner = new Banner(background);
        // Creating a unit's banner again replaces the earlier one, and the new one starts out
        // hidden and unpaid.
        m_Banners[unitId] = banner;
        App.Post(() =>
        {
            // Stays null after a failed fill, which makes the Loaded report below do nothing and
            // keeps the banner hidden.
            banner.Ad = Fill(MediatedFormat.Banner, unitId);
            ReportBanner(unitId, MediationStep.Loaded);
            // Visibility may have been requested before the ad arrived, so it is applied again
            // here.
            Refresh(unitId, banner);
        });
    }

    public void SetBannerVisible(string unitId, bool visible)
    {
        if (!m_Banners.TryGetValue(unitId, out var banner))
            return;

        banner.IsWanted = visible;
        Refresh(unitId, banner);
    }

    /// <summary>Lets something happen to a loaded banner, such as a tap.</summary>
    public void ReportBanner(string unitId, MediationStep step)
    {
        if (m_Banners.GetValueOrDefault(unitId)?.Ad is { } ad)
            App.Post(() => Report(step, MediatedFormat.Banner, ad));
    }

    /// <summary>A new ad for the unit, or null after reporting why there is none.</summary>
    private MediatedAd? Fill(MediatedFormat format, string unitId)
    {
        // Checked in this order: before Initialize has taken effect, a load fails as not
        // initialised even when the network is down or LoadError is set.
        var error = !m_IsInitialized ? new MediationError(MediationErrorCode.Unspecified, "Not initialised")
            : !PlatformServices.Current.Device.IsReachable ? new MediationError(MediationErrorCode.NoNetwork, "No network")
            : LoadError;
        if (error is not null)
        {
            Report(MediationStep.LoadFailed, format, new MediatedAd(unitId), error);
            return null;
        }

        return new MediatedAd(unitId)
        {
            Format = format.ToString().ToUpperInvariant(),
            NetworkName = NetworkName,
            NetworkPlacement = "placeholder",
            CreativeId = "pet-care-tip",
            Revenue = Revenue,
            RevenuePrecision = "exact",
        };
    }

    private void SetCard(Card? card)
    {
        m_Card = card;
        Time.IsHeld = IsShowingCard;
        Input.AreKeysBlocked = IsShowingCard;
    }

    private void PostForCard(MediationStep step)
    {
        if (m_Card is { } card)
            App.Post(() => Report(step, card.Format, card.Ad));
    }

    private void EndCard(Card card, bool ranOut)
    {
        // Compares by reference, so each card ends once. A rewarded card closed after 1 second is
        // gone when its 3-second timer fires, and the timer then adds neither a reward nor a
        // second Hidden.
        if (m_Card != card)
            return;

        // Cleared before the reports, so a handler of Hidden may show the next ad without being
        // told that one is already showing.
        SetCard(null);
        View?.HideCard();
        if (ranOut && card.Format == MediatedFormat.Rewarded)
            Report(MediationStep.Rewarded, card.Format, card.Ad);

        Report(MediationStep.Hidden, card.Format, card.Ad);
    }

    private void Refresh(string unitId, Banner banner)
    {
        if (!banner.IsShown)
        {
            // The view's banner is hidden only when no unit's banner is shown; hiding one of two
            // shown leaves it up.
            if (!IsShowingBanner)
                View?.HideBanner();

            return;
        }

        View?.ShowBanner(banner.Background);
        // Revenue is reported at the first showing of each banner; hiding and showing it again
        // pays nothing more.
        if (!banner.IsPaid)
            ReportBanner(unitId, MediationStep.RevenuePaid);

        banner.IsPaid = true;
    }

    private void Report(MediationStep step, MediatedFormat format, MediatedAd ad, MediationError? error = null)
    {
        ServiceJournal.Record(JournalName, step.ToString(), ("unit", ad.UnitId));
        EngineLog.Guard(Reported, new MediationReport(step, format, ad, error));
    }

    private sealed class Card(MediatedFormat format, MediatedAd ad)
    {
        public MediatedFormat Format => format;
        public MediatedAd Ad => ad;
    }

    private sealed class Banner(Color background)
    {
        public Color Background => background;
        public MediatedAd? Ad { get; set; }
        public bool IsWanted { get; set; }
        public bool IsPaid { get; set; }
        /// <summary>
        /// The two conditions may come true in either order, which is why both loading and
        /// SetBannerVisible call Refresh.
        /// </summary>
        public bool IsShown => IsWanted && Ad is not null;
    }
}
