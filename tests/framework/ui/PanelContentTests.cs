/*
 * Covers what a panel carries with it: named inner animations, extra resources, sprite sets and
 * views sorted with its canvas. The tests register a panel under an id with the stage or
 * UIDataTable, open it, and then look at its content or at the notes left in ProbePanel's shared
 * log. HostPanel serves as the panel wherever animation, resources or sprites are needed.
 */
using Brivo;
using Tovrane.Content;

namespace Tovrane.Tests.Framework;

public class PanelContentTests
{
    [Fact]
    public void InnerElementsOfOneNameMoveTogetherAndEachTellsOnlyTheLatestCaller() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        stage.Register(1, "Host", root =>
        {
            root.Group("Left").Add(new UiAnimation { ElementName = "Tip" });
            root.Group("Right").Add(new UiAnimation { ElementName = "Tip" });
            return new HostPanel();
        });
        var panel = (HostPanel)stage.Open(1);
        var tips = panel.Node.GetAllInChildren<UiAnimation>().FindAll(element => element.ElementName == "Tip");

        // The second round would expose a callback kept from the first, as its note would turn up
        // again.
        foreach (var round in new[] { "first", "second" })
        {
            panel.ShowSubElements("Tip", () => ProbePanel.Note($"{round} shown"));
            stage.Seconds(0.5f);
            Assert.Equal([true, true], tips.Select(tip => tip.IsVisible));

            // The panel is no inner element of its own, so this name matches nothing and its
            // callback stays silent.
            panel.HideSubElements("Host", () => ProbePanel.Note("the panel itself"));
            panel.HideSubElements("Tip", () => ProbePanel.Note($"{round} hidden"));
            stage.Seconds(0.5f);
            Assert.Equal([false, false], tips.Select(tip => tip.IsVisible));
            // The callback runs once for each matching element, here twice, and not once for the
            // whole group.
            Assert.Equal($"{round} shown, {round} shown, {round} hidden, {round} hidden", ProbePanel.TakeCalls());
        }
    });

    [Fact]
    public void APanelsExtraResourcesLoadInTheirOrderAndGoWithIt() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        stage.Catalogue.AddFolder("Extra/", name =>
        {
            ProbePanel.Note(name);
            return new TextAsset(name);
        });
        stage.Catalogue.AddPanel("Host", _ => new HostPanel());
        UIDataTable.AddPanelData(1, typeof(HostPanel), "Host");

        var panel = stage.Open(1, ["one", "two"]);
        Assert.Equal("one, two", ProbePanel.TakeCalls());

        panel.CloseSelfPanel();
        stage.Frames();
        // The loaded resource must be released along with the panel that asked for it.
        Assert.Null(ResMgr.S.GetRes("Resources/Extra/one"));
    });

    [Fact]
    public void APageFindsASpriteInItsParentsLastSetAndLoadsOneOnlyWhenAsked() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        Sprite Named(string name) => new(new Texture(1, 1)) { Name = name };
        // Both sets hold a "ball", so the lookup shows which set wins, and "bone" shows the fall
        // back to the earlier one. The null entry has to be passed over. Adding a second "ball" to
        // the later set leaves just one there.
        var (early, late) = (new SpritesData { m_SpriteList = [null, Named("bone"), Named("ball")] }, new SpritesData());
        late.AddSprite(Named("ball"));
        late.AddSprite(Named("ball"));
        stage.Catalogue.Add("Loose", () => Named("loose"));
        stage.Register(1, "Host", _ => new HostPanel { m_SpritesData = [early, late] });
        var page = new MaskPanel { parentPage = stage.Open(1) };

        Assert.Same(Assert.Single(late.spritesList), page.FindSprite("ball"));
        Assert.Same(early.spritesList[1], page.FindSprite("bone"));
        Assert.Null(page.FindSprite("Resources/Loose"));
        Assert.Equal("loose", page.FindSprite("Resources/Loose", global: true)?.Name);
        // Both misses warn, even the one that global: true then answers by loading the sprite.
        Assert.Equal(["Not Find Sprite:Resources/Loose", "Not Find Sprite:Resources/Loose"], stage.Warnings);
    });

    [Fact]
    public void AnObservedViewKeepsItsPlaceAboveItsCanvasAsThePanelMoves() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        stage.RegisterProbe(1, "Below");
        stage.Register(2, "Host", root =>
        {
            var layer = root.Group("Layer");
            var canvas = layer.Add<Canvas>();
            layer.Add(new SortingOrderObserver { m_TargetCanvas = canvas, m_Renderer = layer.Add<SpriteView>(), m_OrderOffset = 1 });
            return new MaskPanel();
        });
        var below = stage.Open(1);
        var view = stage.Open(2).Node.GetInChildren<SpriteView>()!;
        stage.Frames();
        // The panel is second, at order 20, and the view adds its offset of 1. Once the lower
        // panel closes, the order drops to 10 and the view has to follow to 11.
        Assert.Equal(21, view.SortingOrder);

        below.CloseSelfPanel();
        stage.Frames();
        Assert.Equal(11, view.SortingOrder);
    });

    private sealed class HostPanel : AbstractAnimPanel
    {
        /// <summary>
        /// Reached through the type given to AddPanelData and not by a call in this class, so its
        /// name and signature must stay. It turns the open arguments into resource paths, in order.
        /// </summary>
        public static List<string> PrepareDynamicResource(object[] args) => [.. args.Select(name => $"Resources/Extra/{name}")];
    }
}
