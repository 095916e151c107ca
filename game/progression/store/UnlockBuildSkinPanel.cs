/*
 * Lists the wall and floor decorations of one wing and moves the camera to them. Opening sets the
 * wing and the video amount, then rebuilds the entries through a routine, and each entry gets this
 * panel to read the amount from. The close button and a completed task both go through Close,
 * which also returns the camera and resets the skin; OnClose alone only tells the HUD.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>
/// Sells a wing's decorations while the camera shows the wing. Opened with the animal type. Its sprites are named by skin id.
/// </summary>
public class UnlockBuildSkinPanel : AbstractPopup
{
    internal Button m_BtnClose = null!;
    internal Button m_BtnExplain = null!;
    internal UnlockBuildSkinItem m_EntryTemplate = null!;
    internal Node m_EntryRoot = null!;

    private Routine? m_Filling;

    public AnimalType animalType { get; private set; }

    /// <summary>The coins that an entry's video gives.</summary>
    public int videoPrice { get; private set; }

    private static GamingPanel? Hud => UIMgr.S.FindPanel(UIID.GamingPanel) as GamingPanel;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        OnPress(m_BtnClose, Close);
        OnPress(m_BtnExplain, () => UIMgr.S.OpenTopPanel(UIID.StarExplainPanel), withClick: false);
        OnEvent(EventID.OnTaskComplete, Close);
    }

    protected override void OnPanelOpen(object[] args)
    {
        Hud?.DoBuildSkinLogic(true);
        animalType = ShopLists.ReadAnimalType(args);
        // Must be set before ShowWallTab, because an entry writes this amount on its label in
        // Init. Task money of 50 gives 100.
        videoPrice = TaskMgr.S.GetCurTaskMoney() * 2;
        ShowWallTab();
        Analytics.Send("c_store_UIopen", ("item_type", $"{animalType}"));
    }

    protected override void OnClose() => Hud?.DoBuildSkinLogic(false);

    protected override void OnPanelHideComplete()
    {
        base.OnPanelHideComplete();
        EventSystem.S.Send(EventID.ShopLvUpShow, "Build");
    }

    private void ShowWallTab()
    {
        foreach (var entry in m_EntryRoot.Children)
            entry.Destroy();

        // A fill still running from before would go on adding its entries among the new ones.
        StopRoutine(m_Filling);
        m_Filling = StartRoutine(Fill(BuildSkinType.WallAndFloor));
        CameraMgr.S.SetCameraState(CameraState.BuildSkinWall, Shop.Root.skinBuildCollection[animalType].buildCameraTrans);
    }

    private IEnumerator<Wait> Fill(BuildSkinType skinType)
    {
        var rows = TDBuildSkinInfoTable.dataList.Where(row => row.animalType == (int)animalType && row.buildSkinType == (int)skinType);
        foreach (var row in rows)
        {
            // One entry a frame spreads the work. The sprite's name is the skin id, so a skin 301
            // looks for "301".
            m_EntryTemplate.AddTo(m_EntryRoot).Init(row, FindSprite($"{row.skinId}"), this);
            yield return Wait.Frame;
        }
    }

    private void Close()
    {
        Leave();
        CameraMgr.S.SetCameraState(CameraState.Follow);
        // Follows up an entry's preview, which equips a skin without buying it.
        BuildSkinMgr.S.ResetSkin(animalType);
        GameAds.OfferInterstitial("UnlockBuildSkinPage");
    }
}
