/*
 * Checks which slot of the weekly check-in is open on a given day, and when a notification is due.
 * The check-in test opens a new stage for each day on one folder, so progress passes on through
 * the flushed preferences. The notification test reads what was posted to the platform service.
 */
using Brivo;
using Stage.Platform;

namespace Tovrane.Tests.Framework;

public class CalendarTests
{
    /// <summary>
    /// Day 7 follows slot 6 and wraps to 0, and a missed day also starts over at 0. The same day
    /// again, or an earlier one, gives -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7 }, new[] { 0, 1, 2, 3, 4, 5, 6, 0 })]
    [InlineData(new[] { 0, 1, 3, 4 }, new[] { 0, 1, 0, 1 })]
    [InlineData(new[] { 5, 5, 2, 6 }, new[] { 0, -1, -1, 1 })]
    public void TheCheckInGoesOnDayByDayAcrossRestarts(int[] days, int[] slots)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        foreach (var (day, slot) in days.Zip(slots))
        {
            Isolated.Run(() =>
            {
                using var stage = new ServicesStage(path, daysLater: day);
                var track = SignSystem.S.weekSignState;

                // Looking again must not use up the day's slot.
                var events = new EventRecorder().Listen(EngineEventID.OnSignStateChange);
                SignSystem.S.InitSignSystem();
                EventSystem.S.Send(EngineEventID.OnDateUpdate);

                Assert.Equal((slot, 1), (track.signAbleIndex, events.Count));
                Assert.Equal((slot >= 0, false), (track.Sign(), track.Sign()));
                Prefs.Flush();
            });
        }
    }

    [Fact]
    public void ANotificationWhoseTimeHasPassedIsPutOffByOneDay() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var service = (LocalNotifications)PlatformServices.Current.Notifications;
        var noon = Time.LocalNow;
        NotificationMgr.S.Init();

        // Counted from noon, 12 is due now, while 9 has passed and moves to tomorrow, 21 hours on.
        // The date three days back moves by one day only: -72 + 24 = -48. Minutes matter only with
        // the repeat flag.
        NotificationMgr.S.SendNotification("", "", 12, false, 0);
        NotificationMgr.S.SendNotification("", "", 9, true, 1440);
        NotificationMgr.S.SendNotification("", "", noon.AddDays(2), false, 5);
        NotificationMgr.S.SendNotification("", "", noon.AddDays(-3), false, 0);

        Assert.Equal(
            [(0, null), (21, 24), (48, null), (-48, (double?)null)],
            service.Posted.Select(post => ((post.Notification.FireTime - noon).TotalHours, post.Notification.RepeatInterval?.TotalHours)));
        Assert.All(service.Posted, post => Assert.Equal(Assert.Single(service.Channels).Id, post.ChannelId));
    });
}
