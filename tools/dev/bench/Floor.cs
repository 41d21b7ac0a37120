/*
 * Draws a fixed picture straight to the window's canvas and times it: a background, fifteen moving
 * symbols and three lines of text, with no stage or component involved. Each frame is timed from
 * before its first call until Present returns, then sleeps out the rest of a sixtieth of a second.
 * The warm-up frames are dropped and the others summed up by FrameFigures.Of, whose p95 Budgets
 * multiplies.
 */
using System.Diagnostics;
using SkiaSharp;
using Tramello.Desktop;

namespace Tramello.Dev;

/// <summary>
/// What this machine needs just now for the least that a slot draws, without the engine. Budgets are multiples of it.
/// </summary>
internal static class Floor
{
    private const int WarmUpFrames = 30;
    private const int Frames = 200;
    private const int Reels = 5;
    private const int Rows = 3;
    private const int SymbolSide = 160;

    /// <summary>Paced like a scene, since a processor that has slept is slower than one that is kept busy.</summary>
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / 60);

    private static readonly string[] Labels = ["CREDIT 10000.00", "BET 8.80", "WIN 125.00"];

    public static FrameFigures Measure(GameWindow window)
    {
        using var background = Disc(window.PixelSize.Width, window.PixelSize.Height, SKColors.DarkRed);
        using var symbol = Disc(SymbolSide, SymbolSide, SKColors.Transparent);
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans"), 32);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var samples = new List<FrameSample>();
        for (var frame = -WarmUpFrames; frame < Frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            var canvas = window.Canvas;
            canvas.Clear(SKColors.Black);
            canvas.DrawImage(background, 0, 0, SKSamplingOptions.Default);
            for (var i = 0; i < Reels * Rows; i++)
            {
                // The remainder gives the column and the quotient the row: symbol 7 stands in
                // column 2, row 1, at x 560 and y 240 plus the drift. The drift grows by 0.7 a
                // frame and starts anew every 40 frames.
                var (x, y) = (200 + i % Reels * 180, 60 + i / Reels * 180 + frame % 40 * 0.7f);
                canvas.DrawImage(symbol, x, y, new SKSamplingOptions(SKFilterMode.Linear));
            }

            for (var i = 0; i < Labels.Length; i++)
            {
                canvas.DrawText(Labels[i], 200 + i * 360, 690, SKTextAlign.Left, font, ink);
            }

            window.Present();
            var cost = Stopwatch.GetElapsedTime(start);
            samples.Add(new FrameSample(cost.TotalMilliseconds, Bytes: 0));
            // The pause lies outside the cost. A frame slower than a sixtieth must not pass its
            // negative remainder to Sleep, which would throw.
            Thread.Sleep(cost < FrameLength ? FrameLength - cost : TimeSpan.Zero);
        }

        return FrameFigures.Of(samples[WarmUpFrames..]);
    }

    private static SKImage Disc(int width, int height, SKColor ground)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint { Color = SKColors.Gold, IsAntialias = true };
        surface.Canvas.Clear(ground);
        surface.Canvas.DrawCircle(width / 2f, height / 2f, height / 2f, paint);
        return surface.Snapshot();
    }
}
