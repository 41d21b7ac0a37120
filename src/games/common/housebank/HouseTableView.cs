using Tramello.Shell;

namespace Korvani.Game.Common;

/// <summary>
/// The pieces that the house-banked tables lay out alike: the back button, the meters and countdown along the top, the
/// bottom bet panel and the banners. Texts are keys under the game's prefix, such as "Blackjack.Credit".
/// </summary>
public static class HouseTableView
{
    public const float TopY = 480;
    public const float PanelY = -462;

    private const float BannerSeconds = 1.5f;
    private const float ChipSide = 108;
    private const float ChipStep = 120;
    private const float KeyStep = 203;

    /// <summary>The bottom panel's buttons by their number in both games, from the left; Start stands last.</summary>
    private static readonly (string Name, int Type, Skin Skin)[] Keys =
    [
        ("Help", 0, Theme.QuietButton),
        ("Clear", 1, Theme.QuietButton),
        ("Min", 3, Theme.GoldButton),
        ("Max", 4, Theme.GoldButton),
        ("Repeat", 5, Theme.GoldButton),
        ("Start", 2, Theme.PrimaryButton),
    ];

    /// <summary>The round button at the top left that asks to leave. The game decides whether it may.</summary>
    public static Button BackButton(Node table) =>
        table.RoundButton("BackToLobby", Theme.QuietButton, icon: Icons.Home).At(-880, TopY);

    public static HouseMeters Meters(Node table, string keys, Sound tick)
    {
        var credit = table.Meter("Credit", $"{keys}Credit").At(-500, TopY);
        var bet = table.Meter("Bet", $"{keys}Bet").At(-160, TopY);
        var win = table.Meter("Win", $"{keys}Win").At(180, TopY);
        var bar = CountdownBar.Build(table, "Countdown").At(620, TopY);
        var channel = table.Attach(new AudioChannel());
        var countdown = table.Attach(new HouseCountdown
        {
            Bar = bar,
            ResetTimeKey = $"{keys}ResetTime",
            Tick = () => channel.PlayOneShot(tick),
        });
        return new HouseMeters(credit.Value, bet.Value, win.Value, countdown);
    }

    /// <summary>
    /// The bottom panel, named "ControlPanel": chips on the left, then Help, Clear, Min, Max, Repeat and Start, each of which
    /// tells its number (Help 0, Clear 1, Start 2, Min 3, Max 4, Repeat 5). A cover closes it while betting is closed.
    /// </summary>
    public static (Node Panel, BetButtons Buttons, IReadOnlyList<Button> Chips) BetPanel(
        Node table, string keys, IReadOnlyList<int> chipValues, Action<int> clicked)
    {
        var panel = table.Plate("ControlPanel", 1880, 150, Theme.Ground).At(0, PanelY);
        var chips = chipValues.Select((value, index) =>
        {
            var chip = panel.PlainButton($"Chip{value}", silent: true).Sized(ChipSide).At(-864 + index * ChipStep, 0);
            ChipView.Build(chip.Face, "Chip", value, ChipSide);
            return chip;
        }).ToList();
        var buttons = Keys.Select((key, index) =>
            panel.KeyButton(key.Name, key.Skin, $"{keys}Button{key.Name}", silent: true).Sized(195, 100)
                .At(-185 + index * KeyStep, 0).WhenClicked(() => clicked(key.Type))).ToList();
        var cover = panel.Box("BetButtonGrap", Theme.Dim, radius: 30).Sized(1860, 136).Blocking().Node;
        var max = buttons[3];
        return (panel, panel.Attach(new BetButtons
        {
            MinGrapButton = buttons[2],
            MaxGrapButton = max,
            RepeatGrapButton = buttons[4],
            MaxLook = max.Face.Get<Image>()!,
            MaxPicture = Theme.GoldButton.Key,
            DoublePicture = Theme.SecondaryButton.Key,
            BetButtonGrap = cover,
            KeyPrefix = keys,
        }), chips);
    }

    /// <summary>A banner that takes no clicks, and goes by itself.</summary>
    public static Node Banner(Node parent, string name, string text, Skin skin, float y)
    {
        var ribbon = parent.Ribbon(name, text, skin).Sized(700, 100).At(0, y).EasingIn();
        ribbon.Destroy(BannerSeconds);
        return ribbon;
    }
}

/// <summary>The texts and the countdown along the top of a house-banked table.</summary>
public sealed record HouseMeters(Label Credit, Label Bet, Label Win, HouseCountdown Countdown);
