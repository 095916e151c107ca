/*
 * Applies the frame rate and tween defaults, readies GameMgr and SDKMgr, and leaves GameMgr's
 * panel layout to StartGame.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>The game's part of the application's start.</summary>
public class ApplicationMgr : AbstractApplicationMgr<ApplicationMgr>
{
    private const int FrameRate = 60;
    private const int TweenCapacity = 600;
    private const int SequenceCapacity = 50;

    protected override void InitThirdLibConfig()
    {
        App.TargetFrameRate = FrameRate;
        App.WaitsForDisplay = false;
        Tweens.DefaultEase = Ease.Linear;
        Tweens.SetCapacity(TweenCapacity, SequenceCapacity);
        // Subscribes GameMgr to the permission event before SDKMgr.Init runs, so a callback raised
        // during that call still counts as a start signal.
        GameMgr.S.Init();
        SDKMgr.S.Init();
    }

    protected override void InitAppEnvironment() => Screen.NeverSleeps = true;

    protected override void StartGame() => GameMgr.S.InitGameMgr();
}
