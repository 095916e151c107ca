using Brivo;
using Tovrane.Game;
using static Tovrane.Playtest.Photographer;
using static Tovrane.Playtest.Shortcuts;

namespace Tovrane.Playtest;

/// <summary>From the logo through each step of the first lesson to the second task.</summary>
internal sealed class OpeningTour(Photographer photographer)
{
    private const float CameraSeconds = 1.2f;
    private const float StandOff = 0.9f;

    private int m_LessonSteps;

    private static Node? ArrowTarget => Shop.Player.m_Arrow is { Node.Active: true } arrow ? arrow.Target : null;

    public void Run()
    {
        photographer.Wait(0.2f);
        photographer.Shoot("logo");
        photographer.Until(() => IsOpen(UIID.LoadingPanel));
        photographer.Wait(0.3f);
        photographer.Shoot("loading");

        ReadLetter("welcome-letter");
        FollowArrow();

        var guide = photographer.ShootPanel<TestGuidePanel>(UIID.TestGuidePanel, "lesson-tap-guide");
        photographer.Tap(guide.m_TrsTargetRoot.GetInChildren<Button>()!);
        var task = photographer.ShootPanel<TaskPanel>(UIID.TaskPanel, "lesson-task");
        photographer.Tap(task.m_BtnGo);
        while (FirstLesson.IsUnfinished)
            FollowArrow();

        var reward = photographer.ShootPanel<TaskRewardPanel>(UIID.TaskRewardPanel);
        photographer.Tap(reward.m_BtnNext);
        photographer.Wait(CameraSeconds);
        ClosePopups();

        // The last dropping may still have to be thrown away.
        if (ArrowTarget is not null)
            FollowArrow();
    }

    private void ReadLetter(string name)
    {
        photographer.Until(() => UIMgr.S.FindPanel(UIID.MailPanel) is MailPanel { CanClose: true });
        photographer.Tap(photographer.ShootPanel<MailPanel>(UIID.MailPanel, name).m_BtnBack);
    }

    /// <summary>
    /// Photographs where the lesson points, then stands there until it points elsewhere. Once the camera that follows the avatar has
    /// settled, the window shows whole what the lesson points at, and then the avatar standing there.
    /// </summary>
    private void FollowArrow()
    {
        photographer.Until(() => ArrowTarget is not null);
        photographer.Wait(CameraSeconds);
        if (ArrowTarget is not { } target)
            return;

        var step = ++m_LessonSteps;
        photographer.Shoot($"lesson-{step}");
        CheckWhole($"lesson step {step}, pointing at {target.Name}", () => HudCover.FindCutOff(target) is { } cut ? $"the window cuts off {cut} of it" : null);
        Hud.OnReadyPopupPointDown();
        JumpTo(target.Position + Vector3.Back * StandOff);
        CheckWhole($"lesson step {step}, standing at {target.Name}", HudCover.FindAvatarCutOff);
        photographer.Until(() => ArrowTarget != target || IsOpen(UIID.TaskRewardPanel), text: $"the lesson to go on from {target.Name}");
    }

    /// <summary>Reports what the window cuts off once the camera has settled, while it follows the avatar.</summary>
    private void CheckWhole(string where, Func<string?> findCutOff)
    {
        if (!photographer.TryUntilCameraSettles())
            photographer.Report($"{where}: the camera does not settle");
        else if (CameraWatch.IsFollowingTheAvatar && findCutOff() is { } cut)
            photographer.Report($"{where}: {cut}");
    }
}
