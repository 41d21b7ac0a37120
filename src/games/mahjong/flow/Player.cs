namespace Korvani.Game.Mahjong;

/// <summary>One seat as the table shows it: its hand, its discards, its calls and the credit changes over it.</summary>
public sealed class Player : Component
{
    private const float PopUpSeconds = 1.5f;

    public required MjDirection Direction { get; init; }

    public required DiscardMjLayout discardLayout { get; init; }

    public SelfHoldingMjLayout? selfHoldingLayout { get; init; }

    public OtherHoldingMjLayout? otherHoldingLayout { get; init; }

    public required DealingAnim dealAnimation { get; init; }

    /// <summary>Where the calls and credit changes pop up.</summary>
    public required Node PopUps { get; init; }

    public required Template<Node> PengGangHuTemplate { get; init; }

    public required Template<Label> ScoreTemplate { get; init; }

    public required AudioChannel Audio { get; init; }

    /// <summary>The human's sign that the hand waits for one tile.</summary>
    public Node? ReadyHuObj { get; init; }

    public void LayoutReset()
    {
        discardLayout.ReadyToStartGame();
        otherHoldingLayout?.ResetLayout();
        selfHoldingLayout?.ResetLayout();
        ReadyHuObj?.Active = false;
    }

    /// <summary>Redraws the hand from the table: the standing tiles, the melds, and the drawn tile.</summary>
    public void UpdateLayouts(PlayerMahjongData hand)
    {
        if (selfHoldingLayout is { } self)
        {
            self.InitStandingList(hand.StandingList);
            if (hand.MeldList.Count > 0)
            {
                self.UpdateMeldMahjongList(hand.MeldList);
            }

            if (hand.PandingTile is { } pending)
            {
                self.UpdatePendingTile(pending);
            }
        }
        else if (otherHoldingLayout is { } other)
        {
            if (hand.MeldList.Count > 0)
            {
                other.UpdateMeldMahjongList(hand.MeldList);
            }

            other.StartInitHandMj(hand.StandingList);
            if (hand.PandingTile is { } pending)
            {
                other.UpdatePendingTile(pending);
            }
        }
    }

    /// <summary>At the end of a hand a robot's tiles are laid open, and the marker dims.</summary>
    public void ShowHoldingLayout()
    {
        otherHoldingLayout?.ShowMJEnd(true);
        discardLayout.SetPendingIndicatorAlpha(true);
    }

    public void PlayVoice(int index) => Audio.PlayOneShot(MahjongSounds.SeatVoice(Direction, index));

    /// <summary>The call's picture and voice: peng, kong, or a win.</summary>
    public void PlayerActionAudio(GameAction action)
    {
        var (call, voice) = action switch
        {
            GameAction.Peng => ("Peng", PlayerSoundType.peng),
            GameAction.MingGang or GameAction.AnGang or GameAction.DianGang => ("Gang", PlayerSoundType.gang),
            GameAction.ZimoHu => ("Hu", PlayerSoundType.zimo),
            _ => ("Hu", PlayerSoundType.hu),
        };
        PlayVoice((int)voice);
        var popUp = PengGangHuTemplate.Instantiate(PopUps);
        popUp.Find(call)?.Active = true;
        popUp.Destroy(PopUpSeconds);
    }

    /// <summary>A credit change over the seat, in its shortest form (57, 28.5, -20).</summary>
    public void ShowScore(float amount)
    {
        var label = ScoreTemplate.Instantiate(PopUps);
        label.Text = amount.ToString("G", CultureInfo.InvariantCulture);
        label.Color = amount >= 0 ? Theme.Gold : Theme.Bad;
        label.Node.Position = new(0, -70);
        label.Node.MoveTo(new(0, 10), PopUpSeconds, Ease.OutQuad);
        label.Node.Destroy(PopUpSeconds);
    }
}
