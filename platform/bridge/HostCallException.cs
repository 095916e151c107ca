namespace Stage.Platform;

/// <summary>A call over the host bridge named a class, a member or an argument list that does not exist.</summary>
public sealed class HostCallException(string message) : Exception(message);
