/*
 * Keeps each raster's pixels zlib-compressed in a file named by key and size. TryRead fills a
 * bitmap that the caller has already sized; Write replaces an entry whole. Both, like the pruning
 * at construction, go through Try, which turns I/O, access and data errors into false.
 */
using System.IO.Compression;
using SkiaSharp;

namespace Tramello.Engine;

/// <summary>Rasterised pictures on disk, by content and size. It is only a cache: whatever is wrong with it is a miss.</summary>
internal sealed class PictureCache
{
    private const long MostBytes = 400_000_000;

    private readonly string folder;

    public PictureCache(string folder)
    {
        this.folder = folder;
        Try(Prune);
    }

    // Reading on to the end makes the stream verify its checksum.
    public bool TryRead(string key, SKBitmap into) => File.Exists(FileOf(key, into)) && Try(() =>
    {
        using var stream = new ZLibStream(File.OpenRead(FileOf(key, into)), CompressionMode.Decompress);
        // A file too short throws here, perhaps after part of the bitmap is overwritten.
        stream.ReadExactly(into.GetPixelSpan());
        if (stream.ReadByte() >= 0)
        {
            throw new InvalidDataException("The cached picture is too long.");
        }
    });

    public void Write(string key, SKBitmap pixels) => Try(() =>
    {
        Directory.CreateDirectory(folder);
        var draft = Path.Combine(folder, Path.GetRandomFileName());
        // Closed before the move, so the file is complete when it takes its final name.
        using (var stream = new ZLibStream(File.Create(draft), CompressionLevel.Fastest))
        {
            stream.Write(pixels.GetPixelSpan());
        }

        File.Move(draft, FileOf(key, pixels), overwrite: true);
    });

    private static bool Try(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return false;
        }
    }

    private string FileOf(string key, SKBitmap bitmap) => Path.Combine(folder, $"{key}-{bitmap.Width}x{bitmap.Height}.pixels");

    private void Prune()
    {
        long total = 0;
        foreach (var file in new DirectoryInfo(folder).GetFiles("*.pixels").OrderByDescending(file => file.LastWriteTimeUtc))
        {
            // Counts deleted files too: sizes of 300, 200 and 50 MB, newest first, lose the last
            // two.
            total += file.Length;
            if (total > MostBytes)
            {
                file.Delete();
            }
        }
    }
}
