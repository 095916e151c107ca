namespace Tovrane.Content;

/// <summary>The colours of the game, shared by the panels and the models.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.Hex("#FFF6E6");

    /// <summary>Text and outlines.</summary>
    public static readonly Color Cocoa = Color.Hex("#4A3428");
    public static readonly Color Coin = Color.Hex("#FFC533");
    public static readonly Color Go = Color.Hex("#5CC85A");
    public static readonly Color Sky = Color.Hex("#58B7F0");
    public static readonly Color Coral = Color.Hex("#FF7A6B");
    public static readonly Color Lawn = Color.Hex("#9BD66B");

    public static readonly Color White = Color.White;
    public static readonly Color Orange = Color.Hex("#FFA23A");

    /// <summary>Wells and rims on a cream card.</summary>
    public static readonly Color Biscuit = Color.Hex("#F1DDBB");

    /// <summary>Text of lesser weight.</summary>
    public static readonly Color Mocha = Color.Hex("#8A6A52");

    /// <summary>What is switched off or cannot be used.</summary>
    public static readonly Color Pebble = Color.Hex("#BDB3A8");

    // The dog wing.
    public static readonly Color Honey = Color.Hex("#E2A85C");
    public static readonly Color Teal = Color.Hex("#35BDB2");

    // The cat wing.
    public static readonly Color Pink = Color.Hex("#FF9EC0");
    public static readonly Color Lilac = Color.Hex("#B192F0");

    // The alpaca farm.
    public static readonly Color Straw = Color.Hex("#F0D27E");
    public static readonly Color Terracotta = Color.Hex("#D9764E");

    // The clinics, with white.
    public static readonly Color Mint = Color.Hex("#9FE6CB");

    /// <summary>
    /// A deeper tone of the same hue: weak channels lose more than strong ones, so it stays rich rather than turning grey.
    /// </summary>
    /// <param name="color">The tone to start from.</param>
    /// <param name="amount">From 0 for no change to 1 for black.</param>
    public static Color Darker(this Color color, float amount = 0.25f)
    {
        float Deepen(float channel) => MathF.Pow(channel, 1f + 2f * amount) * (1f - amount);
        return new Color(Deepen(color.R), Deepen(color.G), Deepen(color.B), color.A);
    }

    /// <param name="color">The tone to start from.</param>
    /// <param name="amount">From 0 for no change to 1 for white.</param>
    public static Color Lighter(this Color color, float amount = 0.25f) => Color.Lerp(color, White.WithAlpha(color.A), amount);
}
