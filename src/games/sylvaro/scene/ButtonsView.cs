/*
 * Turns the layout's table of button places into buttons and hands them, keyed by type, to the
 * component that runs the panel. Build walks the table once and lets AddButton choose each
 * button's shape, style and caption, then adds two badges for the credit value. The component
 * comes back beside its node and unattached, so the caller has to attach it. Buttons from the
 * table start non-interactive and stay so until other code enables them.
 */
namespace Korvani.Game.Sylvaro;

/// <summary>Builds the eleven buttons and the credit-value badge. They are silent, since the game plays their click.</summary>
internal static class ButtonsView
{
    /// <summary>
    /// The number in a text key counts the buttons, not the lines: Lines10 reads Sylvaro.line2. A
    /// type without an entry, such as Start or Help, is given no caption here.
    /// </summary>
    private static readonly Dictionary<ButtonType, string> Labels = new()
    {
        [ButtonType.Lines1] = "Sylvaro.line1",
        [ButtonType.Lines10] = "Sylvaro.line2",
        [ButtonType.Lines20] = "Sylvaro.line3",
        [ButtonType.Lines30] = "Sylvaro.line4",
        [ButtonType.Lines50] = "Sylvaro.line5",
        [ButtonType.Extra] = "Sylvaro.Extra",
        [ButtonType.ChangeBet] = "Sylvaro.ChangeBet",
    };

    /// <returns>The panel's node, and the component that it is to carry.</returns>
    public static (Node Node, SylvaroGameButton Panel) Build(Node machine, SylvaroTheme theme, SylvaroLayout layout, TouchStart strip)
    {
        var style = theme.Style;
        var panel = machine.Child("Buttons");
        var buttons = layout.Buttons.ToDictionary(entry => entry.Key, entry => AddButton(panel, theme, layout, entry.Key, entry.Value));
        var badge = layout.Badge;
        // Both badges get the same place, one with a cent sign and one with no unit, so they cover
        // each other when both are active.
        var hundredths = Badge(panel, theme, "CreditValueC", badge, "¢");
        var wholes = Badge(panel, theme, "CreditValueS", badge, "");
        var test = panel.KeyButton("FreeGameTest", style.Quiet, "Slot.FreeGames", silent: true)
            .In(layout.IsWide ? new Place(-880, 330, 200, 64) : new Place(0, 440, 240, 64));
        return (panel, new SylvaroGameButton
        {
            vexmirBtn = buttons,
            touchTip = strip,
            hkBalanceS = wholes,
            hkBalanceC = hundredths,
            goldHLSpr = SlotArt.WinFrame,
            goldGraySpr = SylvaroTheme.Shared("locked-frame").Sliced(new Insets(44)),
            FreeGameTest = test,
        });
    }

    private static PanelButton AddButton(Node panel, SylvaroTheme theme, SylvaroLayout layout, ButtonType type, Place place)
    {
        var style = theme.Style;
        var button = type switch
        {
            ButtonType.Start => panel.SpinButton(style, place),
            ButtonType.Help => panel.RoundButton($"{type}", style.Quiet, icon: Icons.Help, silent: true).In(place),
            ButtonType.Gamble or ButtonType.AutoStart => panel.KeyButton($"{type}", style.Keys, silent: true).In(place),
            ButtonType.Extra => panel.KeyButton($"{type}", style.Primary, silent: true).In(place),
            _ => panel.KeyButton($"{type}", style.Quiet, silent: true).In(place),
        };
        if (Labels.TryGetValue(type, out var key))
        {
            button.Caption.Text = LocalizationManager.GetText(key);
        }

        button.Interactive = false;
        // A wide screen gets neither a gray cover nor a light, so whoever uses a PanelButton must
        // expect null for both.
        if (layout.IsWide)
        {
            return new PanelButton(button, null, null);
        }

        var gray = button.Node.Box("Gray", Color.Black.WithAlpha(0.45f), radius: type == ButtonType.Help ? place.Width / 2 : 22)
            .Stretched(4).Node;
        // On a phone only the line-count buttons carry a light; for the others, Extra included
        // unless its number falls in the range, it is null.
        var light = LineButton(type) ? button.Node.Image("HL").Stretched(-12).Tinted(style.Highlight) : null;
        return new PanelButton(button, gray, light);
    }

    /// <summary>
    /// Compares enum numbers, so a member of ButtonType placed between Lines1 and Lines50 would
    /// count as a line button too.
    /// </summary>
    private static bool LineButton(ButtonType type) => type is >= ButtonType.Lines1 and <= ButtonType.Lines50;

    private static Label Badge(Node panel, SylvaroTheme theme, string name, Place place, string unit)
    {
        var badge = panel.Image(name, theme.Art("badge")).In(place).Node;
        var value = badge.Label("Value", Theme.Strong with { Size = 30 }).Stretched(new Insets(10, 4, 22, 6));
        badge.Label("Unit", Theme.Caption with { Size = 20, Color = Theme.Cream }, unit).At(Anchor.Right, -12, 0);
        return value;
    }
}
