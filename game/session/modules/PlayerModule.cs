/*
 * Clones the player's template under the scene's play root once it is loaded, then passes the
 * controller's ticks and clean-up on to that player.
 */
using Brivo;

namespace Tovrane.Game;

/// <summary>Creates and ticks the player.</summary>
public class PlayerModule : IGameModule
{
    public PlayerCtr playerCtr = null!;

    private ResLoader? m_ResLoader;
    private SceneGameCtrller m_SceneGameCtrller = null!;

    public void Init(ISceneCtrller ctrller)
    {
        // Must come before the load: a built-in template runs CreatePlayer inside that call, which
        // reads this field.
        m_SceneGameCtrller = (SceneGameCtrller)ctrller;
        m_ResLoader = ModuleTemplate.Load("Player", nameof(PlayerModule), CreatePlayer);
    }

    /// <summary>
    /// A bundle may deliver the template after Init has returned, so playerCtr can still be null
    /// here.
    /// </summary>
    public void Tick(float deltaTime) => playerCtr?.Tick(deltaTime);

    public void Clean()
    {
        m_ResLoader?.Recycle2Cache();
        m_ResLoader = null;
        playerCtr?.Clean();
    }

    public void RegisterEvts() { }

    public void UnRegisterEvts() { }

    private void CreatePlayer(Node template)
    {
        var player = template.Instantiate(m_SceneGameCtrller.gamePlayRoot.Node);
        player.Name = "Player";
        playerCtr = player.GetOrAdd<PlayerCtr>();
        playerCtr.Init();
    }
}
