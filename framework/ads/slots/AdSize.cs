namespace Brivo;

/// <summary>The size of a banner in dp.</summary>
public sealed record AdSize(int width, int height)
{
    public static readonly AdSize Banner = new(320, 50);
    public static readonly AdSize MediumRectangle = new(300, 250);
    public static readonly AdSize IABBanner = new(468, 60);
    public static readonly AdSize Leaderboard = new(728, 90);
    public static readonly AdSize WideSkyscraper = new(120, 600);

    /// <summary>Leaves the size to the platform.</summary>
    public static readonly AdSize SmartBanner = new(-1, -2);
}
