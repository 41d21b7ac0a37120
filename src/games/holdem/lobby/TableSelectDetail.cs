/*
 * Draws the preview of one table: its blinds, its buy-in range and a badge for each occupied seat
 * that has a badge and a slot. OnCreate hides the badges, and SetTablePlayerInfo fills them from
 * the seat list it is given. Badges are indexed by seat, while their positions come from the
 * anchor slot that SlotsOf assigns to that seat. The play button passes its press on through
 * OnSelectStartGame.
 */
namespace Korvani.Game.Holdem;

/// <summary>The preview on a table card: stakes, buy-in range and who sits where.</summary>
public sealed class TableSelectDetail : Component
{
    private static readonly int[] ThreeSeats = [1, 4, 7];
    private static readonly int[] FiveSeats = [0, 2, 4, 6, 8];

    public GeneralCmdHandler? OnSelectStartGame;

    public required Label baseScoreText { get; init; }

    public required Label carryScoreText { get; init; }

    /// <summary>One badge per seat, with the texts "Name" and "Credit".</summary>
    public required IReadOnlyList<PlayerBadge> playersObj { get; init; }

    /// <summary>The nine seat anchors, in slot order.</summary>
    public required IReadOnlyList<Node> playerPosTrans { get; init; }

    public required Button PlayButton { get; init; }

    protected override void OnCreate()
    {
        // Indexing the anchors by badge requires at least as many anchors as badges.
        for (var slot = 0; slot < playersObj.Count; slot++)
        {
            playersObj[slot].Node.Position = playerPosTrans[slot].Position;
            playersObj[slot].Node.Active = false;
        }

        PlayButton.Clicked += OnSelectEnterTableAndPlay;
    }

    /// <summary>The anchor slot of each seat, by the table's seat count.</summary>
    public static IReadOnlyList<int> SlotsOf(int seats) => seats switch { 3 => ThreeSeats, 5 => FiveSeats, _ => [.. Enumerable.Range(0, 9)] };

    public void SetTablePlayerInfo(TxHoldemPlayerInfo[]? PlayerInfos, int smallBlind, int maxCarryIn, int maxPlayerCount)
    {
        baseScoreText.Text = HoldemText.Fill("{0}/{1}", smallBlind, 2 * smallBlind);
        // A small blind of 5 gives 100 as the least buy-in; the upper end is the amount passed in,
        // not a multiple.
        carryScoreText.Text = HoldemText.Fill("{0}/{1}", 20 * smallBlind, maxCarryIn);
        if (PlayerInfos is null)
        {
            return;
        }

        var slots = SlotsOf(maxPlayerCount);
        // The loop below only switches badges on, so seats emptied since the last call must be
        // hidden first.
        foreach (var badge in playersObj)
        {
            badge.Node.Active = false;
        }

        for (var seat = 0; seat < PlayerInfos.Length && seat < playersObj.Count; seat++)
        {
            var info = PlayerInfos[seat];
            // The last test keeps slots[seat] below in range: a three-seat table has three slots
            // even if the list of players is longer.
            if (info.CurrentState is TxHoldemLocationState.NoPlayer or TxHoldemLocationState.FoldedAndLeave || seat >= slots.Count)
            {
                continue;
            }

            var badge = playersObj[seat];
            badge.Node.Active = true;
            badge.Name.Text = info.Name;
            badge.Credit.Text = HoldemText.Fill("{0}", info.RemainCredit);
            // At a three-seat table seat 1 goes to slot 4, while its badge is still playersObj[1].
            badge.Node.Position = playerPosTrans[slots[seat]].Position;
        }
    }

    public void OnSelectEnterTableAndPlay() => OnSelectStartGame?.Invoke();
}

/// <summary>A seated player on a table card's preview.</summary>
public sealed class PlayerBadge : Component
{
    public required Label Name { get; init; }

    public required Label Credit { get; init; }
}
