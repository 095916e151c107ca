/*
 * Checks what ends up in a draw list, and how trails, effects and virtual cameras change over
 * time, without opening a window. A test places shapes on a TestStage, advances it where the
 * result depends on elapsed frames, and then has Build collect a fresh list from a camera. The
 * expected counts rest on a cube having 12 triangles. PointGroup feeds the framing test with
 * points that the test can change between frames.
 */
namespace Tovrane.Tests.Engine;

/// <summary>
/// xUnit runs the tests of one collection one after another, not side by side.
/// </summary>
[Collection(Alone.Collection)]
public sealed class GraphicsTests
{
    [Fact]
    public void OnlyWhatIsShownInViewOnASeenLayerIsDrawn() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var camera = TestShapes.CreateCamera();
        var cube = TestShapes.CreateCube();
        // This cube and the next two stand in full view and fail one condition apiece: an active
        // node, a visible view, a layer that the camera sees.
        TestShapes.Place(cube, Vector3.Zero).Node.Active = false;
        TestShapes.Place(cube, Vector3.Zero).IsVisible = false;
        TestShapes.Place(cube, Vector3.Zero).Node.Layer = Layers.Showcase;
        TestShapes.Place(cube, new Vector3(20f, 0f, 0f));
        TestShapes.Place(cube, new Vector3(0f, 10f, -10f));
        // The centre lies outside the view, but at 40 units wide the cube reaches from 1 to 41
        // along X. Culling has to go by the extent and not by the centre. The 21 also tells it
        // from the cube at 20.
        TestShapes.Place(cube, new Vector3(21f, 0f, 0f)).Node.LocalScale = new Vector3(40f, 1f, 1f);

        Assert.Equal(21f, Assert.Single(Build(camera).Poses.ToArray()).Matrix.Translation.X);
    });

    [Fact]
    public void ATrailIsDrawnOnlyWhileSomeOfItsWayIsInView() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var camera = TestShapes.CreateCamera();
        var trail = new Node("Trail").Add(new Trail { Seconds = 0.7f });
        Assert.Equal(2, Move(new Vector3(-0.5f, 0f, 0f), new Vector3(0.5f, 0f, 0f)));
        Assert.Equal(0, Move(new Vector3(40f, 0f, 0f), new Vector3(41f, 0f, 0f)));
        // One end is out of view and the other in it, so the stretch between them has to be drawn.
        Assert.Equal(2, Move(new Vector3(41f, 0f, 0f), new Vector3(0f, 0f, 0f)));

        // Leaves a way of two points, the older ones gone: the triangles drawn.
        int Move(Vector3 from, Vector3 to)
        {
            trail.Node.Position = from;
            // One second outlasts the trail's 0.7, so the points from earlier moves expire. What
            // remains is the resting point and the new one: one stretch, made of two triangles.
            stage.Seconds(1f);
            trail.Node.Position = to;
            stage.Frames();
            Assert.Equal(2, trail.PointCount);
            return Build(camera).TriangleCount;
        }
    });

    [Fact]
    public void CopiesOfAJointedModelTakeOneDrawEachAndShareTheirMesh() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var camera = TestShapes.CreateCamera();
        var cube = TestShapes.CreateCube();
        var model = new Node("Model");
        // The inner call runs first and puts a cube into the model; the outer one hangs a second
        // cube under it. This nesting gives the path "Shape/Shape" used below.
        TestShapes.Place(cube, Vector3.Up, TestShapes.Place(cube, Vector3.Zero, model).Node);
        model.Add<JointedModel>();
        var copy = model.Instantiate();

        var list = Build(camera);
        // Two cubes of 12 triangles make 24 for a model, and 48 for the model and its copy, with
        // one draw for each of the two.
        Assert.Equal((2, 48), (list.Solid.Length, list.TriangleCount));
        Assert.Same(list.Solid[0].Mesh, list.Solid[1].Mesh);

        model.Active = false;
        copy.Find("Shape/Shape")!.Active = false;
        // With the model hidden and the copy's inner cube switched off, one cube of the copy is
        // left.
        Assert.Equal(12, Build(camera).TriangleCount);
    });

    [Fact]
    public void MergedSceneryFollowsWhatMovesHidesAndAppears() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var camera = TestShapes.CreateCamera();
        var cube = TestShapes.CreateCube();
        var scenery = new Node("Scenery").Add<StaticScenery>().Node;
        var views = Enumerable.Range(0, 5).Select(i => TestShapes.Place(cube, new Vector3(i * 0.1f, 0f, 0f), scenery)).ToList();
        TestShapes.Place(cube, new Vector3(50f, 0f, 0f), scenery);
        views[0].Node.Active = false;
        // Four of the five near cubes are active and merge into one draw of 4 * 12 triangles. The
        // cube at 50 is out of view and must add nothing, although it belongs to the same scenery.
        Assert.Equal((1, 48), Measure());

        views[0].Node.Active = true;
        views[1].Node.Position = Vector3.Up;
        views[2].Node.DestroyNow();
        // Four cubes are left again, hence 48 triangles. Three draws fit the two untouched cubes
        // staying merged while the one that appeared and the one that moved are drawn by
        // themselves.
        Assert.Equal((3, 48), Measure());

        (int Draws, int Triangles) Measure() => (Build(camera).Solid.Length, Build(camera).TriangleCount);
    });

    [Fact]
    public void EffectsLieBetweenCanvasesByTheirSortingOrder() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var root = Canvas.CreateOnScreen("Ui");
        foreach (var order in new[] { 0, 10 })
        {
            var panel = new UiNode("Panel", root.Node) { Size = new Vector2(100f) };
            panel.Add(new Canvas { OverridesSorting = true, SortingOrder = order });
            panel.Add<Picture>();
        }

        var sprite = new Sprite(new Texture(4, 4));
        // The effect is no child of a canvas. It shares the list with the panels through its
        // layer, and its order of 9 has to place it between 0 and 10.
        new Node("Effect") { Layer = Layers.Ui }.Add(new SpriteView { Sprite = sprite, SortingOrder = 9 });
        stage.Frames();

        Assert.Equal([0, 9, 10], Build(root.Camera!).Blended.ToArray().Select(command => command.SortingOrder));
    });

    [Fact]
    public void AnEffectPlaysOutAndRestartsWhenActivated() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var style = new ParticleStyle { Burst = 5, Rate = 8f, Duration = 1f, StartDelay = 0.5f, Lifetime = 2f };
        var parent = new Node("Effect").Add(new ParticleEmitter { Style = style });
        var child = new Node("Child", parent.Node).Add(new ParticleEmitter { Style = style, Loops = true });
        stage.Seconds(0.4f);
        // Still within the start delay of 0.5, an emitter counts as playing but has no particles.
        Assert.Equal((true, 0), (parent.IsPlaying, parent.ParticleCount));
        stage.Seconds(1.5f);
        // At 1.9 seconds emission has run for 1.4. The parent stopped after its one second with 5
        // + 8 = 13. The child is 0.4 into its second loop: two bursts make 10, the first loop adds
        // 8 and the second 4, at 0, 0.125, 0.25 and 0.375, together 22.
        Assert.Equal((13, 22), (parent.ParticleCount, child.ParticleCount));
        stage.Seconds(1.6f);
        // The parent's last particle was born at 1.375 and lived until 3.375. It is now 3.5, so
        // the parent is done while the child loops on.
        Assert.Equal((false, true), (parent.IsPlaying, child.IsPlaying));

        parent.Stop();
        // Stopping the parent stops the child too, but living particles play out first, so the
        // wait must exceed their lifetime of 2.
        stage.Seconds(2.1f);
        Assert.False(child.IsPlaying);

        parent.Node.Active = false;
        parent.Node.Active = true;
        stage.Seconds(0.55f);
        // Emission began 0.05 ago: the burst of 5 and the first particle of the rate, which comes
        // at once.
        Assert.Equal((6, 6), (parent.ParticleCount, child.ParticleCount));
    });

    [Fact]
    public void TheMainCameraCutsToItsFirstFramingAndBlendsToTheNext() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var camera = TestShapes.CreateCamera();
        var target = new Node("Target") { Position = new Vector3(5f, 0f, 0f) };
        var far = new Node("Far").Add(new VirtualCamera { Follow = target, Offset = new Vector3(0f, 20f, -10f) });
        stage.Frames();
        Assert.Equal(new Vector3(5f, 20f, -10f), camera.Node.Position);

        far.Enabled = false;
        var offset = new Vector3(0f, 10f, -10f);
        new Node("Near").Add(new VirtualCamera { Follow = target, Offset = offset, FieldOfView = 40f, BlendSeconds = 1f });
        stage.Seconds(0.5f);
        // Halfway through the blend the height is midway between 20 and 10.
        Assert.Equal(15f, camera.Node.Position.Y, 0.01f);
        stage.Seconds(0.6f);
        Assert.Equal(40f, camera.FieldOfView);
        Assert.Equal(0.5f, camera.WorldToViewport(target.Position).Y, 0.001f);
    });

    /// <summary>
    /// The camera keeps its framing while the group fits, slides and backs away no further than it may to fit the leading points, and
    /// leaves out a point that would need more, and with it the rest of the thing that the point belongs to.
    /// </summary>
    [Fact]
    public void AFramingKeepsTheLeadingPointsOfItsGroupInTheClearPartOfTheView() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var camera = TestShapes.CreateCamera();
        var target = new Node("Target");
        // The clear part runs from 0.2 to 0.9 across and from 0.1 to 0.7 in the other direction,
        // so it is off centre and the camera has to slide as well as back away.
        var group = new PointGroup(new Rect(0.2f, 0.1f, 0.7f, 0.6f));
        var offset = new Vector3(0f, 10f, -10f);
        new Node("Framing").Add(new VirtualCamera { Follow = target, Offset = offset, Group = group, MostPullBack = 0.5f });

        group.Points.Add(target.Position);
        stage.Frames();
        Assert.Equal(offset, camera.Node.Position);

        group.Points.AddRange([new Vector3(-7f, 0f, -2f), new Vector3(3f, 1f, 6f), new Vector3(200f, 0f, 0f)]);
        stage.Frames();
        // The leading points may lie on the edge of the clear part.
        var edge = new Vector2(0.001f);
        var clear = new Rect(group.Clear.Min - edge, group.Clear.Size + 2f * edge);
        foreach (var kept in group.Points.Take(3))
            Assert.True(clear.Contains(camera.WorldToViewport(kept).XY), $"{kept} at {camera.WorldToViewport(kept)}");

        Assert.False(group.Clear.Contains(camera.WorldToViewport(group.Points[^1]).XY));
        // The offset is about 14.14 long. The camera must have backed away by at least 0.1, yet by
        // no more than half the length, to about 21.21.
        Assert.InRange(Vector3.Distance(camera.Node.Position, target.Position), offset.Length() + 0.1f, 1.5f * offset.Length() + 0.001f);
        Assert.Equal(Quaternion.LookAlong(-offset).Rotate(Vector3.Forward), camera.Node.Forward);

        // Once those that fitted are one thing with the one that does not, the camera leaves out the whole thing.
        group.ThingEnds.AddRange([1, group.Points.Count]);
        stage.Frames();
        Assert.Equal(offset, camera.Node.Position);
    });

    private sealed class PointGroup(Rect clear) : IFramingGroup
    {
        public List<Vector3> Points { get; } = [];
        public List<int> ThingEnds { get; } = [];
        public Rect Clear => clear;

        public Rect GetClearViewport() => clear;

        /// <summary>
        /// Appends to the caller's list and returns how many points it added.
        /// </summary>
        public int CollectPoints(Node followed, List<Vector3> points)
        {
            points.AddRange(Points);
            return Points.Count;
        }

        /// <summary>
        /// Returns the index just past the thing that holds the given point. ThingEnds must be
        /// ascending: with [1, 4], index 0 gives 1 and index 2 gives 4. Find returns 0 when no end
        /// lies beyond the index, and the point then counts as a thing of its own.
        /// </summary>
        public int GetEndOfThing(int index) => ThingEnds.Find(end => end > index) is > 0 and var end ? end : index + 1;
    }

    [Fact]
    public void ASteadyFrameAndItsDrawListAllocateNothing() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var camera = TestShapes.CreateCamera();
        var cube = TestShapes.CreateCube();
        var model = TestShapes.Place(cube, Vector3.Zero).Node;
        model.Add<JointedModel>();
        model.Add<BlobShadow>();
        model.Add<Trail>();
        model.Add(new ParticleEmitter { Loops = true });
        TestShapes.Place(cube, Vector3.Up).Node.Add<StaticScenery>();
        new Node("Framing").Add(new VirtualCamera { Follow = model, Damping = 0.2f });
        // One list is reused for all frames, since the Build helper would allocate a new one each
        // time.
        var list = new DrawList();

        Assert.Equal(0, Allocations.OfSecondRun(Play));
        Assert.Equal(2, list.Solid.Length);

        void Play()
        {
            for (var i = 0; i < 200; i++)
            {
                // Swings between 0 and 1 with a period of 20 frames. The 200 frames are ten whole
                // swings, so a second run carries on without a jump.
                model.Position = new Vector3(Maths.PingPong(i * 0.1f, 1f), 0f, 0f);
                stage.Frames();
                list.Build(camera);
            }
        }
    });

    [Fact]
    public void ImagesSurviveEncodingAndDamagedOnesAreRefused()
    {
        var texture = new Texture(3, 2);
        texture.SetPixel(2, 1, Color.Red);
        var png = texture.EncodePng();

        Assert.Equal(texture.Pixels, ImageFile.Decode(png)!.Pixels);
        // JPEG loses detail, so the size is compared and not the pixels.
        Assert.Equal(texture.Size, ImageFile.Decode(texture.EncodeJpeg())!.Size);
        // The crop starts at (1, -1) and reaches beyond the texture. Its pixel (1, 2) is therefore
        // the source's (2, 1), the red one.
        Assert.Equal(Color.Red, texture.Crop(1, -1, 5, 5).GetPixel(1, 2));
        Assert.Null(ImageFile.Decode(png.AsSpan(0, png.Length / 2)));
        Assert.Null(ImageFile.Decode([]));
    }

    /// <summary>
    /// Runs no frame itself, so whatever depends on hooks needs a frame from the caller first. A
    /// new list per call leaves earlier results intact.
    /// </summary>
    private static DrawList Build(Camera camera)
    {
        var list = new DrawList();
        list.Build(camera);
        return list;
    }
}
