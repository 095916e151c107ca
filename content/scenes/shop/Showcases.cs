/*
 * Builds two root nodes with places for models and a camera that starts disabled. ShowcasePicture
 * later finds a stage by its name, gives its camera a texture to draw into and enables it while
 * the picture is enabled.
 */
using Tovrane.Game;

namespace Tovrane.Content;

/// <summary>The two little stages, out of the main camera's sight, on which the panels show a live animal.</summary>
internal static class Showcases
{
    public const string Album = "AlbumShowcase";
    public const string HomePet = "HomePetShowcase";

    private const float Yaw = 212f;
    private const float AlpacaScale = 0.72f;

    public static void Build()
    {
        var album = Stage(Album, x: -200f);
        // Stage adds Models, Placements and Camera in that order, so index 1 is Placements; a
        // marker added before it would shift the index.
        var placements = album.Child(1);
        foreach (var breed in Breeds.IdsOf(AnimalType.ALPACA))
            placements.Marker($"{breed}").LocalScale = Vector3.One * AlpacaScale;

        album.Add<SelectPetObjScript>();
        Stage(HomePet, x: -220f).Add<SelectHomePetObjScript>();
    }

    private static Node Stage(string name, float x)
    {
        var stage = new Node(name) { Position = RoomPlan.At(x, 0f) };
        var models = stage.Marker("Models");
        (models.Layer, models.LocalEuler) = (Layers.Showcase, new Vector3(0f, Yaw, 0f));
        stage.Marker("Placements");

        var eye = stage.Marker("Camera", new Vector3(0f, 1.9f, -5f));
        eye.LocalEuler = new Vector3(13.5f, 0f, 0f);
        // Sees the showcase layer alone, so a model left on another layer would not appear.
        eye.Add(new Camera
        {
            FieldOfView = 22f,
            Far = 20f,
            Depth = -1,
            Background = Color.Clear,
            LayerMask = Layers.Mask(Layers.Showcase),
            Enabled = false,
        });
        return stage;
    }
}
