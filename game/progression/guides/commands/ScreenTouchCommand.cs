using Brivo;

namespace Tovrane.Game;

/// <summary>Completes the step at the first press anywhere.</summary>
public class ScreenTouchCommand : AbstractGuideCommand
{
    private int m_StartFrame;

    protected override void OnStart()
    {
        m_StartFrame = Time.Frame;
        AppLoopMgr.S.onUpdate += Update;
    }

    protected override void OnFinish(bool forceClean) => AppLoopMgr.S.onUpdate -= Update;

    // The press that ended the step before does not end this one too.
    private void Update()
    {
        if (Input.PointerWentDown && Time.Frame > m_StartFrame)
            FinishStep();
    }
}
