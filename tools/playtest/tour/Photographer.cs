using System.Runtime.CompilerServices;
using Brivo;
using Tovrane.Desktop;
using Tovrane.Game;

namespace Tovrane.Playtest;

/// <summary>Steps the game for the tour, takes its numbered pictures, and reports logged exceptions and texts that do not fit.</summary>
internal sealed class Photographer
{
    private const float FrameSeconds = 1f / 60f;
    private const float PopSeconds = 0.9f;

    /// <summary>How long a camera may take to catch up with a jump of the avatar across a wing.</summary>
    private const float SettleSeconds = 10f;

    private static readonly (int Width, int Height) s_Wide = (1600, 900);
    private static readonly (int Width, int Height)[] s_OtherSizes = [(360, 640), (1080, 2400), s_Wide];

    /// <summary>Besides the default window, which is nine by sixteen: one three times as tall as wide, a wide one, and one four times as wide.</summary>
    private static readonly (int Width, int Height)[] s_OtherShapes = [(400, 1200), s_Wide, (2000, 500)];

    private readonly Host m_Host;
    private readonly string m_Folder;
    private readonly HashSet<string> m_Faults = [];

    public Photographer(Host host, string folder)
    {
        (m_Host, m_Folder) = (host, folder);
        EngineLog.Written += entry =>
        {
            if (entry.Kind == LogKind.Exception)
                Report(entry.ToString());
        };
    }

    public int PictureCount { get; private set; }
    public int FaultCount => m_Faults.Count;

    public static bool IsOpen(UIID id) => UIMgr.S.FindPanel(id) is not null;

    public void Report(string fault)
    {
        if (m_Faults.Add(fault))
            Console.WriteLine($"FAULT {fault}");
    }

    public void Wait(float seconds)
    {
        for (var frames = MathF.Ceiling(seconds / FrameSeconds); frames > 0f; frames--)
            Step();
    }

    /// <summary>Steps until the condition holds; false when it has not within that much of the game's time.</summary>
    public bool TryUntil(Func<bool> condition, float seconds)
    {
        for (var deadline = Time.RealNow + seconds; !condition(); Step())
        {
            if (Time.RealNow > deadline)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Steps until the main camera stands as the framing that it takes would put it once caught up with what it follows; false when it
    /// has not within that much of the game's time, as when it keeps swinging to and fro.
    /// </summary>
    public bool TryUntilCameraSettles(float seconds = SettleSeconds) => TryUntil(CameraWatch.IsSettled, seconds);

    /// <exception cref="TimeoutException">The tour cannot go on.</exception>
    public void Until(Func<bool> condition, float seconds = 60f, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        if (!TryUntil(condition, seconds))
            throw new TimeoutException($"waited in vain for {text}");
    }

    public void Tap(Component control)
    {
        var point = control.UiNode.GetScreenRect().Center;
        m_Host.Pointer.Press(point);
        m_Host.Pointer.Release(point);
        Wait(2f * FrameSeconds);
    }

    public void Shoot(string name)
    {
        var file = $"{++PictureCount:000}-{name.ToLowerInvariant()}.png";
        Snapshot.Save(Path.Combine(m_Folder, file));
        var renderer = (Renderer)Snapshot.EnsureRenderer();
        Console.WriteLine($"{file}: {renderer.TriangleCount} triangles, {renderer.DrawCount} draws");
        foreach (var label in Scenes.FindComponents<Label>().Where(label => label.Text.Length > 0 && label.Overflows))
            Report($"\"{label.Text}\" does not fit {label.Node.Parent?.Name}/{label.Node.Name}");
    }

    /// <summary>Takes the picture in the default window, and in a small, a tall and a wide one.</summary>
    public void ShootAtEverySize(string name)
    {
        Shoot(name);
        foreach (var size in s_OtherSizes)
            ShootAt(size, name);
    }

    /// <summary>Takes the picture in the default window and in a wide one, which shows a wing from wall to wall.</summary>
    public void ShootAlsoWide(string name)
    {
        Shoot(name);
        ShootAt(s_Wide, name);
    }

    /// <summary>
    /// Takes the picture in the default window and in windows from three times as tall as wide to four times as wide, and reports
    /// what each shows of the play out of view or under the HUD.
    /// </summary>
    /// <param name="name">The picture's name.</param>
    /// <param name="findHidden">Tells what of the play the window hides.</param>
    public void ShootAtFourShapes(string name, Func<IEnumerable<string>> findHidden)
    {
        Shoot(name);
        Check($"{m_Host.Options.Width}x{m_Host.Options.Height}");
        foreach (var (width, height) in s_OtherShapes)
        {
            ResizeStill(width, height);
            Shoot($"{name}-{width}x{height}");
            Check($"{width}x{height}");
        }

        ResizeStill(m_Host.Options.Width, m_Host.Options.Height);

        void Check(string window)
        {
            foreach (var fault in findHidden())
                Report($"{name} in {window}: {fault}");
        }
    }

    /// <summary>Waits until a panel has popped in, and takes its picture.</summary>
    public T ShootPanel<T>(UIID id, string? name = null) where T : AbstractPanel
    {
        Until(() => IsOpen(id), text: $"{id} to open");
        Wait(PopSeconds);
        Shoot(name ?? $"{id}");
        return (T)UIMgr.S.FindPanel(id)!;
    }

    /// <summary>Opens a panel, takes its picture and closes it again.</summary>
    public void Visit(UIID id, object[]? args = null, string? name = null)
    {
        UIMgr.S.OpenPanel(id, args);
        if (!TryUntil(() => IsOpen(id), PopSeconds))
        {
            Report($"{id} does not open");
            return;
        }

        ShootPanel<AbstractPanel>(id, name);
        Shortcuts.ClosePopups();
        Wait(PopSeconds);
    }

    private void ShootAt((int Width, int Height) size, string name)
    {
        Resize(size.Width, size.Height);
        Shoot($"{name}-{size.Width}x{size.Height}");
        Resize(m_Host.Options.Width, m_Host.Options.Height);
    }

    private void Step()
    {
        m_Host.Step(FrameSeconds);
        HeadlessGame.WaitForTables();
    }

    /// <summary>Changes the window's shape and lays it out, without running the game on, so that the shop goes on as it would have.</summary>
    private void ResizeStill(int width, int height)
    {
        m_Host.Resize(width, height);
        for (var frame = 0; frame < 3; frame++)
            m_Host.Step(0f);
    }

    private void Resize(int width, int height)
    {
        m_Host.Resize(width, height);
        Wait(3f * FrameSeconds);
    }
}
