/*
 * Checks single widgets and helpers: translated labels, timed hiding, kit controls, click sounds,
 * toggles, node lookup, centring, item counts and Bezier points. Tests that need panels build them
 * on a PanelStage, either from a builder passed to Register or as a ProbePanel, and drive them
 * with real taps. Tests of plain nodes make do with a TestStage, and the last two need no stage,
 * since they touch only data and arithmetic. Sound settings are static, so the order of steps
 * within the sound test matters.
 */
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
        // The keys have no translation, so the key itself is the text, with the value put in for
        // {0}. Capital1st raises an accented letter, but Capital1stAny leaves "été" alone and
        // raises only the plain "w".
        foreach (var (type, key, expected) in new[]
        {
            (TransTxtPostType.None, "wash {0} dogs", "wash 1.5 dogs"),
            (TransTxtPostType.ToUpper, "wash", "WASH"),
            (TransTxtPostType.Capital1st, "été", "Été"),
            (TransTxtPostType.Capital1stAny, "été", "été"),
            (TransTxtPostType.Capital1stAny, "wash up", "Wash up"),
        })
        {
            // The type is set first because SetKeyValue writes the text with the type in force.
            translation.m_Type = type;
            translation.SetKeyValue(key, 1.5f);
            Assert.Equal(expected, label.Text);
        }

        // The label is inactive and holds foreign text, so the refresh must reach hidden labels
        // too. The expected text comes from the key and type of the last case in the loop.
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
        // By now 2.9 seconds have passed since the node was made, so a timer that ran on from the
        // start would have hidden it. The restarted one needs 2 seconds and ends in the next 0.2.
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
        // The order follows the tree: the switch is 0, and the tabs One and Two are 1 and 2.
        var toggles = panel.Node.GetAllInChildren<Toggle>();
        stage.Tap(toggles[0]);
        stage.Tap(toggles[2]);
        // The tap turned the switch off, and choosing Two leaves One off.
        Assert.Equal([false, false, true], toggles.Select(toggle => toggle.IsOn));

        var face = ((FatButton)panel.Button).Face;
        // The resting height is read before the press, as both later checks are measured from it.
        var rest = face.UiNode.AnchoredPosition.Y;
        // The price button was given no offset, so the middle of the screen hits it.
        stage.Host.Pointer.Press(Screen.Size / 2f);
        stage.Seconds(0.2f);
        Assert.True(face.UiNode.AnchoredPosition.Y < rest - 4f);
        stage.Host.Pointer.Release(Screen.Size / 2f);
        // Disabling comes after the release, so the face must both rise to its resting place and
        // take the disabled colour.
        panel.Button.IsInteractable = false;
        stage.Seconds(0.2f);
        Assert.Equal(rest, face.UiNode.AnchoredPosition.Y, 0.01f);
        Assert.Equal(Palette.Pebble, face.Color);
    });

    [Fact]
    public void AClickPlaysOneSoundUnlessItsSwitchIsOff() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        stage.Catalogue.AddFolder("Clicks/", _ => new SoundClip(0.1f, _ => { }));
        stage.RegisterProbe(1, "A");
        var button = (SoundButton)((ProbePanel)stage.Open(1)).Button;
        // Taps the button once and returns the file names of the sounds then playing. Two sounds
        // would give two names, so an exact match also proves that there is only one.
        string SoundsOfATap()
        {
            // Each clip lasts 0.1 seconds, so this wait lets the previous tap's sound end before
            // the next is counted.
            stage.Seconds(0.5f);
            stage.Tap(button);
            // The click must arrive whether or not a sound plays. Only the end is compared,
            // because the first call also holds the hooks of the opening.
            Assert.EndsWith("A click", ProbePanel.TakeCalls());
            return string.Join(' ', Brivo.AudioMgr.AudioUnit.Busy.Select(unit => Path.GetFileName(unit.audioName)));
        }

        Assert.Equal("", SoundsOfATap());
        SoundButton.defaultClickSound = "Resources/Clicks/Default";
        Assert.Equal("Default", SoundsOfATap());
        // With the default refused and no clip of its own, the button is silent until m_ClickSound
        // is set.
        button.m_UseDefaultSound = false;
        Assert.Equal("", SoundsOfATap());
        button.m_ClickSound = "Resources/Clicks/Own";
        Assert.Equal("Own", SoundsOfATap());
        SoundButton.enableSoundButton = false;
        Assert.Equal("", SoundsOfATap());

        // The component plays the default although SoundButton's switch is off. Disabling and
        // enabling it must not hook the click twice, which would give "Default Default".
        var added = button.Node.Add<ButtonSoundCompo>();
        added.Enabled = false;
        added.Enabled = true;
        Assert.Equal("Default", SoundsOfATap());
    });

    [Fact]
    public void AToggleShowsTheObjectOfItsStateAndTakesTapsThroughAnInvisibleArea() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        stage.Register(1, "A", root =>
        {
            var box = root.Group("Box", 100f, 100f);
            box.Add<RaycastArea>();
            box.Add(new Toggle { IsOn = true });
            // The two roots start the wrong way round for a toggle that is on, so the extension
            // has to swap them when the panel opens.
            box.Add(new ToggleExtend { m_EnableStateRoot = box.Group("On").Inactive(), m_DisableStateRoot = box.Group("Off") });
            return new MaskPanel();
        });
        var toggle = UIFinder.Find<Toggle>(stage.Open(1).Node, "Box")!;

        // Single also fails if both roots or neither are active.
        Assert.Equal("On", toggle.Node.Children.Single(child => child.Active).Name);
        stage.Tap(toggle);
        Assert.Equal("Off", toggle.Node.Children.Single(child => child.Active).Name);
    });

    [Fact]
    public void TheFinderReportsTheStepThatIsMissing() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var root = new Node("Root");
        // The leaf is inactive, so the lookups below show which of them see hidden nodes.
        var view = new Node("Leaf", new Node("Branch", root)) { Active = false }.Add<SpriteView>();

        Assert.Same(view, UIFinder.FindInChild<SpriteView>(root, "Branch", "Leaf"));
        Assert.Same(view, UIFinder.FindInChildChildren<SpriteView>(root, "Branch", includeInactive: true));
        // A hidden match that is left out gives null without an error, as does a null root in the
        // next line.
        Assert.Null(UIFinder.FindInChildChildren<SpriteView>(root, "Branch", includeInactive: false));
        Assert.Null(UIFinder.FindTransform(null, "Silent"));
        Assert.Null(UIFinder.FindInChild<SpriteView>(root, "Branch", "Bud"));
        Assert.Null(UIFinder.FindInChildChildren<SpriteView>(root, "Twig", includeInactive: true));
        // The missing Bud logs one error, and the missing Twig logs two, one from each step of the
        // lookup.
        Assert.Equal(["Error Not Find Compoment:Bud", "Error Not Find Obj:Twig", "Error Not Find:Twig"], stage.Errors);
    });

    [Fact]
    public void AnIconAndItsLabelAreCentredAsAPair() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        var icon = UIMgr.S.uiRoot.panelRoot.Image(new Sprite(new Texture(20, 20)), 20f, 20f);
        var label = UIMgr.S.uiRoot.panelRoot.Text("Biscuits");

        UICenterHelper.CenterImageWithText(icon, label, 4f);

        var (iconX, labelX) = (icon.Node.LocalPosition.X, label.Node.LocalPosition.X);
        // The icon is placed by its centre and the label by its left edge, so they are 20 / 2 + 4
        // = 14 apart.
        Assert.Equal(14f, labelX - iconX, 0.01f);
        // The label's right edge mirrors the icon's left edge, iconX - 10, about zero. A label 60
        // wide would put the icon at -32 and the label at -18, so the pair spans -42 to 42.
        Assert.Equal(10f - iconX, labelX + label.PreferredWidth, 0.01f);
    });

    [Fact]
    public void AChangeOfALoadedItemCountMarksTheWholeRecordDirty()
    {
        // Id 7 appears twice, and the later entry counts: 2 + 3 = 5.
        var items = new ItemPairHandler { a = [new ItemPair { a = 7, b = 1 }, new ItemPair { a = 7, b = 2 }] };
        items.SetDirtyRecorder(new DataDirtyRecorder());
        items.GetItemPair(7)!.AddItemCount(3);
        // Checked before the next addition, so a change made through the pair alone must mark its
        // handler.
        Assert.True(items.GetIsDataDirty());
        items.AddItemCount(8, 4);
        // An unknown id is added with its count, and an id that was never added reads as 0.
        Assert.Equal([5, 4, 0], new[] { 7, 8, 9 }.Select(items.GetItemCount));
    }

    [Fact]
    public void BezierSamplesLeaveOutTheStartAndEndOnTheLastPoint()
    {
        var (up, far, right) = (new Vector3(0f, 4f, 0f), new Vector3(4f, 4f, 0f), new Vector3(4f, 0f, 0f));
        // Two samples lie at t = 0.5 and 1. The first is 0.5 * (0, 4) + 0.25 * (4, 0) = (1, 2).
        Assert.Equal([new Vector3(1f, 2f, 0f), right], BezierUtils.Get2OrderPoints(Vector3.Zero, up, right, 2));
        // At t = 0.5 this is 0.375 * (0, 4) + 0.375 * (4, 4) + 0.125 * (4, 0) = (2, 3).
        Assert.Equal([new Vector3(2f, 3f, 0f), right], BezierUtils.Get3OrderPoints(Vector3.Zero, up, far, right, 2));
    }
}
