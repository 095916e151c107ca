namespace Tovrane.Game;

/// <summary>A dog's visit. Dogs are the tutorial's customers.</summary>
public class AnimalDogFsm : AbstractPlayingFsm
{
    /// <summary>Shows the look of the new service after a forced change of demands.</summary>
    public void ResetVFX()
    {
        HideEffects();
        ZaMao?.Active = false;
        ShowArrivalLook();
        SetEffect(AnimalEffects.Sick, Service == AnimalDemandType.ILL);
    }

    protected override void BeginServiceWait(AnimalDemandType demand)
    {
        FirstLesson.ReportIfUnfinished();
        base.BeginServiceWait(demand);
        if (demand == AnimalDemandType.PLAY)
            SetAnimalDemandState(AnimalDemandType.PLAY);
    }

    protected override void BeginPlaying() => m_Animator.SetBool(AnimalAnimParams.Play, true);
}
