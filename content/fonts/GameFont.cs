namespace Tovrane.Content;

/// <summary>The game's one font: round, heavy letters, with fallbacks for Chinese and for symbols.</summary>
public static class GameFont
{
    private static readonly string[] s_Files = ["Nunito-ExtraBold.ttf", "DroidSansFallback-Subset.ttf", "DejaVuSans-Bold-Symbols.ttf"];

    public static Font Create() => new([.. s_Files.Select(file => Path.Combine(App.ContentPath, "fonts", file))]) { Name = "GameFont" };
}
