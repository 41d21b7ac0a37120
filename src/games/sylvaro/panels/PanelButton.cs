namespace Korvani.Game.Sylvaro;

/// <summary>A button, with the grey veil that locks it and, for the line buttons, the light that marks the bet chosen.</summary>
/// <param name="Gray">Only on a phone, where a locked button is veiled.</param>
/// <param name="HL">Only on a phone's line buttons.</param>
public sealed record PanelButton(Button Button, Node? Gray, Image? HL);
