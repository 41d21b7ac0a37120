/*
 * Creates the panel's buttons at the places the layout gives and hands them to a VexmirGameButton.
 * Build collects them by GameButtonType, then lists them in the order of the enum's values,
 * whatever order they were made in.
 */
namespace Korvani.Game.Vexmir;

/// <summary>Builds the eleven buttons. They are silent, since the game plays their click on its own channel.</summary>
internal static class ButtonsView
{
    /// <summary>
    /// Uses layout.Keys 0 to 4 for the reels, 5 for the extra bet, 6 for the bet base, 7 for the
    /// coin value and 8 for auto start, so the layout must supply at least nine.
    /// </summary>
    public static VexmirGameButton Build(Node machine, SlotStyle style, MachineLayout layout, TouchStart strip)
    {
        var panel = machine.Child("Buttons");
        var keys = layout.Keys;
        // The list is built at once, since each pass over a lazy query would create the keys
        // again.
        var reels = Enumerable.Range(0, 5)
            .Select(reel => Key(GameButtonType.Reels1 + reel, style.Keys, $"Ulvessa.Reels{reel + 1}").In(keys[reel]))
            .Append(Key(GameButtonType.Reels5Extra, style.Keys, "Ulvessa.Reels5Extra").In(keys[5]))
            .ToList();
        TextSizeGroup.Join(reels.Select(key => key.Caption));
        var lights = reels.Select(key => key.Node.Image("HL", SlotArt.WinFrame).Stretched(new Insets(-10, -10, -10, -8))
            .Tinted(style.Highlight).Hidden().Node).ToList();
        var coin = Key(GameButtonType.ChangeBet, style.Quiet, null).In(keys[7]);
        coin.Face.Text("Heading", Theme.Caption with { Size = 20, Color = Theme.Cream }, "Ulvessa.CoinValue")
            .Stretched(new Insets(12, 8, 12, keys[7].Height * 0.5f));
        // The heading ends at half the key's height and the value starts at 42%, so their boxes
        // overlap slightly.
        coin.Caption.Stretched(new Insets(12, keys[7].Height * 0.42f, 12, 8));
        var buttons = new Dictionary<GameButtonType, Button>
        {
            [GameButtonType.Start] = panel.SpinButton(style, layout.Spin),
            [GameButtonType.AutoStart] = Key(GameButtonType.AutoStart, style.Quiet, "Sylvaro.AutoBtn1").In(keys[8]),
            [GameButtonType.BetDouble] = Key(GameButtonType.BetDouble, style.Primary, "Sylvaro.BetBtn1").In(keys[6]),
            [GameButtonType.Help] = panel.RoundButton("Help", style.Quiet, icon: Icons.Help, silent: true).In(layout.Help),
            [GameButtonType.ChangeBet] = coin,
        };
        foreach (var (reel, key) in reels.Index())
        {
            // Index 5 is the extra-bet key, so Reels5Extra must directly follow the five reel
            // types.
            buttons[GameButtonType.Reels1 + reel] = key;
        }

        // A button type without an entry in the dictionary throws here.
        return new VexmirGameButton
        {
            vexmirBtn = [.. Enum.GetValues<GameButtonType>().Select(type => buttons[type])],
            creditValueText = coin.Caption,
            HLTrans = lights,
            touchTip = strip,
        };

        Button Key(GameButtonType type, Skin skin, string? text) => panel.KeyButton($"{type}", skin, text, silent: true);
    }
}
