namespace Stage.Platform;

/// <summary>A social network. Each request is answered once, on the main thread, in a later frame.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>Null when nobody is logged in.</summary>
    SocialLogin? Login { get; }

    /// <summary>The callback runs whether the start succeeded or not; <see cref="IsInitialized"/> tells which.</summary>
    void Initialize(Action? done = null);

    void ActivateApp();

    /// <summary>Logs an analytics event; the network adds up the values of the events of one name.</summary>
    void LogAppEvent(string name, float valueToSum, IReadOnlyDictionary<string, object> parameters);

    /// <summary>Asks the player for permissions, to read or to publish. <see cref="Login"/> tells the outcome.</summary>
    void LogIn(IReadOnlyList<string> permissions, bool toPublish, Action<SocialReply> reply);

    void LogOut();

    /// <summary>Reads a path, with its query, of the network's graph.</summary>
    void Get(string path, Action<SocialReply> reply);

    void Post(string path, IReadOnlyDictionary<string, string> form, Action<SocialReply> reply);

    void ShareLink(Uri? content, string title, string description, Uri? photo, Action<SocialReply> reply);

    void ShareToFeed(FeedStory story, Action<SocialReply> reply);

    /// <summary>Lets the player choose friends to send a request to.</summary>
    void SendAppRequest(string message, string? data, string? title, Action<SocialReply> reply);
}

/// <summary>Who is logged in, and what they allowed.</summary>
public sealed record SocialLogin(string UserId, IReadOnlyList<string> Permissions);

/// <summary>A post on somebody's feed.</summary>
public sealed record FeedStory(string ToId, Uri? Link, string Name, string Caption, string Description, Uri? Picture, string MediaSource);
