using Brivo;

namespace Tovrane.Game;

/// <summary>The album of breeds, a block per animal type. Opened with the type to scroll to. Its sprites are named by skin id.</summary>
public class UnlockAnimalPanel : AbstractPopup
{
    private const float ScrollDelay = 0.25f;
    private const float ScrollSeconds = 0.2f;

    internal Button m_BtnClose = null!;
    internal UnlockAnimalContent m_BlockTemplate = null!;

    /// <summary>Its content is the parent of the blocks.</summary>
    internal ScrollView m_List = null!;

    /// <summary>The scroll position of each animal type's block.</summary>
    internal float[] contentNormalizedPositionY = [1f, 0.38f, 0f];

    protected override void OnUIInit()
    {
        base.OnUIInit();
        OnPress(m_BtnClose, Close);
        OnEvent(EventID.OnTaskComplete, Close);
    }

    protected override void OnPanelOpen(object[] args)
    {
        OpenMask();
        var type = ShopLists.ReadAnimalType(args);
        if (m_List.Content!.ChildCount == 0)
            StartRoutine(Fill(type));

        Analytics.Send("c_album_UIopen", ("item_type", $"{type}"));
    }

    protected override void OnPanelHideComplete()
    {
        base.OnPanelHideComplete();
        EventSystem.S.Send(EventID.OnSelectPetObjChange, -1);
        EventSystem.S.Send(EventID.ShopLvUpShow, "Animal");
    }

    private void Close()
    {
        Leave();
        GameAds.OfferInterstitial("UnlockAnimalPage");
    }

    private IEnumerator<Wait> Fill(AnimalType shown)
    {
        foreach (var typeName in TDAnimalSkinInfoTable.dataList.Select(row => row.animalType).Distinct())
        {
            m_BlockTemplate.AddTo(m_List.Content!).Init(typeName, this);
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(ScrollDelay);
        if ((int)shown < contentNormalizedPositionY.Length)
            m_List.ScrollTo(contentNormalizedPositionY[(int)shown], ScrollSeconds);
    }
}
