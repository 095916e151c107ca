/*
 * Runs one row of the tap guide from opening to its last press. OnPanelOpen looks the row up, sets
 * the parts by its flags and copies the target; Place then keeps copy, hand and tip over the
 * source every late frame. Presses go through OnClickCallback to TestGuideMgr, which stores the
 * count and runs the real button's action. A null m_Config means that no row is live, and stops
 * both placing and pressing.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>
/// The tap guide's overlay: a copy of the target above a dark mask, with a hand and a tip. Opened with a row id and the target.
/// </summary>
public class TestGuidePanel : AbstractPopup
{
    private const float SceneTipHeight = 250f;

    private static readonly Vector3 s_UiHandOffset = new(70f, -30f, 0f);
    private static readonly Vector3 s_SceneHandOffset = new(100f, -30f, 0f);

    internal Button m_BtnClose = null!;
    internal Node m_ObjMask = null!;
    internal Node m_ObjHand = null!;
    internal Node m_ObjTips = null!;
    internal Node m_ObjTipsClose = null!;
    internal Label m_TxtTips = null!;

    /// <summary>The parent of the copy. The hand and the tip share its coordinates.</summary>
    internal Node m_TrsTargetRoot = null!;

    private TDTestGuideConfig? m_Config;
    /// <summary>
    /// Belongs to the screen or scene it came from and can die while the panel is open, so Place
    /// checks it before each use.
    /// </summary>
    private Node? m_Source;
    /// <summary>
    /// Owned by the panel: made in Copy and destroyed in OnClose. It stays null when no node was
    /// passed.
    /// </summary>
    private Node? m_Target;

    public override bool PausesGame => m_Config is { isPause: true };

    protected override void OnUIInit()
    {
        base.OnUIInit();
        OnPress(m_BtnClose, OnClickCallback, withClick: false);
    }

    protected override void OnPanelOpen(object[] args)
    {
        m_Config = args is [int id, ..] ? TDTestGuideConfigTable.GetData(id) : null;
        if (m_Config is null)
        {
            Leave();
            return;
        }

        m_BtnClose.Node.Active = m_ObjTipsClose.Active = m_Config.isTapClose;
        m_ObjMask.Active = m_Config.isMask;
        m_ObjHand.Active = m_Config.isHand;
        m_ObjTips.Active = !string.IsNullOrEmpty(m_Config.tips);
        m_TxtTips.Text = m_Config.tips;
        if (m_Config.isPause)
            Time.Scale = 0f;
        if (args is [_, Node source, ..])
            Copy(source, m_Config);
    }

    protected override void OnClose()
    {
        m_Target?.DestroyNow();
        m_Target = null;
    }

    // The target moves when the window is resized, and the overlay blocks everything else.
    protected override void EachFrameLate() => Place();

    private void Copy(Node source, TDTestGuideConfig row)
    {
        m_Source = source;
        m_Target = source.Instantiate(m_TrsTargetRoot);
        m_Target.LocalScale = new Vector3(row.scale);
        if (source is UiNode original)
            ((UiNode)m_Target).Size = original.Size;

        if (!row.isUI)
        {
            m_Target.SetLayerRecursively(Layers.Ui);
            m_Target.LocalEuler = new Vector3(0f, 180f, 0f);
        }
        else if (m_Target.GetInChildren<Button>() is { } button)
        {
            OnPress(button, OnClickCallback, withClick: false);
        }

        Place();
    }

    private void Place()
    {
        if (m_Config is not { } row || m_Target is null || !m_Source.IsAlive())
            return;

        // Only a pure UI source shares the overlay's space. Any other goes through the viewport,
        // so what is mid-view for the main camera lands mid-view for the UI camera.
        m_Target.Position = row is { isUI: true, isScene: false }
            ? m_Source.Position
            : UIMgr.S.uiRoot.uiCamera.ViewportToWorld(Camera.Main!.WorldToViewport(m_Source.Position));
        var place = m_Target.SetLocalPosZ(0f);
        m_ObjTips.LocalPosition = row.isUI ? Vector3.Zero : new Vector3(0f, place.Y + SceneTipHeight, 0f);
        m_ObjHand.LocalPosition = place + (row.isUI ? s_UiHandOffset : s_SceneHandOffset);
    }

    private void OnClickCallback()
    {
        if (m_Config is not { } row)
            return;

        // The stored count does not yet include this press, hence the minus one: with
        // callbackCount 3, the third press finds 2 and closes.
        if (TestGuideMgr.PressCount(row.iD) >= row.callbackCount - 1)
        {
            // Cleared before closing, so that PausesGame turns false and a further press is
            // ignored; row still holds the record for the call below.
            m_Config = null;
            CloseSelfPanel();
            Time.Scale = 1f;
        }

        TestGuideMgr.S.OnClickCallback(row);
    }
}
