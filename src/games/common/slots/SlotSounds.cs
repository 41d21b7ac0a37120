namespace Korvani.Game.Common;

/// <summary>The sounds that every slot makes, and the recipe of their win tunes.</summary>
public static class SlotSounds
{
    private const float TuneBeat = 0.125f;
    private const int BeatsPerBar = 8;
    private const float BarLength = TuneBeat * BeatsPerBar;

    /// <summary>A win tune takes as many of these bars as it has room for; each climbs a little higher.</summary>
    private static readonly (string Tune, string Bass)[] Bars =
    [
        ("1 2 3 5 3 5 6 5", "1 0 5 0 1 0 5 0"),
        ("3 5 6 1' 6 1' 2' 1'", "6, 0 3 0 6, 0 3 0"),
        ("2' 1' 6 5 6 1' 2' 3'", "2 0 6 0 2 0 6 0"),
        ("5' 3' 2' 1' 2' 3' 5' 6'", "5, 0 2 0 5, 0 5 0"),
    ];

    public static Sound ReelStop { get; } =
        new(0.25f, s => s.Hit(Voice.Drum, pitch: 120).Hit(Voice.Tile, pitch: 900, gain: 0.6f));

    public static Sound GambleWin { get; } = new(1, s => s
        .Notes(Voice.Brass, "1 3 5 1'+3' - -", 0.09f, gain: 0.6f).Notes(Voice.Chime, "0 0 0 1''", 0.09f, gain: 0.5f)
        .Scatter(Voice.Coin, 8, at: 0.3f, length: 0.4f, gain: 0.3f).Reverb());

    public static Sound GambleLose { get; } = new(1, s => s
        .Notes(Voice.Marimba, "3 2 1 6,", 0.13f).Hit(Voice.Drum, at: 0.39f, gain: 0.7f).Reverb());

    /// <summary>
    /// A tune to count up a win to, of any length: a rising run over falling coins that ends on a chord. The longer it
    /// is, the more of the band joins in.
    /// </summary>
    public static Sound WinTune(float length, Voice lead, int key = 0) => new(length, score =>
    {
        var chordAt = length - Math.Min(length * 0.45f, 0.8f);
        var beats = Math.Max(1, (int)(chordAt / TuneBeat));
        score.Key(key);
        for (var bar = 0; bar * BeatsPerBar < beats; bar++)
        {
            PlayBar(score, lead, bar, Math.Min(BeatsPerBar, beats - bar * BeatsPerBar));
        }

        score.Notes(lead, "1+5+1'+3'", TuneBeat, at: beats * TuneBeat, gain: 0.6f)
            .Notes(Voice.Chime, "1''", TuneBeat, at: beats * TuneBeat, gain: 0.5f)
            .Scatter(Voice.Coin, beats * 2, length: chordAt, gain: 0.22f);
        if (length >= 3)
        {
            score.Hit(Voice.Gong, gain: 0.7f).Hit(Voice.Cymbal, at: beats * TuneBeat, gain: 0.4f);
        }

        score.Reverb(0.2f);
    });

    private static void PlayBar(Score score, Voice lead, int bar, int beats)
    {
        var (tune, bass) = Bars[bar % Bars.Length];
        var at = bar * BarLength;
        score.Notes(lead, FirstBeats(tune), TuneBeat, at);
        if (score.Length >= 2)
        {
            score.Notes(Voice.Bass, FirstBeats(bass), TuneBeat, at, gain: 0.7f, octave: -1);
        }

        if (score.Length >= 4)
        {
            score.Beat(Voice.Drum, "X.xxX.x."[..beats], TuneBeat, at, gain: 0.8f);
        }

        if (bar >= Bars.Length)
        {
            score.Notes(Voice.Brass, FirstBeats(tune), TuneBeat, at, gain: 0.35f);
        }

        string FirstBeats(string notes) => string.Join(' ', notes.Split(' ').Take(beats));
    }
}
