using Tovrane.Content;

namespace Tovrane.Playtest;

/// <summary>
/// A picture of every breed, a column for each kind, on a sheet that covers the HUD. The ad layer draws the banner over it, so the
/// sheet stops above the banner, and its cells shrink as the longest column grows.
/// </summary>
internal sealed class BreedSheet
{
    private const float LargestCell = 230f;
    private const float Margin = 20f;

    /// <summary>How far in pixels a figure may seem to pass an edge through rounding.</summary>
    private const float Slack = 0.5f;

    private readonly UiNode m_Hud;
    private readonly UiNode m_Sheet;
    private readonly List<(int Breed, UiNode Figure)> m_Figures = [];

    /// <param name="hud">The HUD's root, which the sheet fills.</param>
    /// <param name="columns">The ids of the breeds in each column, from the left and from the top.</param>
    public BreedSheet(UiNode hud, IReadOnlyList<IReadOnlyList<int>> columns)
    {
        m_Hud = hud;
        var root = hud.Group("Breeds");
        root.Backdrop(Palette.Cream);
        m_Sheet = root.Group("Sheet").Fill(Margin, Margin, Margin, PlaceholderAdView.BannerHeight + Margin);

        var rows = columns.Max(column => column.Count);
        var cell = MathF.Min(LargestCell, MathF.Min(m_Sheet.Size.X / columns.Count, m_Sheet.Size.Y / rows));
        foreach (var (x, column) in columns.Index())
        {
            foreach (var (y, breed) in column.Index())
            {
                var figure = m_Sheet.Image(ModelPictures.OfBreed(breed), cell, cell)
                    .At((x - (columns.Count - 1) / 2f) * cell, ((rows - 1) / 2f - y) * cell);
                m_Figures.Add((breed, figure.UiNode));
            }
        }
    }

    public IReadOnlyList<(int Breed, UiNode Figure)> Figures => m_Figures;

    /// <summary>A line for each figure that lies partly outside the sheet, or under the banner.</summary>
    public IEnumerable<string> Faults()
    {
        var hud = m_Hud.GetScreenRect();
        var banner = hud with { Height = PlaceholderAdView.BannerHeight * hud.Height / m_Hud.Rect.Height };
        var sheet = m_Sheet.GetScreenRect();
        foreach (var (breed, figure) in m_Figures)
        {
            var place = figure.GetScreenRect();
            if (place.X < sheet.X - Slack || place.Y < sheet.Y - Slack || place.XMax > sheet.XMax + Slack || place.YMax > sheet.YMax + Slack)
                yield return $"breed {breed} lies outside the breed sheet, at {place}";
            if (place.Overlaps(banner))
                yield return $"breed {breed} lies under the banner, at {place}";
        }
    }
}
