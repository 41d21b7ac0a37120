namespace Korvani.Game.Corvanda;

/// <summary>The colour of a jackpot, and the face of its coins.</summary>
public sealed record JackpotLook(Color Color, Picture Coin);
