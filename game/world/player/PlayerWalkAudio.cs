using Tovrane.Game;

/// <summary>The avatar's footsteps, played by its walking animation.</summary>
public class PlayerWalkAudio : Component
{
    public void PlayAudioLeft() => CustomAudioMgr.PlayAudio(GameAudio.WalkLeft, false);

    public void PlayAudioRight() => CustomAudioMgr.PlayAudio(GameAudio.WalkRight, false);
}
