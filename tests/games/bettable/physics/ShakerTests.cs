/*
 * Runs seeded dice shakes, prints each one, and checks that the three faces stay inside the cup,
 * read the same later and fall between 1 and 6.
 */
using Xunit.Abstractions;

namespace Korvani.Game.RSF.Tests;

public sealed class ShakerTests(ITestOutputHelper output)
{
    [Fact]
    public void Seeded_shakes_read_three_faces_that_stay_and_repeat_exactly()
    {
        // An unset or unreadable SHAKER_ROUNDS gives six shakes.
        var count = int.TryParse(Environment.GetEnvironmentVariable("SHAKER_ROUNDS"), out var asked) ? asked : 6;
        var shakes = ShakerRuns.Run(seed: 5, count);

        foreach (var shake in shakes)
        {
            output.WriteLine($"{string.Concat(shake.Faces)} {shake.Seconds:F2} s, {shake.Reshakes} shaken again");
        }

        Assert.All(shakes, shake => Assert.False(shake.Escaped));
        Assert.All(shakes, shake => Assert.Equal(shake.Faces, shake.FacesLater));
        Assert.All(shakes, shake => Assert.All(shake.Faces, face => Assert.InRange(face, 1, 6)));
        // A second run with the same seed must give the same first two results.
        Assert.Equal(
            shakes.Take(2).Select(shake => string.Concat(shake.Faces)),
            ShakerRuns.Run(seed: 5, 2).Select(shake => string.Concat(shake.Faces)));
    }
}
