/*
 * Spins the seeded wheel and checks that the ball stays in, settles at pocket height and keeps its
 * number.
 */
using Korvani.Game.Roulette;
using Xunit.Abstractions;

namespace Korvani.Game.RSF.Tests;

public sealed class WheelTests(ITestOutputHelper output)
{
    [Fact]
    public void Seeded_spins_come_to_rest_in_a_pocket_that_stays_and_repeat_exactly()
    {
        var count = int.TryParse(Environment.GetEnvironmentVariable("WHEEL_SPINS"), out var asked) ? asked : 6;
        var spins = WheelRuns.Run(seed: 11, count);

        foreach (var spin in spins)
        {
            output.WriteLine($"{spin}");
        }

        Assert.All(spins, spin => Assert.False(spin.Escaped || spin.TimedOut));
        Assert.All(spins, spin => Assert.Equal(spin.Number, spin.NumberLater));
        Assert.All(spins, spin => Assert.InRange(spin.RestHeight, 0.06f, 0.12f));
        // Spin is a record struct, so this compares each field exactly, times and heights
        // included, with no tolerance.
        Assert.Equal(spins.Take(2), WheelRuns.Run(seed: 11, 2));
    }
}
