using Brivo;

namespace Tovrane.Game;

/// <summary>Lets the player choose the cat that lives in the mating house. Either button saves the choice.</summary>
public class SelectPetPanel : AbstractPopup
{
    /// <summary>The selected pet, from 1.</summary>
    public int index = 1;

    internal Button m_BtnClose1 = null!;
    internal Button m_BtnSure1 = null!;
    internal List<SelectPetItem> m_selectItemList = [];

    public override bool PausesGame => true;

    public void UpdateSelect(int id)
    {
        index = id;
        foreach (var item in m_selectItemList)
            item.ShowSelected(item.index == id);

        EventSystem.S.Send(EventID.OnSelectHomePetObjChange, id);
    }

    protected override void OnUIInit()
    {
        base.OnUIInit();
        OnPress(m_BtnClose1, Confirm);
        OnPress(m_BtnSure1, Confirm);
        foreach (var item in m_selectItemList)
            OnPress(item.Get<Button>()!, () => UpdateSelect(item.index));
    }

    protected override void OnPanelOpen(object[] args)
    {
        UpdateSelect(index);
        Time.Scale = 0f;
    }

    protected override void OnClose()
    {
        EventSystem.S.Send(EventID.OnSelectHomePetObjChange, -1);
        Time.Scale = 1f;
    }

    private void Confirm()
    {
        Shop.Data.SetSelectPetCat(index);
        Leave();
    }
}

/// <summary>One choice of home pet: a button with a child "On" that marks it as selected.</summary>
public class SelectPetItem : Component
{
    public int index = 1;

    public void ShowSelected(bool isSelected) => Node.Find("On")!.Active = isSelected;
}
