namespace Stage;

/// <summary>File operations that never destroy the only copy of something.</summary>
public static class AtomicFile
{
    /// <summary>Replaces the file in one step, so that a crash leaves either the old content or the new.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Renames a damaged file to a backup name beside it that is not in use, and gives that name.</summary>
    public static string SetAside(string path)
    {
        for (var number = 1; ; number++)
        {
            var backup = $"{path}.damaged-{number}";
            if (Path.Exists(backup))
                continue;

            File.Move(path, backup);
            return backup;
        }
    }
}
