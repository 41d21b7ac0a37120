/*
 * Hands Scene a Build delegate that lays out the room as a node tree and attaches the components
 * that run it. Build starts with shared state and the walls, goes on to the sea, fish, bullets,
 * side bar and seats, and then attaches the components that need references to those, such as the
 * locker, the win effects and Gameflow. Many of the other methods make one piece and are passed on
 * as templates, so they run when something is spawned and must not rely on being called once.
 * Positions are offsets from the parent, with x to the right and y upwards.
 */
namespace Korvani.Game.Fish;

/// <summary>
/// Builds the fish room: the sea with its backgrounds, bubbles, fish and tides, the four seats with their guns, the side
/// bar, the pool number, the tips and the panels, on a wide canvas whose centre is the sea's.
/// </summary>
public static class NalvioScene
{
    /// <summary>
    /// Must stay above ScaleRatio and Scene, whose initialisers read it. Static fields are set in
    /// textual order, and a canvas still at zero would turn ScaleRatio into 1.5 / (0 / 0), which is
    /// not a number.
    /// </summary>
    public static readonly Vector2 Canvas = new(SeaArt.Width, SeaArt.Height);

    /// <summary>The seats' and the fish pictures' fit to the canvas; the hit shapes keep their size.</summary>
    public static readonly float ScaleRatio = 1.5f / (Canvas.X / Canvas.Y);

    private const string Keys = "Nalvio.";
    private const float SeatX = 544.5f;
    private const float SeatRise = 75.7f;
    private const float SeatY = 562.5f - 92;
    private const float BarX = 1218 - 86;

    /// <summary>How far the walls reach beyond the bullets' area.</summary>
    private const float WallDepth = 200;
    /// <summary>
    /// The hit circle shared by the three bullet kinds; only their pictures grow with the kind.
    /// </summary>
    private const float BulletRadius = 14;

    /// <summary>A creature is drawn a little longer than its round reach is wide.</summary>
    private const float LengthPerRadius = 2.3f;

    private const float WinNumberSeconds = 1.3f;
    private const float CoinHopSeconds = 0.4f;

    private static readonly TextStyle Number = Theme.Amount with { Size = 40, Color = Theme.Gold, Outline = new Outline(Theme.Ink, 4) };
    private static readonly TextStyle Value = Theme.Amount with { Size = 34, Color = Theme.Cream, Outline = new Outline(Theme.Ink, 4) };

    /// <summary>
    /// Build goes in as a delegate because it reads Bubbles, whose initialiser stands further down.
    /// Run during this initialiser, it would find Bubbles still null.
    /// </summary>
    public static Scene Scene { get; } = new(nameof(GameScense.Nalvio), Build) { Canvas = Canvas };

    private static void Build(Node root)
    {
        // Static and shared, so it is set before anything is built. A canvas of 3:2 gives 1, and a
        // wider one gives less, which shrinks the seats and the fish pictures.
        GameRunningData.scaleRatio = ScaleRatio;
        root.Preload(SeaArt.Backgrounds);
        // Loads the body pictures only; the tails are not in this list.
        root.Preload(FishDesign.All.Select(FishArt.Body));
        root.Attach(new RandGenerator());
        root.Attach(new GameRunningData());
        root.Attach(new ContactField());
        Walls(root.Child("Walls"), GameRunningData.worldUnit);
        var sea = Sea(root, out var bg);
        var bubbles = root.Child("Bubbles").Child("Burst").Sized(60);
        bubbles.Attach(new BubbleManager { Par_Bubble = bubbles.Attach(new Particles(Bubbles)), Duration = 2, BurstRate = 14 });
        // One template for each type index, run at each spawn. ToDictionary throws on a repeated
        // key, so a new design needs a TypeIndex of its own. The generator and the tides are given
        // this same dictionary, so both spawn identical fish.
        var fishTemplates = FishDesign.All.ToDictionary(design => design.TypeIndex, FishTemplate);
        var fish = root.Child("Fish");
        var ice = root.Child("Ice");
        var generator = fish.Attach(new FishGenerator
        {
            Templates = fishTemplates,
            Eff_IceFishTemplate = [new(IceBurst), new(IceCover)],
            IceLayer = ice,
        });
        var preludes = root.Child("Preludes");
        preludes.Attach(new ScenePreludeManager { Template_preludes = Tides.All(fishTemplates) });
        var bullets = root.Child("Bullets");
        var flights = root.Child("Flights");
        root.Attach(new HitProcessor());
        var markers = root.Child("Lockers");
        var seats = root.Child("Seats");
        var bar = SideBar(root, out var buttons);
        var pool = root.Label("Pool", Theme.Caption with { Size = 28, Color = Theme.Cream, Outline = new Outline(Theme.Ink, 3) })
            .Sized(420, 44).At(0, 536);
        var tips = root.Child("Tips");
        var middle = root.Child("Middle");
        // ToArray is needed because Select is lazy. The locker list and Gameflow both use players,
        // and without the array each pass over it would build four more seats. The index in the
        // array is the slot number.
        var players = Enumerable.Range(0, 4).Select(slot => Seat(seats, slot, sea, bullets, flights)).ToArray();
        // Each locker component sits on its player's node, but its marker hangs from the shared
        // Lockers node. The marker is therefore free of the seat's scale and half turn and can be
        // placed in plain canvas terms.
        root.Attach(new GunLocker
        {
            mFishLocker = [.. players.Select((player, slot) => player.Node.Attach(new FishPlay_Locker
            {
                TsTargeter = markers.Image($"Marker{slot}", SeaArt.LockMarker).Sized(150).Glowing().Node,
                mPlayer = player,
            }))],
        });
        root.Attach(new SoundManager
        {
            musicGameSound = FishSounds.All,
            musicSourceEff = [.. Enumerable.Range(0, 5).Select(_ => root.Attach(new AudioChannel()))],
        });
        // Takes the Animator that Sea put on the sea node, so Sea has to run first. The two
        // flashes differ in picture and length, 1.2 and 1.6 seconds.
        var effects = flights.Attach(new Effect_KilledBigFish
        {
            goBgShake = sea.Get<Animator>()!,
            TriggerEffect = [new(parent => Flash(parent, SeaArt.Ring, 1.2f)), new(parent => Flash(parent, SeaArt.Burst, 1.6f))],
        });
        // Freeze and Lock are looked up by the node names that SideBar gives to CardButton, so
        // rename them in both places. The picture list here is lock first, then freeze, while
        // BuyCardPanel lists freeze first; an index for one list does not fit the other.
        flights.Attach(new Effect_WinCard
        {
            btnControl = buttons,
            Template_WinCard = new(parent => parent.Image("WinCard", SeaArt.LockCard).Sized(150, 200)),
            winCardImgList = [SeaArt.LockCard, SeaArt.FreezeCard],
            btnFreeze = bar.Find("Freeze")!,
            btnLock = bar.Find("Lock")!,
        });
        tips.Attach(new GameTipManager { GameTip_template = new(WaitTip), fishTip_template = new(ShortTip) });
        root.Attach(new GameClient());
        root.Attach(new Gameflow
        {
            Players = players,
            Template_Help = new(Help),
            Template_BuyCard = new(BuyCardPanel),
            Template_freeGameTip = new(FreeGameTip),
            Template_freeGameSelect = new(OfferPanel),
            Middle = middle,
            poolIDText = pool,
        });
        // Sea returns this manager through its out parameter without attaching it. It joins the
        // sea node only here, after the other components are in place.
        sea.Attach(bg);
        _ = (generator, effects);
    }

    /// <summary>
    /// The Fade keys run from 0 to 1 over a bubble's life, whatever length is drawn from Seconds:
    /// quickly in by 0.1, and out from 0.8 to the end.
    /// </summary>
    private static readonly ParticleStyle Bubbles = new()
    {
        Pictures = [SeaArt.Bubble],
        Seconds = (2, 3),
        Size = (12, 38),
        Speed = (90, 200),
        Direction = (-14, 14),
        Drag = 0.25f,
        Fade = new Curve((0, 0), (0.1f, 0.8f), (0.8f, 0.7f), (1, 0)),
    };

    /// <summary>
    /// Four walls just inside the bullets' area, each reaching well beyond it, so that a bullet meets one before it can
    /// leave, whatever its speed.
    /// </summary>
    private static void Walls(Node parent, Rect area)
    {
        // The inner face lies WallInset inside the area and the outer face WallDepth beyond it,
        // hence the sum. For the top wall the centre is Height / 2 - WallInset + Depth / 2, so its
        // outer face ends at Height / 2 + 200.
        const float Depth = WallDepth + BulletLooks.WallInset;
        // Lengthened by 200 at both ends, so the walls overlap at the corners and leave no gap
        // there.
        var (centre, size) = (area.Center, area.Size + new Vector2(2 * WallDepth));
        var sideways = new Vector2(0, (area.Height / 2) - BulletLooks.WallInset + (Depth / 2));
        var upright = new Vector2((area.Width / 2) - BulletLooks.WallInset + (Depth / 2), 0);
        // Sign 1 makes the top and right walls, and -1 the bottom and left ones.
        foreach (var sign in new[] { 1, -1 })
        {
            Wall(parent, BulletLooks.UpDownWall, centre + (sign * sideways), ContactShape.Box(size.X, Depth));
            Wall(parent, BulletLooks.LeftRightWall, centre + (sign * upright), ContactShape.Box(Depth, size.Y));
        }
    }

    private static void Wall(Node parent, string name, Vector2 at, ContactShape shape) =>
        parent.Child(name).At(at.X, at.Y).Attach(new ContactBody { Shape = shape, Layers = BulletLooks.WallLayer });

    /// <summary>The sea that takes the taps, with its background, the mask the wave wipes away, and the shake.</summary>
    private static Node Sea(Node root, out BgManager manager)
    {
        var sea = root.Child("Sea").Sized(Canvas).Blocking();
        var picture = new Vector2(SeaArt.Width, SeaArt.SeaHeight);
        var current = sea.Image("Bg", SeaArt.Backgrounds[0]).Sized(picture);
        // The clip holds a second sea picture of the same size. Narrowing the clip uncovers the
        // picture below without touching either image.
        var clip = sea.Child("MaskClip").Sized(picture).Clipping();
        var next = clip.Image("BgMask", SeaArt.Backgrounds[0]).Sized(picture);
        // Both tracks start and end at 0, so the sea comes to rest where it began. The two
        // pictures are children of the sea and shake with it; the fish, bullets and seats hang
        // from the root and stay still.
        var shake = new Animation(0.6f)
            .X(sea, (0, 0), (0.1f, -18), (0.2f, 16), (0.3f, -12), (0.4f, 8), (0.5f, -4), (0.6f, 0))
            .Y(sea, (0, 0), (0.1f, 10), (0.2f, -12), (0.3f, 8), (0.4f, -6), (0.5f, 3), (0.6f, 0));
        sea.Attach(new Animator().With(SeaLooks.Still, new Animation(0.1f)).With(SeaLooks.Shake, shake));
        manager = new BgManager
        {
            bgSprList = SeaArt.Backgrounds,
            mCurrentBG = current,
            mNextBG = next,
            Template_Wave = new(parent => Wave(parent, clip)),
        };
        return sea;
    }

    /// <summary>The wave sweeps from the left in three seconds; the old sea stays only ahead of it.</summary>
    private static Node Wave(Node parent, Node mask)
    {
        var wave = parent.Image("Wave", SeaArt.Wave).Sized(700, SeaArt.SeaHeight).Node;
        // Half the canvas plus half the wave's 700 units, so the picture starts and ends just
        // outside the view.
        var from = -(Canvas.X / 2) - 350;
        var to = (Canvas.X / 2) + 350;
        wave.X = from;
        // Anchored and pivoted on the right, the clip keeps its right edge when Width shrinks, and
        // only its left edge moves along with the wave.
        mask.Pivot = Anchor.Right;
        mask.AnchorMin = mask.AnchorMax = Anchor.Right;
        wave.Tween(3, t =>
        {
            wave.X = from + ((to - from) * t);
            // The clip's left edge follows 250 units ahead of the wave's centre, which is 100
            // short of the picture's front edge, so the wave covers the seam. At the start the sum
            // is canvas width + 100, clamped to the full width; at the end it is -600, clamped to
            // 0.
            mask.Width = Math.Clamp((Canvas.X / 2) - (wave.X + 250), 0, Canvas.X);
        }, Ease.InOutSine).Then(() =>
        {
            // The same clip serves each wave, so it must be opened again after a sweep, or it
            // would stay at zero width.
            mask.Width = Canvas.X;
        });
        return wave;
    }

    private static FishAttr FishTemplateBuild(Node parent, FishDesign design, FishKind kind)
    {
        var node = parent.Child($"Fish{design.TypeIndex}");
        var swim = node.Attach(new Effect_Swim { Speed = design.Speed, BoundCircleRadius = design.Radius, RotateSpd = 60 });
        node.Attach(new ContactBody { Shape = ContactShape.Circle(design.Radius), Layers = BulletLooks.FishLayer });
        // A fish gets one steering component or the other: darting kinds speed up by the AI, and
        // the rest turn at intervals.
        if (design.IsDarting)
        {
            node.Attach(new FishAI_XiaochouSingle { MaxSpeed = 300, Accel = 80 });
        }
        else
        {
            node.Attach(new Effect_Rotate { RotateAngleRndRange = 40, RotateInterval = 5, RotateIntervalRndRange = 2 });
        }

        // The fish takes its canvas fit when it is made, so the picture is drawn that much larger; its reach is unscaled.
        var sprite = node.Child("Sprite");
        // Worked through for radius 40 and a ratio of 0.8: the picture should be 40 * 2.3 = 92
        // long, so it is drawn at 92 / 0.8 = 115, and the fish's own scale of 0.8 brings it back
        // to 92.
        sprite.Scale = new Vector2(design.Radius * LengthPerRadius / FishArt.Length / ScaleRatio);
        var body = sprite.Child("Body");
        var tailPicture = FishArt.Tail(design);
        // The tail node is made even when the design has no tail picture, because Poses takes it
        // as an argument. With a picture, the right-hand pivot puts the fin's hinge on the joint,
        // so turning the node swings the fin about the body's end.
        var tail = body.Child("Tail").At(FishArt.TailJoint(design), 0);
        if (tailPicture is not null)
        {
            tail.Image("Fin", tailPicture).Pivoted(Anchor.Right).Sized(FishArt.TailWidth(design), FishArt.BodyHeight(design));
        }

        body.Image("Shape", FishArt.Body(design)).Sized(FishArt.BodyWidth, FishArt.BodyHeight(design));
        // Ties the strength of the flap to size, within limits: radius 60 gives 0.5, radius 40
        // would give 0.33 and is raised to 0.35, and radius 220 would give 1.83 and is cut to 1.1.
        var flap = Math.Clamp(design.Radius / 120, 0.35f, 1.1f);
        var animator = body.Attach(FishLook.Poses(body, tail, flap));
        var look = node.Attach(new FishLook { Animator = animator, Body = body, Sprite = sprite });
        _ = swim;
        return node.Attach(new FishAttr { Kind = kind, Look = look });
    }

    /// <summary>
    /// The table lookup sits inside the lambda, so it happens at each spawn and not while the room
    /// is built. A design whose index FishTable lacks would therefore show up only when that fish
    /// appears.
    /// </summary>
    private static Template<FishAttr> FishTemplate(FishDesign design) =>
        new(parent => FishTemplateBuild(parent, design, FishTable.Find(design.TypeIndex)));

    private static Node IceBurst(Node parent)
    {
        var burst = parent.Image("IceBurst", SeaArt.Burst).Sized(600).Tinted(Color.Hex(0xbfeaff)).Node;
        burst.Scale = new Vector2(0.2f);
        burst.ScaleTo(2.2f, 0.8f, Ease.OutCubic);
        // The fade lasts as long as the growth, so the node is destroyed just as it becomes
        // invisible. Nobody else has to remove it.
        burst.FadeTo(0, 0.8f).Then(burst.Destroy);
        return burst;
    }

    private static Node IceCover(Node parent)
    {
        var ice = parent.Image("IceCover", SeaArt.Ice).Sized(SeaArt.Width, SeaArt.SeaHeight).Node;
        ice.Attach(new IceOverlay());
        return ice;
    }

    /// <summary>
    /// A burst that cleans up after itself, used for big kills and for a gun change. Growth and
    /// fade share the given seconds, so it is removed when fully faded.
    /// </summary>
    private static Node Flash(Node parent, Picture picture, float seconds)
    {
        var flash = parent.Image("Burst", picture).Sized(400).Glowing().Node;
        flash.Scale = new Vector2(0.3f);
        flash.ScaleTo(2, seconds, Ease.OutCubic);
        flash.FadeTo(0, seconds, Ease.InQuad).Then(flash.Destroy);
        return flash;
    }

    private static FishPlayer Seat(Node seats, int slot, Node sea, Node bullets, Node flights)
    {
        // Slots 0 and 1 are at the bottom, 2 and 3 at the top; even slots are on the right and odd
        // ones on the left.
        var isTop = slot >= 2;
        var x = slot % 2 == 0 ? SeatX : -SeatX;
        // Pushes a shrunken seat towards its edge. At a ratio of 0.8 the shift is 0.2 * 75.7 =
        // 15.14, so the bottom seats go from -470.5 to about -485.6 and the top seats mirror that.
        // At a ratio of 1 nothing moves.
        var shift = (1 - ScaleRatio) * SeatRise;
        var y = isTop ? SeatY + shift : -SeatY - shift;
        var seat = seats.Child($"Seat{slot}").At(x, y);
        seat.Scale = new Vector2(ScaleRatio);
        // The top seats are the bottom layout turned by half, so one set of local positions serves
        // both. Text inside must be turned by the same angle again, 180 + 180 = 360, to be
        // readable; that is what upright is for.
        seat.Rotation = isTop ? 180 : 0;
        var upright = isTop ? 180f : 0f;

        var glow = seat.Image("Glow", SeaArt.Glow).Sized(520).Glowing().At(0, 20).Node;
        glow.Attach(new Animator().With("Pulse", new Animation(1) { Loops = true }.Alpha(glow, (0, 0.5f), (0.5f, 1), (1, 0.5f))));
        var parent = seat.Child("GunParent");
        var gunNode = parent.Child("Gun").At(0, 10);
        // The pivot lies 0.08 of the height up, so 0.92 * 260 = 239 units of barrel stand above
        // the gun's turning point. FirePos and the flash at 235 sit just inside the tip, so change
        // these numbers together.
        var barrel = gunNode.Image("Barrel", SeaArt.Guns[0]).Sized(140, 260).Pivoted(new Vector2(0.5f, 0.08f));
        var firePos = gunNode.Child("FirePos").At(0, 235);
        var flashAt = gunNode.Child("EffectGunFire").At(0, 235);
        var muzzle = flashAt.Image("Flash", SeaArt.Flash).Sized(150).Glowing().Node;
        // Invisible until the Fire state plays, which starts the flash at full alpha and fades it
        // in the same 0.15 seconds as the barrel's recoil.
        muzzle.Alpha = 0;
        var fire = new Animation(0.15f)
            .Alpha(muzzle, (0, 1), (0.15f, 0))
            .Y(barrel, (0, -14), (0.15f, 0));
        var gunAni = gunNode.Attach(new Animator().With(GunLooks.Rest, new Animation(0.1f)).With(GunLooks.Fire, fire));
        parent.Image("Base", SeaArt.Pedestal).Sized(360, 170).At(0, -45);
        var value = parent.Child("BulletCreditPlace").At(0, -28).Label("BulletCredit", Value, "1").Sized(78, 46);
        value.Node.Rotation = upright;

        var plate = parent.Plate("Credit", 280, 84).At(410, -40);
        var credit = plate.Label("Value", Number, "0").Stretched(new Insets(14, 8, 14, 8));
        credit.Node.Rotation = upright;
        var pulse = new Animation(0.4f).Scale(credit, (0, 1), (0.15f, 1.18f, Ease.OutQuad), (0.4f, 1));
        var creditAni = credit.Node.Attach(new Animator().With(CountLooks.Idle, new Animation(0.1f)).With(CountLooks.Pulse, pulse));

        // Plus and minus look the same after a half turn, so these buttons need no upright
        // rotation, unlike the labels.
        var buttons = parent.Child("Buttons");
        var minus = buttons.RoundButton("Down", Theme.SecondaryButton, icon: Icons.Minus, silent: true).Sized(92).At(-232, -40);
        var plus = buttons.RoundButton("Up", Theme.PrimaryButton, icon: Icons.Plus, silent: true).Sized(92).At(232, -40);

        var coins = seat.Child("Coins");
        // Coins and numbers get the Flights layer outside the seat, so they can cross the sea
        // without the seat's scale or turn. The curve keys run from 0 to 1, unlike Animation keys,
        // which are in seconds: the number rises 70 by 0.7, then drifts to 80 while it fades.
        var manager = coins.Attach(new FlyingCoinManager
        {
            Template_GoldBig = new(CoinNode),
            Template_winDigit = new(layer => WinNumber(layer, own: true)),
            Template_winDigitOther = new(layer => WinNumber(layer, own: false)),
            FlightLayer = flights,
            NumberDuration = WinNumberSeconds,
            Curve_OffsetY = new((0, 0), (0.7f, 70, Ease.OutCubic), (1, 80)),
            Curve_Alpha = new((0, 1), (0.7f, 1), (1, 0)),
        });
        var high = seat.Child("HighScore");
        high.Rotation = upright;
        var killHigh = high.Attach(new KillHighScoreEffect { GO_EfBackground = new(BigWinPlate) });
        var gun = gunNode.Attach(new Gun
        {
            bulletTemplateList = [new(p => BulletNode(p, 0)), new(p => BulletNode(p, 1)), new(p => BulletNode(p, 2))],
            gunSprList = SeaArt.Guns,
            Barrel = barrel,
            gunAni = gunAni,
            FirePos = firePos,
            bulletHolder = bullets,
            local_EffectGunFire = flashAt,
            Sea = sea,
        });
        var player = seat.Attach(new FishPlayer
        {
            GunInst = gun,
            GunParent = parent,
            creditText = credit,
            creditTextAni = creditAni,
            bulletCreditText = value,
            scoreBtnObj = buttons,
            gunHLObj = glow,
            ChangeGun_Template = new(p => Flash(p, SeaArt.Ring, 0.5f)),
            Ef_FlyCoin = manager,
            killHighScore = killHigh,
        });
        // The player is constructed with its gun and the gun needs its player, so the gun is made
        // first and this link is closed afterwards.
        gun.ownPlayer = player;
        var score = buttons.Attach(new BulletScore { mPlayer = player });
        minus.WhenClicked(score.OnBulletScoreDownBtnClick);
        plus.WhenClicked(score.OnBulletScoreUpBtnClick);
        // Hides the gun, pedestal, credit plate and buttons until the node is made active. The
        // glow, coins and high score hang from the seat itself and are not affected by this.
        parent.Active = false;
        return player;
    }

    private static Node CoinNode(Node parent)
    {
        var coin = parent.Image("Coin", SeaArt.Coin).Sized(64).Node;
        coin.Attach(new FlyingCoin
        {
            Duration = CoinHopSeconds,
            Curve_OffsetY = new((0, 0), (0.5f, 60, Ease.OutQuad), (1, 0, Ease.InQuad)),
        });
        // Squeezing the width to a fifth and back twice a second makes the flat picture seem to
        // turn.
        var spin = new Animation(0.5f) { Loops = true }.ScaleX(coin, (0, 1), (0.25f, 0.2f), (0.5f, 1));
        coin.Attach(new Animator().With("Spin", spin));
        return coin;
    }

    private static Node BulletNode(Node parent, int kind)
    {
        var node = parent.Child("Bullet");
        // Both looks lie on top of each other, and the Animator's state shows one by alpha. Kind 0
        // measures 40 by 80, kind 1 48 by 96 and kind 2 56 by 112.
        var own = node.Image("Own", SeaArt.OwnBullet).Sized(40 + (kind * 8), 80 + (kind * 16)).Glowing();
        var other = node.Image("Other", SeaArt.OtherBullet).Sized(40 + (kind * 8), 80 + (kind * 16)).Glowing();
        var look = node.Attach(new Animator()
            .With(BulletLooks.Own, new Animation(0.1f).Alpha(own, (0, 1)).Alpha(other, (0, 0)))
            .With(BulletLooks.Other, new Animation(0.1f).Alpha(own, (0, 0)).Alpha(other, (0, 1))));
        // The bullet names the layers it meets; the fish and wall bodies set only their own layer.
        // A new kind of obstacle has to be added to Touches here.
        var body = node.Attach(new ContactBody
        {
            Shape = ContactShape.Circle(BulletRadius),
            Layers = BulletLooks.BulletLayer,
            Touches = BulletLooks.FishLayer | BulletLooks.WallLayer,
        });
        node.Attach(new BulletAttr { webTemplate = new(NetNode), speed = 1200, Look = look, Body = body });
        return node;
    }

    private static Node NetNode(Node parent)
    {
        var node = parent.Child("Net");
        var own = node.Image("Own", SeaArt.OwnNet).Sized(220);
        var other = node.Image("Other", SeaArt.OtherNet).Sized(220);
        // Cast is called once for each state, so each has its own animation to add the alpha
        // tracks to.
        var look = node.Attach(new Animator()
            .With(BulletLooks.Own, Cast(node).Alpha(own, (0, 1)).Alpha(other, (0, 0)))
            .With(BulletLooks.Other, Cast(node).Alpha(own, (0, 0)).Alpha(other, (0, 1))));
        // Equal to the length of Cast, whose last key fades the net to 0 at 0.4 seconds. A shorter
        // time would cut the fade, so change both together.
        node.Attach(new WebAttr { disapperTime = 0.4f, Look = look });
        return node;
    }

    private static Animation Cast(Node net) =>
        new Animation(0.4f).Scale(net, (0, 0.3f), (0.15f, 1.1f, Ease.OutBack), (0.4f, 1)).Alpha(net, (0, 1), (0.3f, 1), (0.4f, 0));

    private static Label WinNumber(Node layer, bool own) =>
        layer.Label("Win", Theme.Amount with
        {
            Size = own ? 58 : 46,
            Color = own ? Theme.Gold : Theme.Cream,
            Outline = new Outline(Theme.Ink, 5),
        }).Sized(360, 80);

    /// <summary>
    /// Returns the inner label so the caller can set the amount. The rays and the plate are its
    /// siblings under BigWin, so removing the whole effect means removing that parent.
    /// </summary>
    private static Label BigWinPlate(Node parent)
    {
        var rocking = parent.Child("BigWin");
        rocking.Sunburst("Rays", 520, Theme.Gold.WithAlpha(0.7f));
        rocking.Plate("Plate", 420, 130, Theme.SecondaryButton);
        return rocking.Label("Amount", Theme.Amount with { Size = 72, Color = Theme.Gold, Outline = new Outline(Theme.Ink, 6) })
            .Sized(380, 110);
    }

    private static Node SideBar(Node root, out GameButtonControl control)
    {
        var bar = root.Child("Bar").At(BarX, 20);
        var leave = bar.RoundButton("Leave", Theme.QuietButton, icon: Icons.Home, silent: true).Sized(112).At(0, 270);
        leave.Node.Attach(new SwitchGameBtn());
        var (freeze, freezeFill, freezeCount) = CardButton(bar, "Freeze", SeaArt.FreezeIcon, Theme.PrimaryButton, 100);
        var (lockButton, lockFill, lockCount) = CardButton(bar, "Lock", SeaArt.LockIcon, Theme.SecondaryButton, -70);
        var help = bar.RoundButton("Help", Theme.GoldButton, icon: Icons.Help, silent: true).Sized(112).At(0, -240);
        // The list runs from top to bottom: leave, freeze, lock, help. The buttons sit 170 apart,
        // at 270, 100, -70 and -240. Keep the order, since the control is given only positions in
        // this list and no names.
        control = bar.Attach(new GameButtonControl
        {
            gameButtons = [leave, freeze, lockButton, help],
            freezeTimeImg = freezeFill,
            lockTimeImg = lockFill,
            freezeCountText = freezeCount,
            lockCountText = lockCount,
        });
        return bar;
    }

    private static (Button Button, Image Fill, Label Count) CardButton(Node bar, string name, Picture icon, Skin skin, float y)
    {
        var button = bar.RoundButton(name, skin, icon: icon, silent: true).Sized(128).At(0, y);
        // A dark disc over the button's face, filled clockwise; SideBar passes it on as the image
        // that shows the remaining time.
        var fill = button.Face.Image("Time", SeaArt.Glow).Sized(124).Tinted(Color.Black.WithAlpha(0.55f));
        fill.FillDirection = FillDirection.Clockwise;
        var badge = button.Node.Image("Badge", Theme.SecondaryButton.Round).Sized(50).At(46, -44);
        var count = badge.Node.Label("Count", Theme.Strong with { Size = 26 }, "0").Sized(44, 36);
        // The Animator sits on the count label but scales the badge, so the disc and its number
        // pop together.
        var pop = new Animation(0.35f).Scale(badge, (0, 1), (0.12f, 1.35f, Ease.OutQuad), (0.35f, 1));
        count.Node.Attach(new Animator().With(CountLooks.Idle, new Animation(0.1f)).With(CountLooks.Pop, pop));
        return (button, fill, count);
    }

    /// <summary>
    /// GameTipManager clears this tip by destroying the label's parent, so the label must stay
    /// directly under the plate.
    /// </summary>
    private static Label WaitTip(Node parent)
    {
        var plate = parent.Plate("WaitTip", 900, 120).At(0, 60).EasingIn();
        return plate.Label("Text", Theme.Title with { Size = 44 }).Stretched(new Insets(30, 10, 30, 10));
    }

    private static Label ShortTip(Node parent)
    {
        var plate = parent.Image("Tip", Theme.SecondaryButton.Ribbon).Sized(1000, 130).At(0, 180).EasingIn().Node;
        var text = plate.Label("Text", Theme.Title with { Size = 46 }).Stretched(new Insets(100, 14, 100, 22));
        // Sits on the ribbon and not on the label, so ribbon and text go together after three
        // seconds and callers need no clean-up.
        plate.Attach(new Effect_DelayDestroy { delay = 3 });
        return text;
    }

    private static RulesPage Help(Node parent)
    {
        var page = RulesPage.Build(parent, silent: true);
        page.Block($"{Keys}HelpTitle1", $"{Keys}Help1");
        page.Block($"{Keys}HelpTitle2", $"{Keys}Help2");
        page.Block($"{Keys}HelpTitle3", $"{Keys}Help3");
        page.Block($"{Keys}HelpTitle4", $"{Keys}HelpOdds");
        var grid = page.Content.Grid("Odds", 6, new Vector2(220, 190), new Vector2(10, 10));
        foreach (var design in FishDesign.All)
        {
            var cell = grid.Plate($"Kind{design.TypeIndex}", 220, 190);
            // Scales the body's height to a width of 150 and caps it at 120 to leave room for the
            // odds. A body as tall as it is long would need 150; it gets 120, and Contain then
            // shrinks the picture instead of squashing it.
            var height = FishArt.BodyHeight(design) * 150 / FishArt.BodyWidth;
            cell.Image("Picture", FishArt.Body(design)).Sized(150, Math.Min(height, 120)).At(0, 22).Node.Get<Image>()!.Fit = ImageFit.Contain;
            var odds = FishTable.Find(design.TypeIndex).Odds;
            cell.Label("Odds", Theme.Amount with { Size = 36, Color = Theme.Gold }, $"x{odds}").Sized(200, 46).At(0, -66);
        }

        return page;
    }

    private static FreeGameSelect OfferPanel(Node parent)
    {
        var cover = parent.Cover("FreeGameSelect");
        var panel = cover.Node.Panel("Panel", 1500, 640, $"{Keys}OfferTitle").EasingIn();
        var buttons = new Button[3];
        var bullets = new Label[3];
        var odds = new Label[3];
        // Index i ties an offer's button, bullet count and multiplier together across the three
        // arrays. The offers stand at -460, 0 and 460, and their number labels start without text.
        for (var i = 0; i < 3; i++)
        {
            var offer = panel.PictureButton($"0{i + 1}", Theme.Inset.Plate, silent: true).Sized(400, 380).At(-460 + (i * 460), -50);
            offer.Face.Image("Card", SeaArt.Coin).Sized(110).At(0, 110);
            var count = offer.Face.Child("Bullets").At(0, 10);
            count.Text("Caption", Theme.Caption, $"{Keys}Bullets").Sized(340, 40).At(0, 30);
            bullets[i] = count.Label("number", Theme.Amount with { Size = 56 }).Sized(340, 64).At(0, -20);
            var multiple = offer.Face.Child("Odds").At(0, -110);
            multiple.Text("Caption", Theme.Caption, $"{Keys}Multiplier").Sized(340, 40).At(0, 30);
            odds[i] = multiple.Label("number", Theme.Amount with { Size = 56, Color = Theme.Gold }).Sized(340, 64).At(0, -20);
            buttons[i] = offer;
        }

        return cover.Node.Attach(new FreeGameSelect { button = buttons, bulletCountText = bullets, multiplierText = odds });
    }

    private static Label FreeGameTip(Node parent)
    {
        var tip = parent.Plate("FreeGameTip", 520, 110, Theme.GoldButton).At(0, -330);
        tip.Text("Caption", Theme.Caption with { Color = Theme.Ink }, $"{Keys}FreeBullets").Sized(240, 40).At(-110, 0);
        tip.Label("Odds", Theme.Amount with { Size = 44, Color = Theme.Ink }).Sized(120, 60).At(190, 0);
        // Only the count label is returned. The multiplier label beside it can be reached through
        // the plate by its name, Odds.
        return tip.Label("Count", Theme.Amount with { Size = 52, Color = Theme.Ink }).Sized(120, 60).At(70, 0);
    }

    private static BuyCard BuyCardPanel(Node parent)
    {
        var cover = parent.Cover("BuyCard");
        var panel = cover.Node.Panel("Panel", 1400, 620, $"{Keys}BuyTitle").EasingIn();
        var packs = new Button[3];
        var images = new Image[3];
        var prices = new Label[3];
        for (var i = 0; i < 3; i++)
        {
            var pack = panel.PictureButton($"select{i + 1}", Theme.Inset.Plate, silent: true).Sized(380, 400).At(-430 + (i * 430), -60);
            images[i] = pack.Face.Image("card", SeaArt.FreezeCard).Sized(120, 160).At(0, 80);
            // The packs read x5, x10 and x15. This is fixed text, so it has to agree with the
            // number of cards a purchase gives.
            pack.Face.Label("Count", Theme.Amount with { Size = 48 }, $"x{(i + 1) * 5}").Sized(300, 60).At(0, -40);
            var score = pack.Face.Child("score").At(0, -130);
            prices[i] = score.Label("Price", Theme.Amount with { Size = 44, Color = Theme.Gold }).Sized(300, 56);
            packs[i] = pack;
        }

        var close = panel.RoundButton("Close", Theme.SecondaryButton, icon: Icons.Close, silent: true).At(Anchor.TopRight, 14, 14);
        // All three arrays share the pack's index. The cards start with the freeze picture, and
        // cardSprList holds the two pictures to choose from, freeze at 0 and lock at 1.
        return cover.Node.Attach(new BuyCard
        {
            cardSprList = [SeaArt.FreezeCard, SeaArt.LockCard],
            selectBtn = packs,
            cardImg = images,
            cardPayText = prices,
            ExitButton = close,
        });
    }
}
