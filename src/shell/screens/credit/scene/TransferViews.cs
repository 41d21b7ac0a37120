/*
 * Lays out the pairing panel and the transfer panel. Each method builds the controls, hands them
 * to its component, Pairing or ExchangeCredit, and then connects the buttons to that component's
 * methods. The transfer panel also gets templates for the partner's picture and for the coin
 * effects, which are built only when the component instantiates them.
 */
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Builds the two panels of a credit transfer: finding the partner, and sending.</summary>
internal static class TransferViews
{
    /// <summary>
    /// The last entry is the marker -1, not an amount: OnCreditButtonClicked takes a negative value
    /// as every whole credit.
    /// </summary>
    private static readonly int[] Amounts = [10, 100, 1000, 10000, ExchangeCredit.All];

    public static void PartnerSearch(Node sheet)
    {
        var card = sheet.Card("Credit.PairingTitle", 900);
        var stage = card.Lit("Stage", 420).At(0, 250);
        stage.Image("Mobile", CreditArt.Mobile).Sized(195, 221).At(-190, 0);
        stage.Image("Arrows", GoldIcons.Transfer).Sized(110);
        stage.Image("Station", CreditArt.Station).Sized(195, 221).At(190, 0);
        card.Hint("Credit.PairingHint").At(0, 100);
        var code = card.Meter("MyCode", "Credit.MyCode").Sized(390, 144).At(-165, -24).Value;
        code.Style = Theme.Amount with { Size = 76, Color = Theme.Gold, LetterSpacing = 0.2f };
        var group = card.Meter("Group", "Credit.Group").Sized(310, 144).At(205, -24).Value;
        group.Style = Theme.Amount with { Size = 40 };
        // Pairing refuses a code whose length differs from FieldLength.PartnerCode, so the field
        // must be built with that same constant.
        var panel = sheet.Attach(new Pairing
        {
            MyCodeText = code,
            GroupNameText = group,
            PartnerCodeInputObj =
                card.NumberField("PartnerCode", "Credit.PartnerCode", GoldIcons.Profile, FieldLength.PartnerCode).At(0, -176),
        });
        card.NextButton("Credit.Connect").WhenClicked(panel.OnNextButtonClicked);
        sheet.BackButton().WhenClicked(panel.OnReturnButtonClicked);
    }

    public static void Transfer(Node sheet)
    {
        var card = sheet.Card("Credit.TransferTitle", wide: (1480, 780), tall: (960, 1400));
        var partner = card.Lit("Partner", 580).At(wide: (-410, 30), tall: (0, 380));
        var form = card.Child("Form").At(wide: (270, -10), tall: (0, -320));
        var balance = form.Meter("Balance", "Credit.Balance").Sized(720, 144).At(0, 206);
        balance.Value.Style = Theme.Amount with { Size = 68, Color = Theme.Gold };
        // ExchangeCredit instantiates just one of the two partner templates, chosen by the
        // partner's type. The coin effects take the same two nodes in opposite order, so received
        // coins fly to the balance and sent coins fly away from it.
        var panel = sheet.Attach(new ExchangeCredit
        {
            BalanceTextObj = balance.Value,
            TransferCreditInputObj = form.NumberField("Amount", "Credit.Amount", HouseArt.Coin, FieldLength.Amount).At(0, 54),
            PartnerImgPartentTran = partner,
            StationTemplate = Partner("Station", CreditArt.Station),
            MobileTemplate = Partner("Mobile", CreditArt.Mobile),
            IncomingTemplate = CreditEffects.Incoming(partner, balance.Node),
            OutgoingTemplate = CreditEffects.Outgoing(balance.Node, partner),
        });
        var keys = form.Row("Amounts", spacing: 8).At(0, -74);
        // Each key adds to the amount until the credit would not exceed the sum. With 25.5
        // credits, three taps on +10 give 10, 20 and then 25, the whole credit.
        Array.ForEach(Amounts, amount => AmountKey(keys, amount).WhenClicked(() => panel.OnCreditButtonClicked(amount)));
        form.Button("Send", Theme.PrimaryButton, "Credit.Send", Icons.Transfer).Sized(720, 108).At(0, -226)
            .WhenClicked(panel.OnConfirmButtonClick);
        sheet.BackButton().WhenClicked(panel.OnReturnButtonClicked);
    }

    private static Button AmountKey(Node keys, int amount)
    {
        var isAll = amount == ExchangeCredit.All;
        // Five keys of 138 with four gaps of 8 take 722, about the width of the meter above and
        // the button below.
        var key = keys.KeyButton(isAll ? "All" : $"Add{amount}", isAll ? Theme.GoldButton : Theme.SecondaryButton).Sized(138, 96);
        key.Caption.Style = key.Caption.Style with { Size = 32 };
        // Only the word for all is looked up in the localized texts; the others show the bare
        // number, as in "+100".
        key.Caption.Text = isAll ? LocalizationManager.GetText("Credit.All") : $"+{amount}";
        return key;
    }

    /// <summary>
    /// Returns the label on the plate, not the picture's node, because ExchangeCredit writes the
    /// partner's name into it.
    /// </summary>
    private static Template<Label> Partner(string name, Picture picture) => new(parent =>
    {
        var partner = parent.Child(name);
        partner.Image("Picture", picture).Sized(375, 425).At(0, 24);
        var plate = partner.Image("Plate", Theme.QuietButton.Ribbon).Sized(500, 96).At(0, -260).Node;
        return plate.Label("Name", Theme.Strong).Stretched(new Insets(76, 10, 76, 16));
    });
}
