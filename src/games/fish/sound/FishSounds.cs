/*
 * Builds the game's sounds in code, as scores of notes, hits and whooshes, and lists them by
 * effect. Loop takes its length in beats and Effect in seconds; both run the recipe and then add
 * reverb. The click alone skips them and comes ready-made from HouseSounds. The table is filled
 * once by its static initializer, so callers share the same Sound objects.
 */
using static Korvani.Game.Fish.GameSoundEffect;

namespace Korvani.Game.Fish;

/// <summary>The room's eleven clips: three loops of music, the big-fish call and the effects.</summary>
public static class FishSounds
{
    private const float Beat = 0.25f;
    /// <summary>
    /// Counting each mark between spaces as one step, bar signs apart, this tune has 32 steps. At
    /// two beats a step they fill the loop's 64 beats, so an edit must keep the count for the tune
    /// to end with the other voices.
    /// </summary>
    private const string SeaTune = "5 6 1' 2' 3' - 2' 1' | 6 - 5 6 1' - - - | 3' 5' 3' 2' 1' - 6 1' | 2' - 1' 6 5 - - -";
    /// <summary>
    /// This also has 32 steps but is played at one beat a step, so the loop repeats it twice to
    /// reach 64.
    /// </summary>
    private const string SeaBass = "1 0 5, 0 6, 0 3, 0 | 5, 0 1 0 5, 0 5, 0 | 1 0 5, 0 6, 0 3, 0 | 2, 0 5, 0 1 0 0 0";
    private const string TideTune = "6, 1 2 3 6 - 5 3 | 2 3 5 6 1' - 6 5 | 6, 1 2 3 6 - 1' 2' | 3' 2' 1' 6 5 - 6 -";

    public static IReadOnlyDictionary<GameSoundEffect, Sound> All { get; } = new Dictionary<GameSoundEffect, Sound>
    {
        [BgMusic_Scene1] = Loop(64, Beat, (s, beat) => s
            .Notes(Voice.Flute, SeaTune, beat * 2, gain: 0.45f)
            .Notes(Voice.Harp, "1 3 5 3 6, 1 3 1 | 5, 6, 1 6, 5, 6, 2 6, | 1 3 5 3 6, 1 3 1 | 2, 5, 6, 5, 5, 6, 2 5,", beat, gain: 0.35f, times: 2)
            .Notes(Voice.Bass, SeaBass, beat, gain: 0.55f, octave: -1, times: 2)
            .Beat(Voice.Shaker, "..x...x.", beat, gain: 0.1f, times: 8)),
        [YuChao] = Loop(32, 0.18f, (s, beat) => s
            .Whoosh(300, 1800, length: beat * 32, gain: 0.18f)
            .Roll(Voice.Drum, 16, length: beat * 8, gain: 0.45f)
            .Notes(Voice.Marimba, "6, 1 2 3 6 3 2 1 | 6, 1 2 3 6' 3' 2' 1'", beat * 2, gain: 0.5f)
            .Beat(Voice.Drum, "X.x.X.x.", beat, gain: 0.6f, times: 4)),
        [BgMusic_FishPrelude] = Loop(64, 0.2f, (s, beat) => s
            .Notes(Voice.Pluck, TideTune, beat * 2, gain: 0.5f)
            .Notes(Voice.Bass, "6, 0 6, 3 6, 0 5, 0 | 2 0 2 6, 2 0 3 0 | 6, 0 6, 3 6, 0 5, 0 | 3 0 3 6, 6, 0 0 0", beat, gain: 0.6f, octave: -1, times: 2)
            .Beat(Voice.Drum, "X..xX.x.", beat, gain: 0.55f, times: 8)
            .Beat(Voice.Shaker, "xX", beat, gain: 0.12f, times: 32)),
        [BigFish_Occur] = Effect(3.2f, s => s
            .Hit(Voice.Gong, pitch: 98, gain: 0.8f)
            .Roll(Voice.Drum, 12, at: 0.3f, length: 1.4f, gain: 0.5f)
            .Notes(Voice.Brass, "6, 3 6 1' 3' - - -", 0.2f, at: 0.6f, gain: 0.5f)),
        [NormalFish_Win] = Effect(0.6f, s => s.Hit(Voice.Coin, gain: 0.6f).Notes(Voice.Chime, "5' 1''", 0.06f, at: 0.04f, gain: 0.4f)),
        [BigFish_Win] = Effect(2.6f, s => s
            .Notes(Voice.Brass, "1' 3' 5' 1''+5' - - -", 0.16f, gain: 0.55f)
            .Hit(Voice.Cymbal, at: 0.48f, gain: 0.35f)
            .Scatter(Voice.Coin, 24, at: 0.3f, length: 1.8f, gain: 0.3f)),
        [fish_Die1] = Effect(0.5f, s => s.Whoosh(1200, 300, length: 0.35f, gain: 0.3f)),
        [fish_Die2] = Effect(0.5f, s => s.Hit(Voice.WoodBlock, gain: 0.5f).Whoosh(900, 200, length: 0.3f, gain: 0.25f)),
        [UI_Click] = HouseSounds.Click,
        [Tip_FishOccur] = Effect(1.2f, s => s.Notes(Voice.Bell, "6 3' 6'", 0.14f, gain: 0.55f)),
        [Bullet] = Effect(0.22f, s => s.Whoosh(2600, 700, length: 0.16f, gain: 0.28f).Hit(Voice.Tick, gain: 0.25f)),
    };

    /// <summary>
    /// Nothing here fits the length to the recipe. The big-fish call, for example, starts its brass
    /// at 0.6 s and plays 8 steps of 0.2 s, ending at 2.2 s of its 3.2 s.
    /// </summary>
    private static Sound Effect(float length, Action<Score> recipe) => new(length, s =>
    {
        recipe(s);
        s.Reverb(0.2f);
    });

    /// <summary>
    /// The length is beats times beat: 64 beats of 0.25 s make 16 s. The recipe gets the same beat,
    /// so a change of tempo moves notes and length together.
    /// </summary>
    private static Sound Loop(int beats, float beat, Action<Score, float> recipe) => Sound.Loop(beats * beat, s =>
    {
        recipe(s, beat);
        s.Reverb(0.3f);
    });
}
