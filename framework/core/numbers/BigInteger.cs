using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using Integer = System.Numerics.BigInteger;

namespace Brivo;

/// <summary>
/// An immutable signed integer of any size. Division truncates toward zero, a remainder has the dividend's sign, and narrowing throws
/// when the value does not fit.
/// </summary>
public sealed class BigInteger : IComparable<BigInteger>, IEquatable<BigInteger>
{
    private const string Alphabet = "0123456789abcdefghijklmnopqrstuvwxyz";
    private const int DecimalRadix = 10;

    private readonly Integer m_Value;

    public BigInteger()
    {
    }

    public BigInteger(long value) => m_Value = value;

    public BigInteger(ulong value) => m_Value = value;

    /// <summary>Reads two's-complement bytes, the most significant first.</summary>
    public BigInteger(byte[] bytes) => m_Value = new Integer(bytes, isUnsigned: false, isBigEndian: true);

    /// <summary>Reads digits of either case after an optional minus sign; white space may surround them.</summary>
    public BigInteger(string digits, int radix = DecimalRadix)
    {
        ArgumentNullException.ThrowIfNull(digits);
        CheckRadix(radix);
        var text = digits.AsSpan().Trim();
        ArgumentOutOfRangeException.ThrowIfZero(text.Length, nameof(digits));
        var isNegative = text[0] == '-';
        foreach (var character in text[(isNegative ? 1 : 0)..])
        {
            var digit = Alphabet.IndexOf(char.ToLowerInvariant(character), 0, radix);
            ArgumentOutOfRangeException.ThrowIfNegative(digit, nameof(digits));
            m_Value = m_Value * radix + (isNegative ? -digit : digit);
        }
    }

    private BigInteger(Integer value) => m_Value = value;

    public bool IsNegative => m_Value.Sign < 0;
    public bool IsZero => m_Value.IsZero;

    public static implicit operator BigInteger(int value) => new((long)value);
    public static implicit operator BigInteger(uint value) => new((long)value);
    public static implicit operator BigInteger(long value) => new(value);
    public static implicit operator BigInteger(ulong value) => new(value);

    public static BigInteger operator +(BigInteger leftSide, BigInteger rightSide) => new(ValueOf(leftSide) + ValueOf(rightSide));
    public static BigInteger operator -(BigInteger leftSide, BigInteger rightSide) => new(ValueOf(leftSide) - ValueOf(rightSide));
    public static BigInteger operator *(BigInteger leftSide, BigInteger rightSide) => new(ValueOf(leftSide) * ValueOf(rightSide));
    public static BigInteger operator /(BigInteger leftSide, BigInteger rightSide) => new(ValueOf(leftSide) / ValueOf(rightSide));
    public static BigInteger operator %(BigInteger leftSide, BigInteger rightSide) => new(ValueOf(leftSide) % ValueOf(rightSide));
    public static BigInteger operator &(BigInteger leftSide, BigInteger rightSide) => new(ValueOf(leftSide) & ValueOf(rightSide));
    public static BigInteger operator |(BigInteger leftSide, BigInteger rightSide) => new(ValueOf(leftSide) | ValueOf(rightSide));
    public static BigInteger operator ^(BigInteger leftSide, BigInteger rightSide) => new(ValueOf(leftSide) ^ ValueOf(rightSide));
    public static BigInteger operator <<(BigInteger value, int shift) => new(ValueOf(value) << shift);
    public static BigInteger operator >>(BigInteger value, int shift) => new(ValueOf(value) >> shift);
    public static BigInteger operator -(BigInteger value) => new(-ValueOf(value));
    public static BigInteger operator ~(BigInteger value) => new(~ValueOf(value));
    public static BigInteger operator ++(BigInteger value) => value + 1;
    public static BigInteger operator --(BigInteger value) => value - 1;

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
    public static BigInteger Increment(BigInteger value) => value + 1;
    public static BigInteger Decrement(BigInteger value) => value - 1;
    public static BigInteger Abs(BigInteger value) => new(Integer.Abs(ValueOf(value)));
    public static int Compare(BigInteger leftSide, BigInteger rightSide) => Integer.Compare(ValueOf(leftSide), ValueOf(rightSide));

    public static short ToInt16(BigInteger value) => (short)ValueOf(value);
    public static ushort ToUInt16(BigInteger value) => (ushort)ValueOf(value);
    public static int ToInt32(BigInteger value) => (int)ValueOf(value);
    public static uint ToUInt32(BigInteger value) => (uint)ValueOf(value);
    public static long ToInt64(BigInteger value) => (long)ValueOf(value);
    public static ulong ToUInt64(BigInteger value) => (ulong)ValueOf(value);

    public int CompareTo(BigInteger? other) => other is null ? 1 : Compare(this, other);

    public bool Equals(BigInteger? other) => m_Value == other?.m_Value;

    public override bool Equals(object? obj) => Equals(obj as BigInteger);

    public override int GetHashCode() => m_Value.GetHashCode();

    public override string ToString() => m_Value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The digits in lower case. Only the decimal form has a sign.</summary>
    public string ToString(int radix)
    {
        CheckRadix(radix);
        if (radix == DecimalRadix || IsZero)
            return ToString();

        var text = new StringBuilder();
        for (var rest = Integer.Abs(m_Value); !rest.IsZero; rest /= radix)
            text.Insert(0, Alphabet[(int)(rest % radix)]);

        return text.ToString();
    }

    public string ToHexString() => ToString(16);

    private static Integer ValueOf(BigInteger? operand, [CallerArgumentExpression(nameof(operand))] string name = "") =>
        operand?.m_Value ?? throw new ArgumentNullException(name);

    private static void CheckRadix(int radix)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(radix, 2);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(radix, Alphabet.Length);
    }
}
