namespace Korvani.Game.RSF;

/// <summary>The sounds of the three bet tables: effects, the ball and the dice, and the announcer's short motifs.</summary>
public static class BetTableSounds
{
    private static readonly string[] Pentatonic = ["1", "2", "3", "5", "6", "1'", "2'", "3'"];

    public static Sound Bet => TableSounds.Stake;

    public static Sound ChipWin => TableSounds.ChipsWon;

    public static Sound Jetton => TableSounds.ChipSelect;

    public static Sound ChipFly => TableSounds.ChipsLost;

    public static Sound Repeat { get; } = new(0.3f, s => s.Notes(Voice.Marimba, "3 5", beat: 0.08f, gain: 0.7f).Level(0.7f));

    public static Sound Double { get; } = new(0.32f, s => s.Notes(Voice.Marimba, "5 1'", beat: 0.09f, gain: 0.7f).Level(0.7f));

    public static Sound Undo { get; } = new(0.3f, s => s.Notes(Voice.Marimba, "5 3", beat: 0.08f, gain: 0.7f).Level(0.7f));

    public static Sound Clear { get; } = new(0.45f, s => s.Whoosh(2400, 900, length: 0.35f, gain: 0.4f).Level(0.7f));

    public static Sound Rules { get; } = new(0.35f, s => s.Hit(Voice.Chime, pitch: 1320, gain: 0.6f).Reverb(0.2f).Level(0.7f));

    public static Sound Confirm { get; } = new(0.6f, s => s.Notes(Voice.Harp, "1 3 5 1'", beat: 0.07f).Reverb(0.2f).Level(0.8f));

    /// <summary>Betting opens: a rising call on the gong and bells.</summary>
    public static Sound BetsOpen { get; } = new(1.2f, s => s
        .Hit(Voice.Gong, pitch: 196, gain: 0.5f).Notes(Voice.Bell, "1 2 3 5", beat: 0.12f, at: 0.1f, gain: 0.6f).Reverb(0.3f));

    /// <summary>Betting closes: two falling strokes.</summary>
    public static Sound BetsClosed { get; } = new(1, s => s
        .Notes(Voice.Bell, "5 2", beat: 0.22f, gain: 0.7f).Hit(Voice.Drum, 0.44f, 110, gain: 0.6f).Reverb(0.3f));

    /// <summary>The ball runs round the wheel.</summary>
    public static Sound BallRolling { get; } = new(6, s => s
        .Roll(Voice.Shaker, 90, length: 5.8f, slowing: 0.6f, rising: 0.8f).Fade(0.2f, 1.5f).Level(0.5f));

    /// <summary>The ball strikes a fret or a deflector.</summary>
    public static IReadOnlyList<Sound> BallKnocks { get; } =
        [.. new[] { 2600f, 3100f, 2200f }.Select(pitch => new Sound(0.12f, s => s
            .Hit(Voice.Tile, pitch: pitch, gain: 0.7f).Level(0.6f)))];

    /// <summary>A die knocks against the cup or the plate.</summary>
    public static Sound DiceKnock { get; } =
        new(0.12f, s => s.Hit(Voice.Tile, pitch: 1500).Hit(Voice.WoodBlock, pitch: 700, gain: 0.3f));

    /// <summary>The call before a result is announced.</summary>
    public static Sound ResultCall { get; } = new(0.9f, s => s.Notes(Voice.Bell, "5 3 1", beat: 0.14f).Reverb(0.25f));

    /// <summary>A motif of its own for each of a list of results, each under a second.</summary>
    public static IReadOnlyList<Sound> Motifs(int count, Voice voice) =>
        [.. Enumerable.Range(0, count).Select(n => new Sound(0.8f, s => s
            .Notes(voice, Motif(n), beat: 0.15f + (n % 3 * 0.03f))
            .Reverb(0.15f).Level(0.8f)))];

    /// <summary>Three notes of the scale that set one result apart from the others.</summary>
    private static string Motif(int n) => $"{Pentatonic[n % 8]} {Pentatonic[(n / 8 + n) % 8]} {Pentatonic[((n * 3) + 1) % 8]}";

    /// <summary>The table's effects, in the order of <see cref="GameSoundEffect"/>.</summary>
    public static IReadOnlyList<Sound?> Effects { get; } =
    [
        Bet, null, null, ChipWin, null, Jetton, Repeat, Double, Undo, Clear, Rules, Confirm, null, ChipFly, BetsOpen, BetsClosed,
    ];
}
