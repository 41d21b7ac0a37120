namespace Korvani.Game.Baccarat;

/// <summary>
/// The table's own sounds. The announcements are short motifs, each of its own shape, and their lengths set the pace of the
/// deal: the show waits each one out, and a little more.
/// </summary>
public static class BaccaratSounds
{
    private static readonly string[] RisingNotes = ["1", "2", "3", "5", "6", "1'", "2'", "3'", "5'"];

    public static Sound StartBet { get; } = new(1.1f, s => s
        .Hit(Voice.Gong, pitch: 196, gain: 0.5f).Notes(Voice.Pluck, "1 3 5 1'", beat: 0.1f, at: 0.05f, gain: 0.7f).Reverb(0.2f));

    public static Sound StopBet { get; } = new(1, s => s
        .Notes(Voice.Marimba, "5 3 2 1", beat: 0.1f).Hit(Voice.WoodBlock, 0.45f, 880).Hit(Voice.WoodBlock, 0.6f, 660).Reverb(0.15f));

    public static Sound PlayerWin { get; } = Fanfare("1 3 5 1' 5 1'", Voice.Harp);

    public static Sound BankerWin { get; } = Fanfare("5, 1 3 5 3 5", Voice.Chime);

    public static Sound TieWin { get; } = Fanfare("3 5 3 5 1' 1'", Voice.Bell);

    /// <summary>A card is dealt to a side.</summary>
    public static Sound DealPlayer { get; } = Motif("1 3", Voice.Marimba);

    public static Sound DealBanker { get; } = Motif("5 3", Voice.Marimba);

    /// <summary>Which side draws a third card.</summary>
    public static Sound DrawPlayer { get; } = Motif("1 2 3", Voice.Pluck);

    public static Sound DrawBanker { get; } = Motif("5 3 2", Voice.Pluck);

    public static Sound DrawBoth { get; } = Motif("1 5 1'", Voice.Pluck);

    /// <summary>A side's third card is turned.</summary>
    public static Sound PlayerLook { get; } = Motif("3 5", Voice.Chime);

    public static Sound BankerLook { get; } = Motif("6 5", Voice.Chime);

    /// <summary>The invitation to squeeze.</summary>
    public static Sound PleaseSqueeze { get; } = new(0.7f, s => s
        .Notes(Voice.Harp, "5 6 1'", beat: 0.12f, gain: 0.8f).Hit(Voice.Card, 0.4f, 1800, gain: 0.6f).Reverb(0.2f));

    /// <summary>A squeezed card is laid down, and the squeeze screen closes.</summary>
    public static Sound SqueezeShow { get; } = new(0.35f, s => s.Hit(Voice.Card, pitch: 2600).Hit(Voice.Drum, 0.05f, 140, 0.1f, 0.3f));

    public static Sound SqueezeClose { get; } = new(0.4f, s => s.Whoosh(2400, 800, length: 0.35f, gain: 0.5f));

    /// <summary>The totals 0 to 9, spoken as that many rising chimes over a low note, and nothing as a wood block.</summary>
    public static IReadOnlyList<Sound> TotalPoints { get; } = [.. Enumerable.Range(0, 10).Select(Total)];

    public static IReadOnlyList<Sound> All { get; } =
    [
        StartBet, StopBet, PlayerWin, BankerWin, TieWin, DealPlayer, DealBanker, DrawPlayer, DrawBanker, DrawBoth, PlayerLook,
        BankerLook, PleaseSqueeze, SqueezeShow, SqueezeClose, .. TotalPoints,
    ];

    private static Sound Fanfare(string tune, Voice voice) => new(1.2f, s => s
        .Notes(voice, tune, beat: 0.11f).Hit(Voice.Gong, 0.55f, 262, gain: 0.35f).Reverb(0.25f).Level(0.8f));

    private static Sound Motif(string tune, Voice voice) =>
        new(0.5f, s => s.Notes(voice, tune, beat: 0.13f, gain: 0.8f).Reverb(0.15f).Level(0.75f));

    private static Sound Total(int points) => points == 0
        ? new(0.6f, s => s.Hit(Voice.Bass, pitch: 98, gain: 0.7f).Hit(Voice.WoodBlock, 0.08f, 520).Reverb(0.2f).Level(0.75f))
        : new(0.6f, s => s
            .Hit(Voice.Bass, pitch: 131, gain: 0.6f)
            .Notes(Voice.Chime, string.Join(' ', RisingNotes[..points]), beat: Math.Min(0.1f, 0.45f / points), at: 0.05f, gain: 0.7f)
            .Reverb(0.2f).Level(0.75f));
}
