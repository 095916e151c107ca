namespace Brivo;

/// <summary>Dims all but one node. Parameters: its finder, and whether the mask goes with the step (it does).</summary>
public class HighlightUICommand : AbstractHighlightCommand
{
    public override void SetParam(object?[]? pv) => ReadParams(pv, "HighlightUICommand Init With Invalid Param.", () =>
    {
        Finders = [pv.ParamAt<IUINodeFinder>(0)];
        NeedClose = pv.FlagAt(1, whenAbsent: true);
    });
}
