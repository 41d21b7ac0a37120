namespace Tramello.Engine;

/// <summary>A body that rings when hit: bells, gongs, drums, wood, coins.</summary>
/// <param name="Partials">Each one's multiple of the pitch, its strength, and the share of the note for which it rings.</param>
public sealed record StruckVoice(float Pitch, float Length, (float Ratio, float Gain, float Ring)[] Partials)
    : Voice(Pitch, Length)
{
    private const float KnockSeconds = 0.02f;
    private const float KnockPitchRatio = 3;

    /// <summary>How far sharp the note starts, as a share of its pitch, as a drum's skin does.</summary>
    public float Bend { get; init; }

    /// <summary>The strength of the beater's own noise.</summary>
    public float Knock { get; init; }

    private protected override void Synthesise(Span<float> note, float pitch, Random random)
    {
        foreach (var (ratio, gain, ring) in Partials)
        {
            Ring(note[..(int)(note.Length * ring)], pitch * ratio, gain);
        }

        var knock = note[..Math.Min(Dsp.Samples(KnockSeconds), note.Length)];
        var filter = new BandFilter(0.8f);
        for (var index = 0; index < knock.Length; index++)
        {
            var left = 1 - ((float)index / knock.Length);
            knock[index] += Knock * left * left * filter.Pass(Dsp.Noise(random), pitch * KnockPitchRatio);
        }
    }

    private void Ring(Span<float> note, float pitch, float gain)
    {
        if (pitch * (1 + Bend) >= Sound.SampleRate / 2f)
        {
            return;
        }

        var step = Dsp.Step(pitch);
        var decay = Dsp.Decay(note.Length);
        var settling = Dsp.Decay(note.Length / 2f);
        var bend = Bend;
        var phase = 0f;
        foreach (ref var sample in note)
        {
            sample += gain * MathF.Sin(phase);
            phase += step * (1 + bend);
            phase -= phase > MathF.Tau ? MathF.Tau : 0;
            gain *= decay;
            bend *= settling;
        }
    }
}
