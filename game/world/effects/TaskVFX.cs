/*
 * Gives trails and particle emitters one shared sorting order, so that both parts of the effect
 * rise or sink together among the other views, and switches an optional gradient.
 */
namespace Tovrane.Game;

/// <summary>The task bar's glint, which can be raised above the tap guide's overlay.</summary>
public class TaskVFX : Component
{
    private const int TopOrder = 11;
    private const int BottomOrder = 9;

    internal Trail[] m_TrailRenderers = [];
    internal ParticleEmitter[] m_ParticleSystems = [];
    internal AbstractMeshModifier? m_UIGradient;

    public void SetTop() => SetOrder(TopOrder);

    public void SetBottom() => SetOrder(BottomOrder);

    /// <summary>
    /// Does nothing when no gradient is assigned.
    /// </summary>
    public void SetGradientOnOff(bool on) => m_UIGradient?.Enabled = on;

    private void SetOrder(int order)
    {
        foreach (var view in m_TrailRenderers.Concat<AbstractView>(m_ParticleSystems))
            view.SortingOrder = order;
    }
}
