using Brivo;

namespace Tovrane.Game;

/// <summary>The switches for music, sound and vibration, and the version.</summary>
public class SettingPanel : AbstractPopup
{
    /// <summary>The local x of a knob that is on.</summary>
    public const float OnX = 68.8f;

    /// <summary>The local x of a knob that is off.</summary>
    public const float OffX = -0.4f;

    /// <summary>The tracks of a switch that is on and of one that is off.</summary>
    internal Sprite[] _itemBgs = [];

    /// <summary>The switches for music, sound and vibration: each a button with the knob "obj_slider" and the track "obj_itemBg".</summary>
    internal Node[] _items = [];

    internal Label _version = null!;
    internal Button _close = null!;

    public bool[] Datas => [Shop.Data.IsBgm, Shop.Data.IsSound, Shop.Data.IsShock];

    protected override void OnUIInit()
    {
        base.OnUIInit();
        OnPress(_close, Leave);
        foreach (var (index, item) in _items.Index())
            OnPress(item.Get<Button>()!, () => ClickSlider(index));
    }

    protected override void OnPanelOpen(object[] args)
    {
        OpenMask();
        InitUI();
    }

    private void InitUI()
    {
        for (var index = 0; index < _items.Length; index++)
            InitItem(index);

        _version.Text = "Version " + App.Version;
    }

    private void InitItem(int index)
    {
        var isOn = Datas[index];
        _items[index].FindFunc("obj_slider")!.SetLocalPosX(isOn ? OnX : OffX);
        _items[index].FindWithSubString<Picture>("obj_itemBg")!.Sprite = _itemBgs[isOn ? 0 : 1];
    }

    private void ClickSlider(int index)
    {
        Action<bool>[] setters = [Shop.Data.SetBgm, Shop.Data.SetSound, Shop.Data.SetShack];
        setters[index](!Datas[index]);
        SoundButton.enableSoundButton = Shop.Data.IsSound;
        InitItem(index);
    }
}
