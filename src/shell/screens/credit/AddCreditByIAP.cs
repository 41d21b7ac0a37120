/*
 * Runs a store purchase and then reports it to the server, which has to accept the credits.
 * AddCreditToPlayer drives the whole sequence under a covering node: buy, pause, then either Book
 * or a failure dialog. Book shows the new credit at once and takes it back if the server doesn't
 * confirm. SetCredit keeps Player.Credit and the label in step.
 */
using Korvani.GameNetwork;
using Tramello.Engine;
using Tramello.Shell;

namespace Korvani.Game.SelectGame;

/// <summary>The shop panel: it buys a credit pack from the store and has the server book it.</summary>
public sealed class AddCreditByIAP : LobbyPanel
{
    private const float SettleSeconds = 2;

    public required Label CurrentCredit { get; init; }

    /// <summary>Covers the whole panel while a purchase runs: leaving would use the pack up without booking it.</summary>
    public required Node WaitingObject { get; init; }

    public required Node AddValueByGiftCardObject { get; init; }

    public required Template<Label> SuccessTemplate { get; init; }

    private static int IAPType => Device.Platform switch { DevicePlatform.Android => 2, DevicePlatform.Ios => 1, _ => 0 };

    public void Buy10Credits() => RunAlone(AddCreditToPlayer(IAPProduct.Buy10Credits));

    public void Buy100Credits() => RunAlone(AddCreditToPlayer(IAPProduct.Buy100Credits));

    public void Buy300Credits() => RunAlone(AddCreditToPlayer(IAPProduct.Buy300Credits));

    public void OnAddByGiftCard() => UiControl.SwitchUI(SelectGameUI.InputGiftCard);

    public void OnReturnClicked() => UiControl.SwitchUI(SelectGameUI.SelectGame);

    protected override void OnStart()
    {
        SetCredit(Player.Credit);
        // Hidden also while the player has no group, since the pattern doesn't match null.
        AddValueByGiftCardObject.Active = Player.GroupInfo is { AllowGiftCard: true };
    }

    private IEnumerator<Wait> AddCreditToPlayer(IAPProduct product)
    {
        var purchaser = Scenes.Require<Purchaser>();
        WaitingObject.Active = true;
        yield return Wait.For(purchaser.BuyProduct(product));
        yield return Wait.Seconds(SettleSeconds);
        // Both branches yield a Wait, so the cover is lifted only after the booking or the failure
        // dialog has finished.
        yield return purchaser.State == PruchaserState.Success
            ? Wait.For(Book(Purchaser.CreditsOf(product), purchaser.LastTransactionId))
            : ReportFailure();
        WaitingObject.Active = false;
    }

    private IEnumerator<Wait> Book(int creditsToAdd, string transactionId)
    {
        // Kept for the way back, because SetCredit overwrites Player.Credit before the server has
        // answered.
        var before = Player.Credit;
        SetCredit(before + creditsToAdd);
        // Player.Credit already includes the purchase here: with 5 before and 10 bought, the
        // message carries 10 and 15.
        yield return Server.SendMessage(new C2S_AddCreditByIAPMsg(creditsToAdd, Player.Credit, IAPType, transactionId));
        if (Server.GetReplyMessage<S2C_AddCreditByIAPReplyMsg>() is { Result: true })
        {
            SuccessTemplate.Instantiate(Node).Text = CreditText.Credits(creditsToAdd);
        }
        else
        {
            // A missing reply ends here just as a refusal does, so the earlier credit returns in
            // both cases.
            SetCredit(before);
            yield return ReportFailure();
        }
    }

    private Wait ReportFailure() => Popups.Dialog.Instantiate(Node)
        .ShowDialog(WarningDialogType.ConfirmOK, LocalizationManager.GetText("General.BuyCreditFail"));

    private void SetCredit(float credit)
    {
        Player.Credit = credit;
        CurrentCredit.Text = credit.ToString("F2");
    }
}
