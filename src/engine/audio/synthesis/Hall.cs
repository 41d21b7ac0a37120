namespace Tramello.Engine;

/// <summary>Reverberation: damped echoes side by side, then smeared so that no single one stands out.</summary>
internal static class Hall
{
    private const float TailSeconds = 1.6f;
    private const float Brightness = 0.6f;
    private const float Smear = 0.6f;

    // In samples. Primes, so that the echoes never pile up on one pitch.
    private static readonly int[] EchoDelays = [1307, 1489, 1667, 1879, 2053, 2251];
    private static readonly int[] SmearDelays = [479, 211, 83];

    /// <summary>The hall's answer alone, longer than the dry sound by its tail.</summary>
    public static float[] Echo(float[] dry)
    {
        var wet = new float[dry.Length + Dsp.Samples(TailSeconds)];
        foreach (var delay in EchoDelays)
        {
            AddEchoes(dry, wet, delay);
        }

        foreach (var delay in SmearDelays)
        {
            Diffuse(wet, delay);
        }

        return wet;
    }

    private static void AddEchoes(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        var feedback = Dsp.Decay((float)Dsp.Samples(TailSeconds) / delay);
        var damped = 0f;
        for (var index = 0; index < wet.Length; index++)
        {
            ref var slot = ref line[index % delay];
            damped += (slot - damped) * Brightness;
            wet[index] += damped / 3;
            slot = (index < dry.Length ? dry[index] : 0) + (damped * feedback);
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var index = 0; index < samples.Length; index++)
        {
            ref var slot = ref line[index % delay];
            var fed = samples[index] + (slot * Smear);
            samples[index] = slot - (fed * Smear);
            slot = fed;
        }
    }
}
