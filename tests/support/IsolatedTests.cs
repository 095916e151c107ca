/*
 * Has a run write a GameData unencrypted and read it back, expecting the 12 it put in.
 */
using System.Runtime.Loader;
using System.Text.Json;
using Brivo;
using Tovrane.Game;

namespace Tovrane.Tests;

[Collection(Alone.Collection)]
public sealed class IsolatedTests
{
    [Fact]
    public void ARunThatReadAndWroteASaveLeavesMemoryWithItsOwnSerializer()
    {
        Assert.True(Isolated.RunAndUnload(static () =>
        {
            using var stage = new TestStage();
            var path = Path.Combine(stage.Host.Options.DataPath, "save.json");
            var data = new GameData { playerMoney = 12 };
            Assert.True(SerializeHelper.SerializeJson(path, data, encrypt: false));
            Assert.Equal(12, SerializeHelper.DeserializeJson<GameData>(path, encrypt: false)!.playerMoney);
            Assert.Contains("12", JsonSerializer.Serialize(data, new JsonSerializerOptions { IncludeFields = true }), StringComparison.Ordinal);
            // Here typeof resolves to the serializer that the run itself uses. One shared from the
            // default load context would fail this check, as that context is not collectible.
            Assert.True(AssemblyLoadContext.GetLoadContext(typeof(JsonSerializer).Assembly)!.IsCollectible);
        }));
    }
}
