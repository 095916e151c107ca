using Brivo;

namespace Tovrane.Game;

/// <summary>Waits on the framework's timer in game time. They belong to no object and always run out.</summary>
public static class GameTimer
{
    public static int After(float seconds, Action action) => Timer.S.Post2Scale(_ => action(), seconds);

    /// <summary>Repeats until the id is cancelled.</summary>
    public static int Every(float seconds, Action action) => Timer.S.Post2Scale(_ => action(), seconds, -1);
}
