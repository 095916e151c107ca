namespace Tovrane.Tests;

/// <summary>An empty folder that is removed when disposed.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("paws-test-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
