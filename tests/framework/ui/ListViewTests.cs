/*
 * Checks the scrolling lists and the page snapper by driving a PanelStage and comparing clicks,
 * cell positions and scroll values with fixed numbers. The stage has to exist first, because
 * Create hangs its list under UIMgr.S.uiRoot; SetDataCount then fills it. Unless a test says
 * otherwise, the viewport is 400 by 400 and a cell 100 by 80.
 */
using Brivo;
using Tovrane.Content;

namespace Tovrane.Tests.Framework;

public class ListViewTests
{
    [Fact]
    public void TenThousandRowsScrollOverAHandfulOfCells() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        var list = Create(new ClickedList { spacing = new Vector2(0f, 20f), needMask = true });
        var rendered = new List<int>();
        list.SetCellRenderer((_, index) => rendered.Add(index));
        list.SetDataCount(10_000);
        stage.Frames();
        // An 80-high cell and a 20 gap make a stride of 100, so a 400-high viewport draws just
        // rows 0 to 4.
        Assert.Equal([0, 1, 2, 3, 4], rendered);

        stage.Tap(list.GetCellRootByIndex(2)!.GetScreenRect().Center);
        // 50 above the centre is 10 past the cell's edge, in the gap, so this tap must add no
        // click.
        stage.Tap(list.GetCellRootByIndex(2)!.LocalToScreen(new Vector2(0f, 50f)));
        Assert.Equal([2], list.Clicks);

        rendered.Clear();
        // Two and a half strides down, the window spans rows 2 to 6; 2 to 4 are already drawn,
        // which leaves 5 and 6.
        list.content.AnchoredPosition = new Vector2(0f, 250f);
        stage.Frames();
        Assert.Equal([5, 6], rendered);

        // Position 0 is the bottom end, so the last row lands on the list's lower edge, still
        // served by five reused cells.
        list.MoveToTarget(0f);
        stage.Seconds(0.5f);
        Assert.Equal(list.UiNode.GetScreenRect().Y, list.GetCellRootByIndex(9999)!.GetScreenRect().Y, 1f);
        Assert.Null(list.GetCellRootByIndex(0));
        Assert.Equal(5, list.content.ChildCount);

        // cellPrecent equals 1 / (count - 1): infinity for one row, -1 for none. Neither may leak
        // into the content's position through the moves below.
        foreach (var (count, cellPercent) in new[] { (1, float.PositiveInfinity), (0, -1f) })
        {
            list.SetDataCount(count);
            Assert.Equal(cellPercent, list.cellPrecent);
            list.MoveByIndex(1);
            list.Move2Next();
            list.Jump2Index(0);
            stage.Seconds(1.5f);
            Assert.Equal(0f, list.content.AnchoredPosition.Y, 0.5f);
            Assert.Equal(count, list.content.Children.Count(cell => cell.Active));
        }
    });

    /// <summary>
    /// The result is index / count held between 0.001 and 0.999: 1 / 4 gives 0.25, 9 / 4 stops at
    /// 0.999 and 0 / 1 rises to 0.001.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 0.25f)]
    [InlineData(4, 9, 0.999f)]
    [InlineData(1, 0, 0.001f)]
    [InlineData(1, 3, 0.999f)]
    public void AJumpGoesToItsShareOfTheItemsWithinTheEdges(int count, int index, float expected) => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        var list = Create(new USimpleListView(), height: 40f);
        list.SetDataCount(count);
        var view = list.Get<ScrollView>()!;
        view.VerticalPosition = 0.5f;

        list.Jump2Index(index);

        Assert.Equal(expected, view.VerticalPosition, 0.0001f);
    });

    [Fact]
    public void GridsAndUnequalLinesPlaceTheirCells() => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        // Expected values are cell centres. With three per row, index 4 is row 1, column 1; a
        // 400-high column holds five cells, so index 6 lands on the same spot. The unequal rows
        // are 80, 86.5 and 93 high with a gap of 10 before each, so row 2 centres at 10 + 80 + 10
        // + 86.5 + 10 + 46.5 = 243.
        foreach (var (list, index, expected) in new (IUListView, int, Vector2)[]
        {
            (new UGridListView { m_MaxRow = 3 }, 4, new(150f, -120f)),
            (new UGridListView { layout = Layout.Horizontal }, 6, new(150f, -120f)),
            (new UGridListView { spacing = new(400f, 0f) }, 1, new(50f, -120f)),
            (new USimpleListView { layout = Layout.Horizontal, alignment = Alignment.Top }, 1, new(150f, -360f)),
            (new USimpleDiffSizeListView { spacing = new(0f, 10f), alignment = Alignment.Right }, 2, new(350f, -243f)),
        })
        {
            Create(list).SetDataCount(50);
            var fromTopLeft = list.GetCellRootByIndex(index)!.LocalPosition.XY;
            Assert.Equal(expected, fromTopLeft);
        }

        Assert.Equal(["ScrollView size is too small to contain even one item"], stage.Errors);
    });

    /// <summary>
    /// Five pages rest a quarter apart, so 0.6 goes to 0.5; a single page offers no step and the
    /// position stays.
    /// </summary>
    [Theory]
    [InlineData(5, 0.5f)]
    [InlineData(1, 0.6f)]
    public void AScrollViewSnapsToTheNearestOfItsPages(int pages, float expected) => Isolated.Run(() =>
    {
        using var stage = new PanelStage();
        var list = Create(new USimpleListView());
        list.SetDataCount(50);
        var view = list.Get<ScrollView>()!;
        var snapper = list.Node.Add(new ScrollViewAutoAdjustPosition { m_ScrollView = view });
        snapper.EnableAutoAdjust(pages);
        view.VerticalPosition = 0.6f;
        snapper.OnBeginDrag(new PointerEvent());
        snapper.OnEndDrag(new PointerEvent());
        stage.Seconds(0.3f);
        Assert.Equal(expected, view.VerticalPosition, 0.001f);
    });

    private static T Create<T>(T list, float height = 400f) where T : IUListView
    {
        var root = UIMgr.S.uiRoot.panelRoot;
        list.itemTemplate = root.Group("Cell", 100f, 80f).Inactive();
        list.itemTemplate.Add<GrowingItem>();
        return root.Group("List", 400f, height).Add<ScrollView>().Node.Add(list);
    }

    private sealed class GrowingItem : IUListItemView
    {
        public override Vector2 GetItemSize(int index) => base.GetItemSize(index) + new Vector2(0f, 6.5f * Math.Max(index, 0));
    }

    private sealed class ClickedList : USimpleListView
    {
        public List<int> Clicks { get; } = [];

        protected override void OnClick(int index) => Clicks.Add(index);
    }
}
