using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>
/// The house shapes in one enamel and one metal. A game recolours its widgets by keeping skins of its own in static fields:
/// <c>new Skin(Enamel.Sapphire, Metal.Silver)</c>.
/// </summary>
public sealed class Skin(Enamel face, Metal rim)
{
    public Picture Pill { get; } = Shape("button-pill", face, rim).Sliced(new Insets(52, 0));

    public Picture Round { get; } = Shape("button-round", face, rim);

    public Picture Key { get; } = Shape("button-key", face, rim).Sliced(new Insets(30, 0));

    public Picture Panel { get; } = Shape("panel", face, rim).Sliced(new Insets(120));

    public Picture Plate { get; } = Shape("plate", face, rim).Sliced(new Insets(32));

    public Picture Ribbon { get; } = Shape("ribbon", face, rim).Sliced(new Insets(110, 0));

    /// <summary>What fills a slider or a progress bar.</summary>
    public Picture Bar { get; } = Shape("track-fill", face, rim).Sliced(new Insets(16, 0));

    /// <summary>The lettering of a button in this skin.</summary>
    public TextStyle Lettering { get; } = new()
    {
        Size = 38,
        Bold = true,
        LineHeight = 1.15f,
        Outline = new Outline(Color.Hex(face.Dark), 3),
    };

    // The files are drawn in lacquer and gold.
    private static Picture Shape(string name, Enamel face, Metal rim) => HouseArt.Load(name).Recolour(
        Swap(Enamel.Lacquer.Dark, face.Dark), Swap(Enamel.Lacquer.Body, face.Body), Swap(Enamel.Lacquer.Light, face.Light),
        Swap(Metal.Gold.Dark, rim.Dark), Swap(Metal.Gold.Shade, rim.Shade),
        Swap(Metal.Gold.Body, rim.Body), Swap(Metal.Gold.Shine, rim.Shine));

    // Upper case keeps a colour that was put in from being taken for one that is still to be replaced.
    private static (string From, string To) Swap(uint from, uint to) => ($"#{from:x6}", $"#{to:X6}");
}
