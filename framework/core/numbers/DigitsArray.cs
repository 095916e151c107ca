namespace Brivo;

/// <summary>
/// The words of a <see cref="BigInteger"/>: a two's-complement number, the least significant word first. Only the words in use count;
/// a word beyond them repeats the sign. Filled by its maker, after which <see cref="ResetDataUsed"/> trims it and it is not changed.
/// </summary>
internal sealed class DigitsArray
{
    public const uint AllBits = uint.MaxValue;
    public const uint HiBitSet = 1u << 31;

    private readonly uint[] m_data;
    private int m_dataUsed;

    /// <summary>Takes the words as they are; the top word's high bit is the sign.</summary>
    public DigitsArray(uint[] data)
    {
        m_data = data.Length > 0 ? data : [0];
        ResetDataUsed();
    }

    public int DataUsed => m_dataUsed;
    public bool IsNegative => (m_data[m_dataUsed - 1] & HiBitSet) != 0;
    public bool IsZero => m_dataUsed == 1 && m_data[0] == 0;

    /// <summary>The word at an index, also beyond those in use, where it is the sign's.</summary>
    public uint this[int index] => index < m_dataUsed ? m_data[index] : IsNegative ? AllBits : 0;

    /// <summary>
    /// Counts the words in use from the top: a word that only repeats the sign of the one below it is dropped, and one word always
    /// stays.
    /// </summary>
    public void ResetDataUsed()
    {
        var used = m_data.Length;
        var sign = (m_data[used - 1] & HiBitSet) != 0 ? AllBits : 0;
        while (used > 1 && m_data[used - 1] == sign && (m_data[used - 2] & HiBitSet) == (sign & HiBitSet))
            used--;

        m_dataUsed = used;
    }
}
