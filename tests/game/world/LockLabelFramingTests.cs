using Brivo;
using Tovrane.Content;
using Tovrane.Game;

namespace Tovrane.Tests.Game;

/// <summary>Where the levels written on the locks show when a new shop opens, in windows of every shape.</summary>
public class LockLabelFramingTests
{
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(540, 960)]
    [InlineData(900, 500)]
    [InlineData(300, 900)]
    public void NoLevelOfALockIsCutByTheTopOfTheWindowOrHiddenByTheHudThere(int width, int height) => Isolated.Run(() =>
    {
        using var stage = Career.At(1);
        stage.Host.Resize(width, height);
        CameraMgr.S.SetCameraState(CameraState.Follow);
        stage.Seconds(2f);
        var hud = FramingTests.TopHudRects(Career.Hud);
        var window = new Rect(0f, 0f, Screen.Width, Screen.Height);
        var seen = 0;
        foreach (var lockPoint in Scenes.FindComponents<AbstractLockPoint>())
        {
            if (lockPoint.m_TxtLv is not { } label || !label.Node.IsActiveInScene)
                continue;

            var rect = label.UiNode.GetScreenRect();
            if (!rect.Overlaps(window))
                continue;

            seen++;
            var name = $"'{label.Text}' at {rect.Min}..{rect.Max}";
            // A narrow window shows the hall's outer columns only in part, so a side may cut a level; the top and bottom may not.
            Assert.True(rect.Y >= 0f && rect.YMax <= Screen.Height, $"{name} runs off the top or bottom");
            Assert.False(hud.Exists(control => control.Overlaps(rect)), $"{name} lies under the top of the HUD at {hud.Find(control => control.Overlaps(rect))}");
        }

        Assert.True(seen >= 3, $"only {seen} levels in view");
    });
}
