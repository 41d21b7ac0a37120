/*
 * Tests that the simulated roulette wheel and dice shaker are fair, by chi-square on many seeded
 * rounds. Asked picks the number of rounds and the strictness, Fairness.InParallel spreads the
 * rounds over threads, and each statistic must stay under the limit for its number of outcomes.
 * The runs are kept apart for the tests of dependence, because the last round of one run is not
 * followed by the first round of the next.
 */
using Korvani.Game.Roulette;
using Xunit.Abstractions;

namespace Korvani.Game.RSF.Tests;

/// <summary>
/// Whether the watched ball and dice give every outcome alike, and apart from the round before. The suite runs a short
/// sample against one-in-a-million limits; WHEEL_FAIRNESS_SPINS and SHAKER_FAIRNESS_ROUNDS ask for long runs against 1%.
/// </summary>
public sealed class FairnessTests(ITestOutputHelper output)
{
    private const int Threads = 4;
    private const int Faces = 6;

    [Fact]
    public void The_wheel_gives_every_number_alike_and_apart_from_the_spin_before()
    {
        // A variable that is unset or not a whole number gives the short sample: 152 spins, which
        // is 38 for each of the four threads.
        var (count, tail) = Asked("WHEEL_FAIRNESS_SPINS", 152);
        var runs = Fairness.InParallel(count, Threads, WheelRuns.Run);
        var spins = runs.SelectMany(run => run).ToList();
        // Numbers are turned into their positions around the wheel, since the step between two
        // spins means a distance along the rim and not a difference of numbers.
        var sectors = runs.Select(run => run.Select(spin => Array.IndexOf([.. WheelOrder.Numbers], spin.Number)).ToList());

        var numbers = Fairness.ChiSquare(spins.Select(spin => spin.Number), WheelOrder.Pockets);
        // Tests the rotor pocket by itself, so a bias in the physics shows even if the final
        // numbers come out even.
        var physics = Fairness.ChiSquare(spins.Select(spin => spin.RotorPocket), WheelOrder.Pockets);
        var apart = Fairness.ChiSquare(
            sectors.SelectMany(run => Fairness.StepFromPrevious(run, WheelOrder.Pockets)), WheelOrder.Pockets);
        var limit = Fairness.Limit(WheelOrder.Pockets, tail);
        var seconds = spins.Select(spin => spin.Seconds).Order().ToList();
        output.WriteLine(
            $"{spins.Count} spins; chi-square numbers {numbers:F1}, rotor pockets alone {physics:F1}, " +
            $"sector step from the spin before {apart:F1}; limit {limit:F1}");
        output.WriteLine(
            $"read after {seconds[0]:F1} to {seconds[^1]:F1} s, median {seconds[seconds.Count / 2]:F1}; rest height " +
            $"{spins.Min(spin => spin.RestHeight):F3} to {spins.Max(spin => spin.RestHeight):F3}");

        Assert.All(spins, spin => Assert.False(spin.Escaped || spin.TimedOut));
        // The number is read a second time later; a difference would mean that the ball had not
        // settled when it was first read.
        Assert.All(spins, spin => Assert.Equal(spin.Number, spin.NumberLater));
        Assert.InRange(numbers, 0, limit);
        Assert.InRange(physics, 0, limit);
        Assert.InRange(apart, 0, limit);
    }

    [Fact]
    public void The_shaker_gives_every_face_alike_and_apart_from_the_shake_before()
    {
        var (count, tail) = Asked("SHAKER_FAIRNESS_ROUNDS", 120);
        // The limit grows with the number of outcomes. For six faces it is about 15.1 at the 1%
        // tail and 37.5 at the tail of the short sample.
        double Limit(int kinds) => Fairness.Limit(kinds, tail);
        var runs = Fairness.InParallel(count, Threads, ShakerRuns.Run);
        var shakes = runs.SelectMany(run => run).ToList();

        var faces = Fairness.ChiSquare(shakes.SelectMany(shake => shake.Faces.Select(face => face - 1)), Faces);
        var throws = Fairness.ChiSquare(shakes.Select(shake => Ordered(shake.Faces)), Faces * Faces * Faces);
        // Each die is followed on its own through one run, and its face is paired with its face in
        // the shake before. A 2 followed by a 5 falls in cell 1 x 6 + 4 = 10 of 36.
        var apart = Fairness.ChiSquare(
            runs.SelectMany(run => Enumerable.Range(0, 3).SelectMany(die =>
                Fairness.WithPrevious([.. run.Select(shake => shake.Faces[die] - 1)], Faces))),
            Faces * Faces);
        var seconds = shakes.Max(shake => shake.Seconds);
        output.WriteLine(
            $"{shakes.Count} shakes, {shakes.Sum(shake => shake.Reshakes)} shaken again, longest {seconds:F1} s; " +
            $"chi-square faces {faces:F1} (limit {Limit(Faces):F1}), ordered throws {throws:F1} " +
            $"(limit {Limit(Faces * Faces * Faces):F1}), face with the shake before {apart:F1} " +
            $"(limit {Limit(Faces * Faces):F1})");

        Assert.All(shakes, shake => Assert.False(shake.Escaped));
        Assert.All(shakes, shake => Assert.Equal(shake.Faces, shake.FacesLater));
        Assert.InRange(faces, 0, Limit(Faces));
        Assert.InRange(throws, 0, Limit(Faces * Faces * Faces));
        Assert.InRange(apart, 0, Limit(Faces * Faces));
    }

    /// <summary>The rounds asked for, with the 1% tail; else the short sample and its one-in-a-million tail.</summary>
    private static (int Count, double Tail) Asked(string variable, int sample) =>
        int.TryParse(Environment.GetEnvironmentVariable(variable), out var asked)
            ? (asked, Fairness.OnePercent)
            : (sample, Fairness.OneInAMillion);

    /// <summary>
    /// Numbers an ordered throw from 0 for 1, 1, 1 to 215 for 6, 6, 6; a throw of 2, 3, 4 gives 36
    /// + 12 + 3 = 51. It needs three faces, so a shake that was never read throws here.
    /// </summary>
    private static int Ordered(int[] faces) => ((faces[0] - 1) * Faces * Faces) + ((faces[1] - 1) * Faces) + faces[2] - 1;
}
