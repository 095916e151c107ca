using Brivo;

namespace Tovrane.Game;

/// <summary>Completes the step in the first frame in which a node's own flag is on.</summary>
public class FinishStepCommand() : AbstractNodeWatchCommand(blocksPanels: false)
{
    protected override void Watch(Node target)
    {
        if (target.Active)
            FinishStep();
    }
}
