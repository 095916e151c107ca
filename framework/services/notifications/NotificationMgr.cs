using Stage.Platform;

namespace Brivo;

/// <summary>Schedules the app's local notifications, all on one channel.</summary>
public sealed class NotificationMgr : TSceneSingleton<NotificationMgr>
{
    private const int HighImportance = 4;

    private static readonly NotificationChannel s_Channel = new("001_", "GP", "Generic notifications", HighImportance);
    private static readonly NotificationLook s_DefaultLook = new(Color.FromBytes(255, 68, 68, 255));

    private static INotifications Service => PlatformServices.Current.Notifications;

    public override void OnSingletonInit() => Log.i("NotificationMgr OnSingletonInit");

    public void Init()
    {
        Log.i("NotificationMgr init");
        Service.Initialize();
        Service.RegisterChannel(s_Channel);
    }

    /// <summary>Fires the next time that the clock shows an hour from 0 to 23.</summary>
    public void SendNotification(string title, string message, int hour, bool isRepeatDay, int repeatInteralMinute)
    {
        var today = DateOnly.FromDateTime(Time.LocalNow);
        SendNotification(title, message, today.ToDateTime(new TimeOnly(hour, 0)), isRepeatDay, repeatInteralMinute);
    }

    /// <summary>Fires at a local time; one that has passed is put off by one day.</summary>
    public void SendNotification(string title, string message, DateTime dateTime, bool isRepeatDay, int repeatMinute)
    {
        var now = Time.LocalNow;
        var delay = (dateTime < now ? dateTime.AddDays(1) : dateTime) - now;
        if (isRepeatDay)
            SendRepeatingNotification(delay, TimeSpan.FromMinutes(repeatMinute), title, message, s_DefaultLook);
        else
            SendNotification(delay, title, message, s_DefaultLook);
    }

    public void SendRepeatingNotification(TimeSpan delay, TimeSpan timeout, string title, string message, NotificationLook look) =>
        Post(delay, timeout, title, message);

    public void SendNotification(TimeSpan delay, string title, string message, NotificationLook look) => Post(delay, null, title, message);

    /// <summary>Nothing: what was scheduled stays so.</summary>
    public void CleanNotification()
    {
    }

    public void OnAction(string identifier)
    {
        DataAnalysisMgr.S.CustomEvent("Notification_Action");
        EngineLog.Info("Notification OnAction");
    }

    protected override void WhenAppPaused(bool isPaused)
    {
        if (!isPaused)
            EngineLog.Info("NotificationMgr pause back");
    }

    private void Post(TimeSpan delay, TimeSpan? interval, string title, string message)
    {
        var action = new NotificationAction("foreground", "In Foreground", OnAction);
        Service.Post(new Notification(title, message, Time.LocalNow + delay) { RepeatInterval = interval, Action = action }, s_Channel.Id);
    }
}

/// <summary>How a caller would like a notification to look. The service has no such settings: the channel decides.</summary>
public sealed record NotificationLook(
    Color Background, bool Sound = false, bool Vibrate = false, bool Lights = false, string? BigIcon = null, string? SoundName = null);
