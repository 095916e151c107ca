namespace Tovrane.Content;

/// <summary>The one place where the game is put together, for the desktop program, the tools and the tests alike.</summary>
public static class GameSetup
{
    /// <summary>Lists every scene, template and asset under the name by which the game asks for it.</summary>
    public static AssetCatalogue CreateCatalogue()
    {
        var catalogue = new AssetCatalogue();
        return catalogue;
    }

    /// <summary>Starts the game on a new host that was given <see cref="CreateCatalogue"/>.</summary>
    public static void Start(Host host)
    {
    }
}
