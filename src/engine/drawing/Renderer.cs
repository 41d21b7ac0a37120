using System.Numerics;
using SkiaSharp;

namespace Tramello.Engine;

/// <summary>Draws the stage on a canvas, the window's or one in memory.</summary>
public sealed class Renderer : IDisposable
{
    private const float FadeInSeconds = 0.2f;
    private const int JpegQuality = 90;

    /// <summary>How long a frame waits for a picture seen for the first time, rather than show a gap.</summary>
    private static readonly TimeSpan PicturePatience = TimeSpan.FromMilliseconds(60);

    private readonly Stage stage;
    private readonly Painter painter;
    private readonly DrawPass pass;
    private readonly PictureStore pictures = new();
    private List<Task> scenePictures = [];
    private double? revealTime;
    private bool isCapturing;
    private int madeBeforeFrame;
    private int missedInFrame;

    internal Renderer(Stage stage)
    {
        this.stage = stage;
        painter = new Painter(this);
        pass = new DrawPass(stage, painter);
    }

    /// <summary>The colour under everything drawn.</summary>
    internal static SKColor Ground => SKColors.Black;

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

    /// <summary>True while the new scene is held back from view because its pictures are not ready.</summary>
    public bool IsLoading => revealTime is null;

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(Ground);
        if (revealTime is null && !scenePictures.TrueForAll(static picture => picture.IsCompleted))
        {
            return;
        }

        revealTime ??= Clock.Now;
        (madeBeforeFrame, var misses) = (PictureStore.Made, painter.Misses);
        DrawNodes(canvas, PicturePatience);
        missedInFrame = painter.Misses - misses;
        Cover(canvas, revealTime.Value);
    }

    /// <summary>
    /// Draws the frame last drawn once more, every graphic whole and in its turn, with no kept pixels and nothing left out as
    /// hidden, so that a tool can hold the frame against it. Nothing moves on. False when the two may show a picture at
    /// different sizes: one was made since the frame began, or one not at its size now was at its size when kept.
    /// </summary>
    public bool DrawLayerByLayer(SKCanvas canvas)
    {
        canvas.Clear(Ground);
        if (revealTime is not { } revealed)
        {
            return true;
        }

        var misses = painter.Misses;
        pass.DrawLayerByLayer(canvas);
        Cover(canvas, revealed);
        // Kept pixels show only pictures at their size, so a miss that the frame itself did not draw is one of theirs.
        return PictureStore.Made == madeBeforeFrame && painter.Misses - misses <= missedInFrame;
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
            DrawNodes(surface.Canvas, TimeSpan.Zero);
            pictures.WaitForAll();
            surface.Canvas.Clear(Ground);
            DrawNodes(surface.Canvas, TimeSpan.Zero);
            using var bitmap = new SKBitmap(info);
            surface.ReadPixels(info, bitmap.GetPixels(), info.RowBytes, 0, 0);
            return SKImage.FromBitmap(bitmap);
        }
        finally
        {
            isCapturing = false;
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

    /// <summary>
    /// Lets go of what the scene that ended left. Some of Skia's memory, on the card too, lies in objects that only the
    /// collector's finalisers let go of: collected now, before the card's unused memory is purged, rather than at some later
    /// collection, after the new scene's pictures have arrived on top of them, some 40 MB at a table's.
    /// </summary>
    internal void BeginScene(List<Task> prepared)
    {
        pictures.ReleaseAllBut([.. prepared, .. Prepare(stage.Scenes.PersistentRoot, stage.Viewport.Scale)]);
        (scenePictures, revealTime) = (prepared, null);
        pass.Forget();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Gpu?.Context.PurgeUnlockedResources(scratchResourcesOnly: false);
    }

    internal PicturePixels? PixelsOf(Picture picture, Vector2 pixelSize, float zoom) => PixelsOf(picture, pixelSize, zoom, out _);

    internal PicturePixels? PixelsOf(Picture picture, Vector2 pixelSize, float zoom, out bool isExact) =>
        pictures.Get(picture, pixelSize, zoom, isCapturing, out isExact);

    private static void Cover(SKCanvas canvas, double revealed)
    {
        var cover = 1 - (float)(Clock.Now - revealed) / FadeInSeconds;
        if (cover > 0)
        {
            canvas.DrawColor(Color.Black.WithAlpha(cover).ToSkia(), SKBlendMode.SrcOver);
        }
    }

    private void DrawNodes(SKCanvas canvas, TimeSpan patience)
    {
        pictures.BeginFrame(patience);
        pass.Draw(canvas);
    }
}
