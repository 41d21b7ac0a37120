using System.Numerics;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>What the account, credit and support panels have in common: one centred card over the lobby's backdrop.</summary>
internal static class Forms
{
    /// <summary>Fits the phone's canvas as well as the large one.</summary>
    public const float CardWidth = 920;

    public static readonly Vector2 FieldSize = new(720, 96);

    public static readonly Color Halo = Color.Hex(0xffb84a, 0.55f);

    private static bool IsWide => GlobalData.IsLargeScreen;

    /// <summary>A card of one column, the same on every screen. A phone has room for the logo above it.</summary>
    public static Node Card(this Node sheet, string title, float height)
    {
        if (!IsWide)
        {
            sheet.Image("Logo", HouseArt.Logo).Sized(660, 220).At(0, height / 2 + 170);
        }

        return sheet.Card(title, (CardWidth, height), (CardWidth, height));
    }

    /// <summary>A card whose parts stand side by side on a large screen, and one above the other on a phone.</summary>
    public static Node Card(this Node sheet, string title, (float Width, float Height) wide, (float Width, float Height) tall)
    {
        var (width, height) = IsWide ? wide : tall;
        return sheet.Panel("Card", width, height, title).At(0, -16).EasingIn();
    }

    public static T At<T>(this T item, (float X, float Y) wide, (float X, float Y) tall)
        where T : IPlaceable => IsWide ? item.At(wide.X, wide.Y) : item.At(tall.X, tall.Y);

    public static Button BackButton(this Node sheet) =>
        sheet.RoundButton("Back", Theme.QuietButton, icon: Icons.Back).Sized(112).At(Anchor.TopLeft, 40, -32);

    /// <summary>The card's main button, at its foot.</summary>
    public static Button NextButton(this Node card, string text = "Account.Next") =>
        card.Button("Next", Theme.PrimaryButton, text).Sized(480, 108).At(Anchor.Bottom, 0, 70);

    public static Label Hint(this Node card, string text)
    {
        var hint = card.Text("Hint", Theme.Body with { Size = 34 }, text).Sized(760, 96);
        hint.Wraps = true;
        return hint;
    }

    /// <summary>A node with turning rays behind whatever is added to it.</summary>
    public static Node Lit(this Node parent, string name, float diameter)
    {
        var node = parent.Child(name);
        node.Sunburst("Rays", diameter, Halo);
        return node;
    }

    /// <summary>A sign on a lit medallion, 170 across.</summary>
    public static Node Emblem(this Node card, Picture icon)
    {
        var emblem = card.Lit("Emblem", 380);
        emblem.Image("Medallion", Theme.QuietButton.Round).Sized(170);
        emblem.Image("Sign", icon).Sized(96).At(0, 2);
        return emblem;
    }
}
