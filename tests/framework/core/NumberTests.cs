/*
 * Pins the results of number code: seeded and weighted random picks, big-integer arithmetic, digit
 * grouping, lenient text converters, Roman numerals and a weighted nearest-sample query. Fixed
 * examples cover single rules, while the property test draws random values from s_Integer and
 * takes System.Numerics.BigInteger, aliased as Integer, as the reference. Of carries a reference
 * value over to the tested type, and AssertAgree and AssertNarrowing compare what comes back. The
 * tests that draw random numbers go through Isolated.Run because the generator's seed is static
 * state.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Brivo;
using CsCheck;
using QuorlUtil;
using Ravelox.Game;

using Integer = System.Numerics.BigInteger;

namespace Tovrane.Tests.Core;

public class NumberTests
{
    /// <summary>Values of one to six words, with many of the words that carries, borrows and guessed quotients trip over.</summary>
    private static readonly Gen<Integer> s_Integer = Gen.Select(
        Gen.OneOf(Gen.UInt, Gen.Const(0u), Gen.Const(1u), Gen.Const(0x7FFFFFFFu), Gen.Const(0x80000000u), Gen.Const(uint.MaxValue))
            .Array[1, 6],
        Gen.Bool,
        static (words, isNegative) =>
        {
            // The sign is drawn separately, so the words must be read as unsigned: with a top word
            // of 0x80000000 they would otherwise make a negative number. Zero words at the top are
            // allowed and simply give a shorter value.
            var magnitude = new Integer(MemoryMarshal.AsBytes(words.AsSpan()), isUnsigned: true);
            return isNegative ? -magnitude : magnitude;
        });

    [Fact]
    public void SeededSequenceIsFixed() => Isolated.Run(() =>
    {
        RandomHelper.seed = 0;
        Assert.Equal(8, RandomHelper.Range(0, 10, seed: 0));
        // ToArray forces the five lazy draws in order, so the list pins the generator's sequence
        // and not just its range.
        Assert.Equal([58, 5, 53, 94, 25], Enumerable.Range(0, 5).Select(_ => RandomHelper.Range(0, 100)).ToArray());

        // Starting again from seed 0 makes the next pair independent of how many draws came
        // before. The range from 5 to 5 is empty and gives its own bound.
        RandomHelper.seed = 0;
        Assert.Equal((5, 5L), (RandomHelper.Range(5, 5), RandomHelper.Range(0L, 100L)));
        Assert.Equal(0x37800080, BitConverter.SingleToInt32Bits(RandomHelper.precisionFactor));
    });

    [Fact]
    public void PicksNeverComeUpEmptyOrRunForEver() => Isolated.Run(() =>
    {
        using var stage = new TestStage();

        // With so small a total, about half of the draws round up to the total itself. Such a draw must still pick: an empty result
        // would read as the key's default value (null here, 0 below), and a pick of both without repetition would come back one short.
        var tiny = new Dictionary<string, float> { ["a"] = float.Epsilon, ["never"] = 0f };
        Assert.All(RandomUtil.GetRandom(tiny, 50, isSame: true), pick => Assert.Equal("a", pick));
        var twins = new Dictionary<int, float> { [1] = float.Epsilon, [2] = float.Epsilon };
        // A wrong pick would show up only by chance, hence the twenty rounds. Order() is needed
        // because the picks come in random order.
        for (var i = 0; i < 20; i++)
            Assert.Equal([1, 2], RandomUtil.GetRandom(twins, 2, isSame: false).Order());

        var weights = new Dictionary<string, float> { ["a"] = 1f, ["b"] = 9f };
        // With weights 1 and 9, about 900 of 1000 picks should be "b". The standard deviation is
        // about 9.5, so the band of 40 on either side leaves more than four of them.
        Assert.InRange(RandomUtil.GetRandom(weights, 1000, isSame: true).Count(pick => pick == "b"), 860, 940);
        Assert.Equal(["a", "b"], RandomUtil.GetRandom(weights, 2, isSame: false).Order());

        // Indices 0 to 2 of the four elements are already taken, so index 3 is the one left, and
        // the call appends it to this same list.
        List<int> taken = [0, 1, 2];
        Util.GetRandomAmountElementUnRepeat(new int[4], 3, taken);
        Assert.Equal([0, 1, 2, 3], taken);
    });

    [Fact]
    public void BigIntegerIsExactAndStrictAboutItsText()
    {
        Assert.Equal("1000", (new BigInteger("1" + new string('0', 303)) / new BigInteger("1" + new string('0', 300))).ToString());
        // Division cuts toward zero, so -7 / 2 is -3 and not -4, and the remainder keeps the
        // dividend's sign. Spaces around the digits are accepted.
        Assert.True(new BigInteger(" -7 ") / 2 == -3 && new BigInteger(-3) % 5 == -3 && new BigInteger("-0").IsZero);
        // Text in base 16 leaves out the sign when written but honours it when read, so a negative
        // value does not survive a round trip through hex.
        Assert.Equal(("ff", "-255"), (new BigInteger(-255).ToString(16), new BigInteger("-FF", 16).ToString()));
        Assert.All(["1,000", "", "1a"], text => Assert.Throws<ArgumentOutOfRangeException>("digits", () => new BigInteger(text)));
        // 1L << 31 is 2147483648, one more than int.MaxValue.
        Assert.Throws<OverflowException>(() => BigInteger.ToInt32(1L << 31));
    }

    [Fact]
    public void BigIntegerAgreesWithTheLibrarysIntegers() =>
        Gen.Select(s_Integer, s_Integer, Gen.Int[-80, 80]).Sample(static (a, b, shift) =>
        {
            var (x, y) = (Of(a), Of(b));
            Assert.Equal(a.ToString(CultureInfo.InvariantCulture), x.ToString());
            // Equal values built along two routes, from decimal text and from bytes, must be
            // equal, and separately built instances must share a hash code.
            Assert.Equal((x, x.GetHashCode()), (new BigInteger(a.ToString(CultureInfo.InvariantCulture)), Of(a).GetHashCode()));
            AssertAgree(a + b, x + y);
            AssertAgree(a - b, x - y);
            AssertAgree(a * b, x * y);
            AssertAgree(a & b, x & y);
            AssertAgree(a | b, x | y);
            AssertAgree(a ^ b, x ^ y);
            AssertAgree(~a, ~x);
            AssertAgree(-a, -x);
            // Shifts run from -80 to 80, so they cross more than two 32-bit words, and a negative
            // count shifts the other way. Right shifts of negative values round down, as in two's
            // complement.
            AssertAgree(a << shift, x << shift);
            AssertAgree(a >> shift, x >> shift);
            Assert.Equal(Integer.Compare(a, b), Math.Sign(BigInteger.Compare(x, y)));
            Assert.Equal(a == b, x == y);
            if (!b.IsZero)
            {
                AssertAgree(a / b, x / y);
                AssertAgree(a % b, x % y);
            }

            // Derives a radix from 2 to 36 from the shift instead of drawing another value. The
            // cast to uint keeps the remainder from going negative. A shift of 11 gives 11 * 128 =
            // 1408, 1408 % 35 = 8, and so radix 10.
            var radix = 2 + (int)(uint.RotateLeft((uint)shift, 7) % 35);
            // Base 10 is the one radix whose text carries the sign; in the others the magnitude
            // comes back.
            Assert.Equal(radix == 10 ? x : BigInteger.Abs(x), new BigInteger(x.ToString(radix), radix));
            // The library may put a 0 before hex digits to mark a positive value, as in "0ff" for
            // 255. Trimming removes it, and padding restores the single digit of zero, which
            // trimming would leave empty.
            Assert.Equal(Integer.Abs(a).ToString("x", CultureInfo.InvariantCulture).TrimStart('0').PadLeft(1, '0'), x.ToString(16));
            AssertNarrowing(() => (long)a, () => BigInteger.ToInt64(x));
            AssertNarrowing(() => (ulong)a, () => BigInteger.ToUInt64(x));
            AssertNarrowing(() => (int)a, () => BigInteger.ToInt32(x));
            AssertNarrowing(() => (uint)a, () => BigInteger.ToUInt32(x));
            AssertNarrowing(() => (short)a, () => BigInteger.ToInt16(x));
            AssertNarrowing(() => (ushort)a, () => BigInteger.ToUInt16(x));
        }, iter: 5000);

    [Theory]
    [InlineData("7fffffff800000000000000000000000", "800000000000000000000001")] // a guessed quotient word that is one too high
    [InlineData("ffffffffffffffffffffffff", "ffffffff00000001")]
    [InlineData("100000000000000000000000000000000", "ffffffffffffffffffffffff")]
    [InlineData("80000000", "-1")]
    public void LongDivisionAgreesWithTheLibrarysIntegers(string dividend, string divisor)
    {
        var (a, b) = (Parse(dividend), Parse(divisor));
        // The four sign pairs check truncation and the remainder's sign. For 80000000 and -1,
        // negating the dividend gives 2147483648, which no int can hold.
        foreach (var (left, right) in new[] { (a, b), (-a, b), (a, -b), (-a, -b) })
        {
            AssertAgree(left / right, Of(left) / Of(right));
            AssertAgree(left % right, Of(left) % Of(right));
        }

        // Without the leading 0, a first digit of 8 or more would be read as a sign bit:
        // "80000000" would become -2147483648.
        static Integer Parse(string hex) => hex.StartsWith('-') ? -Parse(hex[1..]) : Integer.Parse("0" + hex, NumberStyles.HexNumber);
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
        // A bad cell becomes 0 but keeps its place: "1,5" is no number here, and the closing
        // separator leaves an empty third cell.
        Assert.Equal([0f, 150f, 0f], Helper.String2ListFloat("1,5|1.5e2|", "|;"));
        // 1e39 lies beyond float.MaxValue, about 3.4e38, and is turned into 0 like the words for
        // infinity.
        Assert.Equal([0f, 0f, 0f, 0f, -2.5f], new[] { "NaN", "Infinity", "-∞", "1e39", " -2.5 " }.Select(Helper.String2Float));
        Assert.Equal([1, 0, 0], Helper.String2ListInt("1|1.0|99999999999", "|"));
        Assert.Empty(Helper.String2ListInt("", "|"));
        // Unlike the list version above, the array version turns empty text into one cell of 0.
        Assert.Equal([0], Helper.String2IntArray("", "|"));
        Assert.Equal(new Vector3(0f, 3f, 0f), Helper.String2Vector3("x,3"));
    }

    /// <summary>
    /// Numbers above 3999 are capped, so 5000 is written as 3999.
    /// </summary>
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

        // With weights 1, 0 and 1, "near" is off by 1 on the first axis, while the 50 of "above"
        // falls on the axis that counts for nothing.
        engine.AddSourceData(new VectorDataTester("near", 2f, 0f, 0f), new VectorDataTester("above", 1f, 50f, 0f));

        Assert.Equal("above", ((VectorDataTester)engine.Query(target)!).name);
    }

    /// <summary>
    /// Signed big-endian bytes keep the sign in the top bit, so 128 takes two bytes, 00 80, while
    /// -128 takes one.
    /// </summary>
    private static BigInteger Of(Integer value) => new(value.ToByteArray(isUnsigned: false, isBigEndian: true));

    private static void AssertAgree(Integer expected, BigInteger actual) =>
        Assert.Equal(expected.ToString(CultureInfo.InvariantCulture), actual.ToString());

    private static void AssertNarrowing<T>(Func<T> expected, Func<T> actual)
    {
        try
        {
            Assert.Equal(expected(), actual());
        }
        catch (OverflowException)
        {
            Assert.Throws<OverflowException>(() => actual());
        }
    }
}
