/*
 * Holds the fixed coordinates from which the table's views, and the markings printed on the felt,
 * take their places. A Place is a centre, a width and a height, with the origin mid-canvas and y
 * growing upwards. Nothing checks for overlap, so a moved or widened item must be compared with
 * its neighbours by hand.
 */
namespace Korvani.Game.Baccarat;

/// <summary>Where everything on the baccarat table stands, on the landscape canvas.</summary>
internal static class TableLayout
{
    public const float TopBarY = 492;
    public const float CardRowY = 300;
    public const float CardScale = 0.52f;
    public const float ChipRowY = -440;

    /// <summary>
    /// The meters of the bar stand 10 apart: this one ends at -750 + 160 = -590 and Bet starts at
    /// -440 - 140 = -580. Widening one means shifting the others.
    /// </summary>
    public static readonly Place Credit = new(-750, TopBarY, 320, 100);
    public static readonly Place Bet = new(-440, TopBarY, 280, 100);
    public static readonly Place Return = new(-165, TopBarY, 250, 100);
    public static readonly Place Players = new(50, TopBarY, 160, 100);
    public static readonly Place Confirmed = new(225, TopBarY, 170, 100);
    public static readonly Place Squeeze = new(420, TopBarY, 200, 100);
    public static readonly Vector2 Countdown = new(720, TopBarY);

    /// <summary>
    /// The two totals mirror each other; their inner edges at -640 and 640 stay 20 clear of the
    /// dashed card frame on the felt.
    /// </summary>
    public static readonly Place PlayerTotal = new(-760, CardRowY, 240, 128);
    public static readonly Place BankerTotal = new(760, CardRowY, 240, 128);

    /// <summary>
    /// The top edge is -262 + 78 = -184, just under the lowest points row, which ends at -142 - 33
    /// = -175.
    /// </summary>
    public static readonly Place History = new(-340, -262, 1170, 156);
    public static readonly Vector2 HistoryTabs = new(320, -262);

    /// <summary>
    /// Spans 400 to 690, the same as Roads and Rules side by side below it.
    /// </summary>
    public static readonly Place Commission = new(545, -226, 290, 76);
    public static readonly Place Roads = new(470, -308, 140, 72);
    public static readonly Place Rules = new(620, -308, 140, 72);

    public static readonly Place Confirm = new(-190, ChipRowY, 300, 100);
    public static readonly Place Clear = new(120, ChipRowY, 240, 100);
    public static readonly Place RebetUndo = new(380, ChipRowY, 240, 100);
    public static readonly Place ChangeTable = new(640, ChipRowY, 240, 100);
    public static readonly Place Lobby = new(860, ChipRowY, 104, 104);

    /// <summary>
    /// Five chips at this step end at -860 + 4 * 112 + 52 = -360, which leaves 20 before Confirm
    /// starts at -340. A sixth chip would run into it.
    /// </summary>
    public static readonly Vector2 FirstChip = new(-860, ChipRowY);
    public static readonly float ChipStep = 112;
    public static readonly float ChipDiameter = 104;

    public static readonly Vector2 Tips = new(0, 160);
    public static readonly Vector2 CreditTips = new(0, 80);
    /// <summary>
    /// Lies on the card row's own height, so it covers the middle of that area while shown.
    /// </summary>
    public static readonly Place Waiting = new(0, 300, 760, 120);

    /// <summary>The five main spots, left to right, and the points spots: rows 0-3, 4-6 and 7-9 of Player, Tie, Banker.</summary>
    public static readonly (BetSpotType Spot, Place Place)[] Spots =
    [
        (BetSpotType.Player_Pair, new(-700, 118, 240, 150)),
        (BetSpotType.Player, new(-370, 118, 380, 150)),
        (BetSpotType.TIE, new(0, 118, 320, 150)),
        (BetSpotType.Banker, new(370, 118, 380, 150)),
        (BetSpotType.Banker_Pair, new(700, 118, 240, 150)),
        (BetSpotType.Player_0_3, new(-340, -2, 330, 66)),
        (BetSpotType.TIE_0_3, new(0, -2, 330, 66)),
        (BetSpotType.Banker_0_3, new(340, -2, 330, 66)),
        (BetSpotType.Player_4_6, new(-340, -72, 330, 66)),
        (BetSpotType.TIE_4_6, new(0, -72, 330, 66)),
        (BetSpotType.Banker_4_6, new(340, -72, 330, 66)),
        (BetSpotType.Player_7_9, new(-340, -142, 330, 66)),
        (BetSpotType.TIE_7_9, new(0, -142, 330, 66)),
        (BetSpotType.Banker_7_9, new(340, -142, 330, 66)),
    ];

    /// <summary>
    /// Compares the enum's numbers, not its names: the five main spots must be numbered up to
    /// Banker_Pair and the points spots above it. A new member on the wrong side would get the
    /// wrong parent, texts and frame.
    /// </summary>
    public static bool IsMain(BetSpotType spot) => spot <= BetSpotType.Banker_Pair;
}
