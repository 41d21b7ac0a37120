using System.Diagnostics;
using System.Numerics;
using SkiaSharp;

namespace Tramello.Engine;

/// <summary>The active scene's rasterised pictures. They are made on worker threads and handed out on the main thread.</summary>
internal sealed class PictureStore
{
    private const int LargestSide = 4096;

    /// <summary>A picture gets a new size only after showing at it this long, so that scaling animations cost nothing.</summary>
    private const int SettleFrames = 12;

    private const int StaleFrames = 600;
    private const float ZoomStepsPerDoubling = 3;
    private const float RoundingSlack = 0.01f;

    // Not the whole thread pool: the network's completions must not queue up behind a scene's pictures.
    private static readonly TaskFactory Workers = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount - 2))
            .ConcurrentScheduler);

    private static int made;

    private readonly Dictionary<IPictureSource, List<Raster>> rasters = [];
    private readonly PictureSheets sheets = new();

    /// <summary>Small pictures being made, for the sheets.</summary>
    private readonly List<Raster> arriving = [];

    private readonly List<PicturePixels> arrived = [];
    private long frame;
    private long patienceEnd;

    public PictureCache? Cache { get; set; }

    /// <summary>How many rasters have been made so far: pictures drawn twice show the same only if none was made in between.</summary>
    public static int Made => Volatile.Read(ref made);

    public void BeginFrame(TimeSpan patience)
    {
        frame++;
        patienceEnd = Stopwatch.GetTimestamp() + (long)(patience.TotalSeconds * Stopwatch.Frequency);
        PutOnSheets();
    }

    public Task Request(Picture picture, Vector2 pixelSize) => Start(picture, Entry(picture, pixelSize));

    /// <summary>
    /// The best pixels there are for a picture shown at a size, enlarged by the zoom of its node; whether they are of that size
    /// tells <paramref name="isReady"/>.
    /// </summary>
    public PicturePixels? Get(Picture picture, Vector2 pixelSize, float zoom, bool exact, out bool isReady)
    {
        var step =
            float.Exp2(MathF.Ceiling(float.Log2(Math.Max(zoom, 0.1f)) * ZoomStepsPerDoubling - 0.1f) / ZoomStepsPerDoubling);
        var wanted = Entry(picture, pixelSize * step);
        isReady = wanted.Pixels is not null;
        if (wanted.Pixels is { } ready)
        {
            return ready;
        }

        if (exact || frame - wanted.WantedSince >= SettleFrames)
        {
            Start(picture, wanted);
        }

        return Nearest(picture, wanted.Size) ?? (exact ? null : FirstSight(picture, pixelSize * Math.Max(step, 1)));
    }

    public void WaitForAll() =>
        Task.WaitAll(rasters.Values.SelectMany(sizes => sizes).Select(raster => raster.Work).OfType<Task>());

    public void ReleaseAllBut(HashSet<Task> kept)
    {
        foreach (var (source, sizes) in rasters)
        {
            sizes.RemoveAll(raster => (raster.Work is null || !kept.Contains(raster.Work)) && raster.Release());
            if (sizes.Count == 0)
            {
                rasters.Remove(source);
            }
        }

        // The sheets are begun anew with the pictures that stay, rather than kept with holes.
        sheets.Clear();
        arriving.Clear();
        foreach (var raster in rasters.Values.SelectMany(static sizes => sizes))
        {
            if (raster.Work is not null && PictureSheets.Suits(raster.Size))
            {
                raster.Pixels?.Sheet = null;
                arriving.Add(raster);
            }
        }
    }

    private PicturePixels? FirstSight(Picture picture, Vector2 pixelSize)
    {
        var raster = Entry(picture, pixelSize);
        var patience = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), patienceEnd);
        Start(picture, raster).Wait(patience > TimeSpan.Zero ? patience : TimeSpan.Zero);
        return raster.Pixels;
    }

    private PicturePixels? Nearest(Picture picture, SKSizeI size)
    {
        Raster? best = null;
        foreach (var raster in rasters[picture.Source])
        {
            if (raster.Pixels is not null && (best is null || Mismatch(raster) < Mismatch(best)))
            {
                best = raster;
            }
        }

        best?.LastUsed = frame;
        return best?.Pixels;

        float Mismatch(Raster raster) => Math.Abs(float.Log2((float)raster.Size.Width / size.Width));
    }

    private Raster Entry(Picture picture, Vector2 pixelSize)
    {
        var size = new SKSizeI(Side(pixelSize.X), Side(pixelSize.Y));
        if (!rasters.TryGetValue(picture.Source, out var sizes))
        {
            rasters[picture.Source] = sizes = [];
        }

        foreach (var raster in sizes)
        {
            if (raster.Size == size)
            {
                raster.WantedSince = frame - raster.LastUsed > 1 ? frame : raster.WantedSince;
                raster.LastUsed = frame;
                return raster;
            }
        }

        DropStale(sizes);

        // A size only passing by, as in a scaling animation, takes over one that was never made, and allocates nothing.
        foreach (var raster in sizes)
        {
            if (raster.Work is null && raster.LastUsed < frame)
            {
                (raster.Size, raster.WantedSince, raster.LastUsed) = (size, frame, frame);
                return raster;
            }
        }

        sizes.Add(new Raster(size) { WantedSince = frame, LastUsed = frame });
        return sizes[^1];

        // Rounded up, so that neighbours drawn pixel for pixel leave no gap.
        static int Side(float pixels) => Math.Clamp((int)MathF.Ceiling(Math.Abs(pixels) - RoundingSlack), 1, LargestSide);
    }

    // Resizing the window would otherwise pile up sizes. The newest stays, as a stand-in for the next.
    private void DropStale(List<Raster> sizes)
    {
        var newest = sizes.FindLast(static raster => raster.Work is not null);
        for (var i = sizes.Count - 1; i >= 0; i--)
        {
            if (sizes[i] != newest && frame - sizes[i].LastUsed > (sizes[i].Work is null ? 1 : StaleFrames) && sizes[i].Release())
            {
                sizes.RemoveAt(i);
            }
        }
    }

    private Task<PicturePixels?> Start(Picture picture, Raster raster)
    {
        if (raster.Work is null)
        {
            raster.Work = Launch(picture, raster, Cache);
            if (PictureSheets.Suits(raster.Size))
            {
                arriving.Add(raster);
            }
        }

        return raster.Work;
    }

    /// <summary>Copies the small pictures made since the last frame onto the sheets.</summary>
    private void PutOnSheets()
    {
        arrived.Clear();
        for (var i = arriving.Count - 1; i >= 0; i--)
        {
            if (arriving[i] is { IsReleased: true } or { Work.IsCompleted: true })
            {
                if (arriving[i] is { IsReleased: false, Pixels: { } pixels })
                {
                    arrived.Add(pixels);
                }

                arriving.RemoveAt(i);
            }
        }

        if (arrived.Count > 0)
        {
            sheets.Add(arrived);
        }
    }

    private static Task<PicturePixels?> Launch(Picture picture, Raster raster, PictureCache? cache) => Workers.StartNew(() =>
    {
        var pixels = raster.IsReleased ? null : Rasteriser.Make(picture, raster.Size, cache);
        Interlocked.Increment(ref made);
        return pixels;
    });

    private sealed class Raster(SKSizeI size)
    {
        public SKSizeI Size { get; set; } = size;

        public Task<PicturePixels?>? Work { get; set; }

        public long WantedSince { get; set; }

        public long LastUsed { get; set; }

        public bool IsReleased { get; private set; }

        public PicturePixels? Pixels => Work is { IsCompletedSuccessfully: true } ? Work.Result : null;

        public bool Release()
        {
            Work?.ContinueWith(
                static work => work.Result?.Image.Dispose(),
                default, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
            return IsReleased = true;
        }
    }
}
