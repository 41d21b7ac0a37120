namespace Korvani.Game.Corvanda;

/// <summary>The sounds of the two titles.</summary>
public static class Bands
{
    /// <summary>A stately court band.</summary>
    public static SoundBank Palace { get; } = new(new Band(
        Voice.Pluck, Voice.Fiddle, Voice.Gong, Key: 0, Beat: 0.34f,
        Melody: "5 - - 6 1' - 6 5 | 3 - 5 6 - - 0 0 | 2' - 1' 6 5 - 6 1' | 5 - - - - - 0 0 | " +
            "1' - - 2' 3' - 2' 1' | 6 - 1' 6 5 - 3 - | 2 - 3 5 6 - 5 3 | 2 - - 3 2 - 0 0",
        FreeMelody: "1' 1' 5 6 1' - 3' 2' | 1' 6 1' 6 3 - 5 6 | 2' 2' 6 1' 2' - 3' 2' | 1' 6 5 6 5 - 0 0 | " +
            "3' 3' 2' 3' 5' - 3' 2' | 1' 2' 1' 6 1' - 6 5 | 6 1' 2' 3' 2' 1' 6 1' | 2' - 5 - 5 6 5 0"));

    /// <summary>A slow, glassy nocturne.</summary>
    public static SoundBank Garden { get; } = new(new Band(
        Voice.Harp, Voice.Flute, Voice.Bell, Key: 3, Beat: 0.42f,
        Melody: "3 - - - 5 - 3 2 | 1 - 6, - - - 0 0 | 2 - 3 - 6 - 5 3 | 2 - - - - - 0 0 | " +
            "5 - 6 - 1' - - 6 | 3' - 2' 1' 6 - - 0 | 6 - 5 3 2 - 1 2 | 5 - - - - - 0 0",
        FreeMelody: "3 5 1' - 6 5 3 5 | 6 - 3 - 6 1' 6 0 | 2 3 6 - 5 3 2 3 | 5 - 2 - 5 6 5 0 | " +
            "1' - 2' 3' 2' 1' 5 - | 6 1' 3' - 2' 1' 6 - | 2' 1' 6 5 6 - 3 2 | 5 - 6 5 2 - 0 0"));
}
