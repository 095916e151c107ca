using Brivo;
using QuorlUtil;
using Ravelox.Game;

namespace Tovrane.Tests.Core;

public class NumberTests
{
    [Fact]
    public void SeededSequenceIsFixed() => Isolated.Run(() =>
    {
        RandomHelper.seed = 0;
        Assert.Equal(8, RandomHelper.Range(0, 10, seed: 0));
        Assert.Equal([58, 5, 53, 94, 25], Enumerable.Range(0, 5).Select(_ => RandomHelper.Range(0, 100)).ToArray());

        RandomHelper.seed = 0;
        Assert.Equal((5, 5L), (RandomHelper.Range(5, 5), RandomHelper.Range(0L, 100L)));
        Assert.Equal(0x37800080, BitConverter.SingleToInt32Bits(RandomHelper.precisionFactor));
    });

    [Fact]
    public void PicksNeverComeUpEmptyOrRunForEver() => Isolated.Run(() =>
    {
        using var stage = new TestStage();

        // With so small a total, about half of the draws round up to the total itself.
        var tiny = new Dictionary<string, float> { ["a"] = float.Epsilon, ["never"] = 0f };
        Assert.All(RandomUtil.GetRandom(tiny, 50, isSame: true), pick => Assert.Equal("a", pick));

        var weights = new Dictionary<string, float> { ["a"] = 1f, ["b"] = 9f };
        Assert.InRange(RandomUtil.GetRandom(weights, 1000, isSame: true).Count(pick => pick == "b"), 860, 940);
        Assert.Equal(["a", "b"], RandomUtil.GetRandom(weights, 2, isSame: false).Order());

        List<int> taken = [0, 1, 2];
        Util.GetRandomAmountElementUnRepeat(new int[4], 3, taken);
        Assert.Equal([0, 1, 2, 3], taken);
    });

    [Fact]
    public void BigIntegerIsExactAndStrictAboutItsText()
    {
        Assert.Equal("1000", (new BigInteger("1" + new string('0', 303)) / new BigInteger("1" + new string('0', 300))).ToString());
        Assert.True(new BigInteger(" -7 ") / 2 == -3 && new BigInteger(-3) % 5 == -3 && new BigInteger("-0").IsZero);
        Assert.Equal(("ff", "-255"), (new BigInteger(-255).ToString(16), new BigInteger("-FF", 16).ToString()));
        Assert.All(["1,000", "", "1a"], text => Assert.Throws<ArgumentOutOfRangeException>("digits", () => new BigInteger(text)));
        Assert.Throws<OverflowException>(() => BigInteger.ToInt32(1L << 31));
    }

    [Theory]
    [InlineData("1234567", 3, "1,234,567")]
    [InlineData("-123456", 3, "-123,456")] // no comma between the sign and the first group
    [InlineData("-1234", 3, "-1,234")]
    [InlineData("1234", 0, "1234")]
    public void DigitsAreGroupedFromTheRight(string text, int size, string expected) =>
        Assert.Equal(expected, BigIntHelper.Convert2CurrencyFormat(text, size));

    [Fact]
    public void ConvertersForgiveBadCells()
    {
        Assert.Equal([true, true, false, false, false], new[] { "2", " TRUE ", "-1", "yes", null }.Select(Helper.String2Bool));
        Assert.Equal([0f, 150f, 0f], Helper.String2ListFloat("1,5|1.5e2|", "|;"));
        Assert.Equal([0f, 0f, 0f, 0f, -2.5f], new[] { "NaN", "Infinity", "-∞", "1e39", " -2.5 " }.Select(Helper.String2Float));
        Assert.Equal([1, 0, 0], Helper.String2ListInt("1|1.0|99999999999", "|"));
        Assert.Empty(Helper.String2ListInt("", "|"));
        Assert.Equal([0], Helper.String2IntArray("", "|"));
        Assert.Equal(new Vector3(0f, 3f, 0f), Helper.String2Vector3("x,3"));
    }

    [Theory]
    [InlineData(1994u, "MCMXCIV")]
    [InlineData(5000u, "MMMCMXCIX")]
    [InlineData(0u, "")]
    public void RomanNumeralsStopAt3999(uint number, string expected) => Assert.Equal(expected, Util.ToRoman(number));

    [Fact]
    public void ClosestSampleIgnoresAnAxisWithoutWeight()
    {
        var engine = new VectorEngine(3, [1f, 0f, 1f]);
        var target = new VectorDataTester("target", 1f, 0f, 0f);
        Assert.Null(engine.Query(target));

        engine.AddSourceData(new VectorDataTester("near", 2f, 0f, 0f), new VectorDataTester("above", 1f, 50f, 0f));

        Assert.Equal("above", ((VectorDataTester)engine.Query(target)!).name);
    }
}
