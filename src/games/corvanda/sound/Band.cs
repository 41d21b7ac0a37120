namespace Korvani.Game.Corvanda;

/// <summary>The instruments, key and melodies that give a theme its own sound.</summary>
/// <param name="Strings">Carries the effects, the win tunes and the accompaniment.</param>
/// <param name="Singer">Carries the melodies.</param>
/// <param name="Scatter">What the free-game symbol sounds like.</param>
/// <param name="Beat">Seconds to a beat of the normal music.</param>
/// <param name="Melody">The normal music, 64 beats long.</param>
/// <param name="FreeMelody">The music of the free games, 64 beats long.</param>
public sealed record Band(Voice Strings, Voice Singer, Voice Scatter, int Key, float Beat, string Melody, string FreeMelody);
