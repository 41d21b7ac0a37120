using System.Numerics;
using SkiaSharp;

namespace Tramello.Engine;

/// <summary>Draws the stage on a canvas, the window's or one in memory.</summary>
public sealed class Renderer : IDisposable
{
    private const float FadeInSeconds = 0.2f;
    private const int JpegQuality = 90;

    /// <summary>
    /// Levels by which a channel may differ between drawings of the same frame: sums are rounded otherwise in a clip, and a
    /// node's kept pixels, laid on what is beneath, differ by a few levels from the same drawn straight on it.
    /// </summary>
    private const int CheckedLevels = 8;

    /// <summary>How long a frame waits for a picture seen for the first time, rather than show a gap.</summary>
    private static readonly TimeSpan PicturePatience = TimeSpan.FromMilliseconds(60);

    private readonly Stage stage;
    private readonly Painter painter;
    private readonly DrawPass pass;
    private readonly PictureStore pictures = new();
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private List<Task> scenePictures = [];
    private double? revealTime;
    private bool isCapturing;

    // The window's pixels of the last frame, on which the next draws only what changes; null until they are worth keeping.
    private SKSurface? windowPixels;
    private SKSizeI windowPixelsSize;
    private bool holdsLastFrame;

    internal Renderer(Stage stage)
    {
        this.stage = stage;
        painter = new Painter(this);
        pass = new DrawPass(stage, painter);
    }

    public static Renderer Current => Stage.Current.Renderer;

    /// <summary>Set by a host that draws every frame: pictures are then rasterised while their scene loads.</summary>
    public bool DrawsEveryFrame { get; set; }

    /// <summary>The graphics card that frames and captures are drawn with; null when the processor draws them.</summary>
    public Gpu? Gpu { get; set; }

    /// <summary>Where rasterised pictures are kept between runs; null keeps none.</summary>
    public string? CacheFolder
    {
        get;
        set
        {
            field = value;
            pictures.Cache = value is null ? null : new PictureCache(value);
        }
    }

    /// <summary>
    /// For a check: each frame that is drawn only where it changed is also drawn whole, and what differs is noted in
    /// <see cref="Misdrawn"/>. Slow, since both are read back.
    /// </summary>
    public bool ChecksChanges { get; set; }

    /// <summary>The frames that were checked.</summary>
    public int CheckedFrames { get; private set; }

    /// <summary>The first frame checked whose changes did not show what drawing it whole does, with where they differ.</summary>
    public (long Frame, SKRectI Area, int Pixels)? Misdrawn { get; private set; }

    /// <summary>True while the new scene is held back from view because its pictures are not ready.</summary>
    public bool IsLoading => revealTime is null;

    /// <summary>Draws a frame on a canvas that holds nothing of the last one.</summary>
    public void Draw(SKCanvas canvas)
    {
        if (revealTime is null && !scenePictures.TrueForAll(static picture => picture.IsCompleted))
        {
            canvas.Clear(SKColors.Black);
            holdsLastFrame = false;
            return;
        }

        revealTime ??= Clock.Now;
        pictures.BeginFrame(PicturePatience);
        var changes = pass.Survey(canvas);
        var cover = 1 - (float)(Clock.Now - revealTime.Value) / FadeInSeconds;
        var kept = KeptWindow();
        if (changes.IsEverything || kept is null)
        {
            canvas.Clear(SKColors.Black);
            pass.Draw(canvas, changesOnly: false);
            holdsLastFrame = false;
        }
        else
        {
            if (!holdsLastFrame)
            {
                changes.Everything();
            }

            DrawChanges(kept.Canvas, changes);

            // A picture that was not ready may be by the time the frame is drawn again, which would differ for that alone.
            if (ChecksChanges && !changes.MissedPictures)
            {
                Check(kept);
            }

            kept.Draw(canvas, 0, 0, copy);
            holdsLastFrame = true;
        }

        if (cover > 0)
        {
            canvas.DrawColor(Color.Black.WithAlpha(cover).ToSkia(), SKBlendMode.SrcOver);
        }
    }

    /// <summary>The screen as it is now, with every picture at its exact size, however long that takes.</summary>
    public SKImage Capture()
    {
        var size = stage.Viewport.PixelSize;
        var info = new SKImageInfo((int)size.X, (int)size.Y);
        using var surface = Gpu is null ? SKSurface.Create(info) : SKSurface.Create(Gpu.Context, budgeted: false, info);
        isCapturing = true;
        try
        {
            // The first pass only finds out what is needed, so that it is all rasterised side by side.
            DrawNodes(surface.Canvas);
            pictures.WaitForAll();
            surface.Canvas.Clear(SKColors.Black);
            DrawNodes(surface.Canvas);
            using var bitmap = new SKBitmap(info);
            surface.ReadPixels(info, bitmap.GetPixels(), info.RowBytes, 0, 0);
            return SKImage.FromBitmap(bitmap);
        }
        finally
        {
            (isCapturing, holdsLastFrame) = (false, false);
        }
    }

    /// <summary>Captures the screen into a file: JPEG for a name that ends in ".jpg", otherwise PNG.</summary>
    public void SaveCapture(string file)
    {
        var isJpeg = Path.GetExtension(file).Equals(".jpg", StringComparison.OrdinalIgnoreCase);
        using var image = Capture();
        using var data = image.Encode(isJpeg ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, JpegQuality);
        File.WriteAllBytes(file, data.AsSpan());
    }

    public void Dispose()
    {
        pictures.ReleaseAllBut([]);
        pass.Dispose();
        painter.Dispose();
        windowPixels?.Dispose();
        copy.Dispose();
    }

    /// <summary>Starts rasterising the pictures of a tree, shown or hidden.</summary>
    internal List<Task> Prepare(Node root, float pixelScale)
    {
        var order = new PictureOrder(pictures, pixelScale);
        if (DrawsEveryFrame)
        {
            root.FindAll<Graphic>(includeInactive: true).ForEach(graphic => stage.Guard(() => graphic.Prepare(order)));
        }

        return order.Rasters;
    }

    internal void BeginScene(List<Task> prepared)
    {
        pictures.ReleaseAllBut([.. prepared, .. Prepare(stage.Scenes.PersistentRoot, stage.Viewport.Scale)]);
        (scenePictures, revealTime) = (prepared, null);
        pass.Forget();
        windowPixels?.Dispose();
        (windowPixels, holdsLastFrame) = (null, false);
        Gpu?.Context.PurgeUnlockedResources(scratchResourcesOnly: false);
    }

    internal PicturePixels? PixelsOf(Picture picture, Vector2 pixelSize, float zoom) => PixelsOf(picture, pixelSize, zoom, out _);

    internal PicturePixels? PixelsOf(Picture picture, Vector2 pixelSize, float zoom, out bool isExact) =>
        pictures.Get(picture, pixelSize, zoom, isCapturing, out isExact);

    /// <summary>Draws every picture at its exact size, waiting for none.</summary>
    private void DrawNodes(SKCanvas canvas)
    {
        pictures.BeginFrame(TimeSpan.Zero);
        pass.Survey(canvas);
        pass.Draw(canvas, changesOnly: false);
    }

    /// <summary>Pixels as large as the window, for keeping one frame into the next; null if none can be made.</summary>
    private SKSurface? KeptWindow()
    {
        var size = stage.Viewport.PixelSize;
        var info = new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (windowPixels is null || windowPixelsSize != info.Size)
        {
            windowPixels?.Dispose();
            windowPixels = Gpu is null ? SKSurface.Create(info) : SKSurface.Create(Gpu.Context, budgeted: true, info);
            (windowPixelsSize, holdsLastFrame) = (info.Size, false);

            // Its canvas is made once, not in the first frame that draws on it.
            _ = windowPixels?.Canvas;
        }

        return windowPixels;
    }

    private void Check(SKSurface kept)
    {
        var info = new SKImageInfo(windowPixelsSize.Width, windowPixelsSize.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var whole = Gpu is null ? SKSurface.Create(info) : SKSurface.Create(Gpu.Context, budgeted: false, info);
        whole.Canvas.Clear(SKColors.Black);
        pass.Draw(whole.Canvas, changesOnly: false);
        using var expected = new SKBitmap(info);
        using var drawn = new SKBitmap(info);
        whole.ReadPixels(info, expected.GetPixels(), info.RowBytes, 0, 0);
        kept.ReadPixels(info, drawn.GetPixels(), info.RowBytes, 0, 0);
        CheckedFrames++;
        var (area, pixels) = (SKRectI.Empty, 0);
        var want = expected.GetPixelSpan();
        var got = drawn.GetPixelSpan();
        for (var i = 0; i < want.Length; i++)
        {
            var (x, y) = (i / 4 % info.Width, i / 4 / info.Width);
            if (Math.Abs(want[i] - got[i]) > CheckedLevels)
            {
                var pixel = SKRectI.Create(x, y, 1, 1);
                (area, pixels) = (pixels == 0 ? pixel : SKRectI.Union(area, pixel), pixels + 1);
            }
        }

        if (pixels > 0 && Misdrawn is null)
        {
            Misdrawn = (Clock.Frame, area, pixels);
        }
    }

    /// <summary>Draws the frame where it has changed since the last, on pixels that hold the last.</summary>
    private void DrawChanges(SKCanvas canvas, ChangedAreas changes)
    {
        for (var i = 0; i < changes.Areas.Count; i++)
        {
            canvas.Save();
            canvas.ClipRect(changes.Areas[i]);
            canvas.Clear(SKColors.Black);
            canvas.Restore();
        }

        pass.Draw(canvas, changesOnly: true);
    }
}
