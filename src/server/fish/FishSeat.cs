namespace Tramello.Server;

/// <summary>A player's place in a fish room: the credit and card code of the last report.</summary>
public sealed class FishSeat(long accountId, float credit)
{
    public long AccountId => accountId;

    public float Credit { get; set; } = credit;

    /// <summary>An entrant hears no pushes at first, so it never spawns fish from before its own start.</summary>
    public DateTimeOffset QuietUntil { get; set; }

    /// <summary>Seeds pushed since the seat was taken or taken again: a client starts once it holds two.</summary>
    public int SeedsHeard { get; set; }

    /// <summary>Set while the link is lost; the seat is given up when it rings.</summary>
    public Alarm? Lapse { get; set; }
}
