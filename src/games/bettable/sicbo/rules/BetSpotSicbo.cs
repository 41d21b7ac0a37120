namespace Korvani.Game.Sicbo;

/// <summary>One Sicbo spot as the table takes stakes; the game pays the third of its payout values.</summary>
public readonly record struct BetSpotSicbo(BetSpot betSpot, int[] odds);
