/*
 * Lays out the button panel and hands its parts to one ButtonControl. Build makes the lobby and
 * bet base buttons first, because the control needs further parts of them, then creates the others
 * while it fills in the control. AddGoldKey and AddLevelBurst both measure from the first gold key
 * and share KeyGap, so the burst fits the row of keys.
 */
namespace Korvani.Game.Corvanda;

/// <summary>Builds the twelve buttons. They are silent, since the game plays their click on its own channel.</summary>
internal static class ButtonsView
{
    private const float KeyGap = 6;
    private const float CoinSide = 32;

    /// <summary>
    /// Keeps a caption in the lower part of its key, clear of the bet base heading or the coins
    /// above it.
    /// </summary>
    private static readonly Insets LowerLine = new(14, 48, 14, 16);
    private static readonly Color GreyLight = Color.Grey(0.6f).WithAlpha(0.7f);

    public static void Build(Node machine, Node overlay, GameTheme theme, MachineLayout layout)
    {
        var style = theme.Style;
        var panel = machine.Child("Buttons");
        var lobby = panel.LobbyButton(style.Quiet, silent: true).In(layout.Lobby);
        // Made without a text, since its caption is to show the amount; the heading is a separate
        // text on the face.
        var betBase = Key(ButtonType.BetAdd, null).In(layout.BetBase);
        betBase.Face.Text("Heading", Theme.Caption with { Size = 22, Color = Theme.Cream }, "Corvanda.Button_BetBase")
            .Stretched(new Insets(16, 14, 16, 60));
        panel.Attach(new ButtonControl
        {
            gameButton = new Dictionary<ButtonType, Button>
            {
                [ButtonType.Start] = panel.SpinButton(style, layout.Spin),
                [ButtonType.AutoStart] = Key(ButtonType.AutoStart, "Corvanda.Button_Auto").In(layout.Auto),
                [ButtonType.BetAdd] = betBase,
                [ButtonType.MaxGold] = Key(ButtonType.MaxGold, "Corvanda.Button_MaxGold").In(layout.MaxGold),
                [ButtonType.Help] = Round(ButtonType.Help, Icons.Help).In(layout.Help),
                [ButtonType.Sound] = Round(ButtonType.Sound, Icons.SoundOn).In(layout.Sound),
                [ButtonType.Switch] = lobby,
            },
            GoldKeys =
                [.. Enumerable.Range(GoldLevel.Min, GoldLevel.Max).Select(level => AddGoldKey(panel, style, layout, level))],
            betBaseText = betBase.Caption.Stretched(LowerLine),
            IdleReturn = lobby.Node.Attach(new IdleReturn()),
            Template_Help = new(parent => HelpView.Build(parent, theme, layout)),
            ruleTransform = overlay,
            Template_MaxGoldHL = new(parent => AddLevelBurst(parent, style, layout)),
            goldHLSpr = style.Highlight,
            goldGraySpr = GreyLight,
        });

        Button Key(ButtonType type, string? text) => panel.KeyButton($"{type}", style.Quiet, text, silent: true);

        Button Round(ButtonType type, Picture icon) => panel.RoundButton($"{type}", style.Quiet, icon: icon, silent: true);
    }

    private static GoldKey AddGoldKey(Node panel, SlotStyle style, MachineLayout layout, int level)
    {
        var first = layout.FirstGoldKey;
        var key = panel.KeyButton($"Gold{level}", style.Keys, silent: true)
            .In(first with { X = first.X + (level - GoldLevel.Min) * (first.Width + KeyGap) });
        key.Caption.Stretched(LowerLine);
        // Coins stand 29 apart and so overlap by 3. At level 5 they span 4 * 29 + 32 = 148 on a
        // tray of 5 * 29 + 12 = 157, and the margin of 4.5 on each side is the same at the other
        // levels.
        key.Face.Box("Tray", Theme.Ink.WithAlpha(0.7f), radius: 17)
            .In(new Place(0, 23, level * (CoinSide - 3) + 12, CoinSide + 2));
        for (var coin = 0; coin < level; coin++)
        {
            // Centres the coins on the key: level 3 gives -29, 0 and 29, level 2 gives -14.5 and
            // 14.5. Dividing by 2f matters, as whole-number division would push even counts off
            // centre.
            key.Face.Image("Coin", HouseArt.Coin).In(new Place((coin - (level - 1) / 2f) * (CoinSide - 3), 23, CoinSide));
        }

        var light = key.Node.Image("HL", SlotArt.WinFrame).Stretched(new Insets(-12, -12, -12, -9)).Tinted(style.Highlight);
        return new GoldKey(level, key, light);
    }

    private static Node AddLevelBurst(Node panel, SlotStyle style, MachineLayout layout)
    {
        const float Seconds = 0.6f;
        var first = layout.FirstGoldKey;
        var rowWidth = GoldLevel.Max * first.Width + (GoldLevel.Max - 1) * KeyGap;
        // X is a centre, so half the extra width moves it from the first key to the middle of the
        // row. For keys 100 wide the row is 524 and the shift 212, two steps of 106, which is the
        // third key.
        var row = first with { X = first.X + (rowWidth - first.Width) / 2, Width = rowWidth };
        var burst = panel.Image("LevelBurst", SlotArt.WinFrame).In(row).Tinted(style.Highlight).Glowing().Node;
        burst.Layer = SlotLayers.Overlay;
        // The frame grows throughout the 0.6 s, while its alpha falls from 1 at 0.1 s to 0 at the
        // end, so it has vanished when it reaches full size.
        burst.Attach(new Animator().With("Burst", new Animation(Seconds)
            .Scale(burst, (0, 0.9f), (Seconds, 1.08f, Ease.OutCubic))
            .Alpha(burst, (0.1f, 1), (Seconds, 0))));
        return burst.Attach(new AnimPlayOnce()).Node;
    }
}
