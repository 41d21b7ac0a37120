namespace Korvani.Game.Corvanda;

/// <summary>A jackpot's panel in the pick game, with a spot to light for each of its coins. Phones show no amount.</summary>
public sealed record PickPool(JackpotLook Look, Label? Amount, IReadOnlyList<Node> Spots);
