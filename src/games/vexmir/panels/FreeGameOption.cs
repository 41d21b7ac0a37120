namespace Korvani.Game.Vexmir;

/// <summary>One option of the free-game panel.</summary>
/// <param name="Picture">Plays its reveal when chosen.</param>
/// <param name="Word">The option's label, whose animator greys it ("wordDisable").</param>
/// <param name="Count">The number of games.</param>
/// <param name="Hui">The grey cover of a theme that covers the options not chosen; null elsewhere.</param>
/// <param name="HL">That theme's highlight of the chosen option.</param>
public sealed record FreeGameOption(Button Button, Animator Picture, Animator Word, Label Count, Node? Hui, Node? HL);
