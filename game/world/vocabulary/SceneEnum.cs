namespace Tovrane.Game;

/// <summary>The engine's scenes, by name.</summary>
public enum SceneEnum
{
    Home,
    Gaming,
}
