namespace Tramello.Engine;

/// <summary>
/// What a <see cref="Sound"/>'s recipe writes on. Times are seconds from the clip's start and pitches are hertz.
/// Gains only balance the parts against each other: the finished clip is brought to one peak level.
/// </summary>
public sealed class Score
{
    private const float EffectPeak = 0.7f;
    private const float LoopPeak = 0.28f;
    private const float LongestEndFade = 0.25f;
    private const float WeakBeat = 0.55f;

    private readonly float[] mix;
    private readonly bool seamless;
    private readonly Random random;
    private float peak;
    private float key = Notation.MiddleC;

    internal Score(float length, bool seamless)
    {
        Length = length;
        this.seamless = seamless;
        mix = new float[Dsp.Samples(length)];
        random = new Random(mix.Length);
        peak = seamless ? LoopPeak : EffectPeak;
    }

    public float Length { get; }

    /// <summary>One stroke or note, at the voice's own pitch and length unless they are given.</summary>
    public Score Hit(Voice voice, float at = 0, float? pitch = null, float? length = null, float gain = 1)
    {
        var note = new float[Dsp.Samples(length ?? voice.Length)];
        voice.Render(note, pitch ?? voice.Pitch, random);
        return Add(note, at, gain);
    }

    /// <summary>Moves the tunes that follow so many semitones from C.</summary>
    public Score Key(int semitones)
    {
        key = Notation.Transpose(Notation.MiddleC, semitones);
        return this;
    }

    /// <summary>
    /// A tune in numbered notation, one word a beat. 1 2 3 5 6 are the pentatonic scale (4 and 7 exist too); ' raises a note an
    /// octave and , lowers it; - holds the note before; 0 rests; 1+5 is a chord; 56 shares the beat; | is for the eye.
    /// </summary>
    public Score Notes(Voice voice, string tune, float beat, float at = 0, float gain = 1, int octave = 0, int times = 1)
    {
        var (notes, beats) = Notation.Read(tune);
        for (var time = 0; time < times; time++)
        {
            foreach (var note in notes)
            {
                var start = at + ((time * beats) + note.Start) * beat;
                var pitch = Notation.Transpose(key, note.Semitones + (octave * Notation.Octave));
                Hit(voice, start, pitch, voice.LengthWhenHeld(note.Beats * beat), gain);
            }
        }

        return this;
    }

    /// <summary>
    /// A rhythm, one character a beat: X is a strong stroke, x a weak one, a full stop a rest. Spaces are for the eye.
    /// </summary>
    public Score Beat(Voice voice, string rhythm, float beat, float at = 0, float? pitch = null, float gain = 1, int times = 1)
    {
        var strokes = rhythm.Replace(" ", "");
        for (var index = 0; index < strokes.Length * times; index++)
        {
            var stroke = strokes[index % strokes.Length];
            if (stroke != '.')
            {
                Hit(voice, at + (index * beat), pitch, gain: stroke == 'X' ? gain : gain * WeakBeat);
            }
        }

        return this;
    }

    /// <summary>Strokes at uneven times, pitches and strengths: a shower of coins, rattling dice, shuffled tiles.</summary>
    public Score Scatter(Voice voice, int count, float at = 0, float? length = null, float? pitch = null, float gain = 1)
    {
        var gap = (length ?? Length - at) / count;
        for (var index = 0; index < count; index++)
        {
            var start = at + (gap * (index + Between(0, 0.9f)));
            Hit(voice, start, (pitch ?? voice.Pitch) * Between(0.85f, 1.18f), gain: gain * Between(0.45f, 1));
        }

        return this;
    }

    /// <summary>
    /// A run of strokes: a drum roll, a ticking wheel. The last gap is <paramref name="slowing"/> times the first, and the last
    /// pitch <paramref name="rising"/> times the first.
    /// </summary>
    public Score Roll(
        Voice voice, int count, float at = 0, float? length = null, float slowing = 1, float rising = 1, float gain = 1)
    {
        var total = Enumerable.Range(0, count).Sum(index => Grown(slowing, index));
        var unit = (length ?? Length - at) / total;
        for (var index = 0; index < count; index++)
        {
            Hit(voice, at, voice.Pitch * Grown(rising, index), gain: gain * Between(0.8f, 1));
            at += unit * Grown(slowing, index);
        }

        return this;

        float Grown(float factor, int index) => MathF.Pow(factor, index / Math.Max(count - 1f, 1));
    }

    /// <summary>A tone that glides between two pitches: a pop, a bubble, a shot, a rising charge.</summary>
    public Score Sweep(float from, float to, float at = 0, float? length = null, float gain = 1) =>
        Hit(Voice.Glide(to / from), at, from, length ?? Length - at, gain);

    /// <summary>A swell of noise that glides between two pitches: a swipe, wind, water, a card through the air.</summary>
    public Score Whoosh(float from, float to, float at = 0, float? length = null, float gain = 1) =>
        Hit(Voice.Wind(to / from), at, from, length ?? Length - at, gain);

    /// <summary>Fades what has been written so far in over the first seconds and out over the last.</summary>
    public Score Fade(float rise = 0, float fall = 0)
    {
        Dsp.Envelope(mix, rise, fall);
        return this;
    }

    /// <summary>Puts what has been written so far in a hall: 0.15 is a touch, 0.5 a temple.</summary>
    public Score Reverb(float amount = 0.25f) => Add(Hall.Echo(mix), 0, amount);

    /// <summary>Makes the clip quieter (below 1) than others of its kind.</summary>
    public Score Level(float share)
    {
        peak = Math.Min(peak * share, 1);
        return this;
    }

    internal short[] Master()
    {
        if (!seamless)
        {
            Dsp.Envelope(mix, 0, Math.Min(Length / 5, LongestEndFade));
        }

        Dsp.Normalise(mix, peak);
        return Array.ConvertAll(mix, sample => (short)(sample * short.MaxValue));
    }

    private float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    private Score Add(ReadOnlySpan<float> samples, float at, float gain)
    {
        var start = Dsp.Samples(at);
        var count = seamless ? samples.Length : Math.Min(samples.Length, mix.Length - start);
        for (var index = 0; index < count; index++)
        {
            mix[(start + index) % mix.Length] += samples[index] * gain;
        }

        return this;
    }
}
