using Brivo;
using Tovrane.Content;
using static Brivo.AutoTranslation;

namespace Tovrane.Tests.Framework;

public class WidgetTests
{
    [Fact]
    public void AMissingKeyShowsItselfWithItsValuesInTheChosenCase() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        var label = UIMgr.S.uiRoot.panelRoot.Translated("key");
        var translation = label.Get<AutoTranslation>()!;
        foreach (var (type, key, expected) in new[]
        {
            (TransTxtPostType.None, "wash {0} dogs", "wash 1.5 dogs"),
            (TransTxtPostType.ToUpper, "wash", "WASH"),
            (TransTxtPostType.Capital1st, "été", "Été"),
            (TransTxtPostType.Capital1stAny, "été", "été"),
            (TransTxtPostType.Capital1stAny, "wash up", "Wash up"),
        })
        {
            translation.m_Type = type;
            translation.SetKeyValue(key, 1.5f);
            Assert.Equal(expected, label.Text);
        }

        label.Inactive().Text = "stale";
        ReTranslationAll();
        Assert.Equal("Wash up", label.Text);
    });

    [Fact]
    public void AnAutoDisableStartsOverWhenEnabledAgain() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var node = new Node("Hint").Add(new AutoDisableBehaviour { delayTime = 2f }).Node;
        stage.Seconds(1f);
        node.Active = false;
        node.Active = true;
        stage.Seconds(1.9f);
        Assert.True(node.Active);
        stage.Seconds(0.2f);
        Assert.False(node.Active);
    });

    [Fact]
    public void KitControlsFollowThePointerInAnInstantiatedPanel() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        stage.Register(1, "Controls", root =>
        {
            root.Switch().At(0f, 200f);
            root.Group("Bar", 400f, 80f).At(0f, -200f).Tabs(("One", null), ("Two", null));
            return new ProbePanel { Button = root.PriceButton() };
        });
        var panel = (ProbePanel)stage.Open(1);
        var toggles = panel.Node.GetAllInChildren<Toggle>();
        stage.Tap(toggles[0]);
        stage.Tap(toggles[2]);
        Assert.Equal([false, false, true], toggles.Select(toggle => toggle.IsOn));

        var face = ((FatButton)panel.Button).Face;
        var rest = face.UiNode.AnchoredPosition.Y;
        stage.Host.Pointer.Press(Screen.Size / 2f);
        stage.Seconds(0.2f);
        Assert.True(face.UiNode.AnchoredPosition.Y < rest - 4f);
        stage.Host.Pointer.Release(Screen.Size / 2f);
        panel.Button.IsInteractable = false;
        stage.Seconds(0.2f);
        Assert.Equal(rest, face.UiNode.AnchoredPosition.Y, 0.01f);
        Assert.Equal(Palette.Pebble, face.Color);
    });

    [Fact]
    public void AChangeOfALoadedItemCountMarksTheWholeRecordDirty()
    {
        var items = new ItemPairHandler { a = [new ItemPair { a = 7, b = 1 }, new ItemPair { a = 7, b = 2 }] };
        items.SetDirtyRecorder(new DataDirtyRecorder());
        items.GetItemPair(7)!.AddItemCount(3);
        Assert.True(items.GetIsDataDirty());
        items.AddItemCount(8, 4);
        Assert.Equal([5, 4, 0], new[] { 7, 8, 9 }.Select(items.GetItemCount));
    }

    [Fact]
    public void BezierSamplesLeaveOutTheStartAndEndOnTheLastPoint()
    {
        var (up, far, right) = (new Vector3(0f, 4f, 0f), new Vector3(4f, 4f, 0f), new Vector3(4f, 0f, 0f));
        Assert.Equal([new Vector3(1f, 2f, 0f), right], BezierUtils.Get2OrderPoints(Vector3.Zero, up, right, 2));
        Assert.Equal([new Vector3(2f, 3f, 0f), right], BezierUtils.Get3OrderPoints(Vector3.Zero, up, far, right, 2));
    }
}
