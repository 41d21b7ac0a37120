namespace Tramello.Engine;

/// <summary>Sums everything that is sounding into one mono stream, which a host with an audio device pulls from.</summary>
public sealed class Mixer
{
    /// <summary>Above this level the sum is squeezed, so that many clips at once do not crackle.</summary>
    private const float Knee = 0.75f;

    private readonly List<Playback> sounding = [];

    /// <summary>Where channels send their sound. While it is null nothing is rendered or heard, and timing is the same.</summary>
    public static Mixer? Output { get; set; }

    /// <summary>Fills the buffer with the next samples, -1 to 1. Called on the audio thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (sounding)
        {
            for (var index = sounding.Count - 1; index >= 0; index--)
            {
                if (!sounding[index].MixInto(output))
                {
                    sounding.RemoveAt(index);
                }
            }
        }

        foreach (ref var sample in output)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0)
            {
                sample = MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
            }
        }
    }

    internal void Add(Playback playback)
    {
        lock (sounding)
        {
            sounding.Add(playback);
        }
    }
}
