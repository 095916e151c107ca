using Brivo;
using Tovrane.Content;
using Tovrane.Game;

namespace Tovrane.Tests.Game;

/// <summary>What the shop's camera keeps in view, in windows of every shape.</summary>
public class FramingTests
{
    /// <summary>
    /// From the door: in front of the inner kennels, at the water and food tables, and in front of the outer kennels. The player
    /// works only at kennels, where the camera comes closer.
    /// </summary>
    private static readonly (Vector3 Stand, bool IsKennel)[] s_Stands =
    [
        (new(-3.2f, 0f, 3.4f), true), (new(3.2f, 0f, 3.4f), true), (new(-4.4f, 0f, 1.2f), false), (new(4.4f, 0f, 1.2f), false),
        (new(-6.7f, 0f, 3.4f), true), (new(6.7f, 0f, 3.4f), true),
    ];

    /// <summary>Where the player stands in front of a kennel, from the door.</summary>
    internal static IEnumerable<Vector3> KennelStands => s_Stands.Where(stand => stand.IsKennel).Select(stand => stand.Stand);

    /// <summary>A portrait window sees the head of the line from the inner kennels; a landscape one sees it all from everywhere.</summary>
    private const int HeadOfLine = 1;
    private const int InnerStands = 2;

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(540, 960)]
    [InlineData(900, 500)]
    [InlineData(300, 900)]
    [InlineData(1600, 900)]
    public void TheLineStaysInViewFromTheHall(int width, int height) => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        floor.Stage.Host.Resize(width, height);
        var door = Shop.Scene.ActiveArea.playerPos.Position;
        var hud = (GamingPanel)UIMgr.S.FindPanel(UIID.GamingPanel)!;
        var line = AnimalLineMgr.S.dicAnimalLine[AnimalType.DOG].m_AnimalWaits;
        foreach (var state in (CameraState[])[CameraState.Follow, CameraState.Focus])
        {
            CameraMgr.S.SetCameraState(state);
            var isPortrait = width < height;
            foreach (var (stand, isKennel) in s_Stands.AsSpan(0, isPortrait ? InnerStands : s_Stands.Length))
            {
                if (state == CameraState.Focus && !isKennel)
                    continue;

                Shop.Player.Node.Position = Navigation.Snap(door + stand);
                floor.Stage.Seconds(2f);
                foreach (var slot in line.Take(isPortrait ? HeadOfLine : line.Count))
                {
                    var screen = Camera.Main!.WorldToScreen(slot.target.Position + Vector3.Up * GuestHeight).XY;
                    Assert.True(IsInClearView(hud, screen), $"{state} from {stand}: the slot at {slot.target.Position} shows at {screen}");
                }
            }
        }
    });

    /// <summary>A guest's middle, above the ground.</summary>
    private const float GuestHeight = 0.5f;

    /// <summary>True when a screen point is inside the window and over the world, under none of the HUD's controls nor the banner.</summary>
    internal static bool IsInClearView(GamingPanel hud, Vector2 screen)
    {
        var bottom = PlaceholderAdView.BannerHeight * hud.UiNode.GetScreenRect().Height / hud.UiNode.Rect.Height;
        return new Rect(0f, bottom, Screen.Width, Screen.Height - bottom).Contains(screen)
            && !Controls(hud).Any(control => control.GetScreenRect().Contains(screen));
    }

    /// <summary>
    /// The rectangles of the HUD's top row, with all that its controls hold: the purse with its coin, the task card and the settings.
    /// </summary>
    internal static List<Rect> TopHudRects(GamingPanel hud)
    {
        List<Rect> rects = [];
        foreach (var control in (Node[])[hud.moneyText.Node.Parent!, hud.taskUI.UiNode, hud._setting.UiNode])
            AddShown(control, rects);

        return rects;
    }

    private static void AddShown(Node node, List<Rect> rects)
    {
        if (!node.IsActiveInScene)
            return;

        if (node is UiNode ui && ui.GetScreenRect() is { IsEmpty: false } rect)
            rects.Add(rect);

        for (var i = 0; i < node.ChildCount; i++)
            AddShown(node.Child(i), rects);
    }

    private static IEnumerable<UiNode> Controls(GamingPanel hud) =>
    [
        hud.moneyText.UiNode, hud.taskUI.UiNode, hud._setting.UiNode, hud.m_BtnMap.UiNode,
        .. hud.Node.GetAllInChildren<RewardBtn>().Select(boost => boost.UiNode),
    ];

    /// <summary>
    /// From the door the board shows whole with its name, walking and working; from a kennel it shows whole or lies out of view,
    /// never cut by a side of the window.
    /// </summary>
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(540, 960)]
    [InlineData(300, 900)]
    [InlineData(900, 500)]
    public void TheBoardOfTheShopsStarsShowsWholeWithItsName(int width, int height) => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        floor.Stage.Host.Resize(width, height);
        var door = Shop.Scene.ActiveArea.playerPos.Position;
        var stars = Shop.Root.starBuildAnimals[(int)AnimalType.DOG].Node;
        var board = stars.Parent!;
        var caption = board.GetInChildren<Label>()!;
        Assert.Equal(TDLanguageTable.Get("StarsTitle"), caption.Text);
        foreach (var state in (CameraState[])[CameraState.Follow, CameraState.Focus])
        {
            CameraMgr.S.SetCameraState(state);
            foreach (var stand in (ReadOnlySpan<Vector3>)[default, .. KennelStands])
            {
                Shop.Player.Node.Position = Navigation.Snap(door + stand);
                floor.Stage.Seconds(2f);
                var window = new Rect(0f, 0f, Screen.Width, Screen.Height);
                List<Vector2> ends = [.. ((float[])[-BoardHalfWidth, BoardHalfWidth]).Select(side => Camera.Main!.WorldToScreen(board.Position + Vector3.Right * side).XY)];
                foreach (var slot in stars.Children)
                    ends.AddRange(((float[])[-StarHalfWidth, StarHalfWidth]).Select(side => Camera.Main!.WorldToScreen(slot.Position + Vector3.Right * side).XY));

                var name = caption.UiNode.GetScreenRect();
                ends.AddRange([name.Min, name.Max]);
                var seen = ends.Count(window.Contains);
                var view = $"{state} from {stand}: the board at {ends[0]}..{ends[1]}, its name at {name}";
                if (stand == default)
                    Assert.True(seen == ends.Count, view);
                else
                    Assert.True(seen == 0 || seen == ends.Count, view);
            }
        }
    });

    private const float BoardHalfWidth = 1f;
    private const float StarHalfWidth = 0.17f;

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(300, 900)]
    public void ANarrowWindowSeesBothInnerKennels(int width, int height) => Isolated.Run(() =>
    {
        using var floor = new ShopFloor();
        floor.Stage.Host.Resize(width, height);
        var door = Shop.Scene.ActiveArea.playerPos.Position;
        floor.Stage.Seconds(2f);
        foreach (var x in (float[])[-3.2f, 3.2f])
        {
            var screen = Camera.Main!.WorldToViewport(door + new Vector3(x, 0f, 5.2f));
            Assert.InRange(screen.X, 0.05f, 0.95f);
        }
    });
}
