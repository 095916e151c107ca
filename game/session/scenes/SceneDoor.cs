using Tovrane.Game;

/// <summary>The door to the next level. It reports the player's coming near as a trigger entry, once per approach.</summary>
public class SceneDoor : Component
{
    private const float CheckSeconds = 0.3f;

    internal float enterDis = 2f;

    private PlayerCtr? _playerCtr;
    private Collider collider = null!;
    private bool isPlayerIn;
    private float checkTimer = CheckSeconds;

    protected override void WhenStarted() => collider = Get<Collider>()!;

    protected override void EachFrame()
    {
        checkTimer -= Time.Delta;
        if (checkTimer >= 0f)
            return;

        checkTimer = CheckSeconds;
        _playerCtr ??= SceneLogicMgr.S.sceneGame?.ctrller?.playerModule?.playerCtr;
        if (_playerCtr is null)
            return;

        var wasIn = isPlayerIn;
        isPlayerIn = Vector3.Distance(_playerCtr.Node.Position, Node.Position) < enterDis;
        if (isPlayerIn && !wasIn)
            _playerCtr.TriggerEnter(collider);
    }
}
