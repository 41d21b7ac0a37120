/*
 * Lays out the account steps on a given sheet. Each builder makes the card, creates the fields
 * while initializing the panel that requires them, attaches that panel, and then wires the buttons
 * to its methods. The phone and password fields are shared with the sign-in panel, so a change to
 * them shows there too.
 */
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Builds the steps of registering and of setting a new password.</summary>
internal static class AccountViews
{
    /// <summary>
    /// A number card's field, just above the middle of the screen, so that its keypad opens below it and leaves the
    /// title and the hint in view.
    /// </summary>
    private const float NumberFieldY = 16;

    public static void PhoneStep(Node sheet)
    {
        var card = NumberCard(sheet, "Account.PhoneTitle", GoldIcons.Message, "Account.PhoneHint");
        var panel = sheet.Attach(new InputPhoneNum { PhoneNumber = PhoneField(card, "Account.Phone").At(0, NumberFieldY) });
        card.NextButton().WhenClicked(panel.OnNextClicked);
        sheet.BackButton().WhenClicked(panel.OnBackClicked);
    }

    public static void Register(Node sheet)
    {
        // The four rows stand 120 apart, from 236 down to -124. Another row needs 120 more height,
        // as a comparison with NewPassword shows.
        var card = sheet.Card("Account.RegisterTitle", 820);
        var panel = sheet.Attach(new PlayerRegister
        {
            VerifyCodeInputObj = CodeField(card).At(0, 236),
            PlayerNameObj = NameField(card).At(0, 116),
            PasswordObj = PasswordField(card, "Password", "Account.ChoosePassword").At(0, -4),
            Password2Obj = PasswordField(card, "Password2", "Account.RepeatPassword").At(0, -124),
        });
        card.NextButton("Account.Register").WhenClicked(panel.OnNextClicked);
        sheet.BackButton().WhenClicked(panel.OnBackClicked);
    }

    /// <summary>
    /// There is no back button: the account already exists at this step, and an empty number is
    /// accepted as the way on.
    /// </summary>
    public static void InviterStep(Node sheet)
    {
        var card = NumberCard(sheet, "Account.InviterTitle", GoldIcons.Profile, "Account.InviterHint");
        var panel = sheet.Attach(new InputInviterNum { PhoneNumber = PhoneField(card, "Account.Inviter").At(0, NumberFieldY) });
        card.NextButton().WhenClicked(panel.OnNextClicked);
    }

    public static void NewPassword(Node sheet)
    {
        // One row fewer than Register, so 120 less height. The top row keeps its distance from the
        // card's edge: 350 - 176 = 174 here, 410 - 236 = 174 there.
        var card = sheet.Card("Account.ResetTitle", 700);
        var panel = sheet.Attach(new ResetPassword
        {
            VerifyCodeInputObj = CodeField(card).At(0, 176),
            PasswordObj = PasswordField(card, "Password", "Account.NewPassword").At(0, 56),
            Password2Obj = PasswordField(card, "Password2", "Account.RepeatPassword").At(0, -64),
        });
        card.NextButton("Account.Save").WhenClicked(panel.OnNextClicked);
        sheet.BackButton().WhenClicked(panel.OnBackClicked);
    }

    /// <summary>
    /// The limit only caps the entry at 11 characters; panels that need a full number still check
    /// it with FieldLength.FitsPhone.
    /// </summary>
    public static NumericInput PhoneField(Node parent, string placeholder) =>
        parent.NumberField("Phone", placeholder, GoldIcons.Phone, FieldLength.Phone);

    public static NumericInput PasswordField(Node parent, string name, string placeholder) =>
        parent.NumberField(name, placeholder, GoldIcons.Lock, FieldLength.Password, isPassword: true);

    public static InputField NameField(Node parent)
    {
        var field = parent.Field("Name", "Account.Name", GoldIcons.Profile).Sized(Forms.FieldSize);
        field.MaxLength = FieldLength.Name;
        return field;
    }

    private static NumericInput CodeField(Node card) =>
        card.NumberField("SmsCode", "Account.SmsCode", GoldIcons.Message, FieldLength.SmsCode);

    private static Node NumberCard(Node sheet, string title, Picture emblem, string hint)
    {
        var card = sheet.Card(title, 860);
        card.Emblem(emblem).At(0, 240);
        // Lower than Hint's own 96, to fit under the emblem: 88 high at 108 it reaches up to 152,
        // and the medallion, 170 across at 240, comes down to 155.
        card.Hint(hint).Sized(760, 88).At(0, 108);
        return card;
    }
}
