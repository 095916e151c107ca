using System.Globalization;

namespace Tovrane.Game;

/// <summary>Values that grow with a level, by numbered formulas.</summary>
public static class FormulaCaculator
{
    /// <summary>0 for an unknown formula and for too few coefficients.</summary>
    public static BigInteger CalcFormulaVal(int type, int lvl, BigInteger[]? args) => (type, args) switch
    {
        (1, [var a0, var a1, ..]) => a0 + a1 * lvl,
        (2, [var a0, var a1, var a2, ..]) => lvl <= 0 ? a0 : a0 + a1 * lvl + a2 * ((long)lvl * (lvl - 1) / 2),
        (3, [var a0, var a1, var a2, ..]) => a0 * (TruncatedPower(lvl + 1L, a1) + a2),
        (4, [var a0, var a1, ..]) => lvl < 0 ? a0 : a0 + a1 * ((lvl + 1L) * (lvl + 1L)) * ((lvl + 1L) * (lvl + 1L)),
        (7, [var a0, var a1, var a2, ..]) => a0 + a1 * (lvl - 1) + a2 * ((lvl - 1) * (lvl - 2)) / 2,
        _ => 0,
    };

    /// <summary>The whole part of a power computed in 32-bit floats; 0 when it is beyond them.</summary>
    private static BigInteger TruncatedPower(float value, BigInteger exponent)
    {
        var power = MathF.Pow(value, float.Parse(exponent.ToString(), CultureInfo.InvariantCulture));
        return float.IsFinite(power) ? new BigInteger(new System.Numerics.BigInteger(power).ToString(CultureInfo.InvariantCulture)) : 0;
    }
}
