/*
 * Composes the solitaire's sounds as recipes on a score, grouped by the component that plays them.
 * The scene hands Board and CountDown, Jingles and Music to its components as arrays, so the order
 * within a group carries meaning and a new clip must not shift the others. Jingle and Piece wrap a
 * recipe with the common key and reverb.
 */
namespace Korvani.Game.Solitaire;

/// <summary>The solitaire's clips: the tiles on the board, the clock, the jingles and three quiet pieces of music.</summary>
public static class SolitaireSounds
{
    /// <summary>
    /// Used by the chime on the board, the jingles and the music, so that they stay in tune when
    /// they sound together.
    /// </summary>
    private const int Key = -3;

    /// <summary>The board's clips in <see cref="SolMahjong.SoundType"/> order.</summary>
    public static Sound[] Board { get; } =
    [
        new(1.4f, s => s.Roll(Voice.Tile, 18, length: 1.1f, slowing: 0.4f, rising: 1.2f).Level(0.6f)),
        new(0.25f, s => s.Hit(Voice.Tile, pitch: 900).Hit(Voice.WoodBlock, pitch: 1400, gain: 0.25f).Level(0.7f)),
        new(0.3f, s => s.Hit(Voice.Tile, pitch: 1150).Hit(Voice.WoodBlock, pitch: 1760, gain: 0.3f).Level(0.7f)),
        new(0.9f, s => s.Key(Key).Notes(Voice.Chime, "3' 5' 6' 1''", beat: 0.08f, gain: 0.5f).Reverb(0.3f)),
        new(0.45f, s => s.Hit(Voice.Tile, pitch: 760).Hit(Voice.Tile, at: 0.03f, pitch: 980, gain: 0.8f)
            .Hit(Voice.Marimba, at: 0.02f, pitch: 1320, gain: 0.2f).Reverb(0.15f).Level(0.8f)),
        HouseSounds.Click,
    ];

    /// <summary>The tick of the last seconds, then the time-up sound.</summary>
    public static Sound[] CountDown { get; } =
    [
        TableSounds.Tick,
        new(1.6f, s => s.Hit(Voice.Gong, pitch: 196, gain: 0.7f).Hit(Voice.WoodBlock, pitch: 880, gain: 0.4f).Reverb(0.3f)),
    ];

    /// <summary>Time-out and no-move, game over, level passed.</summary>
    public static Sound[] Jingles { get; } =
    [
        Jingle(1.6f, s => s.Notes(Voice.Marimba, "5 3 2 6, - -", beat: 0.18f, gain: 0.7f).Hit(Voice.Gong, at: 0.54f, pitch: 147, gain: 0.3f)),
        Jingle(2.2f, s => s.Notes(Voice.Flute, "3 2 1 6, 5, - - -", beat: 0.24f, gain: 0.6f)
            .Notes(Voice.Harp, "1+5 - - - 6,+3 - - -", beat: 0.24f, gain: 0.35f, octave: -1)),
        Jingle(2, s => s.Notes(Voice.Bell, "1' 2' 3' 5' 6' 1''+5' - -", beat: 0.12f, gain: 0.55f)
            .Notes(Voice.Harp, "1 3 5 1' 3' 5' 1''", beat: 0.06f, gain: 0.4f)
            .Hit(Voice.Cymbal, at: 0.6f, gain: 0.25f)),
    ];

    /// <summary>Three pieces for the board, calm enough to think over.</summary>
    public static Sound[] Music { get; } =
    [
        Piece(0.5f, s => s
            .Notes(Voice.Flute, "3 - 5 6 | 5 - 3 2 | 1 - 2 3 | 2 - - - | 3 - 5 6 | 1' - 6 5 | 3 - 2 1 | 1 - - -", 0.5f, gain: 0.45f)
            .Notes(Voice.Harp, "1 5 1' 5 6, 3 6 3 2 6 2' 6 5, 2 5 2", 0.5f, gain: 0.3f, octave: -1, times: 2)
            .Notes(Voice.Pad, "1+5 - - - - - - - 6,+3 - - - - - - -", 0.5f, gain: 0.12f, octave: -1, times: 2)),
        Piece(0.42f, s => s
            .Notes(Voice.Pluck, "6 1' 2' 3' | 2' 1' 6 - | 5 6 1' 2' | 1' 6 5 - | 3 5 6 1' | 6 5 3 2 | 3 5 3 2 | 1 - - -", 0.42f, gain: 0.4f)
            .Notes(Voice.Bass, "6, - 3 - | 5, - 2 - | 1 - 5, - | 6, - 3 - ", 0.84f, gain: 0.35f, octave: -1)
            .Beat(Voice.WoodBlock, "x...x..x", 0.42f, gain: 0.12f, times: 4)),
        Piece(0.55f, s => s
            .Notes(Voice.Marimba, "5 6 1' 6 | 5 3 2 3 | 5 - 3 2 | 1 - - - | 2 3 5 6 | 5 3 2 1 | 2 - 3 5 | 6 - - -", 0.55f, gain: 0.4f)
            .Notes(Voice.Bell, "1'' - - - - - - - 6' - - - - - - -", 0.55f, gain: 0.12f, times: 2)
            .Notes(Voice.Pad, "1+5 - - - 2+6 - - - 1+5 - - - 6,+3 - - -", 0.55f, gain: 0.12f, octave: -1, times: 2)),
    ];

    /// <summary>
    /// What the scene preloads; a new group has to be added here too. The list is put together anew
    /// at each reading.
    /// </summary>
    public static IEnumerable<Sound> All => [.. Board, .. CountDown, .. Jingles, .. Music];

    /// <summary>
    /// The length must outlast the notes: eight beats of 0.24 take 1.92 of the second jingle's 2.2
    /// seconds, and the rest is left to fade.
    /// </summary>
    private static Sound Jingle(float length, Action<Score> recipe) => new(length, s =>
    {
        recipe(s.Key(Key));
        s.Reverb(0.25f);
    });

    // Thirty-two beats each, to loop without a seam.
    private static Sound Piece(float beat, Action<Score> recipe) => Sound.Loop(32 * beat, s =>
    {
        // The beat given to Piece sets the length alone, so the recipe must repeat it and fill 32
        // beats in each voice. At 0.42 the loop lasts 13.44 seconds, which the bass fills with 16
        // steps of 0.84 and the wood block with 8 steps played 4 times. Bar lines take no time.
        recipe(s.Key(Key));
        s.Reverb(0.35f);
    });
}
