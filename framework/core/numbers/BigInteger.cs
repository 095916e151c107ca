/*
 * Computes with integers held as two's-complement words of 32 bits, the lowest word first, in a
 * DigitsArray. Public operators unwrap their operands through DigitsOf, which rejects null, and
 * wrap the result of a private routine. Addition, subtraction, bit operations and shifts work on
 * the signed words directly, and count on a read above DataUsed giving the sign word, all zeros or
 * all ones. Multiplication, division and text work on sizes without a sign, which Magnitude takes
 * out and FromMagnitude turns back.
 */
using System.Runtime.CompilerServices;

namespace Brivo;

/// <summary>
/// An immutable signed integer of any size. Division truncates toward zero, a remainder has the dividend's sign, a right shift rounds
/// down, and narrowing throws when the value does not fit.
/// </summary>
public sealed partial class BigInteger : IComparable<BigInteger>, IEquatable<BigInteger>
{
    private const string Alphabet = "0123456789abcdefghijklmnopqrstuvwxyz";
    private const int DecimalRadix = 10;
    private const int BitsPerWord = 32;

    private static readonly DigitsArray s_Zero = new([0]);
    private static readonly DigitsArray s_One = new([1]);

    private readonly DigitsArray m_digits;

    public BigInteger() => m_digits = s_Zero;

    public BigInteger(long value) => m_digits = new DigitsArray([(uint)value, (uint)(value >> BitsPerWord)]);

    /// <summary>
    /// The zero word on top keeps a value of 2^63 or more from being read as negative.
    /// </summary>
    public BigInteger(ulong value) => m_digits = new DigitsArray([(uint)value, (uint)(value >> BitsPerWord), 0]);

    /// <summary>Reads two's-complement bytes, the most significant first; no bytes are zero.</summary>
    public BigInteger(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        var sign = bytes.Length > 0 && (sbyte)bytes[0] < 0 ? DigitsArray.AllBits : 0;
        // Rounds up to whole words: 5 bytes take (5 + 3) / 4 = 2.
        var words = new uint[(bytes.Length + sizeof(uint) - 1) / sizeof(uint)];
        for (var i = 0; i < words.Length * sizeof(uint); i++)
        {
            // Bytes are taken from the end, the lowest first. Places beyond the front are filled
            // with the sign byte: FF 00 becomes the word FFFFFF00, which is -256.
            var index = bytes.Length - 1 - i;
            uint value = index >= 0 ? bytes[index] : (byte)sign;
            words[i / sizeof(uint)] |= value << (i % sizeof(uint) * 8);
        }

        m_digits = new DigitsArray(words);
    }

    /// <summary>Reads digits of either case after an optional minus sign; white space may surround them.</summary>
    public BigInteger(string digits, int radix = DecimalRadix) => m_digits = Construct(digits, radix);

    /// <summary>
    /// Keeps the array without a copy. Several values may share one, such as s_Zero or a dividend
    /// that is its own remainder, so a DigitsArray must not change once it is built.
    /// </summary>
    private BigInteger(DigitsArray digits) => m_digits = digits;

    public bool IsNegative => m_digits.IsNegative;
    public bool IsZero => m_digits.IsZero;

    public static implicit operator BigInteger(int value) => new((long)value);
    public static implicit operator BigInteger(uint value) => new((long)value);
    public static implicit operator BigInteger(long value) => new(value);
    public static implicit operator BigInteger(ulong value) => new(value);

    public static BigInteger operator +(BigInteger leftSide, BigInteger rightSide) => new(Add(DigitsOf(leftSide), DigitsOf(rightSide)));
    public static BigInteger operator -(BigInteger leftSide, BigInteger rightSide) =>
        new(Subtract(DigitsOf(leftSide), DigitsOf(rightSide)));
    public static BigInteger operator *(BigInteger leftSide, BigInteger rightSide) =>
        new(Multiply(DigitsOf(leftSide), DigitsOf(rightSide)));
    public static BigInteger operator /(BigInteger leftSide, BigInteger rightSide) =>
        new(DivideWithRemainder(DigitsOf(leftSide), DigitsOf(rightSide)).Quotient);
    public static BigInteger operator %(BigInteger leftSide, BigInteger rightSide) =>
        new(DivideWithRemainder(DigitsOf(leftSide), DigitsOf(rightSide)).Remainder);
    public static BigInteger operator &(BigInteger leftSide, BigInteger rightSide) =>
        new(Bitwise(DigitsOf(leftSide), DigitsOf(rightSide), static (a, b) => a & b));
    public static BigInteger operator |(BigInteger leftSide, BigInteger rightSide) =>
        new(Bitwise(DigitsOf(leftSide), DigitsOf(rightSide), static (a, b) => a | b));
    public static BigInteger operator ^(BigInteger leftSide, BigInteger rightSide) =>
        new(Bitwise(DigitsOf(leftSide), DigitsOf(rightSide), static (a, b) => a ^ b));
    public static BigInteger operator <<(BigInteger value, int shift) => new(Shift(DigitsOf(value), shift));
    /// <summary>
    /// The count is widened before it is negated, since the negative of int.MinValue does not fit
    /// an int.
    /// </summary>
    public static BigInteger operator >>(BigInteger value, int shift) => new(Shift(DigitsOf(value), -(long)shift));
    public static BigInteger operator -(BigInteger value) => new(Subtract(s_Zero, DigitsOf(value)));
    public static BigInteger operator ~(BigInteger value) => new(Bitwise(DigitsOf(value), s_Zero, static (a, _) => ~a));
    public static BigInteger operator ++(BigInteger value) => new(Add(DigitsOf(value), s_One));
    public static BigInteger operator --(BigInteger value) => new(Subtract(DigitsOf(value), s_One));

    /// <summary>
    /// This is object.Equals with two arguments: it accepts null on either side, where the ordering
    /// operators throw.
    /// </summary>
    public static bool operator ==(BigInteger? leftSide, BigInteger? rightSide) => Equals(leftSide, rightSide);
    public static bool operator !=(BigInteger? leftSide, BigInteger? rightSide) => !Equals(leftSide, rightSide);
    public static bool operator <(BigInteger leftSide, BigInteger rightSide) => Compare(leftSide, rightSide) < 0;
    public static bool operator >(BigInteger leftSide, BigInteger rightSide) => Compare(leftSide, rightSide) > 0;
    public static bool operator <=(BigInteger leftSide, BigInteger rightSide) => Compare(leftSide, rightSide) <= 0;
    public static bool operator >=(BigInteger leftSide, BigInteger rightSide) => Compare(leftSide, rightSide) >= 0;

    public static BigInteger Add(BigInteger leftSide, BigInteger rightSide) => leftSide + rightSide;
    public static BigInteger Subtract(BigInteger leftSide, BigInteger rightSide) => leftSide - rightSide;
    public static BigInteger Multiply(BigInteger leftSide, BigInteger rightSide) => leftSide * rightSide;
    public static BigInteger Divide(BigInteger leftSide, BigInteger rightSide) => leftSide / rightSide;
    public static BigInteger Modulus(BigInteger leftSide, BigInteger rightSide) => leftSide % rightSide;
    public static BigInteger BitwiseAnd(BigInteger leftSide, BigInteger rightSide) => leftSide & rightSide;
    public static BigInteger BitwiseOr(BigInteger leftSide, BigInteger rightSide) => leftSide | rightSide;
    public static BigInteger Xor(BigInteger leftSide, BigInteger rightSide) => leftSide ^ rightSide;
    public static BigInteger LeftShift(BigInteger value, int shift) => value << shift;
    public static BigInteger RightShift(BigInteger value, int shift) => value >> shift;
    public static BigInteger Negate(BigInteger value) => -value;
    public static BigInteger OnesComplement(BigInteger value) => ~value;
    public static BigInteger Increment(BigInteger value) => ++value;
    public static BigInteger Decrement(BigInteger value) => --value;
    public static BigInteger Abs(BigInteger value) => DigitsOf(value).IsNegative ? -value : value;

    /// <summary>Below 0, 0 or above 0 as the left side is less than, equal to or greater than the right side.</summary>
    public static int Compare(BigInteger leftSide, BigInteger rightSide)
    {
        var (left, right) = (DigitsOf(leftSide), DigitsOf(rightSide));
        if (left.IsNegative != right.IsNegative)
            return left.IsNegative ? -1 : 1;

        // Of two values of one sign, the longer lies further from zero; of two as long, the words compare as they stand.
        if (left.DataUsed != right.DataUsed)
            return left.DataUsed > right.DataUsed != left.IsNegative ? 1 : -1;

        // The highest differing word decides, also below zero: -1 is FFFFFFFF and -2 is FFFFFFFE,
        // so -1 is greater.
        for (var i = left.DataUsed - 1; i >= 0; i--)
        {
            if (left[i] != right[i])
                return left[i] > right[i] ? 1 : -1;
        }

        return 0;
    }

    /// <summary>
    /// Each narrowing goes through the next wider type, and the first step that does not fit
    /// throws: 40000 passes ToInt32 and fails at the cast to short.
    /// </summary>
    public static short ToInt16(BigInteger value) => checked((short)ToInt32(value));
    public static ushort ToUInt16(BigInteger value) => checked((ushort)ToUInt32(value));
    public static int ToInt32(BigInteger value) => checked((int)ToInt64(value));
    public static uint ToUInt32(BigInteger value) => checked((uint)ToUInt64(value));

    public static long ToInt64(BigInteger value)
    {
        var digits = DigitsOf(value);
        // Two words hold just the range of a long; 2^63 needs a third, zero word to stay positive.
        if (digits.DataUsed > 2)
            throw new OverflowException("The value does not fit in 64 bits.");

        // For a value of one word, digits[1] reads as the sign word, which extends it to 64 bits.
        return (long)((ulong)digits[1] << BitsPerWord | digits[0]);
    }

    public static ulong ToUInt64(BigInteger value)
    {
        var digits = DigitsOf(value);
        // A third word is allowed when it is zero, as values from 2^63 up need it for their sign.
        if (digits.IsNegative || digits.DataUsed > 3 || digits[2] != 0)
            throw new OverflowException("The value does not fit in 64 bits without a sign.");

        return (ulong)digits[1] << BitsPerWord | digits[0];
    }

    public int CompareTo(BigInteger? other) => other is null ? 1 : Compare(this, other);

    public bool Equals(BigInteger? other) => other is not null && Compare(this, other) == 0;

    public override bool Equals(object? obj) => Equals(obj as BigInteger);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        // Covers the words that Compare looks at, so equal values get equal hashes.
        for (var i = 0; i < m_digits.DataUsed; i++)
            hash.Add(m_digits[i]);

        return hash.ToHashCode();
    }

    public override string ToString() => ToString(DecimalRadix);

    /// <summary>The digits in lower case. Only the decimal form has a sign.</summary>
    public string ToString(int radix)
    {
        CheckRadix(radix);
        if (IsZero)
            return "0";

        // Many digits are cut off at once, by the largest power of the radix that a word holds.
        var (chunk, chunkDigits) = ((uint)radix, 1);
        // For radix 10 this ends at 1000000000 with 9 digits, as 10^10 exceeds a word.
        while ((ulong)chunk * (uint)radix <= uint.MaxValue)
            (chunk, chunkDigits) = (chunk * (uint)radix, chunkDigits + 1);

        var text = new List<char>();
        for (var rest = Magnitude(m_digits); rest.Length > 1 || rest[0] != 0;)
        {
            rest = SingleDivide(rest, chunk, out var remainder);
            // The highest chunk stops after its leading digit, while lower ones are padded with
            // zeros: 5000000012 splits into 12, written as 000000012, and 5.
            var isLast = rest.Length == 1 && rest[0] == 0;
            for (var i = 0; i < chunkDigits && (!isLast || remainder != 0); i++, remainder /= (uint)radix)
                text.Add(Alphabet[(int)(remainder % (uint)radix)]);
        }

        if (radix == DecimalRadix && IsNegative)
            text.Add('-');

        text.Reverse();
        return new string([.. text]);
    }

    public string ToHexString() => ToString(16);

    /// <summary>
    /// The compiler fills in the argument's text as name, so the exception names the caller's own
    /// parameter.
    /// </summary>
    private static DigitsArray DigitsOf(BigInteger? operand, [CallerArgumentExpression(nameof(operand))] string name = "") =>
        operand?.m_digits ?? throw new ArgumentNullException(name);

    private static void CheckRadix(int radix)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(radix, 2);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(radix, Alphabet.Length);
    }

    /// <summary>Reads a text of digits in a radix, with an optional minus sign in front; white space around it does not count.</summary>
    private static DigitsArray Construct(string digits, int radix)
    {
        ArgumentNullException.ThrowIfNull(digits);
        CheckRadix(radix);
        var text = digits.Trim().ToUpperInvariant();
        ArgumentOutOfRangeException.ThrowIfZero(text.Length, nameof(digits));
        var isNegative = text[0] == '-';
        // Words, the lowest first. There is at least one, so a text of zeros gives a valid zero.
        var magnitude = new List<uint> { 0 };
        foreach (var character in text.AsSpan(isNegative ? 1 : 0))
        {
            var digit = character switch
            {
                >= '0' and <= '9' => character - '0',
                >= 'A' and <= 'Z' => character - 'A' + 10,
                _ => -1,
            };
            if (digit < 0 || digit >= radix)
                throw new ArgumentOutOfRangeException(nameof(digits), digits, "A character is no digit of the radix.");

            // Multiplies the number so far by the radix and adds the digit, which enters as the
            // first carry: for "12" in radix 10, 1 becomes 1 * 10 + 2.
            ulong carry = (uint)digit;
            for (var i = 0; i < magnitude.Count; i++, carry >>= BitsPerWord)
                magnitude[i] = (uint)(carry += (ulong)magnitude[i] * (uint)radix);
            if (carry != 0)
                magnitude.Add((uint)carry);
        }

        return FromMagnitude([.. magnitude], isNegative);
    }

    private static DigitsArray Add(DigitsArray left, DigitsArray right)
    {
        // One word more than the longer operand leaves room for the sign: 7FFFFFFF + 1 gives
        // 80000000 with a zero word above, still positive. The carry out of the top word is
        // dropped, which makes -1 + 1 zero.
        var sum = new uint[Math.Max(left.DataUsed, right.DataUsed) + 1];
        ulong carry = 0;
        for (var i = 0; i < sum.Length; i++, carry >>= BitsPerWord)
            sum[i] = (uint)(carry += (ulong)left[i] + right[i]);

        return new DigitsArray(sum);
    }

    private static DigitsArray Subtract(DigitsArray left, DigitsArray right)
    {
        var difference = new uint[Math.Max(left.DataUsed, right.DataUsed) + 1];
        long borrow = 0;
        for (var i = 0; i < difference.Length; i++)
        {
            // A negative word borrows one from the next: 0 - 1 gives FFFFFFFF in both words, which
            // is -1.
            var word = (long)left[i] - right[i] - borrow;
            difference[i] = (uint)word;
            borrow = word < 0 ? 1 : 0;
        }

        return new DigitsArray(difference);
    }

    private static DigitsArray Bitwise(DigitsArray left, DigitsArray right, Func<uint, uint, uint> operation)
    {
        // No extra word is needed: above the longer operand both are sign words, and the operation
        // on these gives the sign word of the result.
        var result = new uint[Math.Max(left.DataUsed, right.DataUsed)];
        for (var i = 0; i < result.Length; i++)
            result[i] = operation(left[i], right[i]);

        return new DigitsArray(result);
    }

    private static DigitsArray Multiply(DigitsArray left, DigitsArray right)
    {
        var (a, b) = (Magnitude(left), Magnitude(right));
        var product = new uint[a.Length + b.Length];
        for (var i = 0; i < a.Length; i++)
        {
            ulong carry = 0;
            // The sum cannot overflow: (2^32 - 1)^2 plus twice 2^32 - 1 is 2^64 - 1.
            for (var j = 0; j < b.Length; j++, carry >>= BitsPerWord)
                product[i + j] = (uint)(carry += (ulong)a[i] * b[j] + product[i + j]);

            // Earlier rows ended one word lower, so this word is still free and is set, not added
            // to.
            product[i + b.Length] = (uint)carry;
        }

        return FromMagnitude(product, left.IsNegative != right.IsNegative);
    }

    /// <summary>A shift to the left by a positive count and to the right, rounding down, by a negative one.</summary>
    private static DigitsArray Shift(DigitsArray value, long shift)
    {
        // Rounds the word count down, so that the rest is a left shift of 0 to 31 bits. A right
        // shift by 1 becomes one word down and 31 bits up.
        var wordShift = (int)(shift >= 0 ? shift / BitsPerWord : -((-shift + BitsPerWord - 1) / BitsPerWord));
        var bitShift = (int)(shift - (long)wordShift * BitsPerWord);
        var length = value.DataUsed + wordShift + 1;
        // Every word is shifted out; rounding down leaves -1 of a negative value and 0 of any
        // other.
        if (length <= 0)
            return value.IsNegative ? new DigitsArray([DigitsArray.AllBits]) : s_Zero;

        var result = new uint[length];
        for (var i = 0; i < length; i++)
        {
            // Words below the value count as zero, those above it as its sign. So -3 >> 1 joins
            // the sign word and FFFFFFFD into FFFFFFFE, which is -2.
            var source = i - wordShift;
            var high = source >= 0 ? value[source] : 0;
            var low = source - 1 >= 0 ? value[source - 1] : 0;
            // C# takes the count of a uint shift modulo 32, so with bitShift 0 the shift by 32
            // would leave low as it is and spoil the word.
            result[i] = bitShift == 0 ? high : high << bitShift | low >> (BitsPerWord - bitShift);
        }

        return new DigitsArray(result);
    }

    /// <summary>The words of a value's size without its sign, the top word not zero unless the value is.</summary>
    private static uint[] Magnitude(DigitsArray value)
    {
        var words = new uint[value.DataUsed];
        // Negating is inverting the bits and adding one; the one starts as the carry. The words
        // suffice without a sign: 80000000, as -2^31, gives 80000000, now 2^31.
        ulong carry = 1;
        for (var i = 0; i < words.Length; i++, carry >>= BitsPerWord)
            words[i] = value.IsNegative ? (uint)(carry += ~value[i]) : value[i];

        return Trim(words);
    }

    private static DigitsArray FromMagnitude(uint[] magnitude, bool isNegative)
    {
        // The extra word holds the sign, or a size such as 80000000 would read as negative. Zero
        // stays zero even when isNegative is true, as the carry runs through every word.
        var words = new uint[magnitude.Length + 1];
        ulong carry = 1;
        for (var i = 0; i < words.Length; i++, carry >>= BitsPerWord)
        {
            var word = i < magnitude.Length ? magnitude[i] : 0;
            words[i] = isNegative ? (uint)(carry += ~word) : word;
        }

        return new DigitsArray(words);
    }

    private static uint[] Trim(uint[] words)
    {
        var length = words.Length;
        // One word stays even for zero, so callers may read the top word.
        while (length > 1 && words[length - 1] == 0)
            length--;

        return length == words.Length ? words : words[..length];
    }

    /// <summary>
    /// Both sides must be trimmed, or a zero word on top would make the comparison by length wrong.
    /// </summary>
    private static bool IsMagnitudeBelow(uint[] left, uint[] right)
    {
        if (left.Length != right.Length)
            return left.Length < right.Length;

        for (var i = left.Length - 1; i >= 0; i--)
        {
            if (left[i] != right[i])
                return left[i] < right[i];
        }

        return false;
    }
}
