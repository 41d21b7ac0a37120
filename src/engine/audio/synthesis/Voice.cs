namespace Tramello.Engine;

/// <summary>
/// An instrument or a noise that a <see cref="Score"/> can play. The usual ones stand here; a game may define more.
/// </summary>
/// <param name="Pitch">In hertz, where the score gives none.</param>
/// <param name="Length">In seconds, where the score gives none.</param>
public abstract record Voice(float Pitch, float Length)
{
    /// <summary>A bright zither string.</summary>
    public static Voice Pluck { get; } = new PluckedVoice(523, 1.6f, Brightness: 0.85f);

    /// <summary>A soft string, as of a harp.</summary>
    public static Voice Harp { get; } = new PluckedVoice(523, 1.8f, Brightness: 0.55f);

    /// <summary>A round, short string for tunes one or two octaves down.</summary>
    public static Voice Bass { get; } = new PluckedVoice(98, 1.1f, Brightness: 0.6f);

    public static Voice Bell { get; } =
        new StruckVoice(784, 2.2f, [(1, 1, 1), (1.004f, 0.4f, 1), (2, 0.5f, 0.7f), (2.76f, 0.4f, 0.45f), (5.4f, 0.2f, 0.2f)]);

    /// <summary>A small, glassy bell: sparkle.</summary>
    public static Voice Chime { get; } = new StruckVoice(1568, 1, [(1, 1, 1), (3, 0.25f, 0.4f), (6.3f, 0.12f, 0.15f)]);

    /// <summary>Tuned wooden bars.</summary>
    public static Voice Marimba { get; } = new StruckVoice(523, 0.6f, [(1, 1, 1), (4, 0.35f, 0.3f), (9.2f, 0.1f, 0.1f)]);

    public static Voice Gong { get; } = new StruckVoice(110, 3.5f,
    [
        (1, 1, 1), (1.02f, 0.5f, 1), (1.52f, 0.7f, 0.9f), (2.14f, 0.7f, 0.8f), (2.83f, 0.55f, 0.7f), (3.61f, 0.5f, 0.65f),
        (4.47f, 0.4f, 0.55f), (5.93f, 0.35f, 0.5f), (7.38f, 0.25f, 0.4f), (9.71f, 0.2f, 0.35f), (13.3f, 0.12f, 0.25f),
    ])
    { Bend = 0.04f, Knock = 0.5f };

    public static Voice Drum { get; } =
        new StruckVoice(
            82, 0.55f, [(1, 1, 1), (1.59f, 0.45f, 0.5f), (2.3f, 0.3f, 0.3f), (3.6f, 0.15f, 0.15f)]) { Bend = 0.6f, Knock = 1.5f };

    public static Voice WoodBlock { get; } =
        new StruckVoice(880, 0.14f, [(1, 1, 1), (1.58f, 0.4f, 0.5f), (2.9f, 0.2f, 0.3f)]) { Knock = 0.6f };

    /// <summary>A button, a reel's ratchet, a clock.</summary>
    public static Voice Tick { get; } = new StruckVoice(1900, 0.04f, [(1, 1, 1), (2.3f, 0.5f, 0.5f)]) { Knock = 1 };

    public static Voice Coin { get; } =
        new StruckVoice(
            2900, 0.4f, [(1, 1, 1), (1.012f, 0.6f, 0.9f), (1.73f, 0.7f, 0.7f), (2.33f, 0.5f, 0.5f), (3.9f, 0.3f, 0.3f)]);

    /// <summary>One clay chip on another.</summary>
    public static Voice Chip { get; } =
        new StruckVoice(2400, 0.07f, [(1, 1, 1), (1.47f, 0.8f, 0.7f), (2.2f, 0.6f, 0.5f)]) { Knock = 1.6f };

    /// <summary>A tile or a die on the table.</summary>
    public static Voice Tile { get; } =
        new StruckVoice(1250, 0.09f, [(0.26f, 0.6f, 1), (1, 1, 0.7f), (1.83f, 0.7f, 0.5f), (3.1f, 0.4f, 0.3f)]) { Knock = 1.4f };

    public static Voice Flute { get; } =
        new HeldVoice(784, 0.6f, [1, 0.3f, 0.14f, 0.04f]) { Rise = 0.05f, Fall = 0.1f, Vibrato = 0.006f, Breath = 0.35f };

    /// <summary>A nasal bowed string.</summary>
    public static Voice Fiddle { get; } =
        new HeldVoice(523, 0.6f, [0.7f, 1, 0.6f, 0.5f, 0.35f, 0.2f, 0.15f, 0.1f]) { Rise = 0.07f, Fall = 0.1f, Vibrato = 0.011f };

    /// <summary>For fanfares.</summary>
    public static Voice Brass { get; } =
        new HeldVoice(392, 0.5f, [1, 0.85f, 0.7f, 0.5f, 0.35f, 0.2f, 0.1f]) { Rise = 0.025f, Fall = 0.07f, Chorus = 0.003f };

    /// <summary>A slow, warm bed for chords.</summary>
    public static Voice Pad { get; } =
        new HeldVoice(262, 2, [1, 0.4f, 0.2f, 0.08f]) { Rise = 0.4f, Fall = 0.7f, Chorus = 0.005f };

    /// <summary>A card flicked onto the cloth.</summary>
    public static Voice Card { get; } = new NoiseVoice(2200, 0.11f) { Swell = 0.3f, Travel = 2.2f };

    public static Voice Cymbal { get; } = new NoiseVoice(6500, 1.4f) { Sharpness = 1.5f, Travel = 0.7f };

    public static Voice Shaker { get; } = new NoiseVoice(7000, 0.09f) { Swell = 0.2f, Sharpness = 2 };

    /// <summary>An explosion, or thunder.</summary>
    public static Voice Boom { get; } = new NoiseVoice(420, 1.3f) { Sharpness = 0.8f, Travel = 0.1f };

    public static Voice Bubble { get; } = new GlidingVoice(500, 0.09f, Travel: 2.6f);

    internal static Voice Glide(float travel) => new GlidingVoice(440, 0.3f, travel);

    internal static Voice Wind(float travel) => new NoiseVoice(800, 0.5f) { Swell = 0.55f, Sharpness = 2, Travel = travel };

    /// <summary>Fills the buffer with one note that starts and ends in silence and peaks at 1.</summary>
    internal void Render(Span<float> note, float pitch, Random random)
    {
        const float ClickGuard = 0.0005f;
        Synthesise(note, pitch, random);
        Dsp.Envelope(note, ClickGuard, ClickGuard * 10);
        Dsp.Normalise(note, 1);
    }

    /// <summary>How long a tune's note sounds. Strings and bells ring on whatever is written.</summary>
    internal virtual float LengthWhenHeld(float seconds) => Length;

    private protected abstract void Synthesise(Span<float> note, float pitch, Random random);
}
