namespace Tramello.Engine;

/// <summary>A string pulled near one end and let go: whole-numbered overtones, of which the higher die sooner.</summary>
/// <param name="Brightness">Each overtone's strength against the one below, 0 to 1.</param>
public sealed record PluckedVoice(float Pitch, float Length, float Brightness) : Voice(Pitch, Length)
{
    private const int Overtones = 14;
    private const float PluckPoint = 0.14f;
    private const float Stiffness = 0.0002f;
    private const float Damping = 0.3f;

    private protected override void Synthesise(Span<float> note, float pitch, Random random)
    {
        var partials = Enumerable.Range(1, Overtones).Select(number => (
            Ratio: number * (1 + (Stiffness * (number - 1) * number)),
            Gain: MathF.Sin(MathF.PI * number * PluckPoint) * MathF.Pow(Brightness, number) / number,
            Ring: 1 / (1 + (Damping * (number - 1)))));
        new StruckVoice(Pitch, Length, [.. partials]) { Knock = 0.12f * Brightness }.Render(note, pitch, random);
    }
}
