namespace Tramello.Engine;

/// <summary>A plain tone that slides away from its pitch as it fades.</summary>
/// <param name="Travel">The last pitch against the first.</param>
public sealed record GlidingVoice(float Pitch, float Length, float Travel) : Voice(Pitch, Length)
{
    private const float OctaveGain = 0.2f;

    private protected override void Synthesise(Span<float> note, float pitch, Random random)
    {
        var phase = 0f;
        for (var index = 0; index < note.Length; index++)
        {
            var progress = (float)index / note.Length;
            note[index] = (1 - (progress * progress)) * (MathF.Sin(phase) + (OctaveGain * MathF.Sin(2 * phase)));
            phase = (phase + Dsp.Step(pitch * MathF.Pow(Travel, progress))) % MathF.Tau;
        }
    }
}
