using Brivo;

namespace Tovrane.Game;

/// <summary>Shows a toast and completes the step. Parameter: the language key.</summary>
public class FloatWordsCommand : AbstractGuideCommand
{
    private string? m_Key;

    public override void SetParam(object?[]? pv) => ReadParams(pv, "Init With Invalid Param.", () => m_Key = pv.TextAt(0));

    protected override void OnStart()
    {
        if (m_Key is not null)
            FloatMessage.S.ShowMsg(TDLanguageTable.Get(m_Key));

        FinishStep();
    }
}
