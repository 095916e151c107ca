namespace Tovrane.Playtest;

/// <summary>An empty folder that is removed when disposed.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("paws-and-suds-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
