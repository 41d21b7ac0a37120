namespace Tramello.Engine;

/// <summary>The arithmetic that the synthesiser's parts share.</summary>
internal static class Dsp
{
    /// <summary>How many time constants a decay needs to become inaudible (60 dB).</summary>
    private const float DecayToSilence = 6.9f;

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Sound.SampleRate);

    /// <summary>A pitch as radians per sample.</summary>
    public static float Step(float pitch) => MathF.Tau * pitch / Sound.SampleRate;

    /// <summary>The factor per sample that dies away over so many samples.</summary>
    public static float Decay(float samples) => MathF.Exp(-DecayToSilence / samples);

    public static float Noise(Random random) => (random.NextSingle() * 2) - 1;

    public static void Envelope(Span<float> samples, float riseSeconds, float fallSeconds)
    {
        var rise = Math.Min(Samples(riseSeconds), samples.Length);
        var fall = Math.Min(Samples(fallSeconds), samples.Length);
        for (var index = 0; index < rise; index++)
        {
            samples[index] *= (float)index / rise;
        }

        for (var index = 0; index < fall; index++)
        {
            samples[^(index + 1)] *= (float)index / fall;
        }
    }

    public static void Normalise(Span<float> samples, float peak)
    {
        var loudest = 1e-9f;
        foreach (var sample in samples)
        {
            loudest = Math.Max(loudest, Math.Abs(sample));
        }

        foreach (ref var sample in samples)
        {
            sample *= peak / loudest;
        }
    }
}
