/*
 * Lays out the support card and the hidden developer plate on a sheet, then attaches the
 * GameSupport that drives them. Entry and Command make the two kinds of button. Handlers that are
 * static on GameSupport can be wired at any point, while those of the instance have to wait until
 * the panel exists.
 */
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Builds the support page, with the developer settings beside it or, on a phone, below it.</summary>
internal static class SupportView
{
    public static void Build(Node sheet)
    {
        var card = sheet.Card("Support.Title", 840);
        card.Emblem(GoldIcons.Support).At(0, 225);
        // The entries stand 124 apart and are 104 high, which leaves a gap of 20; a further entry
        // needs the same step.
        Entry(card, "Email", "Support.Email", GoldIcons.Mail).At(0, 44).WhenClicked(GameSupport.OnEmailClicked);
        Entry(card, "Rate", "Support.Rate", GoldIcons.Star).At(0, -80).WhenClicked(GameSupport.OnRateClicked);
        Entry(card, "Web", "Support.Web", GoldIcons.Web).At(0, -204).WhenClicked(GameSupport.OnWebClicked);
        var version = card.PlainButton("Version", silent: true).Sized(400, 70).At(0, -314);

        var (width, height) = GlobalData.IsLargeScreen ? (460, 600) : (Forms.CardWidth, 400);
        var developer = sheet.Plate("Developer", width, height).At(wide: (710, -16), tall: (0, -670)).Hidden();
        developer.Text("Heading", Theme.Caption with { Size = 28 }, "Support.Developer").Sized(400, 50).At(Anchor.Top, 0, -26);
        // The version label, the plate and the toggles are required properties, so they are made
        // before or within this initializer.
        var panel = sheet.Attach(new GameSupport
        {
            VersionTextObj = version.Face.Label("Text", Theme.Hint).Stretched(),
            DebugSettings = developer,
            TestModeToggle = developer.Toggle("TestMode", "Support.TestMode").At(wide: (0, 164), tall: (-230, 30)),
            GetBetaVersion = developer.Toggle("Beta", "Support.Beta").At(wide: (0, 84), tall: (-230, -70)),
        });
        Command(developer, "ResetAll", row: 0).WhenClicked(GameSupport.OnResetAllClicked);
        Command(developer, "ResetKeepDevice", row: 1).WhenClicked(GameSupport.OnResetExDeviceCode);
        Command(developer, "HideSettings", row: 2).WhenClicked(panel.OnHideSettingsClicked);
        version.WhenClicked(panel.OnVersionClicked);
        sheet.BackButton().WhenClicked(panel.OnBackClicked);
    }

    private static Button Entry(Node card, string name, string text, Picture icon) =>
        card.Button(name, Theme.SecondaryButton, text, icon).Sized(640, 104);

    /// <summary>
    /// The name serves as node name and as text key: "ResetAll" shows "Support.ResetAll", so
    /// renaming a command calls for a matching text.
    /// </summary>
    private static Button Command(Node developer, string name, int row)
    {
        var button = developer.KeyButton(name, Theme.QuietButton, $"Support.{name}").Sized(400, 84);
        button.Caption.Style = button.Caption.Style with { Size = 28 };
        // Rows count from 0 downwards. Row 2 lands at -220 when wide and at -122 when tall, where
        // the commands form a column to the right of the toggles.
        return button.At(wide: (0, -20 - row * 100), tall: (210, 66 - row * 94));
    }
}
