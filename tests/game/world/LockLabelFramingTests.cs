using Brivo;
using Tovrane.Content;
using Tovrane.Game;

namespace Tovrane.Tests.Game;

/// <summary>
/// Where the levels written on the locks show in a new shop, from the door, the line and the kennels, walking and working, in
/// windows of every shape. A level that would lie under the HUD's top row, or reach past the window's top, fades out with its pad.
/// </summary>
public class LockLabelFramingTests
{
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(540, 960)]
    [InlineData(900, 500)]
    [InlineData(300, 900)]
    public void NoLevelOfALockIsCutByTheTopOfTheWindowOrHiddenByTheHud(int width, int height) => Isolated.Run(() =>
    {
        using var stage = Career.At(1);
        stage.Host.Resize(width, height);
        var door = Shop.Scene.ActiveArea.playerPos.Position;
        // The line, and the pavement in front of it, nearest the street that the player can walk.
        var line = AnimalLineMgr.S.dicAnimalLine[AnimalType.DOG].m_AnimalWaits
            .SelectMany(slot => (Vector3[])[slot.target.Position, slot.target.Position + Vector3.Back * 1.5f]);
        foreach (var state in (CameraState[])[CameraState.Follow, CameraState.Focus])
        {
            CameraMgr.S.SetCameraState(state);
            foreach (var stand in (ReadOnlySpan<Vector3>)[door, .. line, .. FramingTests.KennelStands.Select(stand => door + stand)])
            {
                Shop.Player.Node.Position = Navigation.Snap(stand);
                stage.Seconds(2f);
                // The door looks up the hall at the most locks; elsewhere some still show, so they do not all fade.
                CheckLevels($"{state} from {stand}", least: stand == door ? 3 : 1);
            }
        }
    });

    private static void CheckLevels(string view, int least)
    {
        var hud = FramingTests.TopHudRects(Career.Hud);
        var window = new Rect(0f, 0f, Screen.Width, Screen.Height);
        var seen = 0;
        foreach (var lockPoint in Scenes.FindComponents<AbstractLockPoint>())
        {
            if (lockPoint.m_TxtLv is not { } label || !label.Node.IsActiveInScene)
                continue;

            var rect = label.UiNode.GetScreenRect();
            if (!rect.Overlaps(window) || Opacity(label.Node) == 0f)
                continue;

            seen++;
            var name = $"{view}: '{label.Text}' at {rect.Min}..{rect.Max}";
            // A narrow window shows the hall's outer columns only in part, so a side may cut a level; the top and bottom may not.
            Assert.True(rect.Y >= 0f && rect.YMax <= Screen.Height, $"{name} runs off the top or bottom");
            Assert.False(hud.Exists(control => control.Overlaps(rect)), $"{name} lies under the top of the HUD at {hud.Find(control => control.Overlaps(rect))}");
        }

        Assert.True(seen >= least, $"{view}: only {seen} levels in view");
    }

    /// <summary>How opaque a control is drawn, as the groups that it lies in make it.</summary>
    private static float Opacity(Node node)
    {
        var alpha = 1f;
        for (var at = node; at is not null; at = at.Parent)
            alpha *= at.Get<CanvasGroup>() is { } group ? Math.Clamp(group.Alpha, 0f, 1f) : 1f;

        return alpha;
    }
}
