namespace Tramello.Engine;

/// <summary>A blown or bowed instrument, which sounds for as long as its note is held.</summary>
/// <param name="Harmonics">The strengths of the pitch and of its multiples.</param>
public sealed record HeldVoice(float Pitch, float Length, float[] Harmonics) : Voice(Pitch, Length)
{
    private const float VibratoRate = 5.4f;
    private const float VibratoOnsetSeconds = 0.3f;

    /// <summary>Seconds to reach full strength.</summary>
    public float Rise { get; init; } = 0.02f;

    /// <summary>Seconds to die away after the note.</summary>
    public float Fall { get; init; } = 0.05f;

    /// <summary>The pitch's waver, as a share of it.</summary>
    public float Vibrato { get; init; }

    /// <summary>How far a second player is out of tune, as a share of the pitch.</summary>
    public float Chorus { get; init; }

    /// <summary>The strength of the air's hiss.</summary>
    public float Breath { get; init; }

    internal override float LengthWhenHeld(float seconds) => seconds + Fall;

    private protected override void Synthesise(Span<float> note, float pitch, Random random)
    {
        Play(note, pitch, 1);
        if (Chorus > 0)
        {
            Play(note, pitch * (1 + Chorus), 0.5f);
        }

        var filter = new BandFilter(4);
        for (var index = 0; Breath > 0 && index < note.Length; index++)
        {
            note[index] += Breath * filter.Pass(Dsp.Noise(random), pitch * 2);
        }

        Dsp.Envelope(note, Rise, Fall);
    }

    private void Play(Span<float> note, float pitch, float gain)
    {
        var harmonics = Math.Min(Harmonics.Length, (int)(Sound.SampleRate / 2f / pitch));
        var phase = 0f;
        for (var index = 0; index < note.Length; index++)
        {
            for (var harmonic = 0; harmonic < harmonics; harmonic++)
            {
                note[index] += gain * Harmonics[harmonic] * MathF.Sin(phase * (harmonic + 1));
            }

            var depth = Vibrato * Math.Min(1, index / (VibratoOnsetSeconds * Sound.SampleRate));
            phase += Dsp.Step(pitch) * (1 + (depth * MathF.Sin(Dsp.Step(VibratoRate) * index)));
            phase -= phase > MathF.Tau ? MathF.Tau : 0;
        }
    }
}
