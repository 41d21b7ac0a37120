namespace Korvani.Game.RSF;

/// <summary>What every bet table's scene has, for the game's own parts to use.</summary>
public sealed record TableParts(
    Node Root,
    Node World,
    Node Felt,
    Node Overlay,
    GameflowBase Gameflow,
    GameBetChip Chips,
    GameBetControl Betting,
    GameSound Sound,
    AudioChannel Voice,
    TableSpace Space);
