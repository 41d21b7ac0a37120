namespace Korvani.Game.Common;

/// <summary>The sounds of cards and chips, which every table makes.</summary>
public static class TableSounds
{
    /// <summary>A card slides out of the shoe and lands.</summary>
    public static Sound Deal { get; } = new(0.45f, s => s
        .Whoosh(1500, 4200, length: 0.2f, gain: 0.45f).Hit(Voice.Card, at: 0.2f)
        .Hit(Voice.Drum, 0.26f, 170, 0.1f, 0.3f).Level(0.8f));

    public static Sound Flip { get; } =
        new(0.25f, s => s.Hit(Voice.Card, pitch: 3000).Hit(Voice.Card, at: 0.09f, pitch: 1700, gain: 0.8f).Level(0.7f));

    public static Sound Shuffle { get; } =
        new(1, s => s.Roll(Voice.Card, 26, length: 0.7f, slowing: 0.5f, rising: 1.4f).Hit(Voice.Tile, 0.8f, 600).Level(0.7f));

    public static Sound ChipSelect { get; } =
        new(0.14f, s => s.Hit(Voice.Chip, pitch: 2900).Hit(Voice.Tick, gain: 0.3f).Level(0.7f));

    public static Sound Stake { get; } = new(0.25f, s => s
        .Hit(Voice.Chip).Hit(Voice.Chip, 0.05f, 2750, gain: 0.7f).Hit(Voice.Chip, 0.085f, 2550, gain: 0.35f));

    /// <summary>Chips are pushed to the player.</summary>
    public static Sound ChipsWon { get; } = new(1.1f, s => s
        .Scatter(Voice.Chip, 16, length: 0.6f).Notes(Voice.Chime, "5 1' 3' 5'", beat: 0.09f, at: 0.1f, gain: 0.4f).Reverb(0.15f));

    /// <summary>Chips are swept off the table.</summary>
    public static Sound ChipsLost { get; } = new(0.55f, s => s
        .Whoosh(1800, 600, length: 0.45f, gain: 0.4f).Scatter(Voice.Chip, 7, length: 0.35f, pitch: 2000).Level(0.75f));

    /// <summary>One of a countdown's last seconds.</summary>
    public static Sound Tick { get; } = new(0.3f, s => s
        .Hit(Voice.WoodBlock, pitch: 1320).Hit(Voice.Marimba, pitch: 1320, gain: 0.5f).Reverb(0.15f).Level(0.8f));

    public static IReadOnlyList<Sound> All { get; } = [Deal, Flip, Shuffle, ChipSelect, Stake, ChipsWon, ChipsLost, Tick];
}
