namespace Tramello.Engine;

/// <summary>
/// Lets through a band around a pitch that may move from sample to sample. Sharpness 1 is wide, 10 nearly a tone.
/// </summary>
internal struct BandFilter(float sharpness)
{
    private const float HighestPitch = 16000;

    private float bandState;
    private float lowState;

    public float Pass(float input, float pitch)
    {
        var warp = MathF.Tan(Dsp.Step(Math.Min(pitch, HighestPitch)) / 2);
        var band = (bandState + (warp * (input - lowState))) / (1 + (warp * (warp + (1 / sharpness))));
        bandState = (2 * band) - bandState;
        lowState += 2 * warp * band;
        return band / sharpness;
    }
}
