/*
 * Builds all of a title's clips in the constructor, as three lists that SylvaroSound indexes
 * directly. The general and button lists are addressed by casting GeneralSoundEffect and
 * ButtonSoundEffect to int, so their order must match those enums; the win list goes by tune
 * number. Effect wraps the recipes written here in the band's key and a reverb, and March composes
 * the longer pieces. Enumerating the object yields all three lists, which is how SylvaroSound
 * preloads them.
 */
using System.Collections;

namespace Korvani.Game.Sylvaro;

/// <summary>The recipes of the game's three clip lists, as a title's band plays them. Their lengths set the game's pace.</summary>
public sealed class SylvaroClips : IEnumerable<Sound>
{
    private const float SpecialSeconds = 2;
    private const float ClickSeconds = 0.12f;
    private const float ToneSeconds = 0.6f;
    private const float MarchPhraseSeconds = 4;
    private const int MarchPhraseBeats = 16;
    private const float MarchEndSeconds = 1;

    /// <summary>The marches, from the longest.</summary>
    private static readonly float[] MarchSeconds = [10, 8, 6];

    /// <summary>
    /// Tune, answer and bass each hold sixteen steps, counting the dashes and zeros, to match
    /// MarchPhraseBeats. A different count would put them out of step with each other and with the
    /// next phrase.
    /// </summary>
    private const string MarchTune = "1 1 5, 1 3 3 1 3 | 5 - 3 1 5 - - -";
    private const string MarchAnswer = "6 6 5 3 6 6 5 3 | 2 3 5 - 1 - - -";
    private const string MarchBass = "1 0 5, 0 1 0 5, 0 | 4, 0 1 0 5, 0 1 0";

    /// <summary>The rising tones of the scatter, reel by reel, and of the multiplier, step by step.</summary>
    private static readonly string[] Tones = ["1'", "2'", "3'", "5'", "6'"];

    public SylvaroClips(SylvaroBand band)
    {
        // The key is set before the recipe adds its notes, and the reverb comes after them. The
        // ready-made house and slot sounds in the lists do not pass through here.
        Sound Effect(float length, Action<Score> recipe) => new(length, score =>
        {
            recipe(score.Key(band.Key));
            score.Reverb();
        });

        // Eight entries in the order of GeneralSoundEffect, from CashIn at 0 to Vexmir at 7.
        musicGameGeneralSound =
        [
            Effect(0.8f, s => s.Scatter(Voice.Coin, 6, length: 0.5f, gain: 0.5f)),
            Effect(0.5f, s => s.Hit(Voice.Coin).Hit(Voice.Coin, at: 0.08f, gain: 0.6f)),
            Effect(0.6f, s => s.Hit(Voice.Card).Notes(Voice.Chime, "5' 1''", 0.1f, at: 0.1f, gain: 0.5f)),
            SlotSounds.ReelStop,
            Effect(SpecialSeconds, s => s.Hit(Voice.Drum, pitch: 120).Hit(band.Scatter)
                .Notes(band.Lead, "1 3 5 1' 3' 5'", 0.09f, at: 0.1f, gain: 0.6f).Notes(Voice.Chime, "1''", 0.1f, at: 0.7f)),
            SlotSounds.GambleWin,
            SlotSounds.GambleLose,
            Effect(SpecialSeconds, s => s.Hit(Voice.Gong, gain: 0.6f).Hit(band.Scatter, at: 0.15f)
                .Notes(Voice.Brass, "5, 1 3 5 - 1'+3'", 0.12f, at: 0.2f, gain: 0.55f)),
        ];
        musicGameWinSound = [.. Enumerable.Range(0, WinTunes.Count).Select(tune => SlotSounds.WinTune(WinTunes.Seconds(tune), band.Lead, band.Key))];
        // Five reel tones take 0 to 4, the marches 5 to 7, the click 8 and the multiplier steps 9
        // to 13, as in ButtonSoundEffect. This relies on five reels: more would run past Tones,
        // and any other number would shift the later clips.
        musicGameButtonSound =
        [
            .. Enumerable.Range(0, ReelStrips.Reels).Select(reel => Effect(ToneSeconds, s => s
                .Hit(Voice.Drum, pitch: 120, gain: 0.7f).Notes(band.Scatter, Tones[reel], 0.1f))),
            .. MarchSeconds.Select(length => Effect(length, s => March(s, band, length))),
            HouseSounds.Click,
            .. Enumerable.Range(0, 5).Select(step => Effect(ClickSeconds, s =>
                s.Hit(Voice.Tick).Notes(Voice.Chime, Tones[step], 0.05f, gain: 0.5f))),
        ];
    }

    public IReadOnlyList<Sound> musicGameGeneralSound { get; }

    public IReadOnlyList<Sound> musicGameWinSound { get; }

    public IReadOnlyList<Sound> musicGameButtonSound { get; }

    public IEnumerator<Sound> GetEnumerator() =>
        musicGameGeneralSound.Concat(musicGameWinSound).Concat(musicGameButtonSound).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Whole phrases of a march, call and answer in turn, at the pace that ends them a second before the clip.</summary>
    private static void March(Score score, SylvaroBand band, float length)
    {
        // Rounds to whole phrases, at least one, and then stretches the beat to fit. Ten seconds
        // give 9 / 4, so two phrases at 9 / 32 = 0.28 seconds a beat; six give 5 / 4, so one
        // phrase at 5 / 16 = 0.31.
        var phrases = Math.Max(1, (int)MathF.Round((length - MarchEndSeconds) / MarchPhraseSeconds));
        var beat = (length - MarchEndSeconds) / (phrases * MarchPhraseBeats);
        for (var phrase = 0; phrase < phrases; phrase++)
        {
            // Even phrases play the call and odd ones the answer, so a march of one phrase has
            // only the call.
            var (at, tune) = (phrase * MarchPhraseBeats * beat, phrase % 2 == 0 ? MarchTune : MarchAnswer);
            score.Notes(band.Lead, tune, beat, at, gain: 0.6f)
                .Notes(Voice.Brass, tune, beat, at, gain: 0.3f)
                .Notes(Voice.Bass, MarchBass, beat, at, gain: 0.6f, octave: -1)
                .Beat(Voice.Drum, "X.x.X.xx", beat, at, gain: 0.7f, times: 2);
        }

        // The coins, six for each second of the clip, are spread up to this point; the closing
        // chord and cymbal start on it and have the last second to ring.
        var end = length - MarchEndSeconds;
        score.Scatter(Voice.Coin, (int)(length * 6), length: end, gain: 0.25f)
            .Notes(Voice.Brass, "1+5+1'", beat, at: end, gain: 0.6f)
            .Hit(Voice.Cymbal, at: end, gain: 0.4f);
    }
}
