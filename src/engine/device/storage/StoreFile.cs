using System.Security.Cryptography;
using System.Text.Json;

namespace Tramello.Engine;

/// <summary>An owner-only file that is replaced whole or not at all, and set aside when it turns out to be damaged.</summary>
internal class StoreFile(string path)
{
    /// <summary>The parsed content, or null when the file is missing or damaged.</summary>
    public T? Read<T>(Func<byte[], T> parse)
        where T : class
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return parse(Decode(File.ReadAllBytes(path)));
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or CryptographicException)
        {
            SetAside();
            return null;
        }
    }

    public void Write(byte[] content)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        var draft = path + ".new";
        using (var stream = new FileStream(draft, options))
        {
            stream.Write(Encode(content));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    protected virtual byte[] Encode(byte[] content) => content;

    protected virtual byte[] Decode(byte[] stored) => stored;

    private void SetAside()
    {
        var number = 1;
        while (File.Exists($"{path}.damaged-{number}"))
        {
            number++;
        }

        File.Move(path, $"{path}.damaged-{number}");
    }
}
