namespace Tramello.Server;

/// <summary>How often something may be done: <see cref="Burst"/> times at once, and then once more every <see cref="Interval"/>.</summary>
public sealed record Pace(int Burst, TimeSpan Interval)
{
    public override string ToString() => $"{Burst}, then one every {Interval}";
}
