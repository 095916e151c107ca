namespace Stage.Platform;

/// <summary>The device's service that shows a notification at a set time, also while the app is closed.</summary>
public interface INotifications
{
    void Initialize();

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification and gives its id.</summary>
    int Post(Notification notification, string channelId);
}

/// <summary>A group of notifications that the player can switch off together. Importance goes from 0 (none) to 4 (high).</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A notification; its fire time is local.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime)
{
    /// <summary>Null for one that fires once.</summary>
    public TimeSpan? RepeatInterval { get; init; }

    public string? SmallIcon { get; init; }
    public NotificationAction? Action { get; init; }
}

/// <summary>A button on a notification; its handler is given the identifier.</summary>
public sealed record NotificationAction(string Identifier, string Title, Action<string> Handler);

/// <summary>Keeps the channels and notifications, and shows none.</summary>
public sealed class LocalNotifications : INotifications
{
    private readonly List<NotificationChannel> m_Channels = [];
    private readonly List<(Notification, string)> m_Posted = [];

    public bool IsInitialized { get; private set; }
    public IReadOnlyList<NotificationChannel> Channels => m_Channels;
    public IReadOnlyList<(Notification Notification, string ChannelId)> Posted => m_Posted;

    public void Initialize() => IsInitialized = true;

    public void RegisterChannel(NotificationChannel channel)
    {
        m_Channels.RemoveAll(known => known.Id == channel.Id);
        m_Channels.Add(channel);
    }

    public int Post(Notification notification, string channelId)
    {
        m_Posted.Add((notification, channelId));
        return m_Posted.Count;
    }
}
