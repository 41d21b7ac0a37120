namespace Korvani.Game.Holdem;

/// <summary>The hold'em table's nine sounds, in the order of <see cref="TexasPoker.GameSoundEffect"/>.</summary>
public static class HoldemSounds
{
    /// <summary>Chips are pushed forward as a bet.</summary>
    public static Sound Bet { get; } = new(0.35f, s => s
        .Hit(Voice.Chip, pitch: 2700).Hit(Voice.Chip, 0.05f, 2450, gain: 0.75f).Hit(Voice.Chip, 0.1f, 2900, gain: 0.45f).Level(0.85f));

    /// <summary>The own turn begins: a rising call on a bell.</summary>
    public static Sound CountDownStart { get; } = new(0.7f, s => s
        .Notes(Voice.Bell, "3 5 1'", beat: 0.1f, gain: 0.7f).Hit(Voice.WoodBlock, 0.02f, 990, gain: 0.4f).Reverb(0.2f).Level(0.8f));

    /// <summary>Chips slide into the pot or out to a winner.</summary>
    public static Sound Win { get; } = new(0.6f, s => s
        .Whoosh(900, 2600, length: 0.25f, gain: 0.3f).Scatter(Voice.Chip, 9, at: 0.08f, length: 0.4f).Level(0.8f));

    /// <summary>A common card is turned up.</summary>
    public static Sound DealCard { get; } = new(0.35f, s => s
        .Whoosh(1800, 4200, length: 0.14f, gain: 0.35f).Hit(Voice.Card, 0.14f, 2600).Level(0.8f));

    /// <summary>The common cards are gathered in.</summary>
    public static Sound FoldCard { get; } = new(0.3f, s => s
        .Whoosh(3600, 1200, length: 0.2f, gain: 0.35f).Hit(Voice.Card, 0.18f, 1700, gain: 0.7f).Level(0.75f));

    /// <summary>Two knocks on the felt: a check, or cards given up.</summary>
    public static Sound Check { get; } = new(0.4f, s => s
        .Hit(Voice.Drum, pitch: 160, gain: 0.7f).Hit(Voice.WoodBlock, 0.12f, 520, gain: 0.6f).Level(0.8f));

    /// <summary>The raise amount steps.</summary>
    public static Sound RaiseScroll { get; } = new(0.12f, s => s.Hit(Voice.Tick, pitch: 2200, gain: 0.6f).Hit(Voice.Chip, 0.02f, 3100, gain: 0.3f));

    public static Sound UIClick { get; } = new(0.15f, s => s.Hit(Voice.WoodBlock, pitch: 1400, gain: 0.6f).Hit(Voice.Tick, gain: 0.3f));

    public static Sound Error { get; } = new(0.45f, s => s.Notes(Voice.Marimba, "3 1", beat: 0.14f, octave: -1, gain: 0.8f).Reverb(0.1f));

    /// <summary>By <see cref="TexasPoker.GameSoundEffect"/>.</summary>
    public static IReadOnlyList<Sound> All { get; } = [Bet, CountDownStart, Win, DealCard, FoldCard, Check, RaiseScroll, UIClick, Error];
}
