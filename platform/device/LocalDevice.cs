namespace Stage.Platform;

/// <summary>A device that knows nothing of the real machine: it is online unless the run was started offline.</summary>
public sealed class LocalDevice : IDevice
{
    private const string IdKey = "installation_id";

    private bool? m_IsReachable;

    public bool IsReachable
    {
        get => m_IsReachable ?? !App.IsOffline;
        set => m_IsReachable = value;
    }

    /// <summary>A random identifier, made on first use and kept in the preferences.</summary>
    public string UniqueId
    {
        get
        {
            if (!Prefs.Has(IdKey))
                Prefs.SetString(IdKey, Guid.NewGuid().ToString("N"));

            return Prefs.GetString(IdKey);
        }
    }

    public string Model => "Desktop";

    /// <summary>The length of the latest vibration, which a desktop cannot make.</summary>
    public long LastVibration { get; private set; }

    public void Vibrate(long milliseconds) => LastVibration = milliseconds;
}
