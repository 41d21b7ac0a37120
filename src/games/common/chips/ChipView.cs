/*
 * Shows a chip whose Amount setter changes picture and figures together, so a caller wanting
 * another picture sets Body.Picture afterwards, as HouseChip does.
 */
namespace Korvani.Game.Common;

/// <summary>A chip with an amount printed on it.</summary>
public sealed class ChipView : Component
{
    private const float NaturalDiameter = 128;

    private static readonly TextStyle Figures = new() { Size = 44, Bold = true, Color = Color.Hex(0x2a1408), LineHeight = 1 };

    public required Image Body { get; init; }

    public required Label Caption { get; init; }

    /// <summary>Setting it chooses the chip's colour and prints the amount.</summary>
    public float Amount
    {
        get;
        set
        {
            field = value;
            // An amount of 30 takes the 25 chip; one below 1 still takes the lowest.
            Body.Picture = ChipPictures.For(value);
            Caption.Text = $"{value:0.##}";
        }
    }

    public static ChipView Build(Node parent, string name, float amount, float diameter = NaturalDiameter)
    {
        var node = parent.Child(name).Sized(diameter);
        var body = node.Image("Body").Stretched();
        body.Alternatives = ChipPictures.All;
        // The label is laid out for a diameter of 128, then scaled whole: at 108 by about 0.84.
        var caption = node.Label("Amount", Figures).Sized(66, 56).At(0, diameter * 0.03f).Scaled(diameter / NaturalDiameter);
        // Amount stays last: initializers run in order, and its setter writes to Body and Caption.
        return node.Attach(new ChipView { Body = body, Caption = caption, Amount = amount });
    }
}
