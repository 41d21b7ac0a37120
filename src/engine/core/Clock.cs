namespace Tramello.Engine;

/// <summary>Game time: constant within a frame, and standing still while the program is paused.</summary>
public static class Clock
{
    public const float DefaultStep = 0.02f;

    /// <summary>A stall longer than this is not caught up on.</summary>
    public const double LongestFrame = 1.0 / 3;

    // Sums of frame times miss round values by a hair, which must not cost a wait one more frame.
    private const double Tolerance = 1e-6;

    /// <summary>Seconds since the start, exact enough for any length of run.</summary>
    public static double Now { get; private set; }

    /// <summary>Seconds since the start, in single precision.</summary>
    public static float Time => (float)Now;

    /// <summary>Seconds since the last frame.</summary>
    public static float Delta { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>Seconds between fixed steps. Every scene starts with <see cref="DefaultStep"/>.</summary>
    public static float Step { get; set; } = DefaultStep;

    /// <summary>The wall clock, which keeps running during a pause.</summary>
    public static TimeProvider Wall { get; private set; } = TimeProvider.System;

    public static bool HasReached(double time) => Now + Tolerance >= time;

    internal static void Reset(TimeProvider wall) => (Now, Delta, Frame, Step, Wall) = (0, 0, 0, DefaultStep, wall);

    internal static void Advance(double elapsed)
    {
        elapsed = Math.Clamp(elapsed, 0, LongestFrame);
        Now += elapsed;
        Delta = (float)elapsed;
        Frame++;
    }
}
