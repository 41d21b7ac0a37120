namespace Tramello.Engine;

/// <summary>A band of noise around the pitch: cards, cymbals, wind, explosions.</summary>
public sealed record NoiseVoice(float Pitch, float Length) : Voice(Pitch, Length)
{
    /// <summary>The share of the note spent growing; 0 is a sudden burst.</summary>
    public float Swell { get; init; }

    /// <summary>1 is a wide hiss, 10 nearly a whistle.</summary>
    public float Sharpness { get; init; } = 1;

    /// <summary>The last pitch against the first.</summary>
    public float Travel { get; init; } = 1;

    private protected override void Synthesise(Span<float> note, float pitch, Random random)
    {
        var filter = new BandFilter(Sharpness);
        for (var index = 0; index < note.Length; index++)
        {
            var progress = (float)index / note.Length;
            var strength = progress < Swell ? progress / Swell : (1 - progress) / (1 - Swell);
            var shaped = MathF.Pow(strength, Swell > 0 ? 2 : 4);
            note[index] = shaped * filter.Pass(Dsp.Noise(random), pitch * MathF.Pow(Travel, progress));
        }
    }
}
