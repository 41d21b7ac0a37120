/*
 * Supplies templates for the pieces shown around free games; each holds a builder that creates its
 * nodes under a given parent and, except for the water, attaches the component that drives them.
 * The choice panel is the largest: it builds a face for picking among three series and another for
 * the normal series, and gives both to SylvaroFreeGame. Theme and layout are captured when a
 * template is made, so a later change of layout needs a new template.
 */
namespace Korvani.Game.Sylvaro;

/// <summary>Builds the choice of free games, the end of a series, the pearl badge and the splash of water.</summary>
internal static class PanelsView
{
    private const float HighlightMargin = 16;

    /// <summary>
    /// The order sets the positions: left to right on a wide screen, top to bottom on a phone. Each
    /// count also names its picture, as in choice-13, and is the key under which the component
    /// finds the button. An empty range selects the wording without one.
    /// </summary>
    private static readonly (int Games, string Pearls)[] Choices = [(13, ""), (8, "2 – 3"), (5, "4 – 7")];

    public static Template<SylvaroFreeGame> FreeGameChoice(Node overlay, SylvaroTheme theme, SylvaroLayout layout)
    {
        // Runs when the template is made, not when the panel is built, so the pictures are asked
        // for ahead of time. The names must match those that AddChoice uses.
        overlay.Preload([.. Choices.Select(choice => theme.Art(layout.Fitting($"choice-{choice.Games}")))]);
        return new(parent =>
        {
            var root = parent.Child("FreeGameSelect");
            root.Cover("Cover");
            root.Sunburst("Rays", 1500, theme.Style.Highlight.WithAlpha(0.5f));
            var (width, height) = layout.IsWide ? (1300f, 720f) : (1000f, 1240f);
            var main = root.SlotPanel("Main", theme.Style, width, height, "Slot.FreeGames");
            var extra = main.Child("Extra").Stretched();
            extra.Text("Caption", Theme.Strong with { Size = 40 }, "Sylvaro.freeGameStr2").In(new Place(0, height / 2 - 140, width - 120, 60));
            var buttons = Choices.Index().ToDictionary(choice => choice.Item.Games, choice =>
            {
                // With indexes 0 to 2 the centres are x = -400, 0 and 400 on a wide screen, and y
                // = 270, -30 and -330 on a phone.
                var place = layout.IsWide
                    ? new Place((choice.Index - 1) * 400, -40, 360, 440)
                    : new Place(0, 270 - choice.Index * 300, 820, 270);
                return AddChoice(extra, theme, layout, choice.Item, place);
            });
            // Sized from the button for 13 games, so that entry must stay in Choices. The margin
            // counts on both sides: 360 x 440 becomes 392 x 472.
            var highlight = extra.Image("HL", SlotArt.WinFrame).Tinted(theme.Style.Highlight).Glowing()
                .Sized(buttons[13].Node.Size + new Vector2(HighlightMargin * 2)).Node;
            // Shares the panel with the extra face, and neither is hidden here; the component
            // receives both nodes to switch between.
            var normal = main.Child("Normal").Stretched();
            normal.Label("Games", Theme.Title with { Size = 200 }, $"{FreeGameInfo.NormalGames}").At(0, 60).Pulsing();
            normal.Text("Hint", Theme.Strong with { Size = 40 }, "Sylvaro.ChoiceStart").In(new Place(0, -160, width - 140, 110)).Wraps = true;
            return root.Attach(new SylvaroFreeGame { HLObj = highlight, extraObj = extra, selectBtnObj = buttons, normalFreeObj = normal });
        });
    }

    public static Template<FreeGameEnd> SeriesEnd(SylvaroTheme theme) => new(parent =>
    {
        var root = parent.Child("FreeGameFinish");
        return root.Attach(new FreeGameEnd { Credits = root.SeriesTotal(theme.Style, 860, 520) });
    });

    public static Template<PearlBadge> PearlBadge(SylvaroTheme theme) => new(parent =>
    {
        var badge = parent.Child("Badge").Stretched();
        var color = badge.Image("color", theme.Art("badge-white")).Stretched();
        var text = color.Node.Label("Text", Theme.Title with { Size = 64 }).Stretched(new Insets(20, 30, 20, 40));
        badge.Text("Caption", Theme.Caption with { Color = Theme.Cream }, "Sylvaro.Pearls").In(new Place(0, -92, 220, 34));
        // The badge grows from 0.3 to 1.15 of its size in 0.35 seconds and settles at 1 by 0.6
        // seconds.
        var animator = badge.Attach(new Animator().With("Show", new Animation(0.6f)
            .Scale(badge, (0, 0.3f), (0.35f, 1.15f, Ease.OutBack), (0.6f, 1))));
        return badge.Attach(new PearlBadge
        {
            color = color,
            Text = text,
            Animator = animator,
            peralBonusSprList = [theme.Art("badge-green"), theme.Art("badge-purple")],
        });
    });

    /// <summary>Four rings of water that open one after another around the reels' middle.</summary>
    public static Template<Node> Water(SylvaroTheme theme) => new(parent =>
    {
        var water = parent.Child("Water").Stretched();
        for (var drop = 1; drop <= 4; drop++)
        {
            // The rings measure 370, 520, 670 and 820.
            var ring = water.Image($"suimu{drop}", SlotArt.Ripple).Sized(220 + drop * 150).Tinted(theme.Style.Caption).Glowing();
            ring.Node.Attach(new Animator().With("Open", new Animation(0.6f)
                .Scale(ring, (0, 0.6f), (0.6f, 1, Ease.OutCubic)).Alpha(ring, (0, 1), (0.6f, 0.5f)))).Play("Open");
            // Rings start inactive and share the same 0.6-second animation with no delay of their
            // own, so their succession depends on when other code activates each one.
            ring.Node.Active = false;
        }

        return water;
    });

    private static Button AddChoice(Node extra, SylvaroTheme theme, SylvaroLayout layout, (int Games, string Pearls) choice, Place place)
    {
        var picture = theme.Art(layout.Fitting($"choice-{choice.Games}"));
        var button = extra.PictureButton($"Select{choice.Games}", picture, silent: true).In(place);
        var face = button.Face;
        // Read from the shape of the place, not from the layout: 360 x 440 is upright and stacks
        // the number over the words, while 820 x 270 sets them side by side. Changing a place's
        // proportions can therefore flip the arrangement.
        var isWide = place.Height > place.Width;
        var games = face.Label("Games", Theme.Title with { Size = isWide ? 120 : 110 }, $"{choice.Games}")
            .At(isWide ? new Vector2(0, 80) : new Vector2(-260, 10));
        var words = face.Child("Words").In(isWide ? new Place(0, -120, place.Width - 30, 160) : new Place(130, 0, 500, 220));
        words.Text("Games", Theme.Strong with { Size = 34 }, "Sylvaro.ChoiceGames").Along(Anchor.Top, 50);
        words.Label("Pearls", Theme.Body with { Size = 30, Color = Theme.Gold }, choice.Pearls == "" ? LocalizationManager.GetText("Sylvaro.ChoicePearl") : LocalizationManager.GetText("Sylvaro.ChoicePearls", choice.Pearls))
            .Stretched(new Insets(0, 56, 0, 0));
        games.Bump();
        return button;
    }
}
