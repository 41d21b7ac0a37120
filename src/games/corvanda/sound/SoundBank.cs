/*
 * Turns one Band into a lookup from clip to Sound, so themes share the recipes while voices, key,
 * tempo and melodies come from the band. The constructor merges the loops, effects and fanfares,
 * then adds the win tunes. Recipes written here pass through Loop or Effect, which set the key
 * before the recipe runs and add reverb after it. SlotsSoundManager reads clips through the
 * indexer and enumerates the bank to preload them.
 */
using System.Collections;
using static Korvani.Game.Corvanda.GameSoundEffect;

namespace Korvani.Game.Corvanda;

/// <summary>The recipes of all the game's clips, as one theme's band plays them.</summary>
public sealed class SoundBank : IEnumerable<Sound>
{
    /// <summary>
    /// Layers must fill this length: the 32-step Arpeggios, Chords and BassLine play twice, an
    /// 8-step drum pattern eight times.
    /// </summary>
    private const int MelodyBeats = 64;
    private const string Arpeggios = "1 5 1' 5 3' 5 1' 5 | 6, 3 6 3 1' 3 6 3 | 2 6 2' 6 1' 6 5 6 | 5, 2 5 2 6 2 5 2";
    private const string Chords = "1+5 - - - - - - - | 6,+3 - - - - - - - | 2+6 - - - - - - - | 5,+2 - - - - - - -";
    private const string Suspense = "6, 3 6 3 1' 3 6 3 | 6, 3 6 3 2' 3 1' 3 | 5, 2 5 2 6 2 5 2 | 3 5 6 1' 2' 1' 6 5";
    private const string BassLine = "1 0 0 1 5, 0 1 0 | 6, 0 0 6, 3 0 6, 0 | 2 0 0 2 6, 0 2 0 | 5, 0 0 5, 2 0 5, 6,";

    /// <summary>The win tunes' lengths in seconds, which are also those of the count-up.</summary>
    private static readonly float[] WinTuneLengths = [1, 1.5f, 2, 2.5f, 3, 4, 5, 6, 8];

    private readonly Band band;
    private readonly Dictionary<GameSoundEffect, Sound> musicGameSound;

    public SoundBank(Band band)
    {
        // Must come first, because Music() reads the field at once for its tempo.
        this.band = band;
        // A clip listed in two tables makes this constructor throw.
        musicGameSound = new(Music().Concat(Effects()).Concat(Fanfares()));
        // Relies on Win1 to Win9 being consecutive: tier 0 gives Win1 at 1 second, tier 8 gives
        // Win9 at 8. A tenth length would land on End.
        foreach (var (tier, length) in WinTuneLengths.Index())
        {
            musicGameSound[Win1 + tier] = SlotSounds.WinTune(length, band.Strings, band.Key);
        }
    }

    /// <summary>
    /// Throws for a clip without a recipe, such as End.
    /// </summary>
    public Sound this[GameSoundEffect effect] => musicGameSound[effect];

    public IEnumerator<Sound> GetEnumerator() => musicGameSound.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// The free-game loop runs at 0.6 of the normal beat, so a 0.34-second beat becomes 0.204.
    /// Layers given beat * 2 need half as many steps: 16 pad steps fill the 32-beat jackpot loop.
    /// </summary>
    private Dictionary<GameSoundEffect, Sound> Music() => new()
    {
        [BgMusic] = Loop(MelodyBeats, band.Beat, (s, beat) => s
            .Notes(band.Singer, band.Melody, beat, gain: 0.55f)
            .Notes(band.Strings, Arpeggios, beat, gain: 0.5f, octave: -1, times: 2)
            .Notes(Voice.Pad, Chords, beat, gain: 0.16f, octave: -1, times: 2)
            .Beat(Voice.WoodBlock, "....x..x", beat, gain: 0.16f, times: 8)),
        [FreeBgMusic] = Loop(MelodyBeats, band.Beat * 0.6f, (s, beat) => s
            .Notes(band.Singer, band.FreeMelody, beat, gain: 0.5f)
            .Notes(band.Strings, band.FreeMelody, beat, gain: 0.5f)
            .Notes(Voice.Bass, BassLine, beat, gain: 0.7f, octave: -1, times: 2)
            .Beat(Voice.Drum, "X..xX.x.", beat, gain: 0.6f, times: 8)
            .Beat(Voice.Shaker, "xX", beat, gain: 0.14f, times: 32)),
        [JpBgMusic] = Loop(32, 0.2f, (s, beat) => s
            .Notes(Voice.Marimba, Suspense, beat, gain: 0.6f)
            .Notes(Voice.Pad, "6,+3 - - - 6,+3 - - - 5,+2 - - - 3,+5, - - -", beat * 2, gain: 0.2f)
            .Beat(Voice.Drum, "Xx......", beat, gain: 0.8f, times: 4)),
        [WaitEnterFreeGame] = Loop(16, 0.2f, (s, beat) => s
            .Notes(band.Strings, "1 3 5 1' 5 3 5 1' | 2 5 6 2' 6 5 6 2'", beat, gain: 0.6f)
            .Notes(Voice.Chime, "1'' 0 0 0 2'' 0 0 5'", beat * 2, gain: 0.25f)
            .Beat(Voice.Drum, "X.xxX.x.", beat, gain: 0.6f, times: 2)),
    };

    /// <summary>
    /// Hit times are matched to the note steps. In CoinPickFinish the fourth note starts at 3 ×
    /// 0.18 = 0.54 seconds, together with the cymbal; in EnterJp nine notes take 0.585 seconds,
    /// just before the hit at 0.6.
    /// </summary>
    private Dictionary<GameSoundEffect, Sound> Effects() => new()
    {
        [UIClick] = HouseSounds.Click,
        [Roll] = SlotSounds.ReelStop,
        [Luo] = Effect(1.4f, s => s.Hit(Voice.Drum, pitch: 120).Hit(band.Scatter)),
        [FlyFuIcon] = Effect(1.9f, s => s
            .Whoosh(500, 4000, length: 1.3f, gain: 0.35f)
            .Notes(Voice.Chime, "1' 2' 3' 5' 6' 1'' 2'' 3''", 0.14f, gain: 0.5f)
            .Scatter(Voice.Coin, 3, at: 1.45f, length: 0.2f)),
        [WinJp] = Effect(1.6f, s => s.Hit(Voice.Boom).Hit(band.Scatter).Scatter(Voice.Coin, 30, gain: 0.5f)),
        [EnterJp] = Effect(1.6f, s => s
            .Roll(Voice.Drum, 10, length: 0.6f, slowing: 0.5f, gain: 0.6f)
            .Notes(band.Strings, "1 2 3 5 6 1' 2' 3' 5'", 0.065f)
            .Hit(band.Scatter, at: 0.6f)),
        [CoinPickClick] = Effect(0.7f, s => s.Hit(Voice.Coin).Notes(Voice.Chime, "5' 6' 1''", 0.07f, at: 0.05f, gain: 0.5f)),
        [CoinPickFinish] = Effect(2, s => s.Notes(Voice.Bell, "1' 3' 5' 1''+5'", 0.18f).Hit(Voice.Cymbal, at: 0.54f, gain: 0.4f)),
    };

    private Dictionary<GameSoundEffect, Sound> Fanfares() => new()
    {
        [CoinPickWin1] = Fanfare("55 1' 55 1' | 2' 3' 5' - | 3'5' 6' 5'6' 1''+5' - - -", coins: 70),
        [CoinPickWin2] = Fanfare("55 1' - 2' | 3' - 2'3' 5' | 3'2' 1'+5' - - -", coins: 50),
        [CoinPickWin3] = Fanfare("35 6 1' - | 61' 2' 1'+3' - - -", coins: 35),
        [CoinPickWin4] = Fanfare("12 3 5 6 | 5+1' - - -", coins: 20),
        [WinFreeGame] =
            Effect(2, s => s.Roll(Voice.Bell, 14, length: 0.9f, gain: 0.4f).Hit(band.Scatter).Hit(band.Scatter, at: 0.9f)),
        [FreeWin] = Fanfare("1' 61' 5 35 | 6 56 1'+3 - - -", coins: 30),
    };

    /// <summary>
    /// Tune and coins must fit into 4 seconds: the longest tune, CoinPickWin1, has 15 steps of
    /// 0.22, or 3.3 seconds, and the coins end at 3.5.
    /// </summary>
    private Sound Fanfare(string tune, int coins) => Effect(4, s => s
        .Notes(Voice.Brass, tune, 0.22f, gain: 0.6f)
        .Notes(band.Strings, tune, 0.22f, gain: 0.6f)
        .Beat(Voice.Drum, "XxXxX.X.X", 0.22f, gain: 0.7f)
        .Hit(band.Scatter, gain: 0.7f)
        .Scatter(Voice.Coin, coins, at: 0.5f, length: 3, gain: 0.25f));

    private Sound Effect(float length, Action<Score> recipe) => new(length, s =>
    {
        recipe(s.Key(band.Key));
        s.Reverb();
    });

    /// <summary>
    /// The same beat sets the loop's length and reaches the recipe, so a tempo change keeps the two
    /// in step.
    /// </summary>
    private Sound Loop(int beats, float beat, Action<Score, float> recipe) => Sound.Loop(beats * beat, s =>
    {
        recipe(s.Key(band.Key), beat);
        s.Reverb(0.35f);
    });
}
