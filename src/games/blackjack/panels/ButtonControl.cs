namespace Korvani.Game.BlackJack;

/// <summary>Relays the chip selector and every game button to the bet controller.</summary>
public sealed class ButtonControl : Component
{
    private const float Chosen = 1.2f;

    public event GeneralHandler<int>? OnChipSelectedValue;

    public event GeneralHandler<BlackJackGameButtonType>? OnGameButtonClicked;

    /// <summary>The five chips, from the left.</summary>
    public required IReadOnlyList<Chip> listChips { get; init; }

    public void OnChipSelected(Chip chip)
    {
        foreach (var each in listChips)
        {
            each.Node.Scale = Vector2.One;
        }

        chip.Node.Scale = new Vector2(Chosen);
        OnChipSelectedValue?.Invoke(chip.chipValue);
    }

    public void OnButtonClicked(BlackJackGameButtonType type) => OnGameButtonClicked?.Invoke(type);

    protected override void OnCreate()
    {
        foreach (var chip in listChips)
        {
            chip.OnChipSelected += OnChipSelected;
        }
    }

    // After every creation, so that the bet controller has subscribed and takes this first value.
    protected override void OnStart() => OnChipSelected(listChips[2]);
}
