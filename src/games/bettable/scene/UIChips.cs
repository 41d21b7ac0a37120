namespace Korvani.Game.RSF;

/// <summary>One chip of the chip selector: pressing it marks it and chooses its value; the others dim.</summary>
public sealed class UIChips : Component
{
    private const float Marked = 1.18f;

    public static readonly Color notSelectColor = new(1, 1, 1, 0.6f);

    public required int ChipValue { get; init; }

    public required ChipView Chip { get; init; }

    public event GeneralHandler<int>? OnChipClicked;

    public void OnClicked()
    {
        foreach (var chip in Node.Parent!.Children.Select(node => node.Get<UIChips>()).OfType<UIChips>())
        {
            var isPressed = chip == this;
            chip.Node.Scale = new Vector2(isPressed ? Marked : 1);
            chip.Node.Shade = isPressed ? Color.White : notSelectColor;
        }

        OnChipClicked?.Invoke(ChipValue);
    }
}
