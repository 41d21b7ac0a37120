namespace Korvani.Game.RSF;

/// <summary>
/// The table that the player touches: finds the spot under a press, lights it, stacks a chip on a spot for every stake
/// action, and moves the chips at the end of a game. Spot anchors and their chips are named "chip" and the spot number.
/// </summary>
public sealed class GameBetChip : Component
{
    public const string AnchorPrefix = "chip";

    /// <summary>The values of the chip selector, smallest first.</summary>
    public static readonly IReadOnlyList<int> chipNormal = [1, 5, 10, 50, 100];

    private const float WinChipWait = 3.5f;
    private const float LostChipWait = 1.5f;
    private const float LostChipGone = 2;
    private const float SlideSeconds = 1;

    public required IReadOnlyList<Node> chipTransform { get; init; }

    /// <summary>The spot highlights in the table's space, hidden while not lit.</summary>
    public required IReadOnlyList<SpaceNode> spotHL { get; init; }

    /// <summary>The highlights that a spot lights: its own, and for an inside bet those of its numbers.</summary>
    public required Func<int, IEnumerable<int>> LightsOf { get; init; }

    /// <summary>Makes a table chip of an amount under a parent.</summary>
    public required Func<Node, float, ChipView> ChipTemplate { get; init; }

    /// <summary>How far up each chip of a stack stands on the one below, in the table's world units.</summary>
    public required float chipHeight { get; init; }

    /// <summary>How fast the flights go, in table units per second, for the table's scale.</summary>
    public required float UnitsPerMetre { get; init; }

    public required Node winChipTransform { get; init; }

    public required Node flyChipTransform { get; init; }

    public required Node removeTransform { get; init; }

    public required GameflowBase gameflow { get; init; }

    public required GameSound soundManager { get; init; }

    public required GameCameraControl cameraControl { get; init; }

    /// <summary>The felt, under which every anchor and chip lies: a press on anything above it is not for a spot.</summary>
    public required Node Felt { get; init; }

    /// <summary>The spot under a point of the window, or -1.</summary>
    public required Func<Vector2, int> PickSpot { get; init; }

    public List<ChipView>[] betChip { get; private set; } = [];

    public int spotNum { get; private set; }

    /// <summary>False: the next touch only zooms to the spots. True: touches bet.</summary>
    public bool isReadyStartBet { get; set; }

    public int spotId { get; private set; } = -1;

    public ChipView? winChipObj { get; private set; }

    public event GeneralHandler<int>? OnBetSpotClicked;

    /// <summary>The chip picture of an amount: that of the largest chip value not above it.</summary>
    public static int ChipIndex(float amount)
    {
        var index = 0;
        for (var i = 0; i < chipNormal.Count; i++)
        {
            if (chipNormal[i] <= amount)
            {
                index = i;
            }
        }

        return index;
    }

    public void InitChips(int spots)
    {
        spotNum = spots;
        betChip = [.. Enumerable.Range(0, spots).Select(_ => new List<ChipView>())];
    }

    public void AddOneChip(int spot, float amount)
    {
        var stack = betChip[spot];
        if (stack.Count > 0)
        {
            stack[^1].Caption.Node.Active = false;
        }

        var chip = ChipTemplate(chipTransform[spot], amount);
        chip.Body.Picture = PictureFor(amount);
        chip.Node.Name = chipTransform[spot].Name;
        chip.Node.Get<ChipSolid>()!.Lift = chipHeight * stack.Count;
        chip.Caption.Node.Active = false;
        stack.Add(chip);
    }

    public void RemoveOneChip(int spot)
    {
        var stack = betChip[spot];
        if (stack.Count > 0)
        {
            stack[^1].Node.Destroy();
            stack.RemoveAt(stack.Count - 1);
        }
    }

    /// <summary>Prints each staked spot's total on its top chip.</summary>
    public void RefershBetChip(GameBetSpotInfo stakes)
    {
        for (var spot = 0; spot < stakes.Num_BetSpot; spot++)
        {
            if (betChip[spot].Count > 0)
            {
                var top = betChip[spot][^1];
                top.Caption.Node.Active = true;
                top.Caption.Text = stakes.spotCredit[spot].ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
        }
    }

    public void ClearAllChip()
    {
        foreach (var stack in betChip)
        {
            stack.ForEach(chip => chip.Node.Destroy());
            stack.Clear();
        }

        ClearWinChip();
    }

    public void ClearWinChip()
    {
        winChipObj?.Node.Destroy();
        winChipObj = null;
    }

    public void ResetWinHL()
    {
        foreach (var light in spotHL)
        {
            light.Active = false;
        }
    }

    /// <summary>A result is shown: the next touch bets at once in the 4:3 layout, and the listed spots light.</summary>
    public void UpdateResult(IEnumerable<int>? resultList)
    {
        isReadyStartBet = gameflow.isPlayingIpad;
        foreach (var spot in resultList ?? [])
        {
            spotHL[spot].Active = true;
        }
    }

    /// <summary>Brings the win chip out from the fly point, showing the net gain of the winning spots.</summary>
    public IEnumerator<Wait> ShowWinChipNew(int netWin)
    {
        winChipObj ??= ChipTemplate(winChipTransform, 1);
        var chip = winChipObj;
        chip.Body.Picture = PictureFor(Math.Max(netWin / 10f, 1));
        chip.Caption.Text = netWin.ToString(System.Globalization.CultureInfo.InvariantCulture);
        chip.Node.WorldPosition = flyChipTransform.WorldPosition;
        yield return Wait.Seconds(WinChipWait);
        if (!chip.IsDestroyed)
        {
            soundManager.UpdateSoundEffect(GameSoundEffect.ChipWin);
            yield return Wait.For(Fly(chip.Node, winChipTransform.WorldPosition, 30));
        }
    }

    /// <summary>The lost chips of a spot fly off to the fly point and vanish.</summary>
    public IEnumerator<Wait> ClearBetChip(int spot)
    {
        yield return Wait.Seconds(LostChipWait);
        var stack = betChip[spot];
        if (stack.Count == 0)
        {
            yield break;
        }

        var kept = stack[^1];
        stack.Take(stack.Count - 1).ToList().ForEach(chip => chip.Node.Destroy());
        stack.Clear();
        soundManager.UpdateSoundEffect(GameSoundEffect.ChipFly);
        yield return Wait.For(Fly(kept.Node, flyChipTransform.WorldPosition, 15));
        yield return Wait.Seconds(LostChipGone);
        kept.Node.Destroy();
    }

    /// <summary>
    /// Slides the last game's chips off the table. They leave their stacks at once, so chips that a repeat puts down
    /// meanwhile stay.
    /// </summary>
    public IEnumerator<Wait> RemoveWinChip()
    {
        ResetWinHL();
        var leaving = betChip.SelectMany(stack => stack).ToList();
        foreach (var stack in betChip)
        {
            stack.Clear();
        }

        if (winChipObj is { } win)
        {
            soundManager.UpdateSoundEffect(GameSoundEffect.ChipFly);
            leaving.Add(win);
            winChipObj = null;
        }

        foreach (var chip in leaving)
        {
            chip.Node.FlyTo(removeTransform.WorldPosition, SlideSeconds, Ease.Linear);
        }

        yield return Wait.Seconds(SlideSeconds);
        leaving.ForEach(chip => chip.Node.Destroy());
    }

    protected override void OnFrame()
    {
        var pointer = Input.Pointer;
        if (pointer.WasReleased && spotId != -1)
        {
            Light(spotId, false);
        }

        if (!pointer.WasPressed || !gameflow.server.IsReady || gameflow.isGameRulesOpened || gameflow.confirmExitBet
            || gameflow.playingState != GamePlayingState.Bet_Time)
        {
            return;
        }

        var spot = Input.HitTest(pointer.PressPosition)?.IsUnder(Felt) == true ? PickSpot(pointer.PressPosition) : -1;
        if (spot < 0 || spot >= spotNum)
        {
            return;
        }

        spotId = spot;
        if (isReadyStartBet)
        {
            OnBetSpotClicked?.Invoke(spot);
        }
        else
        {
            cameraControl.State = CameraState.CameraToBetSpot;
            App.TargetFrameRate = gameflow.frame / 2;
            isReadyStartBet = true;
        }

        Light(spot, true);
    }

    private static Picture PictureFor(float amount) => ChipPictures.Of(chipNormal[ChipIndex(amount)]);

    private void Light(int spot, bool on)
    {
        foreach (var light in LightsOf(spot))
        {
            spotHL[light].Active = on;
        }
    }

    private Tween Fly(Node chip, Vector2 to, float metresPerSecond)
    {
        var seconds = Vector2.Distance(chip.WorldPosition, to) / (metresPerSecond * UnitsPerMetre);
        return chip.FlyTo(to, Math.Max(seconds, 0.05f), Ease.Linear);
    }
}
