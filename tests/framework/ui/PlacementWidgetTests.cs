/*
 * Checks the components that size cameras and place pop-ups, rectangles and tags, by building
 * small scenes and comparing the outcome with fixed numbers. Each test runs through Isolated.Run
 * and creates its stage before anything else, since the UI root, screen and pointer it uses belong
 * to that stage. It then sets the component's fields, lets frames or seconds pass where the effect
 * takes time, and reads positions and sizes back.
 */
using Brivo;
using Tovrane.Content;
using Tovrane.Tests.Engine;

namespace Tovrane.Tests.Framework;

public class PlacementWidgetTests
{
    /// <summary>
    /// Read afresh on each use, so a test must create its PanelStage before it touches this.
    /// </summary>
    private static UiNode Root => UIMgr.S.uiRoot.panelRoot;

    /// <summary>
    /// In Height mode the size is 1280 / 2 / 100 = 6.4 as long as 720 units of width fit. At 1080 x
    /// 2400 the aspect is 0.45, so the size grows to 3.6 / 0.45 = 8. In Width mode a height of 1920
    /// gives 9.6, while 1000 stays at 6.4.
    /// </summary>
    [Theory]
    [InlineData(false, 1920, 6.4f)]
    [InlineData(false, 1620, 6.4f)]
    [InlineData(false, 2400, 8f)]
    [InlineData(true, 1920, 9.6f)]
    [InlineData(true, 1000, 6.4f)]
    public void ACameraIsSizedSoThatTheReferenceFits(bool matchesWidth, int screenHeight, float expected) => Isolated.Run(() =>
    {
        using var stage = new TestStage(configure: options => options with { Width = 1080, Height = screenHeight });
        var camera = TestShapes.CreateCamera();
        var mode = matchesWidth ? CameraSizeAdjuster.MatchMode.Width : CameraSizeAdjuster.MatchMode.Height;
        camera.Node.Add(new CameraSizeAdjuster { m_ReferenceResolution = new Vector2(720f, 1280f), m_MatchMode = mode });
        Assert.Equal(expected, camera.OrthographicSize, 0.001f);
    });

    [Fact]
    public void APopUpOpensAtThePointerTowardsTheMiddleUnlessItIsTooLarge() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        var area = Root.Group("Area");
        var popUp = area.Group("PopUp", 1f, 1f);
        var adjuster = area.Add(new PositionAdjuster { m_Root = popUp });
        (Vector2 InView, float Width, Vector2 Pivot)[] cases =
            [(new(0.2f, 0.8f), 100f, new(0f, 1f)), (new(0.8f, 0.2f), 100f, new(1f, 0f)), (new(0.6f, 0.8f), 600f, new(0f, 1f))];
        // The third tap is right of the middle, which gave pivot x 1 in the second case, but a
        // width of 600 turns it back to 0.
        foreach (var (inView, width, pivot) in cases)
        {
            popUp.Size = new Vector2(width, 100f);
            stage.Tap(inView * Screen.Size);
            adjuster.AdjustPosition();
            // The pop-up starts at scale zero and grows, so its final scale can be checked only
            // after the wait.
            Assert.Equal(Vector3.Zero, popUp.LocalScale);
            stage.Seconds(0.25f);
            Assert.Equal((pivot, Vector3.One), (popUp.Pivot, popUp.LocalScale));
            // Local zero is the pivot, so this puts the chosen corner on the pointer.
            Assert.Equal(0f, Vector2.Distance(Input.PointerPosition, popUp.LocalToScreen(Vector2.Zero)), 0.1f);
        }
    });

    [Fact]
    public void RectanglesFitTheirPointsAndTargetsAndAScrollViewStaysInRange() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        var fitted = Root.Group("Fitted", 1f, 1f).Add<UIRectModify>();
        var frame = Root.Group("Frame", 1f, 1f).Add(new SizeAdjuster { m_Target = fitted.UiNode, m_Offset = new Vector2(5f) });
        var view = Root.Group("View", 100f, 100f).Add<ScrollView>();
        view.Content = view.Node.Group("Content", 500f, 500f);
        view.Node.Add<ScrollViewProtect>();

        // Zero points are skipped: x runs from 20 to 100 and y from 0 to 60, so the size is (80,
        // 60) + 2 = (82, 62) and the centre (60, 30) + (1, 0) = (61, 30). The z of 7 is dropped.
        fitted.SetLocatingPoints([new(100f, 0f, 7f), default, new(20f, 60f, 7f), default], new Vector2(2f), Vector2.UnitX);
        // With nothing but zero points the earlier rectangle must stay as it is.
        fitted.SetLocatingPoints([default, default, default]);
        view.NormalizedPosition = new Vector2(1.1f, 0.5f);
        stage.Frames();

        // The frame adds its own offset of 5 to the target: (82, 62) becomes (87, 67).
        Assert.Equal((new Vector3(61f, 30f, 0f), new Vector2(87f, 67f)), (fitted.Node.LocalPosition, frame.UiNode.Size));
        Assert.Equal(0f, Vector2.Distance(new Vector2(1f, 0.5f), view.NormalizedPosition), 0.001f);
    });

    [Fact]
    public void FollowersKeepToTheirPointsAndAxes() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        var pet = new Node("Pet");
        var camera = TestShapes.CreateCamera();
        camera.Node.Add(new FollowTarget { m_Offset = new(0f, 6f, -8f), m_Axis = new(1f, 0f, 1f), m_LookAtTarget = true }).target = pet;
        var tag = Root.Group("Tag", 10f, 10f);
        var binding = tag.Add(new WorldUIBindPos { m_TargetUI = tag, m_WorldOffset = Vector3.Up });
        binding.followPosition = Vector3.Right;

        pet.Position = new Vector3(2f, 5f, 1f);
        stage.Frames(2);

        // The axis mask drops the pet's height: (2, 0, 1) + (0, 6, -8) = (2, 6, -7).
        Assert.Equal(new Vector3(2f, 6f, -7f), camera.Node.Position);
        // The camera looks at the masked point (2, 0, 1) and not at the pet itself: (0, -6, 8) /
        // 10.
        Assert.Equal(0f, Vector3.Distance(new Vector3(0f, -0.6f, 0.8f), camera.Node.Forward), 0.001f);
        Assert.Equal(0f, Vector2.Distance(camera.WorldToScreen(new Vector3(1f, 1f, 0f)).XY, tag.LocalToScreen(Vector2.Zero)), 0.1f);
        // The depth is that of the followed point without the world offset: (-1, -6, 7) along (0,
        // -0.6, 0.8) is 3.6 + 5.6 = 9.2.
        Assert.Equal(9.2f, binding.zPos, 0.001f);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWorldManagerFindsTheRootOrSaysThatThereIsNone(bool hasRoot) => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var root = hasRoot ? new Node("World").Add<WorldRoot>() : null;
        Assert.Same(root, WorldMgr.S.worldRoot);
        // Reading worldRoot above is what logs the error, so the errors are compared after it.
        Assert.Equal(hasRoot ? [] : ["Failed to Find WorldRoot!"], stage.Errors);
    });
}
