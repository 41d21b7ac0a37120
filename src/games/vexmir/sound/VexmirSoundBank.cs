/*
 * Gathers the game's clips, some taken ready-made from shared sounds and the others composed from
 * note strings and hit patterns. The constructor stores the voices and the key, then fills two
 * dictionaries and an array once, and the indexers only look clips up. Effect and Loop wrap the
 * recipes, setting the key before a recipe and the reverb after it. VexmirGameSound hands the
 * whole bank to the preload.
 */
using System.Collections;

namespace Korvani.Game.Vexmir;

/// <summary>The recipes of all 50 clips, as one theme's lead voice plays them in its key. Their lengths are timing.</summary>
public sealed class VexmirSoundBank : IEnumerable<Sound>
{
    /// <summary>From 0.6 s for the smallest win to 8 s for the largest.</summary>
    private static readonly float[] WinTuneLengths =
    [
        0.6f, 0.8f, 1, 1.2f, 1.4f, 1.6f, 1.8f, 2, 2.2f, 2.4f, 2.6f, 2.8f, 3, 3.3f,
        3.6f, 3.9f, 4.2f, 4.5f, 4.8f, 5.1f, 5.4f, 5.7f, 6, 6.4f, 6.8f, 7.2f, 7.6f, 8,
    ];

    /// <summary>Shorter than the 0.42 s between two reels' landings, or the channel would drop the next tone.</summary>
    private const float ReelToneSeconds = 0.34f;

    /// <summary>
    /// Loop multiplies its beat count by this, so 32 beats last 7.68 s and 64 last 15.36 s; notes
    /// and loop ends move together.
    /// </summary>
    private const float MusicBeat = 0.24f;

    /// <summary>
    /// Shared by the reel and the bet clips, with one entry for each of their five members.
    /// </summary>
    private static readonly string[] ReelTones = ["1'", "2'", "3'", "5'", "6'"];

    private readonly Voice lead;
    private readonly Voice colour;
    private readonly int key;
    private readonly Dictionary<VexmirGeneralSoundEffect, Sound> general;
    private readonly Dictionary<ButtonSoundEffect, Sound> buttons;
    /// <summary>
    /// Indexed by the value of GameSoundEffect, so WinTuneLengths must keep that enum's order and
    /// count: Wintunes15 has value 2 and gets 1 s.
    /// </summary>
    private readonly Sound[] tunes;

    /// <param name="lead">Carries the tunes.</param>
    /// <param name="colour">Rings over the scatter and the big wins.</param>
    public VexmirSoundBank(Voice lead, Voice colour, int key)
    {
        (this.lead, this.colour, this.key) = (lead, colour, key);
        // The recipes read lead, colour and key from the fields, so those are set first.
        general = General();
        buttons = Buttons();
        tunes = [.. WinTuneLengths.Select(length => SlotSounds.WinTune(length, lead, key))];
    }

    public Sound this[VexmirGeneralSoundEffect clip] => general[clip];

    public Sound this[ButtonSoundEffect clip] => buttons[clip];

    public Sound this[GameSoundEffect tune] => tunes[(int)tune];

    /// <summary>
    /// Goes through the enum members, not the dictionaries, so a member without a clip throws
    /// KeyNotFoundException here as well as on lookup.
    /// </summary>
    public IEnumerator<Sound> GetEnumerator() =>
        Enum.GetValues<VexmirGeneralSoundEffect>().Select(clip => this[clip])
            .Concat(Enum.GetValues<ButtonSoundEffect>().Select(clip => this[clip]))
            .Concat(tunes).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// In Snd_Trigger the lead enters with the second hit at 0.9 s; its six steps of 0.12 s end at
    /// 1.62 s, inside the clip's 2 s.
    /// </summary>
    private Dictionary<VexmirGeneralSoundEffect, Sound> General() => new()
    {
        [VexmirGeneralSoundEffect.Reel_Click] = SlotSounds.ReelStop,
        [VexmirGeneralSoundEffect.GambleWin] = SlotSounds.GambleWin,
        [VexmirGeneralSoundEffect.GambleLose] = SlotSounds.GambleLose,
        [VexmirGeneralSoundEffect.Snd_Trigger] = Effect(2, s => s
            .Roll(Voice.Bell, 12, length: 0.8f, gain: 0.4f).Hit(colour, at: 0.1f).Hit(colour, at: 0.9f)
            .Notes(lead, "1 3 5 1' 3' 5'", 0.12f, at: 0.9f, gain: 0.6f)),
    };

    /// <summary>
    /// The parts of a loop must each fill its beat count. Snd_SL has four bars of eight steps and
    /// an eight-step wood block pattern played four times, both 32.
    /// </summary>
    private Dictionary<ButtonSoundEffect, Sound> Buttons()
    {
        var clips = new Dictionary<ButtonSoundEffect, Sound>
        {
            [ButtonSoundEffect.Snd_SL] = Loop(32, s => s
                .Notes(lead, "1 3 5 1' 5 3 5 1' | 2 5 6 2' 6 5 6 2' | 3 5 1' 3' 1' 5 1' 3' | 2 5 6 2' 6 5 2 5", MusicBeat)
                .Notes(Voice.Pad, "1+5 - - - - - - - | 2+6 - - - - - - - | 3+1' - - - - - - - | 5,+2 - - - - - - -",
                    MusicBeat, gain: 0.2f, octave: -1)
                .Beat(Voice.WoodBlock, "x...x.x.", MusicBeat, gain: 0.3f, times: 4)),
            [ButtonSoundEffect.Snd_End] = Effect(1.5f, s => s
                .Notes(Voice.Brass, "5 1' 3' 5'+1'' - -", 0.12f, gain: 0.6f).Notes(lead, "5 1' 3' 5'", 0.12f)
                .Hit(Voice.Cymbal, at: 0.36f, gain: 0.3f)),
            [ButtonSoundEffect.Snd_FG1] = Loop(64, s => s
                .Notes(lead, "1' 1' 5 6 1' - 3' 2' | 1' 6 1' 6 3 - 5 6 | 2' 2' 6 1' 2' - 3' 2' | 1' 6 5 6 5 - 0 0 | " +
                    "3' 3' 2' 3' 5' - 3' 2' | 1' 2' 1' 6 1' - 6 5 | 6 1' 2' 3' 2' 1' 6 1' | 2' - 5 - 5 6 5 0", MusicBeat)
                .Notes(Voice.Bass, "1 0 5, 0 1 0 5, 0 | 6, 0 3 0 6, 0 3 0 | 2 0 6, 0 2 0 6, 0 | 5, 0 2 0 5, 0 2 0",
                    MusicBeat, gain: 0.7f, octave: -1, times: 2)
                .Beat(Voice.Drum, "X..xX.x.", MusicBeat, gain: 0.5f, times: 8)),
            [ButtonSoundEffect.Snd_FG2] = Loop(64, s => s
                .Notes(lead, "3 5 6 - 5 3 2 3 | 5 - 3 - 2 1 6, - | 1 2 3 5 6 5 3 2 | 3 - - - 0 0 0 0 | " +
                    "6 1' 2' - 1' 6 5 6 | 1' - 6 - 5 3 2 - | 3 5 6 1' 6 5 3 5 | 1 - - - 0 0 0 0", MusicBeat)
                .Notes(Voice.Pad, "1+5 - - - - - - - | 6,+3 - - - - - - - | 2+6 - - - - - - - | 5,+2 - - - - - - -",
                    MusicBeat, gain: 0.18f, octave: -1, times: 2)
                .Beat(Voice.Shaker, "xX", MusicBeat, gain: 0.14f, times: 32)),
            [ButtonSoundEffect.March1] = March(9),
            [ButtonSoundEffect.March2] = March(7),
            [ButtonSoundEffect.March3] = March(5),
            [ButtonSoundEffect.Button_Start] = HouseSounds.Click,
        };
        foreach (var (index, tone) in ReelTones.Index())
        {
            // Needs Reel1 to Reel5 to stay consecutive in the enum: index 3 gives Reel4 the tone
            // 5'. The bet clips below rely on the same.
            clips[ButtonSoundEffect.Reel1 + index] = Effect(ReelToneSeconds, s => s.Notes(Voice.Bell, tone, 0.1f, gain: 0.8f));
        }

        foreach (var index in Enumerable.Range(0, 5))
        {
            clips[ButtonSoundEffect.Bet1 + index] =
                Effect(0.3f, s => s.Notes(Voice.Chime, ReelTones[index], 0.08f).Hit(Voice.Coin, gain: 0.4f));
        }

        return clips;
    }

    /// <summary>A coin shower's fanfare: the longer it is, the more often its phrase comes round.</summary>
    private Sound March(float length) => Effect(length, s =>
    {
        // A phrase starts only if its 2 s slot fits: 9 s gives starts at 0, 2, 4 and 6, while 5 s
        // gives only two. Its eight steps take 1.6 s, which leaves a gap of 0.4 s.
        for (var at = 0f; at + 2 <= length; at += 2)
        {
            s.Notes(Voice.Brass, "1' 5 1' 3' 5' - 3' 5'", 0.2f, at: at, gain: 0.55f)
                .Notes(lead, "1' 5 1' 3' 5' - 3' 5'", 0.2f, at: at)
                .Beat(Voice.Drum, "X.x.X.xx", 0.2f, at: at, gain: 0.6f);
        }

        // Eight coins per second of length, so 72 for 9 s, over a span half a second shorter than
        // the clip.
        s.Hit(colour, gain: 0.6f).Scatter(Voice.Coin, (int)(length * 8), length: length - 0.5f, gain: 0.25f);
    });

    private Sound Effect(float length, Action<Score> recipe) => new(length, s =>
    {
        recipe(s.Key(key));
        s.Reverb();
    });

    private Sound Loop(int beats, Action<Score> recipe) => Sound.Loop(beats * MusicBeat, s =>
    {
        recipe(s.Key(key));
        s.Reverb(0.3f);
    });
}
