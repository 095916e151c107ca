namespace Stage;

/// <summary>The running application.</summary>
public static class App
{
    /// <summary>The name by which stores and servers know this program.</summary>
    public const string Identifier = "com.tovrane.pawsandsuds";

    public const string ProductName = "Paws & Suds";

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <inheritdoc cref="HostOptions.DataPath"/>
    public static string DataPath => Host.Current.Options.DataPath;

    /// <inheritdoc cref="HostOptions.ContentPath"/>
    public static string ContentPath => Host.Current.Options.ContentPath;

    /// <summary>True when the developer keys and controls are wanted.</summary>
    public static bool IsDebug => Host.Current.Options.IsDebug;

    /// <summary>True when the run was started as a device without a network.</summary>
    public static bool IsOffline => Host.Current.Options.IsOffline;

    /// <summary>The language that the device is set to.</summary>
    public static SystemLanguage Language => Host.Current.Options.Language;

    public static int TargetFrameRate
    {
        get => Host.Current.TargetFrameRate;
        set => Host.Current.TargetFrameRate = value;
    }

    /// <summary>Whether a frame waits for the display's vertical sync.</summary>
    public static bool WaitsForDisplay
    {
        get => Host.Current.WaitsForDisplay;
        set => Host.Current.WaitsForDisplay = value;
    }

    /// <summary>Asks the host's owner to end the run after this frame.</summary>
    public static void Quit() => Host.Current.WantsToQuit = true;

    /// <summary>Runs an action on the main thread at the start of the next frame, in posting order. Safe from any thread.</summary>
    public static void Post(Action action) => Host.Current.Post(action);
}
