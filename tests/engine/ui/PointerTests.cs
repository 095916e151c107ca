/*
 * Checks how pointer input travels from window pixels through canvases to buttons, toggles,
 * sliders and scroll views. Each test builds its controls on a UiStage, where they sit centred and
 * on top of one another unless placed otherwise, then taps or drags at pixel positions. Listeners
 * write what they hear into lists, and the order and number of entries is what gets compared.
 * Controls keep their state between the steps of a test, so the steps can't be reordered freely.
 */
namespace Tovrane.Tests.Engine;

public class PointerTests
{
    /// <summary>
    /// The smaller of width / 720 and height / 1280 is the scale, and the other side gets more
    /// units. For 1920 by 640 that is 0.5, which gives 3840 by 1280.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 720f, 1280f)]
    [InlineData(1920, 640, 3840f, 1280f)]
    [InlineData(360, 1000, 720f, 2000f)]
    public void TheDesignAreaFitsAnyWindowAndItsCameraAgrees(int width, int height, float unitsWide, float unitsHigh) => Isolated.Run(() =>
    {
        using var stage = new UiStage();
        List<string> clicks = [];
        var corner = stage.AddButton("corner", clicks).UiNode;
        // With anchors and pivot at one, the button's position is the upper right corner of the
        // canvas, so it must land on the window's corner when projected back.
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;

        stage.Host.Resize(width, height);
        stage.Tap(new Vector2(width - 2, height - 2));

        Assert.Equal(new Vector2(unitsWide, unitsHigh), stage.Canvas.UiNode.Size);
        Assert.Equal(["corner"], clicks);
        Assert.True(Vector2.Distance(new Vector2(width, height), stage.Canvas.Camera!.WorldToScreen(corner.Position).XY) < 0.1f);
    });

    [Fact]
    public void TheForemostReachableGraphicGetsTheClick() => Isolated.Run(() =>
    {
        using var stage = new UiStage();
        List<string> clicks = [];
        var panel = stage.Add(new Canvas());
        var raycaster = panel.Node.Add<UiRaycaster>();
        var group = panel.Node.Add<CanvasGroup>();
        var inner = stage.AddButton("inner", clicks, panel.Node);
        stage.AddButton("later", clicks);
        string Click()
        {
            clicks.Clear();
            stage.Tap(UiStage.Center);
            return string.Concat(clicks);
        }

        // Both buttons cover the centre. The later sibling wins until the panel's canvas gets a
        // sorting order of its own.
        Assert.Equal("later", Click());
        (panel.OverridesSorting, panel.SortingOrder) = (true, 10);
        Assert.Equal("inner", Click());

        raycaster.Enabled = false;
        Assert.Equal("later", Click());
        List<UiHit> hits = [];
        // Disabling takes the raycaster out of the pointer's search, but a direct call still
        // answers, and with its own canvas's graphics alone.
        raycaster.Raycast(UiStage.Center, hits);
        Assert.Equal(inner.Node, Assert.Single(hits).Node);
        raycaster.Enabled = true;

        // A group that isn't interactable still stops the pointer, so nobody gets the click. Once
        // it no longer blocks, the click falls through to the button behind.
        group.IsInteractable = false;
        Assert.Equal("", Click());
        group.BlocksPointer = false;
        Assert.Equal("later", Click());
        group.Enabled = false;

        // The layer of a single graphic doesn't matter to the pointer; the layer of the canvas
        // node does.
        inner.Node.Layer = Layers.HiddenUi;
        Assert.Equal("inner", Click());
        panel.Node.Layer = Layers.HiddenUi;
        Assert.Equal("later", Click());
        Assert.True(Pointer.IsOverUi);
        Assert.Null(Pointer.HitTest(Vector2.One));
    });

    [Fact]
    public void AClickNeedsPressAndReleaseOnTheButtonAndSurvivesAThrowingListener() => Isolated.Run(() =>
    {
        using var stage = new UiStage();
        List<string> log = [];
        var button = stage.Add(new Picture()).Node.Add<Button>();
        button.PressedChanged += pressed => log.Add(pressed ? "down" : "up");
        button.Clicked += () => throw new InvalidOperationException("broken");
        button.Clicked += () => log.Add("click");

        // Released elsewhere, the press gives down and up but no click. The second drag begins
        // outside and gives nothing. The third moves 30 units, still inside the button's half
        // width of 50, and clicks.
        stage.Drag(UiStage.Center, Vector2.One);
        stage.Drag(Vector2.One, UiStage.Center);
        stage.Drag(UiStage.Center, UiStage.Center + new Vector2(30f));
        button.IsInteractable = false;
        stage.Tap(UiStage.Center);

        Assert.Equal(["down", "up", "down", "up", "click"], log);
        Assert.Single(stage.TakeExceptions());
    });

    [Fact]
    public void AToggleGroupKeepsOneOnAndASliderFollowsThePointer() => Isolated.Run(() =>
    {
        using var stage = new UiStage();
        var group = stage.Add(new ToggleGroup());
        var first = group.Node.Add(new Toggle { Group = group, IsOn = true });
        var second = stage.Add(new Picture()).Node.Add(new Toggle { Group = group });
        stage.Tap(UiStage.Center);
        // A second tap on the toggle that is on must not turn it off, since the group would be
        // left with none.
        stage.Tap(UiStage.Center);
        Assert.Equal((false, true), (first.IsOn, second.IsOn));

        var slider = stage.Add(new Picture(), 400f).Node.Add(new Slider { Min = 1f, Max = 9f, UsesWholeNumbers = true });
        List<float> values = [];
        slider.ValueChanged += values.Add;
        // The slider spans 400 units, so an offset of 10 is 210 / 400 of the range: 1 + 0.525 * 8
        // = 5.2, rounded to 5. Even steps then reach about 107, which gives 7, and 203, which is
        // past the end and gives 9. The last step stays at 9 and isn't reported again.
        stage.Drag(UiStage.Center + new Vector2(10f, 0f), UiStage.Center + new Vector2(300f, 0f), frames: 3);
        Assert.Equal([5f, 7f, 9f], values);
    });

    [Fact]
    public void AScrollViewDragsGlidesSpringsBackAndClipsItsButtons() => Isolated.Run(() =>
    {
        using var stage = new UiStage();
        List<string> clicks = [];
        var view = stage.Add(new Clipper(), 100f, 400f).Node;
        var content = stage.AddButton("row", clicks, view).UiNode;
        content.AnchorMin = content.AnchorMax = content.Pivot = Vector2.UnitY;
        content.Size = new Vector2(100f, 1400f);
        var scroll = view.Add(new ScrollView { Content = content });
        var reported = Vector2.Zero;
        scroll.ValueChanged += position => reported = position;
        Time.Scale = 0f;

        // The row reaches down to this point, but the clipper ends 200 units below the centre, so
        // the tap must not count.
        stage.Tap(UiStage.Center - new Vector2(0f, 300f));
        Assert.Equal(1f, reported.Y);
        stage.Drag(UiStage.Center, UiStage.Center + new Vector2(0f, 100f));
        Assert.Empty(clicks);
        stage.Seconds(3f);
        // The drag accounts for no more than 100 units; the rest is the glide after the release,
        // which runs although the time scale is 0.
        Assert.InRange(content.AnchoredPosition.Y, 200f, 400f);
        Assert.Equal(Vector2.Zero, scroll.Velocity);

        scroll.VerticalPosition = 0f;
        // The lower end is the content's height less the view's, 1400 - 400 = 1000. Vertical
        // position runs from 1 at the top to 0 here, and below 0 while pulled past the end.
        Assert.Equal(1000f, content.AnchoredPosition.Y, 0.01f);
        stage.Drag(UiStage.Center, UiStage.Center + new Vector2(0f, 150f));
        Assert.True(scroll.VerticalPosition < 0f);
        stage.Seconds(2f);
        Assert.Equal(0f, reported.Y, 0.001f);

        stage.Host.Pointer.Scroll(50f);
        stage.Tap(UiStage.Center);
        Assert.Equal(1f, scroll.VerticalPosition, 0.001f);
        Assert.Equal(["row"], clicks);
    });
}
