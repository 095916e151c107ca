using System.Diagnostics;
using Tovrane.Desktop;

namespace Tovrane.Playtest;

/// <summary>The time of a whole frame in a window, against the least that so many triangles can take on this computer.</summary>
internal static class DrawingCost
{
    private const int WarmUpFrames = 120;
    private const int FloorFrames = 300;

    /// <summary>Ends the shop's game: the floor is measured on a host of its own.</summary>
    public static void Measure(BusyShop shop, GameWindow window, int frames)
    {
        window.Attach(shop.Host);
        shop.StandInHall();
        List<double> times = new(frames);
        List<double> triangles = new(frames);
        List<double> draws = new(frames);
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            shop.Step();
            window.Present();
        }

        var (bytes, cpuBefore) = (0L, Environment.CpuUsage.TotalTime);
        for (var frame = 0; frame < frames; frame++)
        {
            var (bytesBefore, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            shop.Step();
            window.Present();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            triangles.Add(window.Renderer.TriangleCount);
            draws.Add(window.Renderer.DrawCount);
        }

        Figures.Print("frame_ms", times.Median());
        Figures.Print("frame_p99_ms", times.Percentile(99));
        Figures.Print("frame_cpu_ms", (Environment.CpuUsage.TotalTime - cpuBefore).TotalMilliseconds / frames);
        Figures.Print("frame_allocated_bytes", bytes / frames);
        Figures.Print("triangles", triangles.Median());
        Figures.Print("draw_calls", draws.Median());
        Figures.PrintMegabytes("memory_mb", Figures.PeakBytes);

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
        for (var frame = 0; frame < FloorFrames; frame++)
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
