/*
 * Draws scenes and interface into a real window and compares the pixels read back with the colours
 * expected there. A test builds its nodes on a WindowStage, runs frames or presents the window,
 * and then captures the screen or reads a render target, so a capture has to follow the frames
 * that draw what it checks. Many sample points are projected through the camera or a UI node,
 * which keeps them tied to the layout. The last test goes the other way: it sends clicks and keys
 * from outside the program and watches what arrives.
 */
using Brivo;
using Tovrane.Content;
using Tovrane.Desktop;
using Tovrane.Tests.Engine;

namespace Tovrane.Tests.Desktop;

/// <summary>These open a window inside the test process. SDL's state is process-wide, so all such tests belong in this one class.</summary>
public sealed class WindowTests
{
    /// <summary>
    /// Half of this is 150 by 60, the bounds within which the local sample points must stay: -148
    /// and 140 along X are still inside a rectangle.
    /// </summary>
    private static readonly Vector2 s_RectangleSize = new(300f, 120f);

    [Fact]
    public void DrawsLitModelsTextAndClippedUi() => Isolated.Run(() =>
    {
        // The using statement disposes through IDisposable and so reaches WindowStage's explicit
        // method, which closes the window and the display first. A direct call to stage.Dispose()
        // would bind to the base method and skip both.
        using var stage = new WindowStage();
        var camera = TestShapes.CreateCamera();
        camera.Background = Color.Blue;
        var cube = TestShapes.CreateCube();
        var model = new Node("Model");
        TestShapes.Place(cube, Vector3.Zero, model).Tint = Color.Red;
        TestShapes.Place(cube, new Vector3(1.5f, 0f, 0f), model).Tint = Color.Green;
        model.Add<JointedModel>();
        // A negative scale mirrors the cube and reverses the winding of its triangles, which a
        // renderer that culls back faces has to allow for. The white sample on its top face checks
        // this.
        TestShapes.Place(cube, new Vector3(-1.5f, 0f, 0f)).Node.LocalScale = new Vector3(-1f, 1f, 1f);
        var canvas = Canvas.CreateOnScreen("Ui");
        Font.Default = GameFont.Create();
        var label = CreateRectangle(canvas.Node, 500f).Add(new Label { Text = "Suds", FontSize = 80f, Color = Color.Yellow });
        var clipper = CreateRectangle(canvas.Node, -500f).Add<Clipper>();
        // Raised by 60, the picture covers heights 0 to 120 of the clipper, whose own area ends at
        // 60. A sample at 30 is therefore inside both, and one at 90 must be cut away.
        CreateRectangle(clipper.Node, 60f).Add(new Picture { Color = Color.White.WithAlpha(0.5f) });
        stage.Frames();

        var screen = ImageFile.Decode(Screen.Capture().EncodePng())!;

        AssertNear(Color.Red, At(camera.WorldToScreen(new Vector3(0f, 0.5f, 0f)).XY));
        AssertNear(Color.Green, At(camera.WorldToScreen(new Vector3(1.5f, 0.5f, 0f)).XY));
        AssertNear(Color.White, At(camera.WorldToScreen(new Vector3(-1.5f, 0.5f, 0f)).XY));
        // The front face is shaded, so its red is darker than the full tint that the top faces
        // show.
        Assert.InRange(At(camera.WorldToScreen(new Vector3(0f, 0f, -0.5f)).XY).R, 0.6f, 0.92f);
        // Half-transparent white over the blue background (0, 0, 1) gives (0.5, 0.5, 1).
        AssertNear(new Color(0.5f, 0.5f, 1f), At(clipper.UiNode.LocalToScreen(new Vector2(0f, 30f))));
        AssertNear(Color.Blue, At(clipper.UiNode.LocalToScreen(new Vector2(0f, 90f))));
        Assert.InRange(Count(label.UiNode.GetScreenRect(), color => color == Color.Yellow), 500, 6000);
        // Red and blue together without green can come from a cube's red edge blended into the
        // background. Hard edges would leave next to no such pixels.
        Assert.True(Count(new Rect(0f, 400f, 540f, 160f), color => color is { G: 0f, R: > 0.1f, B: > 0.1f }) > 20, "Edges are smoothed");

        Color At(Vector2 point) => screen.GetPixel((int)point.X, (int)point.Y);

        // Walks the area row by row with a single index: at a width of 540, index 541 is column 1
        // of row 1. Fractions of the size are cut off.
        int Count(Rect area, Func<Color, bool> matches) => Enumerable.Range(0, (int)area.Width * (int)area.Height)
            .Count(i => matches(At(area.Min + new Vector2(i % (int)area.Width, i / (int)area.Width))));
    });

    [Fact]
    public void ACameraDrawsIntoItsTargetOnceWhenAskedTo() => Isolated.Run(() =>
    {
        using var stage = new WindowStage();
        var camera = TestShapes.CreateCamera();
        (camera.Target, camera.Background, camera.DrawsOnce) = (new RenderTexture(64, 64), Color.Clear, true);
        // Lowered by half its height, the cube has its top face at height zero. That is the face
        // that shows its tint unshaded.
        var view = TestShapes.Place(TestShapes.CreateCube(), Vector3.Down / 2f);
        view.Tint = Color.Red;
        stage.Window.Present();
        view.Tint = Color.Green;
        // The target was already drawn by the first Present, so this one must leave it red
        // although the cube is now green. The explicit Render below does draw again.
        stage.Window.Present();

        AssertNear(Color.Red, camera.Target.Read().GetPixel(32, 32));
        Assert.Equal(Color.Clear, camera.Target.Read().GetPixel(2, 2));
        camera.Render();
        AssertNear(Color.Green, camera.Target.Read().GetPixel(32, 32));
    });

    [Fact]
    public void EachMaskLeavesItsHole() => Isolated.Run(() =>
    {
        using var stage = new WindowStage();
        (string Shader, (string Name, float Value)[] Values)[] masks =
        [
            (Shaders.Spotlight, [("_Slider", 100f)]),
            (Shaders.Wipe, [("_Radium", 0.1f)]),
            (Shaders.Highlight,
                [("_CenterX", 0.5f), ("_CenterY", 0.5f), ("_Width", 0.1f), ("_Height", 0.1f), ("_Radio", 1.8f), ("_Shape", 2f)]),
        ];
        var cover = new UiNode("Cover", Canvas.CreateOnScreen("Ui").Node).Add(new TexturePicture { Color = Color.Red });
        // The cover has to reach the corner of the screen, since pixel (5, 5) is expected to be
        // red.
        cover.UiNode.Stretch();
        foreach (var (shader, values) in masks)
        {
            cover.Material = new Material(shader);
            Array.ForEach(values, value => cover.Material.SetFloat(value.Name, value.Value));
            stage.Frames();
            var screen = Screen.Capture();
            // Nothing is drawn behind the cover, so the hole shows as black. The shader is part of
            // both tuples so that a failure names the mask at fault.
            Assert.Equal((shader, Color.Black, Color.Red), (shader, screen.GetPixel(270, 480), screen.GetPixel(5, 5)));
        }
    });

    [Fact]
    public void TheGuideMaskGradientsModelViewsAndCapturesShowTheRightPixels() => Isolated.Run(() =>
    {
        using var stage = new WindowStage();
        AppSettings.Register(stage.Catalogue);
        CommonPanels.Register(stage.Catalogue);
        var root = UIMgr.S.uiRoot.panelRoot;
        var target = CreateRectangle(root, 400f);
        target.Add(new Picture { Color = Color.Green });
        var gradient = CreateRectangle(root, 0f);
        gradient.Add<Picture>();
        // At -148 the sample is 2 of 300 units from the left end, so less than one percent of blue
        // is mixed in, well within AssertNear's tolerance. The middle is an even mix.
        gradient.Add(new UiGradient { From = Color.Red, To = Color.Blue, Axis = UiAxis.Horizontal });
        var camera = new Node("ModelCamera").Add(new Camera { LayerMask = Layers.Mask(Layers.Showcase), Background = Color.Blue });
        var model = TestShapes.Place(TestShapes.CreateCube(), Vector3.Forward * 4f, camera.Node);
        (model.Tint, model.Material) = (Color.Yellow, new Material(Shaders.Unlit));
        var view = CreateRectangle(root, -400f);
        // The size of 150 by 60 has the same proportions as the rectangle of 300 by 120, so the
        // model's picture is not distorted.
        view.Add(new ModelShow3D { m_Image = view.Add<TexturePicture>(), m_Camera = camera, m_Config = new() { m_Size = new(150, 60) } });
        stage.Frames();
        stage.Window.Present();

        var screen = Screen.Capture();
        AssertNear(Color.Red, At(gradient, -148f));
        AssertNear(new Color(0.5f, 0f, 0.5f), At(gradient, 0f));
        AssertNear(Color.Yellow, At(view, 0f));
        AssertNear(Color.Blue, At(view, 140f));
        // The camera was created without a position, so it has been moved during the frames. The
        // cube is its child and moves along, which keeps it in front.
        Assert.Equal(100f, camera.Node.Position.X);

        string? saved = null;
        // The two corners span 100 by 40 units inside the green target. A width of 74 or 75 pixels
        // thus means about three quarters of a pixel per unit.
        var corners = (new Node("From", target) { LocalPosition = new(-100f, -40f, 0f) }, new Node("To", target));
        // The routines report through their callbacks, so both results stay null until the frames
        // below have run.
        UIMgr.S.StartRoutine(CaptureHelper.CaptureAsUITransform("card", corners.Item1, corners.Item2, (_, path) => saved = path, false));
        Texture? whole = null;
        UIMgr.S.StartRoutine(CaptureHelper.Capture(camera, false, (picture, _) => whole = picture));
        stage.Frames(2);
        var region = ImageFile.Decode(File.ReadAllBytes(saved!))!;
        Assert.InRange(region.Width, 74, 75);
        AssertNear(Color.Green, region.GetPixel(5, 5));
        AssertNear(Color.Yellow, whole!.GetPixel(270, 480));

        var mask = root.Group("Mask");
        mask.Add<TexturePicture>();
        mask.Add(new GuideHighlightMask { m_Material = new Material(Shaders.Highlight), target = target });
        stage.Frames(2);
        // The local function At captures the variable and not its value, so the samples below read
        // this new capture.
        screen = Screen.Capture();
        AssertNear(Color.Green, At(target, 140f));
        AssertNear(Color.Black, At(gradient, 0f));

        Color At(UiNode node, float x)
        {
            var point = node.LocalToScreen(new Vector2(x, 0f));
            return screen.GetPixel((int)point.X, (int)point.Y);
        }
    });

    [Fact]
    public void ABentPictureKeepsItsCornersInACaptureOfTheUi() => Isolated.Run(() =>
    {
        using var stage = new WindowStage();
        AppSettings.Register(stage.Catalogue);
        CommonPanels.Register(stage.Catalogue);
        var root = UIMgr.S.uiRoot.panelRoot;
        Color[] colors = [Color.Red, Color.Green, Color.Blue, Color.Yellow];
        var texture = new Texture(2, 2) { IsSmooth = false };
        // Goes round the four texels in the order of the corners below: (0, 0) red, (0, 1) green,
        // (1, 1) blue, (1, 0) yellow.
        for (var i = 0; i < colors.Length; i++)
            texture.SetPixel(i / 2, (i + 1) / 2 % 2, colors[i]);

        Vector3[] corners = [new(-300f, -200f, 0f), new(-200f, 200f, 0f), new(200f, 200f, 0f), new(300f, -200f, 0f)];
        // The picture itself is 10 by 10, so the samples find colour hundreds of units out only if
        // the bound corners replace its outline.
        var bent = root.Image(new Sprite(texture), 10f, 10f).UiNode;
        bent.Add(new UIMeshModify { m_BindPos = corners });
        stage.Frames();
        var copy = CreateRectangle(root, 500f).Add<TexturePicture>();
        copy.Node.Add(new CaptureHelperTester { m_Image = copy });
        stage.Frames(2);

        // Pulls the corners in by a fifth, for example (-300, -200) to (-240, -160), so that the
        // samples lie inside the bent shape. Without smoothing the texels stay pure, which lets
        // the colours be compared exactly.
        var points = corners.Select(corner => bent.LocalToScreen(corner.XY * 0.8f));
        Assert.Equal(colors, points.Select(point => copy.Texture!.GetPixel((int)point.X, (int)point.Y)));
    });

    [Fact]
    public void ACompressedTextureIsDrawnAndDrawnAnewWhenItChanges() => Isolated.Run(() =>
    {
        using var stage = new WindowStage();
        var texture = new Texture(64, 64) { IsCompressed = true };
        var picture = CreateRectangle(Canvas.CreateOnScreen("Ui").Node, 0f).Add(new TexturePicture { Texture = texture });

        // The second pass rewrites a texture that has already been drawn. If its earlier upload
        // were kept, the screen would still be red.
        foreach (var color in new[] { Color.Red, Color.Green })
        {
            for (var i = 0; i < texture.Width * texture.Height; i++)
                texture.SetPixel(i % texture.Width, i / texture.Width, color);

            stage.Frames();
            var middle = picture.UiNode.LocalToScreen(Vector2.Zero);
            AssertNear(color, ImageFile.Decode(Screen.Capture().EncodePng())!.GetPixel((int)middle.X, (int)middle.Y));
        }
    });

    [Fact]
    public void EveryInstantClickArrivesAndOnlyTheBackKeyDoes() => Isolated.Run(() =>
    {
        using var stage = new WindowStage();
        var node = CreateRectangle(Canvas.CreateOnScreen("Ui").Node, 400f);
        node.Add<Picture>();
        var clicks = 0;
        node.Add<Button>().Clicked += () => clicks++;
        var events = new WindowEvents(stage.Window, stage.Host);
        var keys = new List<Key>();
        stage.Window.Present();
        stage.Frames();
        var target = stage.Display.Control("search --name Paws");
        // The order matters: the window needs the focus for the keys, and the pointer has to be
        // over the button before the clicks. F1 goes before Escape, so if it arrived as a key it
        // would be in the list by the time Escape ends the wait.
        stage.Display.Control($"windowfocus {target} mousemove --window {target} 270 180 click --repeat 20 --delay 1 1 key F1 Escape");

        stage.UntilBackground(() =>
        {
            events.Pump();
            // KeyWentDown tells of the current frame, so the keys have to be gathered on every
            // poll.
            keys.AddRange(Enum.GetValues<Key>().Where(Input.KeyWentDown));
            return clicks >= 20 && keys.Count > 0;
        });
        // The wait ends at twenty clicks or more. These frames give surplus clicks time to show up
        // before the exact count is checked.
        stage.Frames(10);

        Assert.Equal(20, clicks);
        Assert.Equal([Key.Escape], keys);
    });

    /// <summary>
    /// Rectangles differ in height alone, so two in one parent overlap unless their y values are at
    /// least 120 apart.
    /// </summary>
    private static UiNode CreateRectangle(Node parent, float y) =>
        new("Rectangle", parent) { Size = s_RectangleSize, AnchoredPosition = new(0f, y) };

    /// <summary>
    /// Measures the distance over all four channels, alpha included. The tolerance of 0.04 is about
    /// 10 of 255 steps in a single channel, enough for rounding and the losses of compression.
    /// </summary>
    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.04f, $"Expected {expected} but found {actual}");
}
