/*
 * Builds the nodes of the free games in two parts. Prepare gives a template for the option panel:
 * AddOption makes one button per option, and the last button also carries the mystery texts and
 * the plates over them. Control adds the multiplier, red packet and extra-games displays to the
 * machine, hidden at first except for the flower, and hands them to a VexmirFreeGameControl. Theme
 * flags decide which parts exist, so some fields of both results may be null.
 */
namespace Korvani.Game.Vexmir;

/// <summary>Builds the free-game option panel, and what stays on the machine of the free games.</summary>
internal static class FreeGameView
{
    /// <summary>
    /// Each index below this is cast to FreeGameSelectItem and also picks a colour, a button name
    /// and a text key, so the number, the enum and OptionColours have to change together.
    /// </summary>
    private const int Options = 7;

    /// <summary>The colour of each option's count, by <see cref="FreeGameSelectItem"/>.</summary>
    private static readonly string[] MysteryTexts = ["Count", "Games", "Label", "Multipliers", "Values"];

    /// <summary>
    /// Read by option index in AddOption; with fewer entries than Options, building the panel
    /// throws.
    /// </summary>
    private static readonly uint[] OptionColours = [0xf4f4f4, 0xff4a3a, 0x8890a0, 0x3aa0ff, 0xffd23a, 0x3ad870, 0xc060ff];

    public static Template<VexmirFreeGame> Prepare(VexmirTheme theme, MachineLayout layout) => new(parent =>
    {
        var root = parent.Child("FreeGame");
        root.Cover("Cover");
        var panel = root.SlotPanel("Main", theme.Style, layout.Panel.X, layout.Panel.Y, "Ulvessa.ChooseFreeGames");
        // Null for a theme without a head. The height follows the panel: 800 / 2 - 150 = 250 when
        // wide, 1420 / 2 - 150 = 560 when tall.
        var head = theme.HasHead
            ? panel.Child("Head").At(0, layout.Panel.Y / 2 - 150).Image("spr", HouseArt.Glow).Sized(420, 120)
            : null;
        // Rows, so that the options that the bet does not offer leave no gap.
        var rows = layout.IsWide
            ? [panel.Row("Options", spacing: 16).At(0, -30)]
            : new[] { panel.Row("Options", spacing: 16).At(0, 250), panel.Row("More", spacing: 16).At(0, -330) };
        // The wide layout has only rows[0], so the test on IsWide must come first. When tall,
        // options 0 to 3 fill the first row and 4 to 6 the second.
        var options = Enumerable.Range(0, Options)
            .Select(index => AddOption(rows[layout.IsWide || index < 4 ? 0 : 1], theme, layout, index))
            .ToList();
        var mysteryButton = options[^1].Button.Face;
        // The lines step down by 42 from 70, giving 70, 28, -14 and -56; the fifth is a taller box
        // at -118 for the values. The order of MysteryTexts sets these places and the indexes used
        // below.
        var texts = MysteryTexts
            .Select((name, line) => mysteryButton.Label(name, Theme.Strong with { Size = line == 0 ? 40 : 22 })
                .In(new Place(0, line == 4 ? -118 : 70 - line * 42, 180, line == 4 ? 110 : 40)))
            .ToList();
        // Only the two fixed captions are filled here; the other three labels go to MysteryOption
        // without a text.
        texts[1].Text = LocalizationManager.GetText("Ulvessa.Games");
        texts[3].Text = LocalizationManager.GetText("Ulvessa.Multipliers");
        var closed = mysteryButton.Text("Mystery", theme.Style.Title with { Size = 72 }, "Ulvessa.Mystery").Sized(180, 120).Node;
        return root.Attach(new VexmirFreeGame
        {
            options = options,
            mystery = new MysteryOption(closed, Cover(mysteryButton, 30), Cover(mysteryButton, -60), texts),
            vexmirHeadSpr = head,
            isCovered = theme.IsCovered,
        });
    });

    /// <summary>
    /// The displays are children of the machine; the overlay is only passed on as the place for the
    /// feature win.
    /// </summary>
    public static VexmirFreeGameControl Control(Node machine, Node overlay, VexmirTheme theme, MachineLayout layout)
    {
        var style = theme.Style;
        // Beside the reels, or beside the title on a phone, where the pay table fills the width.
        var (spot, flowerSide) = layout.IsWide
            ? (new Vector2(layout.Reels.X + 640, layout.Reels.Y + 300), 180f)
            : (new Vector2(layout.Title.X + 330, layout.Title.Y), 130f);
        var flower = theme.HasFlower ? AddFlower(machine, theme, spot, flowerSide) : null;
        // The drawn value stands after a fixed times sign, the two together about the spot.
        var digit = machine.Label("Multiplier", style.Title with { Size = 64, Align = Anchor.Left })
            .In(new Place(spot.X + 50, spot.Y, 120, 80)).Hidden();
        // A child of the digit, so it hides and moves with it. The digit's box starts at spot.X +
        // 50 - 60 = spot.X - 10, and this box ends at spot.X + 50 - 80 + 20, the same x, so sign
        // and value meet there.
        digit.Node.Label("Times", style.Title with { Size = 44, Align = Anchor.Right }, "×").In(new Place(-80, -4, 40, 60));
        // Wide: 120 + 320 + 70 = 510, just right of the title. Tall: -330, opposite the flower at
        // 330.
        var bagX = layout.IsWide ? layout.Title.X + layout.Title.Width / 2 + 70 : layout.Title.X - 330;
        var bag = machine.Image("Bag", theme.Symbols[ResultType.HongBao].Symbol).In(new Place(bagX, layout.Title.Y, 90)).Hidden();
        var count = bag.Node.Label("Count", style.Title with { Size = 44 }).At(0, -28);
        var extra = machine.Label("ExtraGames", style.Title with { Size = 44 }).At(layout.Reels.X, layout.Reels.Y + 60).Hidden();
        // The label ends at alpha 0, so it has faded out when the 1.5 seconds are over.
        var extraAni = extra.Node.Attach(new Animator().With("Show", new Animation(1.5f)
            .Scale(extra, (0, 0.5f), (0.3f, 1.2f, Ease.OutBack), (1.5f, 1))
            .Alpha(extra, (0, 0), (0.2f, 1), (1.2f, 1), (1.5f, 0))));
        return new VexmirFreeGameControl
        {
            featureWinTemplate = new(parent => FeatureWin(parent, style)),
            winTransform = overlay,
            flowerObj = flower,
            freeWinDigit = digit,
            bagObj = bag.Node,
            freeCountDigit = count,
            bonusAni = extraAni,
        };
    }

    /// <summary>
    /// Builds one option's button and returns the handles that the panel needs later. The index
    /// must be a value of FreeGameSelectItem.
    /// </summary>
    private static FreeGameOption AddOption(Node row, VexmirTheme theme, MachineLayout layout, int index)
    {
        // Seven wide buttons with gaps of 16 take 7 * 196 + 6 * 16 = 1468 of the panel's 1560;
        // four tall ones take 944 of 1040. Larger sizes or gaps soon overflow.
        var (width, height) = layout.IsWide ? (196f, 500f) : (224f, 520f);
        var item = (FreeGameSelectItem)index;
        var button = row.PictureButton($"Vexmir{index + 1}", theme.Style.Ground.Plate, silent: true).Sized(width, height);
        var face = button.Face;
        // The random option has no Wild of its own and shows the ordinary one.
        var picture = face.Symbol("Picture", item == FreeGameSelectItem.Purple_Random
            ? theme.Symbols[ResultType.Wild]
            : theme.Symbols.FreeWild(item)).In(new Place(0, height / 2 - 100, 150));
        var pictureAni = picture.Node.Attach(new Animator().With("Reveal", new Animation(1)
            .Scale(picture, (0, 1), (0.3f, 1.3f, Ease.OutBack), (1, 1.1f))));
        var countText = face.Label("Count", theme.Style.Title with { Size = 84, Color = Color.Hex(OptionColours[index]) })
            .At(0, 10);
        var word = face.Text("Word", Theme.Strong with { Size = 26 }, index < 5 || item == FreeGameSelectItem.Green6
            ? "Ulvessa.Games" : "Ulvessa.Mystery").In(new Place(0, -70, width - 20, 40));
        if (item != FreeGameSelectItem.Purple_Random)
        {
            face.Text("Multipliers", Theme.Body with { Size = 22 }, $"Ulvessa.Set{index}").In(new Place(0, -130, width - 16, 60))
                .Wraps = true;
        }

        // Only this option gets its count while it is built; the others leave the label without a
        // text and pass it on in the FreeGameOption.
        if (item == FreeGameSelectItem.Green6)
        {
            countText.Text = $"{RecordCodes.extraFreeCount[index]}";
        }

        // Rest lasts no time and puts alpha back to 1, which undoes the 0.35 that wordDisable ends
        // on.
        var wordAni = word.Node.Attach(new Animator()
            .With("Rest", new Animation(0).Alpha(word, (0, 1)))
            .With("wordDisable", new Animation(0.4f).Alpha(word, (0, 1), (0.4f, 0.35f))));
        // Hidden rather than left out, since the FreeGameOption takes the label and the word's
        // animator for each option.
        if (item == FreeGameSelectItem.Purple_Random)
        {
            countText.Node.Active = word.Node.Active = false;
        }

        // The shade lies on the face and the highlight frame on the button's node; both are null
        // unless the theme covers its options.
        var hui = theme.IsCovered
            ? face.Box("Hui", Color.Hex(0x202024).WithAlpha(0.7f), radius: 20).Stretched().Hidden().Node
            : null;
        var hl = theme.IsCovered
            ? button.Node.Image("HL", SlotArt.WinFrame).Stretched(-14).Tinted(theme.Style.Highlight).Hidden().Node
            : null;
        return new FreeGameOption(button, pictureAni, wordAni, countText, hui, hl);
    }

    /// <summary>
    /// The height is part of the name, so the two plates differ. At 30 and -60, each 90 high, they
    /// meet at -15 without a gap.
    /// </summary>
    private static Node Cover(Node face, float y) =>
        face.Box($"Cover{y}", Color.Hex(0x3a1460), radius: 14).In(new Place(0, y, 180, 90)).Node;

    /// <summary>
    /// A full turn ends at the angle it began with, so the flower comes to rest upright and at its
    /// normal size.
    /// </summary>
    private static Animator AddFlower(Node machine, VexmirTheme theme, Vector2 at, float side)
    {
        var flower = machine.Image("Flower", theme.Flower).At(at).Sized(side);
        return flower.Node.Attach(new Animator().With("Bloom", new Animation(1)
            .Rotation(flower, (0, 0), (1, 360))
            .Scale(flower, (0, 0.4f), (0.6f, 1.25f, Ease.OutBack), (1, 1))));
    }

    private static Node FeatureWin(Node parent, SlotStyle style)
    {
        var root = parent.Child("FeatureWin");
        root.SeriesTotal(style, 900, 460);
        return root;
    }
}
