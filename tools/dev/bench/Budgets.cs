/*
 * Holds the limits and turns a BenchFigures into lines of text. Report lists the floor first and
 * without a budget, since the frame time budgets of the crowd and the scenes are multiples of its
 * p95, while the other limits are fixed. Scene adds the load times to what Frames writes, and both
 * leave the comparison to Line. A figure over its budget is only marked in the text; nothing is
 * thrown for it.
 */
using Korvani.GameNetwork;

namespace Tramello.Dev;

/// <summary>What each figure of the bench may come to.</summary>
internal static class Budgets
{
    /// <summary>
    /// With a floor p95 of 2 ms, a scene may take 6 ms and a heavy one 8.
    /// </summary>
    private const double TimesTheFloor = 3;
    private const double HeavyTimesTheFloor = 4;
    /// <summary>
    /// Held against the median frame: a few frames that allocate pass, but a median of one byte is
    /// over.
    /// </summary>
    private const double BytesPerFrame = 0;
    private const double LoadSeconds = 1;
    private const double ColdLoadSeconds = 4;

    /// <summary>A window that has drawn nothing for longer than this looks hung while a scene loads.</summary>
    private const double AliveFrameMs = 1000;
    private const double StartSeconds = 2.5;
    private const double PeakMegabytes = 600;
    private const double IdleCpuPercent = 3;

    /// <summary>No growth, but for what the collector's timing alone makes the peak wander by.</summary>
    private const double GrowthMegabytes = 10;

    /// <summary>
    /// Matched against the keys of BenchFigures.Scenes, which are the enum names as text; the crowd
    /// is not listed and gets the lower multiple.
    /// </summary>
    private static readonly string[] HeavyScenes =
        [nameof(GameScense.Roulette), nameof(GameScense.Sicbo), nameof(GameScense.FishPrawnCrab), nameof(GameScense.Nalvio)];

    /// <summary>A line for each figure, with its budget, and marked where it is over.</summary>
    public static IEnumerable<string> Report(BenchFigures figures) =>
    [
        $"{"floor p95 ms",-34}{figures.FloorP95Ms,9}   (p50 {figures.FloorP50Ms})",
        .. Frames("crowd", figures.Crowd, figures.FloorP95Ms),
        .. figures.Scenes.SelectMany(scene => Scene(scene.Key, scene.Value, figures.FloorP95Ms)),
        Line("start s", figures.StartSeconds, StartSeconds) + $"   (the very first {figures.FirstStartSeconds})",
        Line("peak MB", figures.PeakMegabytes, PeakMegabytes),
        Line("growth MB", figures.GrowthMegabytes, GrowthMegabytes),
        Line("idle CPU %", figures.IdleCpuPercent, IdleCpuPercent),
    ];

    private static IEnumerable<string> Scene(string name, SceneFigures scene, double floor) =>
    [
        .. Frames(name, scene, floor),
        Line($"{name} load s", scene.LoadSeconds, LoadSeconds),
        Line($"{name} cold load s", scene.ColdLoadSeconds, ColdLoadSeconds),
        Line($"{name} cold longest ms", scene.ColdLoadLongestFrameMs, AliveFrameMs),
    ];

    private static IEnumerable<string> Frames(string name, FrameFigures frames, double floor) =>
    [
        Line($"{name} p95 ms", frames.P95Ms, floor * (HeavyScenes.Contains(name) ? HeavyTimesTheFloor : TimesTheFloor))
            + $"   (p50 {frames.P50Ms}, longest {frames.LongestMs})",
        Line($"{name} bytes a frame", frames.BytesPerFrame, BytesPerFrame),
        .. (frames.Phases ?? []).Select(phase =>
            $"{$"  {phase.Key} ms",-34}{phase.Value.MeanMs,9}   (in the slowest frames {phase.Value.SlowestMs}; {phase.Value.BytesPerFrame} bytes)"),
        .. (frames.Graphics ?? []).Select(graphic => $"{$"    {graphic.Key} ms",-34}{graphic.Value,9}"),
        .. (frames.Allocations ?? []).Select(kind => $"{$"    {kind.Key} bytes",-34}{kind.Value,9}"),
    ];

    /// <summary>
    /// Only a figure above its budget is marked, so 6 against a budget of 6 passes. A name longer
    /// than 34 characters is not cut and pushes the columns to the right.
    /// </summary>
    private static string Line(string name, double figure, double budget) =>
        $"{name,-34}{figure,9} of {budget:0.##}{(figure > budget ? "  OVER" : "")}";
}
