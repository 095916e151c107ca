using Stage.Platform;

namespace PellamAdSdk.Platforms.Android;

/// <summary>Stands for a listener interface of the native SDK; its owner adds the methods.</summary>
internal sealed class ListenerProxy(string interfaceName) : HostProxy(interfaceName);
