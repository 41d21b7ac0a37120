using System.Globalization;

namespace Tramello.Server;

/// <summary>How often something may be done: <see cref="Burst"/> times at once, and then once more every <see cref="Interval"/>.</summary>
public sealed record Pace(int Burst, TimeSpan Interval)
{
    private static readonly Dictionary<char, TimeSpan> Units = new()
    {
        ['s'] = TimeSpan.FromSeconds(1),
        ['m'] = TimeSpan.FromMinutes(1),
        ['h'] = TimeSpan.FromHours(1),
    };

    /// <summary>Reads a pace written as an operator writes it, such as <c>3/5m</c>: 3 at once, then one every 5 minutes.</summary>
    public static Pace? Read(string text) =>
        text.Split('/') is [var burst, [.. var count, var unit]]
        && int.TryParse(burst, NumberStyles.None, CultureInfo.InvariantCulture, out var times) && times > 0
        && int.TryParse(count, NumberStyles.None, CultureInfo.InvariantCulture, out var length) && length > 0
        && Units.TryGetValue(unit, out var step)
            ? new Pace(times, step * length)
            : null;
}
