/*
 * Checks two gates between the game and its host: HostBridge, which finds classes and methods by
 * name and argument types, and AddressOpener, which decides what the browser callback receives.
 */
using Stage.Platform;

namespace Tovrane.Tests.Platform;

public class HostBridgeTests
{
    [Fact]
    public void OnlyTheExactNameAndArgumentTypesReachAMethod()
    {
        var bridge = new HostBridge();
        // Both overloads capture the constructor's start, 2 here, so the sum is 2 + 3 = 5. A null
        // can only fit the string overload, and adds nothing to the text "2".
        bridge.Define("a.Counter").Constructor((int start) => new HostObject("a.Counter")
            .Method("plus", (long more) => start + more)
            .Method("plus", (string? text) => $"{start}{text}"));
        var counter = bridge.New("a.Counter", 2);

        Assert.Equal(5L, counter.Call<long>("plus", 3L));
        Assert.Equal("2", counter.Call<string>("plus", (object?)null));
        // Each call differs in one respect: letter case, argument count, an int where a long is
        // declared, the return type, or a member never defined.
        Assert.All<Action>(
            [
                () => bridge.GetClass("a.counter"),
                () => bridge.New("a.Counter"),
                () => counter.Call("Plus", 3L),
                () => counter.Call("plus", 3),
                () => counter.Call("plus", 3L, 4L),
                () => counter.Call<int>("plus", 3L),
                () => counter.Get<int>("start"),
            ],
            wrong => Assert.Throws<HostCallException>(wrong));
    }

    [Fact]
    public void OnlyWebAddressesReachTheBrowser() => Isolated.Run(() =>
    {
        using var stage = new TestStage();
        var browsed = new List<string>();
        var opener = new AddressOpener(uri => browsed.Add(uri.AbsoluteUri));

        Assert.True(opener.Open("https://example.com/a b"));
        Assert.True(opener.Open("market://details?id=a.b"));
        Assert.All(
            [null, "", "/bin/sh", "file:///etc/passwd", "example.com", "javascript:alert(1)"], bad => Assert.False(opener.Open(bad)));

        // The whole list is compared, so neither the refused addresses nor the market link, which
        // is accepted but only logged, may have reached the callback. The space arrives escaped
        // through AbsoluteUri.
        Assert.Equal(["https://example.com/a%20b"], browsed);
        Assert.Contains("Store link: market://details?id=a.b", stage.Infos);
    });
}
