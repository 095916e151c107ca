/*
 * Fills in a cat's play session on top of AbstractMatingFsm. Entering play starts one random game
 * and a timer to the Space state; leaving it advances the demand, frees the area and clears the
 * play flags and effects.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>A cat's visit: it has no haircut, and somebody has to play with it.</summary>
public class AnimalCatFsm : AbstractMatingFsm
{
    private static readonly string[] s_Games = [AnimalAnimParams.Play1, AnimalAnimParams.Play2, AnimalAnimParams.Play3];

    protected override AnimalDemandType OperatedService => AnimalDemandType.PLAY;
    protected override AnimalCureType OtherCure => AnimalCureType.CURE_MEDICINE;

    protected override void AllowNextMating() => CatSpawner.isHaveMatingCat = false;

    protected override void OnPlayEnter()
    {
        SetPlaying(true);
        m_Bubble.CloseBubble();
        m_Animator.SetBool(s_Games[RandomHelper.Range(0, s_Games.Length)], true);
        SetStateDelay(AnimalStates.Space, m_OperateTime);
        // Bills without moving m_DemandIndex, so PLAY stays the current demand until OnPlayExit
        // advances it; calling OnADemandDone there would bill twice.
        m_AllPrice += GetNowDemand()!.Price;
    }

    protected override void OnPlayExit()
    {
        SetPlaying(false);
        m_DemandIndex++;
        curArea?.Free();
        m_Animator.SetBool(AnimalAnimParams.Play, false);
        // The drawn game is not remembered, so every game's flag is cleared.
        foreach (var game in s_Games)
            m_Animator.SetBool(game, false);
    }

    private void SetPlaying(bool on)
    {
        IsBusy = on;
        SetEffect(AnimalEffects.CatPlay, on);
        SetEffect(AnimalEffects.Flower, on);
    }
}
