/*
 * Shows one entry per upgrade row of the wing, as a display only. OnUIInit starts the movie state
 * and OnClose ends it, so the two calls must stay paired. The list is filled by a routine on
 * opening, and only while it is empty.
 */
namespace Tovrane.Game;

/// <summary>Lists a wing's shop upgrades, opened with a <see cref="ShopPanelUtil"/>. Its entries get no row, so it sells nothing.</summary>
public class ShopUpgradePanel : AbstractPopup
{
    internal NpcUpgradeItem m_Template = null!;
    internal ScrollView m_List = null!;
    internal Button m_BtnClose = null!;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        // OnClose plays the click for each way of closing, so the press itself stays silent.
        OnPress(m_BtnClose, OnClickClose, withClick: false);
        Shop.Scene.ChangeMovieState(true, false);
    }

    protected override void OnPanelOpen(object[] args)
    {
        if (m_List.Content!.ChildCount == 0)
            StartRoutine(FillList(((ShopPanelUtil)args[0]).AnimalType.ToString()));

        Analytics.Send("c_openUI_shopUP");
    }

    protected override void OnClose()
    {
        PlayClick();
        Shop.Scene.ChangeMovieState(false, false);
    }

    protected override void OnPanelHideComplete()
    {
        Shop.ShowMapButton(true);
        base.OnPanelHideComplete();
    }

    private void OnClickClose()
    {
        GameAds.OfferInterstitial("BarPage");
        Leave();
    }

    private IEnumerator<Wait> FillList(string animeType)
    {
        // The rows are counted once, before the first entry. Three matching rows give three
        // entries over three frames, and no match gives an empty list.
        for (var left = TDShopUpgradeInfoTable.dataList.Count(row => row.ownerType == animeType); left > 0; left--)
        {
            m_Template.AddTo(m_List.Content!);
            yield return Wait.Frame;
        }
    }
}
