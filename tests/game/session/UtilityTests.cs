/*
 * Pins down small helpers by worked values: number texts, formulas, the large counter, random
 * draws, dates, hops, node search, dialogue links and the hold button. The two calculation tests
 * call their helper directly. The rest run isolated on a TestStage, which supplies what they need
 * of clock, errors and assets without booting the shop.
 */
using Brivo;
using Tovrane.Game;
using static Tovrane.Game.BigIntToShortHelper.ShortType;

namespace Tovrane.Tests.Game;

public class UtilityTests
{
    /// <summary>
    /// A number must exceed a unit to use it: 1000 stays, 1001 becomes 1.00K, and an exact million
    /// still reads as 1000.00 K. Digits are cut and not rounded, so 1999999 gives 1.99M. The
    /// negative number comes back unshortened.
    /// </summary>
    [Theory]
    [InlineData("1000", LongLine, "1000")]
    [InlineData("-5000", ShortLine, "-5000")]
    [InlineData("1001", ShortLine, "1.00K")]
    [InlineData("1000000", NoFloat, "1000.00 K")]
    [InlineData("1500000", LongLine, "1.50 Million")]
    [InlineData("1999999", NoFloat, "1.99M")]
    [InlineData("2000000000000000", NoFloat, "2 aa")]
    [InlineData("2050000000000000", ShortLine, "2.05 aa")]
    public void BigNumbersAreCutToTheLargestUnitThatTheyExceed(string number, BigIntToShortHelper.ShortType style, string expected) =>
        Assert.Equal(expected, BigIntToShortHelper.BigToShortString(new BigInteger(number), " ", style));

    /// <summary>
    /// The arguments are 2, 3 and 5 throughout. At level 999, type 4 exceeds an Int32, and type 3
    /// still fits but would lose its last digits in a float. Type 5 gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "11")]
    [InlineData(2, 3, "26")]
    [InlineData(3, 999, "2000000010")]
    [InlineData(4, 999, "3000000000002")]
    [InlineData(7, 4, "26")]
    [InlineData(5, 4, "0")]
    public void FormulasStayExactForLargeLevels(int type, int level, string expected) =>
        Assert.Equal(expected, FormulaCaculator.CalcFormulaVal(type, level, [2, 3, 5]).ToString());

    [Fact]
    public void TheLargeCounterBorrowsAndRefusesToGoBelowZero() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        Assert.False(MeasureUnitHelper.AddCount(0, 0, 0, -1));
        Assert.True(MeasureUnitHelper.AddCount(1, 0, 0, 0));
        // Each unit is 1000 of the next: 1 of the largest is 1000M, less 997M leaves 3M, less 500K
        // leaves 2.5M. The subtraction works only by borrowing from the largest unit.
        Assert.True(MeasureUnitHelper.AddCount(0, -997, -500, 0));
        Assert.Equal("2.5M", MeasureUnitHelper.GetTotalCount());
        // A total that is exactly met counts as enough; a single one more does not.
        Assert.True(MeasureUnitHelper.CompareToTotal(0, 2, 500, 0));
        Assert.False(MeasureUnitHelper.CompareToTotal(0, 2, 500, 1));
    });

    [Fact]
    public void DrawingMoreDistinctValuesThanThereAreGivesNone() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        // The upper bound is excluded, so 3 to 6 offers three values and this draw takes them all.
        // Sorting removes the random order.
        Assert.Equal([3, 4, 5], UtilTools.GetRandomArray(3, 3, 6)!.Order());
        Assert.Null(UtilTools.GetRandomArray(4, 3, 6));
        Assert.Single(stage.Errors);
    });

    /// <summary>
    /// The cases cover the step back over a month's end in a year without a leap day, and the 11th,
    /// which takes "th" although it ends in 1.
    /// </summary>
    [Theory]
    [InlineData(1, "February 28th")]
    [InlineData(2, "March 1st")]
    [InlineData(12, "March 11th")]
    [InlineData(23, "March 22nd")]
    public void YesterdayHasItsProperSuffix(int day, string expected) => Isolated.Run(() =>
    {
        using var stage =
            new TestStage(configure: options => options with { StartUtc = new DateTime(2026, 3, day, 12, 0, 0, DateTimeKind.Utc) });
        Assert.Equal(expected, UtilTools.GetYesterdayMonthStrDay());
    });

    [Fact]
    public void AHopPeaksHalfWayAndLandsWhereTheTargetWas() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var (item, target) = (new Node("item"), new Node("target") { Position = new(4, 1, 0) });
        var landings = 0;
        DoAnimHelper.MoveParabolaToTrans(item, target, 2f, () => landings++);
        // The target moves after the hop has begun, and the item must still land where the target
        // stood at the start.
        target.Position = Vector3.Zero;
        stage.Host.Step(0.2f);
        // Half way along, x is half of 4 and the height is the 2 asked for, above both start and
        // landing.
        Assert.True(item.IsNear(new Vector3(2, 2, 0), 0.01f), $"{item.Position}");
        stage.Seconds(1f);
        Assert.Equal((new Vector3(4, 1, 0), 1), (item.Position, landings));
    });

    [Fact]
    public void ASearchByNameTakesADirectChildFirstAndThenGoesDepthFirst() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var root = new Node("root");
        var deep = new Node("item", new Node("inner", new Node("first", root)));
        // This item lies nearer to the root than the deep one, yet the deep one is found, because
        // the search finishes the first branch before it enters the second.
        new Node("item", new Node("second", root));
        Assert.Same(deep, root.FindFunc("item"));
        Assert.Same(deep, root.FindFunc("first/inner/item"));

        // Added last, this direct child still wins over the deep item that the same name found
        // before.
        var direct = new UiNode("item", root);
        var label = direct.Add<Label>();
        var sprite = deep.Add<SpriteView>();
        Assert.Same(direct, root.FindFunc("item", fullMatch: false, ignoreCase: true));
        Assert.Equal((label, sprite, null), (root.FindWithSubString<Label>("item"), root.FindWithSubString<SpriteView>("inner/item"),
            root.FindWithSubString<Label>("absent")));
        // A component on a plain Node has no UI node to return, so the result is null.
        Assert.Equal((direct, null), (TransformExtensions.rectTransform(label), TransformExtensions.rectTransform(sprite)));
    });

    [Fact]
    public void DialogueLinesAreLinkedToTheFollowersThatExist() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        stage.Catalogue.Add("Config/Talk", () => new TextAsset("""
            {"Level":[{"Name":"Hello","Talk":[{"Id":"a","Value":"Hi","NextId":["b","gone"]},{"Id":"b","Value":"Woof","Belong":1}]}]}
            """u8.ToArray()));
        var talk = new Node("talk").Add<TalkCtl>();
        // Line "a" names "b" and "gone" as followers. No line has the Id "gone", so only "b" may
        // be linked.
        var answer = Assert.Single(talk.FindNodeById(0, "a")!.GetNextConversationList()!);
        Assert.Equal(("Woof", ConversationBelong.Npc, false), (answer.Value, answer.Belong, answer.HaveNextNode()));
    });

    [Fact]
    public void AHeldButtonFiresOnceAndAShortPressDoesNot() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var button = new UiNode("button").Add<PressAndHoldButton>();
        var holds = 0;
        button.onHoldEnough += _ => holds++;
        // The count runs on across both presses, so 1 at the end means that the short press added
        // nothing and the long one fired once. The scale must be back to normal after each
        // release.
        foreach (var (seconds, expected) in new[] { (0.3f, 0), (1.5f, 1) })
        {
            button.OnPointerDown(new PointerEvent());
            stage.Seconds(seconds);
            button.OnPointerUp(new PointerEvent());
            Assert.Equal((expected, Vector3.One), (holds, button.Node.LocalScale));
        }
    });

    [Fact]
    public void AButtonThatStartsDisabledLooksSoAndIgnoresPressesUntilItIsEnabled() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var (look, disabledLook) = (new Sprite(new Texture(1, 1)), new Sprite(new Texture(2, 2)));
        var picture = new UiNode("button").Add<Picture>();
        picture.Sprite = look;
        // The button is disabled before it is added, so its look must come from the start itself
        // and not from a later change.
        var button = picture.Node.Add(new PressAndHoldButton { interactable = false, m_SprDisable = disabledLook });
        var presses = 0;
        button.onHoldEnough += _ => presses++;
        button.onClick += _ => presses++;

        // Holds and clicks feed the same counter, so the 0 below rules out both. The scale is
        // checked while the pointer is still down, so a disabled button may not show the press
        // either.
        button.OnPointerDown(new PointerEvent());
        stage.Seconds(1f);
        button.OnPointerClick(new PointerEvent());
        Assert.Equal((disabledLook, 0, Vector3.One), (picture.Sprite, presses, button.Node.LocalScale));

        button.interactable = true;
        // A short step lets the button take up the change and restore the normal sprite; after it,
        // only the click may count.
        stage.Seconds(0.1f);
        button.OnPointerClick(new PointerEvent());
        Assert.Equal((look, 1), (picture.Sprite, presses));
    });
}
