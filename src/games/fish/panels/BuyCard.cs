/*
 * Offers three card packs and reports the chosen size through onComfirmBuyCard; the listener does
 * the buying. OnCreate wires the buttons, OnStart fills in the prices, and SetCardSprite has to be
 * called to show the kind of card on sale.
 */
using System.Globalization;

namespace Korvani.Game.Fish;

/// <summary>Sells freeze or lock cards in packs of 5, 10 or 15; one press on a pack is the purchase.</summary>
public sealed class BuyCard : Component
{
    private static readonly int[] PackSizes = [5, 10, 15];

    private GameRunningData gameRunningData = null!;

    /// <summary>The freeze card, then the lock card.</summary>
    public required Picture[] cardSprList { get; init; }

    /// <summary>The packs, named "select1" to "select3".</summary>
    public required Button[] selectBtn { get; init; }

    public required Image[] cardImg { get; init; }

    public required Label[] cardPayText { get; init; }

    public required Button ExitButton { get; init; }

    public int selectCount { get; private set; } = 10;

    public event Action<int>? onComfirmBuyCard;

    public event Action? OnExitBtnClick;

    public void SetCardSprite(ButtonType type)
    {
        foreach (var image in cardImg)
        {
            // The freeze picture sits at index 0, so the type's value must run from 1 to the
            // number of pictures.
            image.Picture = cardSprList[(int)type - 1];
        }
    }

    public void OnSelectCardItem(Node sender)
    {
        // The node's name gives the pack: "select3" is index 2, hence 15 cards. Another name keeps
        // the previous count, 10 at first, and still raises the event.
        if (Array.IndexOf(["select1", "select2", "select3"], sender.Name) is var pack and >= 0)
        {
            selectCount = PackSizes[pack];
        }

        gameRunningData.PlaySound(GameSoundEffect.UI_Click);
        onComfirmBuyCard?.Invoke(selectCount);
    }

    public void OnComfirmExitBtnClick()
    {
        OnExitBtnClick?.Invoke();
        gameRunningData.PlaySound(GameSoundEffect.UI_Click);
    }

    protected override void OnCreate()
    {
        gameRunningData = Scenes.Require<GameRunningData>();
        foreach (var pack in selectBtn)
        {
            var sender = pack.Node;
            pack.WhenClicked(() => OnSelectCardItem(sender));
        }

        ExitButton.WhenClicked(OnComfirmExitBtnClick);
    }

    protected override void OnStart()
    {
        for (var i = 0; i < cardPayText.Length; i++)
        {
            // Price per card times pack size: at 200 a card the labels read 1000, 2000 and 3000.
            cardPayText[i].Text = (gameRunningData.ScoreForBuyCard * PackSizes[i]).ToString(CultureInfo.InvariantCulture);
        }
    }
}
