using Brivo;
using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>The two full-screen covers of the start: the logo, and the same picture with hopping letters while the shop loads.</summary>
internal static class CoverPanels
{
    private const int BubbleCount = 26;

    public static LogoPanel Logo(UiNode root)
    {
        AddCover(root);
        return new LogoPanel();
    }

    public static LoadingPanel Loading(UiNode root)
    {
        const float LetterGap = 8f;
        AddCover(root);

        // It takes over from the logo without a fade, which would show the empty scene behind.
        root.Add(new UiAnimation { ElementName = root.Name, Style = UiAnimationStyle.Fade, ShowSeconds = 0f, HideSeconds = 0.3f });

        // Placed by hand, since a layout would undo the hops.
        var letters = root.Group("Letters", 0f, 0f);
        var width = 0f;
        foreach (var letter in TDLanguageTable.Get("LoadingLetters"))
        {
            var label = letters.Text($"{letter}", 56f).Outlined(outline: FatButton.InkOn(Palette.Sky)).Sized(80f, 80f);
            var advance = label.PreferredWidth + LetterGap;
            label.At(width + advance / 2f, 0f);
            width += advance;
        }

        letters.At(-width / 2f, -300f);
        return new LoadingPanel { m_TrsRootTexts = letters };
    }

    /// <summary>Fills a panel with the sky, its bubbles and the logo.</summary>
    public static void AddCover(UiNode root)
    {
        var sky = root.Backdrop(Color.White);
        sky.Node.Add(new UiGradient { From = Palette.Sky.Lighter(0.6f), To = Palette.Sky });

        // The golden angle spreads the bubbles evenly round the logo, and far enough out to fill a wide window.
        for (var i = 0; i < BubbleCount; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 2.39996f);
            var distance = 420f + i * 24f;
            root.Icon("fx-bubble", 56f + i * 37 % 90).At(cos * distance, sin * distance).Color = Color.White.WithAlpha(0.6f);
        }

        root.Image(Shapes.Glow, 1000f, 1000f, Color.White.WithAlpha(0.55f)).At(0f, 90f);
        root.Image(Kit.IconSprite("logo"), 640f, 490f).At(0f, 90f);
    }
}
