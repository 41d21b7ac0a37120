namespace Korvani.Game.Sangong;

/// <summary>Relays the chips and the buttons of the bottom panel to the ante.</summary>
public sealed class ButtonControl : Component
{
    public event GeneralHandler<int>? OnChipSelectedValue;

    public event GeneralHandler<SangongGameButtonType>? OnGameButtonClicked;

    public void OnChipSelected(int chipValue) => OnChipSelectedValue?.Invoke(chipValue);

    public void OnButtonClicked(SangongGameButtonType type) => OnGameButtonClicked?.Invoke(type);
}
