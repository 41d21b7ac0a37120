/*
 * Lays out the gamble panel and draws its card pictures, leaving all play to GamblePanel. Prepare
 * runs first: it preloads the pictures for the scene and returns a template, which calls Build for
 * a parent with the Plan for wide or upright scenes. Build places the nodes and hands them over as
 * GambleParts, whose list orders GamblePanel relies on when it turns indexes into choices and
 * cards. Faces and SmallFaces are also read by GamblePanel, which swaps pictures as cards are
 * drawn.
 */
using System.Numerics;
using Tramello.Shell;
using static Korvani.Game.Common.GambleSelectItem;

namespace Korvani.Game.Common;

/// <summary>Builds the gamble panel: 1400 x 760 in the wide scenes, 1020 x 1160 in the upright ones.</summary>
public static class GambleView
{
    private const string CardArt = "games/common/cards/art";
    private const float HistoryPitch = 76;
    private const float CardScale = 1.12f;

    private static readonly Skin RedKey = new(Enamel.Lacquer, Metal.Gold);
    private static readonly Skin BlackKey = new(new Enamel(0x6a7088, 0x262a38, 0x08090e), Metal.Gold);

    /// <summary>
    /// Must stay above Medals, Faces and SmallFaces, because static initializers run in textual
    /// order and those three are built from it. It has no entry for Red or Black, so looking either
    /// up in any of the four dictionaries throws.
    /// </summary>
    private static readonly Dictionary<GambleSelectItem, Card> Aces = new()
    {
        [Hearts] = new(Card.Ace, Suit.Hearts),
        [Block] = new(Card.Ace, Suit.Diamonds),
        [Spades] = new(Card.Ace, Suit.Spades),
        [Phillips] = new(Card.Ace, Suit.Clubs),
    };

    private static readonly Dictionary<GambleSelectItem, Picture> Medals = Aces.ToDictionary(ace => ace.Key, ace =>
        Picture.Composed($"medal-{ace.Key}", 160, 160, CardArt, () => $"""
            <circle cx="80" cy="77" r="70" filter="url(#shadow)"/>
            <circle cx="80" cy="78" r="72" fill="url(#gold)" stroke="#4a2404" stroke-width="2" filter="url(#bevel)"/>
            <circle cx="80" cy="78" r="61" fill="url(#ivory)" stroke="#8a4e08" stroke-width="2"/>
            {Pip(ace.Value, "translate(80 78) scale(.8)")}
            """));

    /// <summary>
    /// Positions are offsets from the panel's centre with y upwards. The four meters form one row:
    /// 300 wide and 320 apart, which leaves gaps of 20.
    /// </summary>
    private static readonly Plan Wide = new(
        Size: new(1400, 760), Card: new(0, 10), History: new(0, 262), Sides: 420, ColourY: 150, SuitY: -50,
        Stake: new(-480, -268, 300, 104), Potential: new(-160, -268, 300, 104),
        Win: new(160, -268, 300, 104), HeldBack: new(480, -268, 300, 104));

    /// <summary>
    /// The narrower panel has no room for four meters in a row, so two flank the card at its height
    /// and two stand at the bottom.
    /// </summary>
    private static readonly Plan Tall = new(
        Size: new(1020, 1160), Card: new(0, 200), History: new(0, 452), Sides: 232, ColourY: -80, SuitY: -250,
        Stake: new(-312, 200, 290, 112), Potential: new(312, 200, 290, 112),
        Win: new(-232, -430, 380, 112), HeldBack: new(232, -430, 380, 112));

    internal static Dictionary<GambleSelectItem, Picture> Faces { get; } =
        Aces.ToDictionary(ace => ace.Key, ace => CardPictures.Of(ace.Value));

    internal static Dictionary<GambleSelectItem, Picture> SmallFaces { get; } = Aces.ToDictionary(ace => ace.Key, ace =>
        Picture.Composed($"small-{ace.Key}", 66, 84, CardArt, () => $"""
            <rect x="1" y="1" width="64" height="82" rx="8" fill="url(#ivory)" stroke="#8a4e08" stroke-width="2"/>
            {Pip(ace.Value, "translate(33 42) scale(.46)")}
            """));

    /// <summary>A template that dims the game and opens the panel. Its pictures load with the scene.</summary>
    public static Template<GambleParts> Prepare(Node scene, SlotStyle style, bool isWide)
    {
        scene.Preload([.. Medals.Values, .. SmallFaces.Values]);
        // The size must match the one Build gives the back and the face, so that they are loaded
        // at the size they are shown.
        scene.Preload([CardPictures.Back, .. Faces.Values], CardPictures.Size * CardScale);
        return new(parent => Build(parent.Child("Gamble"), style, isWide ? Wide : Tall));
    }

    private static GambleParts Build(Node root, SlotStyle style, Plan plan)
    {
        root.Cover("Cover");
        var main = root.SlotPanel("Main", style, plan.Size.X, plan.Size.Y, "Slot.Gamble");
        main.Sunburst("Rays", 620, style.Highlight.WithAlpha(0.4f)).At(plan.Card);
        main.Image("Back", CardPictures.Back).At(plan.Card).Sized(CardPictures.Size * CardScale);
        var face = main.Image("Result").At(plan.Card).Sized(CardPictures.Size * CardScale).Hidden();
        // Widens the face from a tenth of its width to all of it in 0.15 seconds, so that it seems
        // to turn over on the back, which has the same place and size.
        face.Node.Attach(new Animator().With("Turn", new Animation(0.15f).ScaleX(face, (0, 0.1f), (0.15f, 1))));
        // The buttons follow the enum's numeric order, since GamblePanel casts a button's index
        // back to its choice. What is hidden here is shown by GamblePanel when a result or a
        // held-back amount calls for it.
        return new GambleParts(
            root,
            [.. Enum.GetValues<GambleSelectItem>().Select(choice => AddChoice(main, plan, choice).Pulsing(1.04f))],
            AddHistory(main.Child("History").At(plan.History), style),
            face,
            winTip: main.Ribbon("win", "Slot.GambleWon", style.Primary).Sized(400, 96).At(plan.Card - new Vector2(0, 150))
                .EasingIn().Hidden(),
            gambleAmount: main.SlotMeter("GambleAmount", style, "Slot.GambleStake", plan.Stake),
            selectItemWin: main.SlotMeter("showWinTotal", style, "Slot.Win", plan.Potential),
            winTotal: main.SlotMeter("winTotal", style, "Slot.Win", plan.Win).Hidden(),
            totalToGamble: main.SlotMeter("TotalToGamble", style, "Slot.GambleHeldBack", plan.HeldBack).Hidden());
    }

    /// <summary>The red choices stand on the left and the black ones on the right, each colour over its two suits.</summary>
    private static Button AddChoice(Node main, Plan plan, GambleSelectItem choice)
    {
        var x = choice is Red or Hearts or Block ? -plan.Sides : plan.Sides;
        if (choice is Red or Black)
        {
            var key = main.Button($"{choice}", choice == Red ? RedKey : BlackKey).In(new Place(x, plan.ColourY, 380, 130));
            key.Caption.Style = key.Caption.Style with { Size = 50 };
            key.Caption.Text = LocalizationManager.GetText($"Slot.Gamble{choice}", GamblePot.ColourPay);
            return key;
        }

        // Hearts and spades stand left of their colour's centre, the other suit right. In the wide
        // plan that gives x = -518, -322, 322 and 518 for hearts, block, spades and phillips.
        var medal = main.PictureButton($"{choice}", Medals[choice]).At(x + (choice is Hearts or Spades ? -98 : 98), plan.SuitY);
        medal.Face.Label("Pay", Theme.Title with { Size = 40 }, $"×{GamblePot.SuitPay}").At(0, -76);
        return medal;
    }

    private static List<Image> AddHistory(Node row, SlotStyle style)
    {
        row.Text("Caption", Theme.Caption with { Color = style.Caption, Align = Anchor.Right }, "Slot.GambleHistory")
            .In(new Place(-290, 0, 260, 40));
        // The first image is the leftmost and shows the newest card; the four stand at x = -114,
        // -38, 38 and 114. These faces only fill the places until GamblePanel's ShowHistory
        // replaces them from the shared list, which therefore needs at least four cards.
        return [.. GamblePot.Cards.Select((card, age) => row.Image("Card", SmallFaces[card]).At((age - 1.5f) * HistoryPitch, 0))];
    }

    /// <summary>
    /// The id comes from the Card's suit, not from the GambleSelectItem, so Phillips draws the
    /// clubs pip.
    /// </summary>
    private static string Pip(Card card, string transform) =>
        $"""<use href="#pip{card.Suit}" fill="url(#{(card.IsRed ? "redInk" : "blackInk")})" transform="{transform}"/>""";

    private sealed record Plan(
        Vector2 Size, Vector2 Card, Vector2 History, float Sides, float ColourY, float SuitY,
        Place Stake, Place Potential, Place Win, Place HeldBack);
}
