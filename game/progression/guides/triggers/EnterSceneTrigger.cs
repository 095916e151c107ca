using Brivo;

namespace Tovrane.Game;

/// <summary>Ready while a scene is the current one, as of the last scene load or sorting of the panels. Parameter: its name.</summary>
public class EnterSceneTrigger : AbstractEventTrigger
{
    private SceneEnum m_CurScene;
    private SceneEnum m_TarScene;

    public override bool isReady => m_CurScene == m_TarScene;

    protected override int[] EventKeys => [(int)EventID.OnSceneLoaded, (int)EngineEventID.OnPanelUpdate];

    public override void SetParam(object?[]? param)
    {
        if (param.TextAt(0) is { } name)
            m_TarScene = CustomExtensions.GetStringEnum<SceneEnum>(name);
    }

    protected override void OnEvent(object[] args)
    {
        m_CurScene = SceneLogicMgr.S.CurSceneEnum;
        Report(true);
    }
}
