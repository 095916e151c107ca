namespace Brivo;

/// <summary>One bundle in the index.</summary>
/// <param name="abName">Its path below the bundle folder.</param>
/// <param name="abDepends">The bundles that it depends on.</param>
/// <param name="md5">The digest of its file.</param>
/// <param name="fileSize">In bytes.</param>
/// <param name="buildTime">In clock ticks.</param>
public sealed record ABUnit(string abName, string[]? abDepends, string md5, int fileSize, long buildTime)
{
    /// <summary>Null when it has none.</summary>
    public string[]? abDepends { get; } = abDepends is [] ? null : abDepends;

    public override string ToString() =>
        $"ABName:{abName}<{md5}>-<{buildTime}>-<{fileSize}B>{string.Concat((abDepends ?? []).Select(name => " #:" + name))}";
}
