namespace Brivo;

/// <summary>Keeps the particles under its node inside its rectangle. They need a <see cref="Shaders.Clipped"/> material.</summary>
public class EffectMask : Component
{
    private readonly List<ParticleEmitter> m_Emitters = [];

    // The copies of a template share its materials, but each has a rectangle of its own.
    private readonly HashSet<Material> m_OwnMaterials = [];

    protected override void EachFrame()
    {
        var root = UIMgr.S.uiRoot;
        if (!root.rootCanvas.UiNode.TryScreenToLocal(root.uiCamera.WorldToScreen(Node.Position).XY, out var origin))
            return;

        var min = (UiNode.Rect.Min + origin) * Canvas.WorldUnitsPerUnit;
        var max = (UiNode.Rect.Max + origin) * Canvas.WorldUnitsPerUnit;
        m_Emitters.Clear();
        foreach (var emitter in Node.GetAllInChildren(results: m_Emitters))
        {
            if (emitter.Material is { } shared && !m_OwnMaterials.Contains(shared))
                m_OwnMaterials.Add(emitter.Material = shared.Copy());

            emitter.Material?.SetFloat("_MinX", min.X);
            emitter.Material?.SetFloat("_MinY", min.Y);
            emitter.Material?.SetFloat("_MaxX", max.X);
            emitter.Material?.SetFloat("_MaxY", max.Y);
        }
    }
}
