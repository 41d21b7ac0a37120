/*
 * Lays out the shop and the gift card panel for wide and tall screens. Each method builds the
 * controls, attaches the component that holds the logic and passes it those controls, and only
 * then connects the clicks, since the handlers are methods of that component. Both panels use the
 * same success effect.
 */
using System.Numerics;
using Korvani.Game;
using Korvani.Game.SelectGame;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Builds the two panels that add credit: the shop and the gift card.</summary>
internal static class ShopViews
{
    private static bool IsWide => GlobalData.IsLargeScreen;

    public static void Shop(Node sheet)
    {
        var card = sheet.Card("Credit.ShopTitle", wide: (1520, 900), tall: (960, 1520));
        // Three packs fit either way: side by side they take 3 * 420 + 2 * 28 = 1316 of the card's
        // 1520, and stacked 3 * 340 + 2 * 28 = 1076 of its height of 1520.
        var packs = card.Grid("Packs", IsWide ? 3 : 1, IsWide ? new Vector2(420, 530) : new Vector2(800, 340), new Vector2(28))
            .At(wide: (0, 76), tall: (0, -20));
        var foot = card.Row("Foot", spacing: 40).At(wide: (0, -306), tall: (0, -640));
        // On a wide screen the meter shares the foot row with the gift card button. Together they
        // need 500 + 40 + 500 = 1040, more than the 960 of the tall card, so there the meter sits
        // on the card itself.
        var credit = (IsWide ? foot : card).Meter("Credit", "Credit.Caption").Sized(500, 116).At(0, 600);
        var giftCard = foot.Button("GiftCard", Theme.SecondaryButton, "Credit.UseGiftCard", GoldIcons.Card).Sized(500, 104);
        var back = sheet.BackButton();
        var panel = sheet.Attach(new AddCreditByIAP
        {
            CurrentCredit = credit.Value,
            AddValueByGiftCardObject = giftCard.Node,
            WaitingObject = WaitingCover(sheet),
            SuccessTemplate = CreditEffects.Success,
        });
        // The product sets the amount on the tile and the handler sets what is bought. Nothing
        // checks that they match, so change both together.
        Pack(packs, IAPProduct.Buy10Credits, CreditArt.SmallPack).WhenClicked(panel.Buy10Credits);
        Pack(packs, IAPProduct.Buy100Credits, CreditArt.MiddlePack).WhenClicked(panel.Buy100Credits);
        Pack(packs, IAPProduct.Buy300Credits, CreditArt.LargePack).WhenClicked(panel.Buy300Credits);
        giftCard.WhenClicked(panel.OnAddByGiftCard);
        back.WhenClicked(panel.OnReturnClicked);
    }

    public static void GiftCard(Node sheet)
    {
        var card = sheet.Card("Credit.GiftCardTitle", 860);
        card.Lit("Stage", 520).At(0, 196).Image("Picture", CreditArt.GiftCard);
        var panel = sheet.Attach(new InputGiftCard
        {
            CardNumber = card.NumberField("Number", "Credit.CardNumber", GoldIcons.Card, FieldLength.CardNumber).At(0, -24),
            CardPassword = card
                .NumberField("Password", "Credit.CardPassword", GoldIcons.Lock, FieldLength.CardPassword, isPassword: true)
                .At(0, -144),
            VerifyButton = card.NextButton("Credit.Redeem"),
            SuccessTemplate = CreditEffects.Success,
        });
        panel.VerifyButton.WhenClicked(panel.OnNextClicked);
        sheet.BackButton().WhenClicked(panel.OnReturnClicked);
    }

    private static Button Pack(Node packs, IAPProduct product, Picture picture)
    {
        // The tile has no size of its own, as the grid was given the cell size.
        var tile = packs.Plate(product.ToString(), 0, 0, Theme.QuietButton);
        tile.Lit("Stage", IsWide ? 440 : 360).At(wide: (0, 100), tall: (-200, 4)).Image("Picture", picture).Sized(342, 304);
        // The number comes from Purchaser, so the tile needs no copy of it.
        tile.Label("Amount", Theme.Title with { Size = 56 }, CreditText.Credits(Purchaser.CreditsOf(product)))
            .Sized(370, 80).At(wide: (0, -86), tall: (180, 64));
        return tile.Button("Buy", Theme.GoldButton, "Credit.Buy").At(wide: (0, -186), tall: (180, -56));
    }

    /// <summary>
    /// Starts hidden; AddCreditByIAP gets the node as its WaitingObject.
    /// </summary>
    private static Node WaitingCover(Node sheet)
    {
        const float SecondsATurn = 1.2f;
        var cover = sheet.Cover("Waiting").Hidden().Node;
        var coin = cover.Plate("Plate", 340, 340).Lit("Stage", 320).Image("Coin", HouseArt.Coin).Sized(160);
        // Scaling the width from 1 to -1 and back makes the flat coin seem to turn. It is mirrored
        // at 0.6 s and ends as it began, so the loop has no jump.
        coin.Node.Attach(new Animator().With("Spin", new Animation(SecondsATurn) { Loops = true }
            .ScaleX(coin, (0, 1), (SecondsATurn / 2, -1), (SecondsATurn, 1))));
        return cover;
    }
}
