using Brivo;

namespace Tovrane.Game;

/// <summary>Completes the step after some real time, also while the game is paused. Parameter: the seconds.</summary>
public class WaitCommand : DelayCommand
{
    protected override int Post(Run<int> callback, float seconds) => Brivo.Timer.S.Post2Really(callback, seconds);
}
