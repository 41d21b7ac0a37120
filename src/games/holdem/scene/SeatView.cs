/*
 * Assembles the node tree of one hold'em seat and attaches a TexasPlayer that holds references to
 * its parts. Parts that show only at times, such as the win glow, the fold veil, the think ring
 * and the action tip, are built inactive. The player also receives templates for things made
 * later: flying chips, bets, face-down pairs, face-up pairs and the score text. Positions and
 * sizes come partly from TableLayout and partly from numbers here that fit together, so a change
 * to one part may need its neighbours moved.
 */
using System.Numerics;

namespace Korvani.Game.Holdem;

/// <summary>Builds a seat: head, name and chips, the action label, the think ring, and the cards and bets it makes.</summary>
internal static class SeatView
{
    /// <summary>
    /// Sitting down and standing up share this length; the fade of sitting down takes the first
    /// half of it.
    /// </summary>
    public const float SitSeconds = 0.4f;
    public const float RevealSeconds = 0.8f;
    public const float ResultTurnSeconds = 0.5f;

    private static readonly Color Orange = new(1, 0.55f, 0.08f, 1);
    private static readonly TextStyle NameStyle = Theme.Body with { Size = 22, Color = Theme.Cream };
    private static readonly TextStyle ChipsStyle = Theme.Strong with { Size = 26, Color = Theme.Gold };
    private static readonly TextStyle LabelStyle = Theme.Strong with { Size = 24, Color = Theme.Cream };
    private static readonly TextStyle BetStyle = Theme.Strong with { Size = 24, Color = Theme.Cream, Align = Anchor.Left };

    public static Template<TexasPlayer> Template(SoundManager sounds) => new(parent =>
    {
        var seat = parent.Child("Seat").Sized(TableLayout.SeatSize);
        var glow = seat.Image("WinHL", HouseArt.Glow).Sized(300).At(TableLayout.HeadCentre).Glowing().Node;
        // The loop starts and ends at the same scale of 0.9, so it repeats without a jump; the
        // peak of 1.08 falls at half a second.
        glow.Attach(new Animator().With("Pulse", new Animation(1) { Loops = true }.Scale(glow, (0, 0.9f), (0.5f, 1.08f), (1, 0.9f))))
            .Play("Pulse");
        glow.Active = false;
        var head = seat.Image("headImage").Sized(TableLayout.HeadDiameter).At(TableLayout.HeadCentre);
        // At 140 the frame reaches 14 beyond the head of 112 on each side, and the ring of 152
        // reaches 6 beyond the frame.
        seat.Image("Frame", TableArt.SeatFrame).Sized(140).At(TableLayout.HeadCentre);
        // A corner radius of half the size turns the box into a circle that covers just the head.
        var grey = seat.Box("Hui", Color.Black.WithAlpha(0.55f), TableLayout.HeadDiameter / 2)
            .Sized(TableLayout.HeadDiameter).At(TableLayout.HeadCentre).Node;
        grey.Active = false;
        var ring = seat.Image("CountDown", TableArt.ThinkRing).Sized(152).At(TableLayout.HeadCentre);
        ring.FillDirection = FillDirection.Clockwise;
        ring.Node.Active = false;
        var plate = seat.Plate("Plate", 176, 68).At(0, -62);
        var name = plate.Label("Name", NameStyle).Sized(160, 28).At(0, 14);
        var chips = plate.Label("Credit", ChipsStyle).Sized(160, 30).At(0, -14);
        var tip = seat.Image("ActionTip", TableArt.Bubble).Sized(156, 48).At(0, 116).Node;
        var tipText = tip.Label("Text", LabelStyle).Stretched(new Insets(14, 4, 14, 6));
        tip.Active = false;
        var selfPos = seat.Child("selfPos").At(TableLayout.OwnCards);
        // Standing up leaves the seat at scale 0.7 and alpha 0. Sitting down sets both again, so a
        // seat can be used anew after someone has left it.
        var animator = seat.Attach(new Animator()
            .With(TexasBasePlayer.SitDownState, new Animation(SitSeconds).Scale(seat, (0, 0.6f), (SitSeconds, 1, Ease.OutBack))
                .Alpha(seat, (0, 0), (SitSeconds / 2, 1)))
            .With(TexasBasePlayer.StandUpState, new Animation(SitSeconds).Scale(seat, (0, 1), (SitSeconds, 0.7f)).Alpha(seat, (0, 1), (SitSeconds, 0))));
        // The animator is handed over switched off, so building a seat starts neither state.
        animator.Enabled = false;
        // In both two-entry template lists the plain form is at index 0 and the mirrored one at
        // index 1.
        return seat.Attach(new TexasPlayer
        {
            orange = Orange,
            headImg = head,
            nameText = name,
            creditText = chips,
            playerAni = animator,
            actionTipObj = tip,
            actionText = tipText,
            countDownImg = ring,
            foldGrayImg = grey,
            betChipSprList = TableArt.BetChips,
            Curve_Alpha = new Curve((0, 1), (0.6f, 0.8f), (1, 0)),
            Template_flyChip = new(at => at.Image("FlyChip", TableArt.BetChips[0]).Sized(44)),
            Template_betChipObj = [Bet(mirrored: false), Bet(mirrored: true)],
            Template_foldPokerObj = [FaceDown(mirrored: false), FaceDown(mirrored: true)],
            Template_WinPoker = Pair("ResultPoker", TableLayout.ResultCardSize, new Vector2(0, 36), ResultTurnSeconds),
            Template_SelfPoker = Pair("SelfPoker", TableLayout.HoleCardSize, Vector2.Zero, RevealSeconds),
            Template_AddScore = AddScore,
            selfPokersTrans = selfPos,
            winHLObj = glow,
            soundManager = sounds,
        });
    });

    /// <summary>
    /// The text fades in by 0.3 s, holds until 2 s and is gone at 2.5 s. The state changes nothing
    /// but alpha.
    /// </summary>
    private static Template<AddScoreObj> AddScore { get; } = new(parent =>
    {
        var text = parent.Label("AddScore", Theme.Strong with { Size = 40, Color = Theme.Good }).Sized(220, 50);
        var animator = text.Node.Attach(new Animator().With("Rise", new Animation(2.5f).Alpha(text, (0, 0), (0.3f, 1), (2, 1), (2.5f, 0))));
        return text.Node.Attach(new AddScoreObj { Text = text, Ani = animator });
    });

    /// <summary>A chip and the amount beside it, towards the middle of the table.</summary>
    private static Template<BetChipObj> Bet(bool mirrored) => new(parent =>
    {
        var bet = parent.Child("Bet").Sized(150, 50);
        // Plain, the chip spans 22 to 68 and the bubble -75 to 35, so the chip overlaps the
        // bubble's end; mirroring flips both signs.
        var chip = bet.Image("Image", TableArt.BetChips[0]).Sized(46).At(mirrored ? -45 : 45, 0);
        var back = bet.Image("Back", TableArt.Bubble).Sized(110, 40).At(mirrored ? 20 : -20, 0);
        // The bubble is made after the chip, so it is moved to the first place among the children
        // to lie behind it.
        back.Node.SiblingIndex = 0;
        var amount = back.Node.Label("Amount", BetStyle with { Align = Anchor.Center, Size = 22 }).Stretched(new Insets(10, 2, 10, 4));
        return bet.Attach(new BetChipObj { Chip = chip, Amount = amount });
    });

    private static Template<CardPairObj> FaceDown(bool mirrored) => new(parent =>
    {
        var pair = parent.Child("FoldPoker").Sized(100, 90);
        // Mirroring reverses only the tilt: the cards turn by -8 and 8 plain, by 8 and -8
        // mirrored, and stay at x -14 and 14.
        var sign = mirrored ? -1 : 1;
        // The images are created inside Select, so ToList is what makes them, once and in order.
        var cards = new[] { -1, 1 }.Select((side, i) =>
            pair.Image($"0{i + 1}", CardPictures.Back).Sized(TableLayout.FaceDownSize).At(side * 14, 0).Rotated(side * sign * 8)).ToList();
        // Highlights and veils are empty lists and no animator is set, so code that handles pairs
        // in general can't count on one entry per card.
        return pair.Attach(new CardPairObj { Cards = cards, HL = [], Gray = [] });
    });

    /// <summary>Two faces side by side, each with its highlight and grey veil, and a turn that shows them.</summary>
    private static Template<CardPairObj> Pair(string name, Vector2 size, Vector2 at, float seconds) => new(parent =>
    {
        var pair = parent.Child(name).Sized(size.X * 1.8f, size.Y).At(at);
        var cards = new List<Image>();
        var highlights = new List<Node>();
        var veils = new List<Node>();
        var animation = new Animation(seconds);
        var rest = new Animation(0);
        foreach (var (side, i) in new[] { (-1, 0), (1, 1) })
        {
            // The centres lie 0.84 of a width apart, so the cards overlap by 0.16: at width 96
            // they stand at about -40 and 40.
            var card = pair.Image($"0{i + 1}", CardPictures.Back).Sized(size).At(side * size.X * 0.42f, 0).Rotated(-side * 4);
            // Highlight and veil are children of the card, so they tilt and turn with it.
            var glow = card.Node.Image("HL", TableArt.CardGlow).Sized(size * 1.19f).Hidden();
            var veil = card.Node.Box("gray", Color.Black.WithAlpha(0.5f), 8).Sized(size).Hidden();
            cards.Add(card);
            highlights.Add(glow.Node);
            veils.Add(veil.Node);
            // The second card starts a quarter later and ends a quarter later. Over 0.8 s the
            // first opens from 0 to 0.6 and the second from 0.2 to 0.8; its extra key at scale 0
            // keeps it closed until then.
            Keyframe[] turn = i == 0
                ? [(0, 0), (seconds * 0.75f, 1, Ease.OutBack)]
                : [(0, 0), (seconds * 0.25f, 0), (seconds, 1, Ease.OutBack)];
            animation.ScaleX(card, turn);
            // The rest state puts the full width back, which a turn would otherwise leave at
            // whatever it had reached.
            rest.ScaleX(card, (0, 1));
        }

        var animator = pair.Attach(new Animator().With(CardPairObj.RestState, rest).With(CardPairObj.TurnState, animation));
        return pair.Attach(new CardPairObj { Cards = cards, HL = highlights, Gray = veils, Ani = animator });
    });
}
