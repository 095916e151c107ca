namespace Stage.Platform;

/// <summary>The service that loads and shows ads by unit id. It reports on the main thread, never inside a call.</summary>
public interface IAdMediation
{
    event Action? Initialized;

    /// <summary>Raised for every step of every unit.</summary>
    event Action<MediationReport>? Reported;

    string CountryCode { get; }

    void Initialize(string sdkKey);

    void SetUserId(string userId);

    /// <summary>Loads a full-screen ad.</summary>
    void Load(MediatedFormat format, string unitId);

    /// <summary>True from a full-screen ad's loading until the moment it is shown.</summary>
    bool IsReady(MediatedFormat format, string unitId);

    void Show(MediatedFormat format, string unitId);

    /// <summary>Creates a hidden banner at the bottom centre of the screen; it loads by itself.</summary>
    void CreateBanner(string unitId, Color background);

    /// <summary>Shows or hides a banner; nothing happens when it has not been created.</summary>
    void SetBannerVisible(string unitId, bool visible);
}
