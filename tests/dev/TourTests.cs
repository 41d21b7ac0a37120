/*
 * Walks each tour of a scene on four devices and gathers the text faults found at each state
 * reached, so that one failed run lists them together instead of stopping at the first.
 */
namespace Tramello.Dev.Tests;

public sealed class TourTests
{
    public static TheoryData<GameScense> Scenes => [.. Tours.All.Select(tour => tour.Scene).Distinct()];

    private static RigOptions[] Devices =>
    [
        new() { Language = DeviceLanguage.English, Size = RigOptions.Phone },
        new() { Language = DeviceLanguage.ChineseSimplified, Size = RigOptions.Phone },
        new() { Language = DeviceLanguage.ChineseTraditional },
        new() { Language = DeviceLanguage.Thai },
    ];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_state_is_reached_with_texts_that_fit_and_have_their_glyphs(GameScense scene)
    {
        var faults = new List<string>();
        // Pairs each tour of the scene with each device: two tours make eight walks, each in a rig
        // of its own.
        foreach (var (tour, device) in Tours.All.Where(tour => tour.Scene == scene).SelectMany(_ => Devices, ValueTuple.Create))
        {
            // A tour that names a platform overrides the device's.
            using var rig = new Rig(device with { Platform = tour.Platform ?? device.Platform });
            rig.ReachedState += state => faults.AddRange(rig.TextFaults().Select(fault => $"{device.Language} {state}: {fault}"));
            tour.Walk(rig);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
