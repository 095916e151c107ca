using Brivo;
using Tovrane.Content;
using Tovrane.Game;
using Tovrane.Playtest;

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

    /// <summary>
    /// From the door, the inner kennels, the aisle between the stays and the back of the hall, walking, the avatar, the board of the
    /// stars and the whole line with its bubbles show clear of the HUD, in windows from three times as tall as wide to four times as wide.
    /// </summary>
    [Theory]
    [InlineData(600, 1800)]
    [InlineData(1080, 1920)]
    [InlineData(1600, 900)]
    [InlineData(2000, 500)]
    public void TheLineAndTheAvatarShowClearOfTheHudInEveryShape(int width, int height) => Isolated.Run(() =>
    {
        using var stage = Career.At(1);
        stage.Host.Resize(width, height);
        var door = Shop.Scene.ActiveArea.playerPos.Position;
        foreach (var stand in (Vector3[])[default, new(-3.2f, 0f, 1f), new(0f, 0f, 6.2f), new(-2f, 0f, 12.6f)])
        {
            Shop.Player.Node.Position = Navigation.Snap(door + stand);
            stage.Seconds(2f);
            var hidden = HudCover.FindHidden(Career.Hud, Shop.Player.Node);
            Assert.True(hidden.Count == 0, $"from {stand}: {string.Join("; ", hidden)}");
        }
    });

    /// <summary>
    /// With the boosts on offer, standing on any lock of the hall, the garden or the clinic, near its edges or in front of it, the
    /// lock's level and price and the avatar show clear of the HUD, and the carried count lies over no lock's level or price.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void ALocksLevelAndPriceAndTheAvatarShowClearOfTheHud(int width, int height) => Isolated.Run(() =>
    {
        using var stage = Career.At(3);
        stage.Host.Resize(width, height);
        EventSystem.S.Send(EventID.ShowReward, RewardType.Vip);
        EventSystem.S.Send(EventID.ShowReward, RewardType.SpeedUp);
        var player = Shop.Player;
        player.Node.Position = Shop.Root.GetTransform(AnimalType.DOG, AllAnimalPositionType.WATER_POINT)!.Position;
        stage.Until(() => player.Stack.Count >= 3, 10f);
        var pads = AbstractLockPoint.All.Where(pad => pad.animalType == AnimalType.DOG && pad.Node.Find("Canvas") is { IsActiveInScene: true });
        var (spots, covered) = (0, new List<string>());
        foreach (var pad in pads.ToList())
        {
            foreach (var step in (Vector3[])[default, new(-0.8f, 0f, 0f), new(0.8f, 0f, 0f), new(0f, 0f, 0.8f), new(0f, 0f, -1.8f)])
            {
                player.Node.Position = Navigation.Snap(pad.Node.Position + step);
                stage.Seconds(1.5f);
                spots++;
                covered.AddRange(HudCover.FindCoveredAtALock(Career.Hud, pad).Select(what => $"{step} from {pad.Node.Position}: {what}"));
            }
        }

        Assert.True(spots > 30, $"only {spots} spots");
        Assert.True(covered.Count == 0, string.Join("; ", covered));
    });

    /// <summary>
    /// With water in hand, at the water on the hall's left and, walked up to, at the food and the bin on its right, the avatar shows
    /// whole with what it carries once the camera has caught up, and the camera then stays put.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(400, 1200)]
    public void TheAvatarShowsWholeWithItsStackAtTheSuppliesAndTheBin(int width, int height) => Isolated.Run(() =>
    {
        const int Carried = 10;
        using var stage = Career.At(3);
        stage.Host.Resize(width, height);
        var player = Shop.Player;
        var water = Shop.Root.GetTransform(AnimalType.DOG, AllAnimalPositionType.WATER_POINT)!;
        player.Node.Position = water.Position;
        stage.Until(() => player.Stack.Count >= Carried);
        CheckWhole("at the water");
        foreach (var kind in (AllAnimalPositionType[])[AllAnimalPositionType.FOOD_POINT, AllAnimalPositionType.GARBAGE_TRANS])
        {
            var point = Shop.Root.GetTransform(AnimalType.DOG, kind)!.Get<PointBase>()!;
            stage.Walk(point.Node, () => player.CurPoint == point);
            CheckWhole($"at {kind}");
        }

        void CheckWhole(string where)
        {
            stage.Until(CameraWatch.IsSettled, text: $"the camera to settle {where}");
            var cut = HudCover.FindAvatarCutOff();
            Assert.True(cut is null, $"{where}: {cut}");
            var camera = Camera.Main!.Node.Position;
            stage.Seconds(1f);
            Assert.True(Vector3.Distance(camera, Camera.Main!.Node.Position) < 0.01f, $"{where}: the camera moves on from {camera}");
        }
    });

    /// <summary>A guest's middle, above the ground.</summary>
    private const float GuestHeight = 0.5f;

    /// <inheritdoc cref="HudCover.IsInClearView"/>
    internal static bool IsInClearView(GamingPanel hud, Vector2 screen) => HudCover.IsInClearView(hud, screen);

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
