/*
 * Each Range draws a whole number of steps and adds them to min.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>Random numbers in steps, both ends included.</summary>
public static class CustomRandomHelper
{
    public static float Range(float min, float max, float step) => min + step * RandomHelper.Range(0, (int)((max - min) / step) + 1);

    /// <summary>
    /// From 1 to 10 by 4 gives 1, 5 or 9; a step of 0 gives min.
    /// </summary>
    public static int Range(int min, int max, int step) => min + step * RandomHelper.Range(0, (step == 0 ? 0 : (max - min) / step) + 1);

    /// <summary>
    /// Without the first test, a draw of exactly 0 would let probability 0 succeed.
    /// </summary>
    public static bool IsTrue(float probability) => probability != 0f && probability >= Dice.Value;
}
