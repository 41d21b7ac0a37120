using System.Numerics;

namespace Korvani.Game.Holdem;

/// <summary>Where everything sits at the table and in the lobby, on the 1920 x 1080 canvas with its origin in the middle.</summary>
internal static class TableLayout
{
    /// <summary>The middle of the felt, where cards are dealt from and folded cards go.</summary>
    public static readonly Vector2 Centre = new(0, 40);

    /// <summary>The nine seats clockwise from the top right; slot 4, at the bottom in the middle, is the player's own.</summary>
    public static readonly Vector2[] Seats =
        [new(300, 372), new(660, 272), new(800, 24), new(600, -225), new(0, -330), new(-600, -225), new(-800, 24), new(-660, 272), new(-300, 372)];

    public static readonly Vector2 SeatSize = new(176, 220);
    public static readonly Vector2 HeadCentre = new(0, 30);
    public const float HeadDiameter = 112;

    /// <summary>Shares of the way from a seat to the middle at which its bet, its dealer button and its folded cards lie.</summary>
    public const float BetShare = 0.36f;
    public const int OwnSlot = 4;

    /// <summary>The own seat's bet lies further out, clear of the action label above the head.</summary>
    public const float OwnBetShare = 0.54f;
    public const float ButtonShare = 0.26f;
    public const float FoldEndShare = 0.62f;
    public const float ButtonAside = 70;
    public static readonly Vector2 FaceDownAside = new(110, -10);

    public static readonly Vector2 CommonCardSize = new(126, 176);
    public const float CommonCardStep = 146;
    public const float CommonCardY = 52;
    public static readonly Vector2 Pot = new(0, 196);

    public static readonly Vector2 HoleCardSize = new(96, 134);
    public static readonly Vector2 OwnCards = new(168, 4);
    public static readonly Vector2 ResultCardSize = new(84, 118);
    public static readonly Vector2 FaceDownSize = new(58, 82);

    public static readonly Place IdLine = new(-640, 515, 600, 36);
    public static readonly Place FeeLine = new(-640, 478, 600, 36);
    public static readonly Vector2 Help = new(880, 482);
    public static readonly Vector2 Leave = new(770, 482);
    public static readonly Vector2 Stand = new(660, 482);
    public static readonly Place Fold = new(360, -490, 200, 78);
    public static readonly Place Call = new(580, -490, 200, 78);
    public static readonly Place Raise = new(800, -490, 200, 78);
    public static readonly Place Selector = new(580, -396, 640, 100);
    public static readonly Place Stand1 = new(-600, -490, 260, 78);
    public static readonly Place Prompt = new(0, -498, 520, 54);
    public static readonly Place ResultTip = new(-250, -420, 230, 52);
    public static readonly Vector2 HelpPanel = new(-470, 0);

    /// <summary>Chairs on a lobby card's little table, in slot order, and the preview's badges on the same places.</summary>
    public static readonly Vector2[] CardChairs =
        [new(112, 168), new(276, 108), new(334, -8), new(252, -134), new(0, -162), new(-252, -134), new(-334, -8), new(-276, 108), new(-112, 168)];

    public static readonly Vector2 TableCardSize = new(800, 480);
    public static readonly Vector2 CreateCardSize = new(400, 480);
    public const float CarouselY = -60;
    public const float CarouselHeight = 640;

    public static Vector2 Bet(int slot) => Vector2.Lerp(Seats[slot], Centre, slot == OwnSlot ? OwnBetShare : BetShare);

    public static Vector2 DealerButton(int slot)
    {
        var seat = Seats[slot];
        var toMiddle = Vector2.Normalize(Centre - seat);
        return Vector2.Lerp(seat, Centre, ButtonShare) + new Vector2(-toMiddle.Y, toMiddle.X) * ButtonAside;
    }

    /// <summary>The face-down pair lies beside the seat, on the side towards the middle.</summary>
    public static Vector2 FaceDown(int slot) =>
        Seats[slot] + (slot <= 4 ? FaceDownAside with { X = -FaceDownAside.X } : FaceDownAside);

    public static Vector2 FoldEnd(int slot) => Vector2.Lerp(Seats[slot], Centre, FoldEndShare);
}
