using System.Diagnostics;
using Tovrane.Desktop;

namespace Tovrane.Playtest;

/// <summary>The time of a whole frame in a window, against the least that so many triangles can take on this computer.</summary>
internal static class DrawingCost
{
    private const int WarmUpFrames = 120;
    private const int Frames = 1800;

    /// <summary>Ends the shop's game: the floor is measured on a host of its own.</summary>
    public static void Measure(BusyShop shop, GameWindow window)
    {
        window.Attach(shop.Host);
        List<double> times = new(Frames);
        List<double> triangles = new(Frames);
        List<double> draws = new(Frames);
        var bytes = 0L;
        for (var frame = -WarmUpFrames; frame < Frames; frame++)
        {
            shop.Steer();
            var (bytesBefore, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            shop.Step();
            window.Present();
            if (frame < 0)
                continue;

            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            triangles.Add(window.Renderer.TriangleCount);
            draws.Add(window.Renderer.DrawCount);
        }

        Figures.Print("frame_ms", times.Median());
        Figures.Print("frame_p99_ms", times.Percentile(99));
        Figures.Print("frame_allocated_bytes", bytes / Frames);
        Figures.Print("triangles", triangles.Median());
        Figures.Print("draw_calls", draws.Median());
        Figures.Print("memory_mb", Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / Figures.BytesPerMegabyte));

        var floor = MeasureFloor(shop.Host.Options, window, (int)triangles.Median());
        Figures.Print("floor_ms", floor);
        Figures.Print("floor_ratio", times.Median() / floor);
    }

    /// <summary>Draws what the main camera sees now as one mesh of a given size, with nothing else in the scene.</summary>
    private static double MeasureFloor(HostOptions options, GameWindow window, int triangles)
    {
        var view = Camera.Main!;
        var (mesh, position, rotation) = (MergeSolids(view, triangles), view.Node.Position, view.Node.Rotation);
        using var host = new Host(options);
        window.Attach(host);
        new Node("Floor").Add<MeshView>().Mesh = mesh;
        var camera = new Node("Camera") { Position = position, Rotation = rotation }.Add<Camera>();
        (camera.FieldOfView, camera.Near, camera.Far) = (view.FieldOfView, view.Near, view.Far);

        List<double> times = [];
        for (var frame = 0; frame < Frames / 3; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            window.Present();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return times.Median();
    }

    /// <summary>The solid triangles in view, near ones first; cut off, or repeated from the start, to make up the number.</summary>
    private static Mesh MergeSolids(Camera camera, int triangles)
    {
        var list = new DrawList();
        list.Build(camera);
        List<MeshVertex> vertices = [];
        List<int> indices = [];
        foreach (var command in list.Solid)
        {
            foreach (var index in command.Mesh!.Indices)
                indices.Add(vertices.Count + index);

            foreach (var vertex in command.Mesh.Vertices)
            {
                var placement = list.Poses[command.First + vertex.Part].Matrix;
                vertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, placement), Part = 0 });
            }
        }

        return new Mesh([.. vertices], [.. Enumerable.Range(0, 3 * triangles).Select(corner => indices[corner % indices.Count])]);
    }
}
