namespace Korvani.Game.Sylvaro;

/// <summary>What gives a title's clips their own sound.</summary>
/// <param name="Lead">Carries the tunes and the marches.</param>
/// <param name="Scatter">The scatter's and the title symbol's own ring.</param>
/// <param name="Key">Semitones above the house key.</param>
public sealed record SylvaroBand(Voice Lead, Voice Scatter, int Key);
