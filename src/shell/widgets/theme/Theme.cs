using System.Numerics;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The house style: its colours, lettering and skins. <see cref="Widgets"/> builds screens from them.</summary>
public static class Theme
{
    public static readonly Color Gold = Color.Hex(0xffd75e);
    public static readonly Color Cream = Color.Hex(0xfff3dc);
    public static readonly Color Sand = Color.Hex(0xe6b96e);
    public static readonly Color Muted = Color.Hex(0xbd9488);
    public static readonly Color Good = Color.Hex(0x5fe39a);
    public static readonly Color Bad = Color.Hex(0xff6a58);
    public static readonly Color Ink = Color.Hex(0x24040a);

    /// <summary>Lies over a screen while something in front of it has the player's attention.</summary>
    public static readonly Color Dim = Color.Black.WithAlpha(0.62f);

    /// <summary>Gold display lettering, for headings and wins.</summary>
    public static readonly TextStyle Title = new()
    {
        Size = 52,
        Typeface = Typeface.Serif,
        Bold = true,
        LineHeight = 1.2f,
        Gradient = [Color.Hex(0xfffbe0), Color.Hex(0xffe27a), Color.Hex(0xf2ae2c)],
        Outline = new Outline(Color.Hex(0x3a0408), 4),
        Shadow = new Shadow(Color.Black.WithAlpha(0.55f), new Vector2(0, -3)),
    };

    public static readonly TextStyle Body = new() { Size = 36, Color = Cream };

    /// <summary>Bold and outlined, so that it reads on any picture.</summary>
    public static readonly TextStyle Strong = Body with { Bold = true, Outline = new Outline(Ink, 3) };

    public static readonly TextStyle Hint = new() { Size = 28, Color = Muted };

    /// <summary>The small heading of a meter or a column.</summary>
    public static readonly TextStyle Caption = new() { Size = 24, Bold = true, Color = Sand, LetterSpacing = 0.08f };

    public static readonly TextStyle Amount = new() { Size = 48, Bold = true, LineHeight = 1.1f };

    /// <summary>The one thing to do next.</summary>
    public static readonly Skin PrimaryButton = new(Enamel.Jade, Metal.Gold);

    public static readonly Skin SecondaryButton = new(Enamel.Lacquer, Metal.Gold);

    /// <summary>Back, close, keys: whatever should not draw the eye.</summary>
    public static readonly Skin QuietButton = new(Enamel.Wine, Metal.Gold);

    /// <summary>Buying and collecting.</summary>
    public static readonly Skin GoldButton = new(Enamel.Amber, Metal.Gold);

    /// <summary>Panels and dialogs.</summary>
    public static readonly Skin Ground = new(Enamel.Velvet, Metal.Gold);

    /// <summary>Meters and lists.</summary>
    public static readonly Skin Inset = new(Enamel.Ink, Metal.Gold);
}
