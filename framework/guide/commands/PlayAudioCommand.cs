/*
 * Keeps the id of the playing sound so that a step ending early can stop it, and drops the id once
 * the sound ends by itself.
 */
namespace Brivo;

/// <summary>Plays a sound once. Parameters: its name, and whether its end completes the step (it does not).</summary>
public class PlayAudioCommand : AbstractGuideCommand
{
    private const int NoSound = -1;

    private string? m_AudioName;
    private bool m_FinishesStep;
    private int m_AudioID = NoSound;

    public override void SetParam(object?[]? pv) => ReadParams(pv, "PlayAudioCommand Init With Invalid Param.", () =>
    {
        m_AudioName = pv.TextAt(0);
        m_FinishesStep = pv.FlagAt(1, whenAbsent: false);
    });

    protected override void OnStart() => m_AudioID = AudioMgr.S.PlaySound(m_AudioName, false, OnSoundEnd);

    protected override void OnFinish(bool forceClean)
    {
        if (m_AudioID > 0)
            AudioMgr.S.Stop(m_AudioID);

        m_AudioID = NoSound;
    }

    private void OnSoundEnd(int id)
    {
        // Cleared first, because FinishStep leads to OnFinish before it returns, and that would
        // stop a sound already over.
        m_AudioID = NoSound;
        if (m_FinishesStep)
            FinishStep();
    }
}
