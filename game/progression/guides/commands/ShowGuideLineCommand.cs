using Brivo;

namespace Tovrane.Game;

/// <summary>Asks for a guide line to be shown, and completes the step when its word is added. Parameter: the word.</summary>
public class ShowGuideLineCommand : AbstractGuideCommand
{
    private string m_Key = "";

    public override void SetParam(object?[]? pv) =>
        ReadParams(pv, "ShowGuideLineCommand Init With Invalid Param.", () => m_Key = pv.TextAt(0) ?? "");

    protected override void OnStart()
    {
        EventSystem.S.Send(EventID.ShowGuideLine, true, m_Key);
        EventSystem.S.Register(EventID.AddWord, OnAddWord);
    }

    private void OnAddWord(int key, params object[] args)
    {
        if (args is not [{ } word, ..] || word.ToString() != m_Key)
            return;

        EventSystem.S.Send(EventID.ShowGuideLine, false);
        EventSystem.S.UnRegister(EventID.AddWord, OnAddWord);
        FinishStep();
    }
}
