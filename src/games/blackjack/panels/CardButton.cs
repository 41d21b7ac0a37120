namespace Korvani.Game.BlackJack;

/// <summary>
/// The action buttons: split, stand, hit, double and insurance. The panel shows or hides only from one of its rest poses,
/// which its image's colour tells.
/// </summary>
public sealed class CardButton : Component
{
    public const string ShowTrigger = "Show";
    public const string HiddenTrigger = "Hidden";

    /// <summary>The hidden pose: white, fully transparent.</summary>
    public static readonly Color HiddenPose = Color.White.WithAlpha(0);

    private static readonly Color colorGray = Color.White.WithAlpha(116 / 255f);

    private string splitValueTxt = "分牌";
    private string standValueTxt = "停牌";
    private string insureValueTxt = "保險";

    public required Button btSplitCard { get; init; }

    public required Button btStopCard { get; init; }

    public required Button btAddCard { get; init; }

    public required Button btDoubleBet { get; init; }

    public required Button btInsurance { get; init; }

    /// <summary>The panel's image, whose colour the show and hide animations end on.</summary>
    public required Image PanelImage { get; init; }

    public required Animator ani { get; init; }

    private IEnumerable<Button> All => [btSplitCard, btStopCard, btAddCard, btDoubleBet, btInsurance];

    public void SetAllCardButton(bool value)
    {
        (btSplitCard.Caption.Text, btStopCard.Caption.Text, btInsurance.Caption.Text) =
            (splitValueTxt, standValueTxt, insureValueTxt);
        foreach (var button in All)
        {
            SetButtonInteractable(button, value);
        }
    }

    /// <summary>An unpressable button and its label fade to grey.</summary>
    public static void SetButtonInteractable(Button button, bool value)
    {
        button.Interactive = value;
        button.Face.Alpha = value ? 1 : colorGray.A;
    }

    public void PlayAnimator(bool value)
    {
        if (value && !ani.Enabled)
        {
            ani.Enabled = true;
            ani.Play(ShowTrigger);
        }
        else if (value && PanelImage.Color == HiddenPose)
        {
            ani.Trigger(ShowTrigger);
        }
        else if (!value && PanelImage.Color == Color.White)
        {
            ani.Trigger(HiddenTrigger);
        }
    }

    protected override void OnStart()
    {
        splitValueTxt = LocalizationManager.GetText("Blackjack.ButtonSplit");
        standValueTxt = LocalizationManager.GetText("Blackjack.ButtonStand");
        insureValueTxt = LocalizationManager.GetText("Blackjack.ButtonInsure");
        SetAllCardButton(false);
    }
}
