namespace Tramello.Server;

/// <summary>A text log of bounded size: when the file is full it becomes the one older file, and a new one begins.</summary>
internal sealed class LogFile
{
    private const long MaxBytes = 1024 * 1024;
    private const int MaxEntryLength = 4000;

    private readonly string path;
    private readonly TimeProvider time;

    public LogFile(string path, TimeProvider time)
    {
        this.path = path;
        this.time = time;

        // Logs name players' numbers, and may have been left open to others by an earlier version.
        OwnerOnly.Close(path);
        OwnerOnly.Close(path + ".old");
    }

    public void Append(string entry)
    {
        // Further lines are indented, so that a client's text cannot pass for an entry of its own.
        var text = entry[..Math.Min(entry.Length, MaxEntryLength)].TrimEnd().ReplaceLineEndings("\n    ");
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= MaxBytes })
            {
                File.Move(path, path + ".old", overwrite: true);
            }

            using var file = OwnerOnly.Append(path);
            file.Write(System.Text.Encoding.UTF8.GetBytes($"{time.GetUtcNow():u} {text}\n"));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be written must not cost a player the reply.
        }
    }
}
