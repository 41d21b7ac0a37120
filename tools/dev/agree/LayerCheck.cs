using SkiaSharp;
using Tramello.Desktop;
using Tramello.Engine;

namespace Tramello.Dev;

/// <summary>
/// Holds a frame as the window shows it, through the kept back, against the same frame drawn layer by layer with nothing
/// kept, on a surface of the window's own kind and orientation. Frames that differ are saved both ways, with their difference.
/// </summary>
internal sealed class LayerCheck(GameWindow window, string folder, int every) : IDisposable
{
    /// <summary>
    /// Levels by which kept pixels may differ from the window's own: text in perspective, kept at an offset from the window, comes
    /// out up to 20 levels apart at the edges of its glyphs.
    /// </summary>
    private const int Tolerance = 24;

    /// <summary>Fewer differing pixels than this are left unsaved: an unsmoothed edge in perspective may fall on the next pixel.</summary>
    private const int FewestReported = 20;

    private SKBitmap? shown;
    private SKBitmap? layered;
    private SKSurface? surface;
    private long frames;

    public int Checked { get; private set; }

    public List<string> Differences { get; } = [];

    /// <summary>By scene: frames held against their layers, and those left out as a picture may show at another size.</summary>
    public SortedDictionary<string, (int Checked, int Unsure)> Tally { get; } = [];

    /// <summary>Runs between drawing a frame on the window and showing it.</summary>
    public void OnDrawn()
    {
        var renderer = Renderer.Current;
        if (++frames % every != 0 || renderer.IsLoading)
        {
            return;
        }

        var tally = Tally.GetValueOrDefault(Scenes.ActiveName);
        var size = window.PixelSize;
        if (surface is null || shown!.Width != size.Width || shown.Height != size.Height)
        {
            Release();
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            (shown, layered) = (new SKBitmap(info), new SKBitmap(info));
            surface = SKSurface.Create(window.Gpu.Context, budgeted: true, info, sampleCount: 0, GRSurfaceOrigin.BottomLeft);
        }

        window.ReadPixels(shown);
        // A picture made in between, or released since its kept pixels were drawn, would show at another size.
        if (!renderer.DrawLayerByLayer(surface.Canvas))
        {
            Tally[Scenes.ActiveName] = tally with { Unsure = tally.Unsure + 1 };
            return;
        }

        surface.ReadPixels(layered!.Info, layered.GetPixels(), layered.RowBytes, 0, 0);
        (Checked, Tally[Scenes.ActiveName]) = (Checked + 1, tally with { Checked = tally.Checked + 1 });
        var (count, where) = Compare(shown, layered!);
        if (count >= FewestReported)
        {
            Save(count, where);
        }
    }

    public void Dispose() => Release();

    private static (int Count, SKRectI Where) Compare(SKBitmap one, SKBitmap other)
    {
        var a = one.GetPixelSpan();
        var b = other.GetPixelSpan();
        var (count, where) = (0, SKRectI.Empty);
        for (var i = 0; i < a.Length; i += 4)
        {
            if (Differ(a, b, i) > Tolerance)
            {
                var (x, y) = (i / 4 % one.Width, i / 4 / one.Width);
                where = count++ == 0 ? new SKRectI(x, y, x + 1, y + 1) : SKRectI.Union(where, new SKRectI(x, y, x + 1, y + 1));
            }
        }

        return (count, where);
    }

    private static int Differ(Span<byte> a, Span<byte> b, int at) => Math.Max(
        Math.Abs(a[at] - b[at]), Math.Max(Math.Abs(a[at + 1] - b[at + 1]), Math.Abs(a[at + 2] - b[at + 2])));

    private void Save(int count, SKRectI where)
    {
        var name = $"{Scenes.ActiveName}-{frames:D6}";
        Differences.Add($"{name}: {count} pixels differ within {where.Left},{where.Top} {where.Width}x{where.Height}");
        using var difference = new SKBitmap(shown!.Info);
        var a = shown.GetPixelSpan();
        var b = layered!.GetPixelSpan();
        for (var i = 0; i < a.Length; i += 4)
        {
            // What differs in red, brighter as it differs more, over a dim copy of the frame.
            var differ = Differ(a, b, i);
            difference.SetPixel(i / 4 % shown.Width, i / 4 / shown.Width, differ > Tolerance
                ? new SKColor((byte)Math.Min(255, 128 + (differ * 2)), 0, 0)
                : new SKColor((byte)(a[i] / 4), (byte)(a[i + 1] / 4), (byte)(a[i + 2] / 4)));
        }

        Write(shown, $"{name}-window.png");
        Write(layered, $"{name}-layered.png");
        Write(difference, $"{name}-difference.png");
    }

    private void Write(SKBitmap bitmap, string file)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, file), data.AsSpan());
    }

    private void Release()
    {
        shown?.Dispose();
        layered?.Dispose();
        surface?.Dispose();
        surface = null;
    }
}
