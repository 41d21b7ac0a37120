/*
 * Runs seeded series of dice shakes for the fairness test and records each one's faces, duration
 * and mishaps. Run starts a shake and steps it with Advance until the result event fills read,
 * then steps on and reads the dice again. One shaker serves the whole series, so each shake starts
 * from where the last one left the dice.
 */
using Korvani.Game.Dice;

namespace Korvani.Game.RSF.Tests;

/// <summary>Shakes the dice headless, one frame per physics step, as the dice games do at each model action.</summary>
internal static class ShakerRuns
{
    private const double FlowDelay = 0.55;
    private const double AfterReading = 1;

    public static List<Shake> Run(int seed, int count)
    {
        using var shaker = new ShakerModel();
        var shake = new DiceShake(shaker, TableDraws.Seeded(seed));
        int[]? read = null;
        shake.OnGenerateResult += faces => read = [.. faces];
        var shakes = new List<Shake>();
        for (var i = 0; i < count; i++)
        {
            read = null;
            var started = shaker.Time;
            // Reshakes keeps counting over the whole series, so the difference from this start
            // gives the count for one shake.
            var reshakes = shake.Reshakes;
            var escaped = false;
            shake.RandomDice();
            Advance(shaker, shake, FlowDelay, ref escaped);
            shake.SetShake(true, shaker.Time);
            // The limit of 200 on the shaker's clock ends a shake that gives no result; its Faces
            // are then empty.
            while (read is null && shaker.Time - started < 200)
            {
                Advance(shaker, shake, ShakerModel.Step, ref escaped);
            }

            var seconds = shaker.Time - started;
            Advance(shaker, shake, AfterReading, ref escaped);
            int[] later = [.. shaker.diceRb.Select(die => DieFaces.WhichIsUp(die.Orientation))];
            shakes.Add(new Shake(read ?? [], later, seconds, shake.Reshakes - reshakes, escaped));
        }

        return shakes;
    }

    private static void Advance(ShakerModel shaker, DiceShake shake, double seconds, ref bool escaped)
    {
        // The small margin keeps rounding in the summed time from causing one step too many.
        var until = shaker.Time + seconds - 1e-6;
        while (shaker.Time < until)
        {
            shake.FixedStep();
            shaker.StepOnce();
            shake.Frame(shaker.Time);
            // Checked after each step and never reset within a shake, so a die that leaves and
            // comes back is still reported.
            escaped |= shaker.diceRb.Any(die => die.Position.Length() > 1.5f);
        }
    }

    public sealed record Shake(int[] Faces, int[] FacesLater, double Seconds, int Reshakes, bool Escaped);
}
