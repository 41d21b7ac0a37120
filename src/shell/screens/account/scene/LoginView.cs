/*
 * Lays out the sign-in card, its halves side by side on a large screen and stacked on a phone. The
 * Login panel is attached while the members' half is built, because it requires that half's fields
 * and toggles; the buttons of both halves are then wired to that one panel.
 */
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Builds the sign-in panel: one half for registered players, the other for those without an account.</summary>
internal static class LoginView
{
    public static void Build(Node sheet)
    {
        // Sits just above the card. On a large screen the logo's foot is at 388 - 135 = 253 and
        // the card's top at 360 - 112 = 248; on a phone they are at 595 and 588.
        sheet.Image("Logo", HouseArt.Logo).Sized(810, 270).At(wide: (0, 388), tall: (0, 730));
        var (width, height) = GlobalData.IsLargeScreen ? (1560, 720) : (960, 1400);
        var card = sheet.Panel("Card", width, height).At(0, -112).EasingIn();
        card.Image("Divider", HouseArt.Divider).Sized(560, 24).Rotated(GlobalData.IsLargeScreen ? 90 : 0)
            .At(wide: (120, 0), tall: (0, -10));

        var members = card.Child("Members").At(wide: (-310, 0), tall: (0, 330));
        // The toggles share one row as wide as the sign-in button: 380 at -170 spans -360 to 20,
        // and 330 at 195 spans 30 to 360.
        var login = sheet.Attach(new Login
        {
            MobileNumberObj = AccountViews.PhoneField(members, "Account.Phone").At(0, 236),
            PasswrodObj = AccountViews.PasswordField(members, "Password", "Account.Password").At(0, 118),
            KeepMobileObj = members.Toggle("KeepMobile", "Account.KeepMobile").Sized(380, 64).At(-170, 12),
            AutoLoginObj = members.Toggle("AutoLogin", "Account.AutoLogin").Sized(330, 64).At(195, 12),
        });
        members.Button("SignIn", Theme.SecondaryButton, "Account.SignIn").Sized(720, 108).At(0, -106)
            .WhenClicked(login.OnNextLoginClicked);
        SmallButton(members, "Register", "Account.Register").At(-185, -232).WhenClicked(login.OnRegisterClicked);
        SmallButton(members, "Forgot", "Account.Forgot").At(185, -232).WhenClicked(login.OnForgetClick);
        AddGuestHalf(card.Child("Guests").At(wide: (430, 0), tall: (0, -350)), login);
    }

    private static void AddGuestHalf(Node guests, Login login)
    {
        // The chest is added to the lit node, not to the half, so that the rays turn behind it.
        guests.Lit("Treasure", 460).At(0, 170).Image("Chest", CreditArt.LargePack).Sized(288, 256);
        guests.Text("Heading", Theme.Title with { Size = 40 }, "Account.NoAccountNeeded").Sized(500, 60).At(0, 6);
        guests.Button("QuickStart", Theme.PrimaryButton, "Account.QuickStart", GoldIcons.Bolt).Sized(480, 120).At(0, -106)
            .WhenClicked(login.OnQuickStartClicked);
        SmallButton(guests, "DemoPlay", "Account.DemoPlay").At(0, -232).WhenClicked(login.OnDemoPlayClicked);
    }

    private static Button SmallButton(Node parent, string name, string text)
    {
        var button = parent.Button(name, Theme.QuietButton, text).Sized(350, 84);
        // The with expression makes a changed copy of the style, so other buttons keep their
        // caption size.
        button.Caption.Style = button.Caption.Style with { Size = 31 };
        return button;
    }
}
