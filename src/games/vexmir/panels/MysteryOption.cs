namespace Korvani.Game.Vexmir;

/// <summary>What the mystery option shows while it opens: a closed face, two covers, and its texts.</summary>
/// <param name="Texts">The count, two labels, a label and the multipliers.</param>
public sealed record MysteryOption(Node InitState, Node Cover1, Node Cover2, IReadOnlyList<Label> Texts);
