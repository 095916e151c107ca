/*
 * Checks the draw list built from canvases and the texture atlas its quads sample. The tests place
 * pictures and labels on a stage, build a list through Draw or directly, and compare vertices,
 * batches and clips with worked-out numbers. Images enter the atlas when a sprite is resolved or a
 * list is built, not when a frame passes. PixelAt reads the atlas back, and the two colours of the
 * test image show whether it lies upright.
 */
namespace Tovrane.Tests.Engine;

[Collection(Alone.Collection)]
public class UiDrawingTests
{
    /// <summary>
    /// The halves differ so that an upside-down image is noticed: SVG counts y downwards, which
    /// puts red on top and blue below.
    /// </summary>
    private const string RedOverBlue = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40">
          <rect width="40" height="20" fill="#F00"/><rect y="20" width="40" height="20" fill="#00F"/>
        </svg>
        """;

    /// <summary>
    /// The picture is 100 units wide and centred, so it spans -50 to 50. A quarter from the right
    /// starts at 25; a clockwise quarter starts at the top and fills the upper right square; half
    /// the other way fills the left side.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.RightToLeft, 0.25f, 25f, -50f, 50f, 50f)]
    [InlineData(FillDirection.BottomToTop, 0.5f, -50f, -50f, 50f, 0f)]
    [InlineData(FillDirection.Clockwise, 0.25f, 0f, 0f, 50f, 50f)]
    [InlineData(FillDirection.CounterClockwise, 0.5f, -50f, -50f, 0f, 50f)]
    public void AFilledPictureCoversItsShare(FillDirection direction, float amount, float left, float bottom, float right, float top) =>
        Isolated.Run(() =>
        {
            using var stage = new UiStage();
            var sprite = VectorSprite.FromSvg(RedOverBlue, new Edges(10f));
            stage.Add(new Picture { Sprite = sprite, Mode = PictureMode.Filled, FillDirection = direction, FillAmount = amount });

            // Vertices are in world units. Dividing turns them back into canvas units, and
            // rounding removes the float error so that the corners can be compared exactly.
            var points = Draw(stage).Vertices.ToArray().Select(vertex => Vector2.Round(vertex.Position.XY / Canvas.WorldUnitsPerUnit));

            Assert.Equal(new Vector2(left, bottom), points.Aggregate(Vector2.Min));
            Assert.Equal(new Vector2(right, top), points.Aggregate(Vector2.Max));
        });

    [Fact]
    public void ASpriteIsRasterisedOnlyWhenDrawnUprightAndAtTheRealPixelSize() => Isolated.Run(() =>
    {
        using var stage = new UiStage();
        stage.Host.Resize(1440, 2560);
        stage.Add(new Picture { Sprite = VectorSprite.FromSvg(RedOverBlue), KeepsAspect = true }, 300f, 100f);
        var label = stage.Add(new Label { Text = "Woof" });
        stage.Frames(5);
        Assert.True(label.PreferredWidth > 0f);
        // Passing frames and measuring text must leave the atlas untouched; it is filled once a
        // list is built.
        Assert.False(UiAtlas.Current.IsInUse);

        var list = Draw(stage);

        var atlas = list.Batches[0].Texture!;
        var (lowerLeft, upperRight) = (list.Vertices[0].Uv * atlas.Size, list.Vertices[2].Uv * atlas.Size);
        // The window has two pixels to a unit. The square image keeps its shape in 300 by 100
        // units, so it is 100 units or 200 pixels wide.
        Assert.Equal(new Vector2(200f), upperRight - lowerLeft);
        // The upper right corner is the edge just past the image, so one pixel is taken off to
        // land inside it.
        Assert.Equal((Color.Blue.Pack(), Color.Red.Pack()), (PixelAt(atlas, lowerLeft), PixelAt(atlas, upperRight - Vector2.One)));
    });

    [Fact]
    public void AFullAtlasStartsANewPageAndTheMeshesFollow() => Isolated.Run(() =>
    {
        using var stage = new UiStage();
        var sprite = VectorSprite.FromSvg(RedOverBlue);
        stage.Add(new Picture { Sprite = sprite });
        stage.Add(new Label { Text = "Woof" });
        var firstPage = Draw(stage).Batches[0].Texture!;

        // Each size is a new image, so the growing squares use up the page until the atlas starts
        // another and its generation changes.
        for (var side = 900; UiAtlas.Current.Generation == 0; side++)
            sprite.Resolve(new Vector2(side));
        stage.Frames();

        var list = Draw(stage);
        var page = Assert.Single(list.Batches.ToArray()).Texture!;
        Assert.True(firstPage.IsDestroyed && page.IsAlive());
        // The vertices must point at the image's place on the new page. Coordinates left over from
        // the old one would read some other pixel.
        Assert.Equal(Color.Blue.Pack(), PixelAt(page, list.Vertices[0].Uv * page.Size));
    });

    [Fact]
    public void ImagesOfManyHeightsShareOneAtlasPageWithoutOverlap() => Isolated.Run(() =>
    {
        using var stage = new UiStage();
        var sprite = VectorSprite.FromSvg(RedOverBlue);
        // A large image comes first, then forty sizes from 7 to 280, then 480 again, about 1.88
        // million pixels in all. The last one has to find room after the many small ones.
        var sides = Enumerable.Range(1, 40).Select(step => 7 * step).Prepend(750).Append(480);

        var places = sides.Select(side => sprite.Resolve(new Vector2(side)).Uv).ToList();

        Assert.Equal(0, UiAtlas.Current.Generation);
        // Each place overlaps itself, so exactly one match means it overlaps no other.
        Assert.All(places, place => Assert.Single(places, other => other.Overlaps(place)));
    });

    [Fact]
    public void GroupsFadeClippersSplitTheBatchAndTheHiddenLayerIsLeftOut() => Isolated.Run(() =>
    {
        using var stage = new UiStage();
        var group = stage.Add(new CanvasGroup { Alpha = 0.5f });
        stage.Add(new Label { Text = "<color=#FF0000>a</color>", OutlineWidth = 2f }, parent: group.Node);
        stage.Add(new Picture()).Node.Layer = Layers.HiddenUi;
        stage.Add(new Picture(), 500f, 500f, stage.Add(new Clipper()).Node);

        var list = Draw(stage);

        uint[] colors = [Color.Black.WithAlpha(0.5f).Pack(), Color.Red.WithAlpha(0.5f).Pack(), Color.White.Pack()];
        // Each quad has four vertices. The outline is drawn before its letter, both at the group's
        // half alpha, then comes the clipped picture in white. A fourth colour would mean the
        // hidden picture was drawn.
        Assert.Equal(colors, list.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color));
        // The clip is in pixels: the clipper is 100 wide around the centre (360, 640), so its
        // lower left is (310, 590).
        Assert.Equal([null, new Vector2(310f, 590f)], list.Batches.ToArray().Select(batch => batch.Clip?.Min));
    });

    [Fact]
    public void AWorldCanvasIsDrawnAndHitThroughTheMainCamera() => Isolated.Run(() =>
    {
        using var stage = new UiStage();
        var camera = new Node("Eye") { Tag = Camera.MainTag, Position = new Vector3(0f, 8f, -8f) }.Add<Camera>();
        camera.Node.LookAt(Vector3.Zero);
        var sign = Canvas.CreateInWorld("Sign", null, new Vector2(100f)).Node;
        sign.Position = new Vector3(2f, 0f, 0f);
        sign.Add<UiRaycaster>();
        List<string> clicks = [];
        stage.AddButton("sign", clicks, sign);
        var list = new UiDrawList();

        list.Build(camera);
        // The camera looks at the origin and the sign stands 2 units beside it, so this tap must
        // miss.
        stage.Tap(UiStage.Center);
        stage.Tap(camera.WorldToScreen(sign.Position).XY);

        Assert.True(Assert.Single(list.Batches.ToArray()).IsInWorld);
        // The screen canvas's camera must not pick up the sign.
        Assert.True(Draw(stage).Batches.IsEmpty);
        Assert.Equal(["sign"], clicks);
    });

    [Fact]
    public void ASteadyFrameIsOneBatchAndAllocatesNothing() => Isolated.Run(() =>
    {
        using var stage = new UiStage();
        var row = stage.Add(new RowLayout { SizesChildren = true });
        stage.Canvas.Node.Add(new ScrollView { Content = row.UiNode });
        var label = stage.Add(new Label { Text = "Good dog", OutlineWidth = 3f, ShrinksToFit = true }, parent: row.Node);
        var ring = stage.Add(new Picture { Sprite = VectorSprite.FromSvg(RedOverBlue), Mode = PictureMode.Filled }, parent: row.Node);
        stage.AddButton("plain", []);
        // The list is reused across frames, since a new one each time would itself allocate.
        var list = new UiDrawList();
        void Frames()
        {
            for (var i = 1; i <= 20; i++)
            {
                // The value differs from the last frame's each time, also when the second run
                // starts over at 0.05, so there is always a change to redraw.
                label.Alpha = ring.FillAmount = i / 20f;
                Pointer.HitTest(UiStage.Center);
                stage.Frames();
                list.Build(stage.Canvas.Camera!);
            }
        }

        // The first run may allocate while buffers and the atlas fill; only the second is counted.
        Assert.Equal(0, Allocations.OfSecondRun(Frames));
        Assert.Equal(1, list.Batches.Length);
    });

    private static UiDrawList Draw(UiStage stage)
    {
        var list = new UiDrawList();
        list.Build(stage.Canvas.Camera!);
        return list;
    }

    /// <summary>
    /// Pixels are stored row by row, and the four bytes of one are read as a single number to match
    /// Color.Pack.
    /// </summary>
    private static uint PixelAt(Texture texture, Vector2 point) =>
        BitConverter.ToUInt32(texture.Pixels, ((int)point.Y * texture.Width + (int)point.X) * Texture.BytesPerPixel);
}
