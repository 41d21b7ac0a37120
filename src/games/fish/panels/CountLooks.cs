namespace Korvani.Game.Fish;

/// <summary>The states of the numbers that jump when they change: the card counts pop, the seat credit pulses.</summary>
public static class CountLooks
{
    public const string Idle = "Idle";
    public const string Pop = "Pop";
    public const string Pulse = "Pulse";
}
