using Brivo;

namespace Tovrane.Game;

/// <summary>Dims all but some nodes. Parameters: their finders.</summary>
public class HighlightUIsCommand : AbstractHighlightCommand
{
    public override void SetParam(object?[]? pv) =>
        ReadParams(pv, "HighlightUIsCommand Init With Invalid Param.", () => Finders = Array.ConvertAll(pv!, p => p as IUINodeFinder));
}
