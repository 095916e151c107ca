namespace Tovrane.Desktop;

/// <summary>
/// The player's folder, held so that no second copy of the game writes to it. The hold ends with the process, however that ends.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = ".lock";

    private readonly FileStream m_Lock;

    /// <exception cref="LaunchException">The folder cannot be written, or is in use.</exception>
    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(FullPath, $".probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            m_Lock = TakeLock();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder '{path}' cannot be written: {exception.Message}");
        }
    }

    public string FullPath { get; }

    public void Dispose() => m_Lock.Dispose();

    private FileStream TakeLock()
    {
        try
        {
            return new FileStream(Path.Combine(FullPath, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new LaunchException($"Another running copy of the game uses the data folder '{FullPath}'.");
        }
    }
}
