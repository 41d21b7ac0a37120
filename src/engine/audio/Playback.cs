namespace Tramello.Engine;

/// <summary>One sounding of a clip. The main thread sets the controls, and the audio thread moves through the samples.</summary>
internal sealed class Playback(Sound sound)
{
    /// <summary>The most that the gain moves in one sample: a change takes 5 ms, which does not click.</summary>
    private const float GainSlew = 1f / (0.005f * Sound.SampleRate);

    private double position;
    private float? heardGain;

    public float Gain { get; set; }

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>Adds the next stretch to the output. False once there is nothing more to hear.</summary>
    public bool MixInto(Span<float> output)
    {
        if (sound.Samples is not { } samples)
        {
            return !IsStopped;
        }

        var halted = IsStopped || IsPaused;
        var wanted = halted ? 0 : Gain;
        var gain = heardGain ?? wanted;
        for (var index = 0; index < output.Length && position < samples.Length && !(halted && gain == 0); index++)
        {
            gain += Math.Clamp(wanted - gain, -GainSlew, GainSlew);
            var whole = (int)position;
            var sample = float.Lerp(samples[whole], samples[(whole + 1) % samples.Length], (float)(position - whole));
            output[index] += sample * gain / short.MaxValue;
            position = Loop ? (position + Pitch) % samples.Length : position + Pitch;
        }

        heardGain = gain;
        return position < samples.Length && !(IsStopped && gain == 0);
    }
}
