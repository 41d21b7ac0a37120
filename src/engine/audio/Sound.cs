namespace Tramello.Engine;

/// <summary>
/// A clip of a stated length, made from a recipe when it is first needed. Keep each in a static field:
/// <code>
/// public static readonly Sound Win =
///     new(1.5f, s => s.Notes(Voice.Pluck, "1 2 3 5 6 1'", beat: 0.08f).Hit(Voice.Gong, at: 0.4f));
/// </code>
/// </summary>
public sealed class Sound(float length, Action<Score> recipe)
{
    public const int SampleRate = 44100;

    private Task<short[]>? rendering;

    /// <summary>In seconds. Whatever the recipe leaves ringing after that is faded out.</summary>
    public float Length { get; } = length;

    /// <summary>What rings past the end is heard at the beginning, so that the clip repeats without a seam.</summary>
    public bool IsSeamless { get; private init; }

    /// <summary>The samples, once <see cref="Prepare"/> has finished.</summary>
    internal short[]? Samples => rendering is { IsCompletedSuccessfully: true } ? rendering.Result : null;

    /// <summary>Music, or a machine's hum: a clip made to be repeated.</summary>
    public static Sound Loop(float length, Action<Score> recipe) => new(length, recipe) { IsSeamless = true };

    /// <summary>Makes the samples, mono, on the calling thread. A recipe always gives the same ones.</summary>
    public short[] Render()
    {
        var score = new Score(Length, IsSeamless);
        recipe(score);
        return score.Master();
    }

    /// <summary>Starts rendering in the background, unless that has been done.</summary>
    internal Task Prepare() => rendering ??= Task.Run(Render);
}
