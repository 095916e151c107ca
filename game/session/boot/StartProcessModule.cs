/*
 * Queues the start steps by dependency: resources come before the tables, and the tables before
 * the modules that need them.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>The game's start-up chain.</summary>
public class StartProcessModule : AbstractStartProcess
{
    protected override void InitExechuteContainer()
    {
        Append(new InitEnvironmentNode());
        Append(new LoadTableNode());
        Append(new InitModuleNode());
        Append(new LoginNode());
    }
}
