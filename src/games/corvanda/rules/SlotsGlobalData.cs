namespace Korvani.Game.Corvanda;

/// <summary>What both scenes share, and keep from one visit to the next.</summary>
public sealed class SlotsGlobalData
{
    /// <summary>Seconds for which each winning symbol is shown.</summary>
    public const float rollAniTimer = 1.6f;

    private static SlotsGlobalData? Instance;

    /// <summary>The server has booked the record of the last spin.</summary>
    public bool IsGetGameRecord { get; set; }

    public JackpotPools Pools { get; } = new();

    public static SlotsGlobalData GetInstance() => Instance ??= new SlotsGlobalData();
}
