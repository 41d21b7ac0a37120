namespace Tramello.Server;

/// <summary>A text log of bounded size: when the file is full it becomes the one older file, and a new one begins.</summary>
internal sealed class LogFile(string path, TimeProvider time)
{
    private const long MaxBytes = 1024 * 1024;
    private const int MaxEntryLength = 4000;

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

            File.AppendAllText(path, $"{time.GetUtcNow():u} {text}\n", System.Text.Encoding.Default);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be written must not cost a player the reply.
        }
    }
}
