namespace Korvani.Game.Mahjong;

/// <summary>
/// Deals to one seat: each tile's back flies in a quarter second from the table's side of the hand to its place in the
/// hand, the places counted round the thirteen of a hand.
/// </summary>
public sealed class DealingAnim : Component
{
    public const float FlightSeconds = 0.25f;

    private const int HandPlaces = 13;

    /// <summary>Where the flights start, from the hand's middle towards the compass.</summary>
    private static readonly Vector2[] StartOffsets = [new(0, 350), new(-500, 0), new(0, -300), new(500, 0)];

    public required MjDirection Direction { get; init; }

    /// <summary>The place of hand tile p, in this node's space.</summary>
    public required Func<int, Vector2> HandPlace { get; init; }

    /// <summary>The next place to deal to.</summary>
    public int directionMahjongSum { get; private set; }

    private MjSize BackSize => Direction == MjDirection.DOWN ? MjSize.MEDIUM : MjSize.SMALL;

    /// <summary>Where a flight starts, in this node's space.</summary>
    public Vector2 StartPlace => HandPlace(HandPlaces / 2) + StartOffsets[(int)Direction];

    public void DealNMahjong(int n)
    {
        for (var i = 0; i < n; i++)
        {
            DealMahjong();
        }
    }

    private void DealMahjong()
    {
        var back = Mahjong.Build(Node, "Dealing");
        back.UpdateRenderer(-1, Direction, MjShowState.COVER, BackSize, isCanClick: false);
        var place = directionMahjongSum;
        directionMahjongSum = (directionMahjongSum + 1) % HandPlaces;
        back.Node.Position = StartPlace;
        back.Node.MoveTo(HandPlace(place), FlightSeconds, Ease.Linear).Then(back.Node.Destroy);
    }
}
