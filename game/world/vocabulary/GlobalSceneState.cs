namespace Tovrane.Game;

/// <summary>The states of the gaming scene's own state machine.</summary>
public enum GlobalSceneState
{
    Game,
    Map,
}
