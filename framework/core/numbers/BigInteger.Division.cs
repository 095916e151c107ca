namespace Brivo;

public sealed partial class BigInteger
{
    /// <summary>The quotient, truncated toward zero, and the remainder, with the dividend's sign.</summary>
    /// <exception cref="DivideByZeroException">The divisor is zero.</exception>
    private static (DigitsArray Quotient, DigitsArray Remainder) DivideWithRemainder(DigitsArray dividend, DigitsArray divisor)
    {
        if (divisor.IsZero)
            throw new DivideByZeroException();

        var (a, b) = (Magnitude(dividend), Magnitude(divisor));
        if (IsMagnitudeBelow(a, b))
            return (s_Zero, dividend);

        uint[] quotient, remainder;
        if (b.Length == 1)
        {
            quotient = SingleDivide(a, b[0], out var rest);
            remainder = [rest];
        }
        else
        {
            quotient = MultiDivide(a, b, out remainder);
        }

        return (FromMagnitude(quotient, dividend.IsNegative != divisor.IsNegative), FromMagnitude(remainder, dividend.IsNegative));
    }

    /// <summary>Divides a magnitude by one word, from the top word down.</summary>
    private static uint[] SingleDivide(uint[] dividend, uint divisor, out uint remainder)
    {
        var quotient = new uint[dividend.Length];
        ulong rest = 0;
        for (var i = dividend.Length - 1; i >= 0; i--)
        {
            rest = rest << BitsPerWord | dividend[i];
            quotient[i] = (uint)(rest / divisor);
            rest %= divisor;
        }

        remainder = (uint)rest;
        return Trim(quotient);
    }

    /// <summary>
    /// Long division of a magnitude by one of two words or more, which is no greater. Both are first shifted so that the divisor's top
    /// bit is set; each word of the quotient is then guessed from the top two words of what is left, which is at most two too high.
    /// </summary>
    private static uint[] MultiDivide(uint[] dividend, uint[] divisor, out uint[] remainder)
    {
        var n = divisor.Length;
        var m = dividend.Length - n;
        var shift = BitOperations.LeadingZeroCount(divisor[n - 1]);
        var v = ShiftWordsLeft(divisor, shift, extraWord: false);
        var u = ShiftWordsLeft(dividend, shift, extraWord: true);
        var quotient = new uint[m + 1];
        const ulong WordBase = 1UL << BitsPerWord;
        for (var j = m; j >= 0; j--)
        {
            var top = (ulong)u[j + n] << BitsPerWord | u[j + n - 1];
            var guess = top / v[n - 1];
            var rest = top % v[n - 1];
            while (guess >= WordBase || guess * v[n - 2] > (rest << BitsPerWord | u[j + n - 2]))
            {
                guess--;
                rest += v[n - 1];
                if (rest >= WordBase)
                    break;
            }

            long borrow = 0;
            ulong carry = 0;
            for (var i = 0; i < n; i++)
            {
                var product = guess * v[i] + carry;
                carry = product >> BitsPerWord;
                var word = (long)u[i + j] - (uint)product - borrow;
                u[i + j] = (uint)word;
                borrow = word < 0 ? 1 : 0;
            }

            var last = (long)u[j + n] - (long)carry - borrow;
            u[j + n] = (uint)last;

            // The guess was one too high: the divisor is added back once.
            if (last < 0)
            {
                guess--;
                ulong sum = 0;
                for (var i = 0; i < n; i++, sum >>= BitsPerWord)
                    u[i + j] = (uint)(sum += (ulong)u[i + j] + v[i]);

                u[j + n] += (uint)sum;
            }

            quotient[j] = (uint)guess;
        }

        remainder = new uint[n];
        for (var i = 0; i < n; i++)
            remainder[i] = shift == 0 ? u[i] : u[i] >> shift | u[i + 1] << (BitsPerWord - shift);

        remainder = Trim(remainder);
        return Trim(quotient);
    }

    /// <summary>The words shifted left by fewer bits than a word has, with a word more on top when asked.</summary>
    private static uint[] ShiftWordsLeft(uint[] words, int shift, bool extraWord)
    {
        var result = new uint[words.Length + (extraWord ? 1 : 0)];
        for (var i = result.Length - 1; i >= 0; i--)
        {
            var high = i < words.Length ? words[i] : 0;
            var low = i > 0 ? words[i - 1] : 0;
            result[i] = shift == 0 ? high : high << shift | low >> (BitsPerWord - shift);
        }

        return result;
    }
}
