using Brivo;

namespace Tovrane.Game;

// The arrow at the screen's edge that points to an angry animal out of view.
public partial class GamingPanel
{
    private const float MoodSearchSeconds = 0.3f;

    /// <summary>Centred in the rectangle that it stays in. Its child "arrow" points up when not turned.</summary>
    internal UiNode m_MoodTip = null!;

    /// <summary>An empty sibling of the tip, kept over the animal.</summary>
    internal UiNode m_MoodFollowPos = null!;

    private float m_MoodTipTimer = MoodSearchSeconds;

    /// <summary>
    /// The part of the screen, in pixels, that no control of the HUD covers. The arrow stays inside it, and what the player should
    /// notice in the world is put where it shows inside it.
    /// </summary>
    public Rect OpenFloor => ((UiNode)m_MoodTip.Parent!).GetScreenRect();
    private Node? m_AngerestAnimalTrans;

    // Read afresh each frame rather than kept from the start: the window may change shape after the HUD is built.
    /// <summary>The rectangle, in the units of the tip's parent, that the tip stays in.</summary>
    private Rect M_TempRect => ((UiNode)m_MoodTip.Parent!).Rect;

    private void PointAtAngriestAnimal()
    {
        m_MoodTipTimer -= Time.Delta;
        if (m_MoodTipTimer < 0f)
        {
            m_MoodTipTimer = MoodSearchSeconds;
            m_AngerestAnimalTrans = Shop.Animals.GetAngerestAnimal()?.Node;
        }

        if (m_AngerestAnimalTrans is null || Shop.Scene.GetGlobalSceneState() != GlobalSceneState.Game)
        {
            m_MoodTip.Active = false;
            return;
        }

        CustomExtensions.ScenePosition2UIPosition(Camera.Main!, UIMgr.S.uiRoot.uiCamera, m_AngerestAnimalTrans.Position, m_MoodFollowPos);
        var bounds = M_TempRect;
        var target = m_MoodFollowPos.LocalPosition.XY;
        var edge = Vector2.Clamp(target, bounds.Min, bounds.Max);
        m_MoodTip.Active = edge != target;
        m_MoodTip.LocalPosition = edge.WithZ(0f);
        m_MoodTip.Find("arrow")!.Euler = new Vector3(0f, 0f, MathF.Atan2(target.Y - edge.Y, target.X - edge.X) * Maths.Rad2Deg - 90f);
    }
}
