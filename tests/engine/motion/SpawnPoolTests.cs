/*
 * Checks how a pool reuses copies of a template node. CreatePool registers the template and hangs
 * a pool on its own node; the tests then spawn and despawn copies and look at identity, parent and
 * counts. Reporter sits on each copy and writes its spawn and despawn calls to the engine log,
 * which the first test reads back in order.
 */
using static Tovrane.Tests.Engine.MotionStage;

namespace Tovrane.Tests.Engine;

public class SpawnPoolTests
{
    [Fact]
    public void AReturnedCopyIsHiddenOnceAndComesBackAsTheTemplateWas() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var pool = CreatePool(stage);
        var coin = pool.Spawn(Vector3.Right, Quaternion.Identity, null, "first");
        coin.LocalScale = Vector3.Zero;
        pool.Despawn(coin);
        // The second return must change nothing: the idle count stays at 1 and the log holds a
        // single despawn line.
        pool.Despawn(coin);
        Assert.Equal((false, pool.Node, 1), (coin.Active, coin.Parent, pool.IdleCount));

        var hand = At(5f, 5f);
        Assert.Same(coin, pool.Spawn(Vector3.Up, Quaternion.LookAlong(Vector3.Left), hand, "second"));
        // The scale was set to zero before the return, so 2 shows that a spawn restores the
        // template's value.
        Assert.Equal((hand, new Vector3(2f)), (coin.Parent, coin.LocalScale));
        AssertNear(Vector3.Up, coin.Position);
        AssertNear(Vector3.Left, coin.Forward);
        // True in each line means the component is running during both calls, so the despawn
        // notice comes before the copy is hidden.
        Assert.Equal(["spawn first True", "despawn True", "spawn second True"], stage.Infos);
    });

    [Fact]
    public void DespawnAllSkipsTheDestroyedAndDropIdleSparesThoseInUse() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var pool = CreatePool(stage);
        var coins = Enumerable.Range(0, 3).Select(_ => pool.Spawn(Vector3.Zero, Quaternion.Identity)).ToArray();
        coins[0].DestroyNow();
        pool.DespawnAll();
        Assert.Equal(2, pool.IdleCount);

        // This takes one of the two idle copies, which leaves exactly one for DropIdle to destroy.
        var inUse = pool.Spawn(Vector3.Zero, Quaternion.Identity);
        pool.DropIdle();
        stage.Frames();
        Assert.Equal([inUse], coins.Where(coin => coin.IsAlive()));
        Assert.Equal([inUse], pool.Spawned);
    });

    private static SpawnPool CreatePool(TestStage stage)
    {
        // A scale of 2 differs from a new node's scale of 1, so a restored copy can be told from a
        // merely reset one.
        stage.Catalogue.Add("Coin", () => new Node("Coin") { LocalScale = new Vector3(2f) }.Add<Reporter>().Node);
        return new Node("Pool").Add(new SpawnPool { Template = Assets.Load<Node>("Coin")! });
    }

    private sealed class Reporter : Component, ISpawnListener
    {
        public void OnSpawn(object? data) => EngineLog.Info($"spawn {data} {IsRunning}");

        public void OnDespawn(object? data) => EngineLog.Info($"despawn {IsRunning}");
    }
}
