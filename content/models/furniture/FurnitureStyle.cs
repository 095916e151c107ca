/*
 * Holds the shared material colours and the colour sets of the furniture; Of picks the set for an
 * animal type, while Clinic is used directly.
 */
using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>The colours of a wing's furniture: its frames, its painted parts and its soft parts.</summary>
internal sealed record FurnitureStyle(Color Frame, Color Paint, Color Soft)
{
    public static readonly Color Steel = Color.Hex("#B4C3D1");
    public static readonly Color Water = Color.Hex("#4FB9F5");
    public static readonly Color Hay = Color.Hex("#EDC24E");
    public static readonly Color Timber = Color.Hex("#A9703F");
    public static readonly Color Red = Color.Hex("#F2554A");

    public static readonly FurnitureStyle Clinic = new(Palette.White, Palette.Mint.Darker(0.14f), Palette.Mint);

    private static readonly FurnitureStyle s_Dogs = new(Palette.Honey, Palette.Teal, Palette.Coral);
    private static readonly FurnitureStyle s_Cats = new(Palette.Pink, Palette.Lilac, Palette.Cream);
    /// <summary>
    /// Static fields are set in the order they are written, so Timber has to stay above this line.
    /// </summary>
    private static readonly FurnitureStyle s_Alpacas = new(Timber.Lighter(0.12f), Palette.Terracotta, Palette.Straw);

    /// <summary>
    /// A type without its own case gets the alpacas' colours.
    /// </summary>
    public static FurnitureStyle Of(AnimalType type) => type switch
    {
        AnimalType.DOG => s_Dogs,
        AnimalType.CAT => s_Cats,
        _ => s_Alpacas,
    };
}
