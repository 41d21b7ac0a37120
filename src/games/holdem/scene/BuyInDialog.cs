/*
 * Lays out the dialog in which a player picks how many chips to bring to a seat, then hands its
 * live controls to a CarringScore attached to the cover. The build runs from the cover inwards:
 * panel, slider with its two limits, figure rows, top-up switch with its hint, and the buttons. No
 * amount is set and no press is handled here; the figure labels start without text.
 */
namespace Korvani.Game.Holdem;

/// <summary>Builds the buy-in dialog: the amount on a slider, the blinds, the credit, and the automatic top-up.</summary>
internal static class BuyInDialog
{
    private static readonly TextStyle CaptionStyle = Theme.Caption with { Size = 26, Align = Anchor.Left };
    private static readonly TextStyle FigureStyle = Theme.Strong with { Size = 34, Color = Theme.Gold };

    public static Template<CarringScore> Template { get; } = new(parent =>
    {
        var cover = parent.Cover("CarryingScore").Node;
        var panel = cover.Panel("Panel", 1040, 700, "TexasPoker.BuyIn").EasingIn();
        var slider = panel.Child("slider").At(0, 120);
        var min = slider.Child("Min").At(-400, -40).Label("score", FigureStyle with { Size = 28 }).Sized(160, 40);
        var max = slider.Child("Max").At(400, -40).Label("score", FigureStyle with { Size = 28 }).Sized(160, 40);
        var bar = slider.Child("Slider");
        var scoreSlider = bar.Slider("Bar").Sized(640, 64);
        // The bubble above the bar becomes currScoreText[0] and the blinds line below it
        // currScoreText[1], so the order in that array matters.
        var chosen = bar.Image("Back", TableArt.Bubble).Sized(200, 50).At(0, 60).Node.Label("Text", FigureStyle with { Size = 28 })
            .Stretched(new Insets(16, 2, 16, 6));
        var blinds = bar.Label("Blinds", Theme.Body with { Size = 26, Color = Theme.Sand }).Sized(300, 36).At(0, -62);
        // Builds one caption-and-figure line at height y and returns just the figure, because the
        // caption is fixed text.
        Label Row(string name, string caption, float y)
        {
            var row = panel.Child(name).At(0, y);
            row.Text("Caption", CaptionStyle, caption).Sized(300, 44).At(-260, 0);
            return row.Label("score", FigureStyle with { Align = Anchor.Left }).Sized(300, 44).At(140, 0);
        }

        var carrying = Row("carrying", "TexasPoker.Carry", -10);
        var credit = Row("credit", "TexasPoker.Credit", -66);
        var auto = panel.Child("AutoPurchase").At(0, -138);
        var toggle = auto.Toggle("Toggle", "TexasPoker.AutoTopUp").Sized(560, 60).At(-60, 0);
        var help = auto.RoundButton("Help", Theme.QuietButton, icon: Icons.Info).Sized(60).At(270, 0);
        // The tip hangs from a node at the help button's own position, so its offset counts from
        // the button: 270 - 200 puts its centre at x 70 in the row, 84 above it.
        var tip = auto.Child("Help").At(270, 0).Image("Tip", HouseArt.Well).Sized(560, 96).At(-200, 84).Node;
        var tipText = tip.Label("Text", Theme.Body with { Size = 24 }).Stretched(new Insets(18, 8, 18, 8));
        tipText.Wraps = true;
        var confirm = panel.Button("OK", Theme.PrimaryButton, "TexasPoker.SitDown").At(0, -250);
        var close = panel.RoundButton("Exit", Theme.SecondaryButton, icon: Icons.Close).Sized(80).At(Anchor.TopRight, -40, -40);
        return cover.Attach(new CarringScore
        {
            scoreSlider = scoreSlider,
            minScoreText = min,
            maxScoreText = max,
            currScoreText = [chosen, blinds],
            playerScoreText = credit,
            carryingScoreText = carrying,
            confirmSitBtn = confirm,
            exitBtn = close,
            helpBtn = help,
            confrimAddTg = toggle,
            tipAutoAddObj = tip,
            tipAutoText = tipText,
        });
    });
}
