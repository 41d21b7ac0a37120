/*
 * Steps a wheel model without drawing and sums up each spin as a value that tests can compare. Run
 * shares one wheel, one seeded draw source and one log between its spins, so a spin starts from
 * where the last one left the wheel.
 */
using Korvani.Game.Roulette;

namespace Korvani.Game.RSF.Tests;

/// <summary>Spins the wheel headless, one frame per physics step, and tells how each spin went.</summary>
internal static class WheelRuns
{
    private const double AfterReading = 2;

    public static List<Spin> Run(int seed, int count)
    {
        using var wheel = new WheelModel();
        var log = new List<string>();
        var spin = new RouletteSpin(wheel, TableDraws.Seeded(seed), log.Add);
        var spins = new List<Spin>();
        for (var i = 0; i < count; i++)
        {
            log.Clear();
            var started = wheel.Time;
            var escaped = false;
            spin.Start();
            // Simulated time bounds the loop, so a ball that never settles cannot hang the run.
            while (spin.rouletteState != ROULETTE_STATE.GOT_RESULT && wheel.Time - started < 200)
            {
                wheel.StepOnce();
                spin.Frame(wheel.Time);
                escaped |= HasEscaped(wheel);
            }

            var seconds = wheel.Time - started;
            var rest = wheel.BallInRing.Y;
            var read = wheel.Time;
            // Two more seconds of physics give the ball a chance to leave its pocket before
            // GetResult is asked.
            while (wheel.Time - read < AfterReading)
            {
                wheel.StepOnce();
                escaped |= HasEscaped(wheel);
            }

            var pocket = RotorSector(wheel);
            spins.Add(new Spin(
                spin.LastResultNum, spin.GetResult(), pocket, seconds, rest, escaped, log.Contains("Get Result Timeout")));
        }

        return spins;
    }

    /// <summary>The rotor's own pocket under the ball, before the ring's turn: what the physics alone decided.</summary>
    private static int RotorSector(WheelModel wheel)
    {
        var ball = Vector3.Transform(wheel.Ball.Position - wheel.Rotor.Position, Quaternion.Inverse(wheel.Rotor.Orientation));
        // Adding 360 keeps the angle positive, as Atan2 can return negative values: -90 degrees
        // becomes 270, three quarters of the way round. The modulo folds a full turn back to
        // sector 0.
        var sector = (360 + (MathF.Atan2(ball.Z, ball.X) * 180 / MathF.PI)) * WheelOrder.Pockets / 360;
        return (int)MathF.Round(sector) % WheelOrder.Pockets;
    }

    private static bool HasEscaped(WheelModel wheel)
    {
        var ball = wheel.Ball.Position;
        return MathF.Sqrt((ball.X * ball.X) + (ball.Z * ball.Z)) > 3.05f || ball.Y < -0.1f || ball.Y > 1.25f;
    }

    public readonly record struct Spin(
        int Number, int NumberLater, int RotorPocket, double Seconds, float RestHeight, bool Escaped, bool TimedOut);
}
