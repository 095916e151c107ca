namespace Tovrane.Game;

/// <summary>Clips the UI below it, and hands its rectangle to the materials of the particles there.</summary>
public class MyMask : Component
{
    /// <summary>On screens narrower than this, the UI is scaled down against the world.</summary>
    private const float DesignAspect = 0.84656084f;

    protected override void WhenStarted()
    {
        Node.GetOrAdd<Clipper>();
        var canvas = Scenes.Find("Canvas") as UiNode ?? Node.GetRootCanvas()?.UiNode;
        if (canvas is null || !canvas.TryScreenToLocal(Node.Position.XY, out var origin))
            return;

        var toWorld = Canvas.WorldUnitsPerUnit / MathF.Max(1f, DesignAspect * Screen.Height / Screen.Width);
        var (min, max) = ((UiNode.Rect.Min + origin) * toWorld, (UiNode.Rect.Max + origin) * toWorld);
        foreach (var material in Node.GetAllInChildren<ParticleEmitter>().Select(emitter => emitter.Material).OfType<Material>())
        {
            material.SetFloat("_MinX", min.X);
            material.SetFloat("_MinY", min.Y);
            material.SetFloat("_MaxX", max.X);
            material.SetFloat("_MaxY", max.Y);
        }
    }
}
