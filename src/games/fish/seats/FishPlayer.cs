using System.Globalization;

namespace Korvani.Game.Fish;

/// <summary>
/// One of the four seats: its player, credit and gun. The main seat pays its shots and counts up its confirmed wins; the
/// others replay the shots and credits the server pushes.
/// </summary>
public sealed class FishPlayer : Component
{
    private const float WinReleaseSeconds = 1.5f;
    private const float HighlightSeconds = 2;
    private const int BigWinOdds = 50;
    private const float BigWinDelay = 1;

    private static readonly Vector2 HighScoreAt = new(0, 200);

    /// <summary>The bullet value rises with the larger guns' taller breech.</summary>
    private static readonly Vector2 LongBarrelValue = new(0, 7);

    private FishGenerator fishGenerator = null!;
    private int currGunType;
    private Vector2 valueAt;

    public required Gun GunInst { get; init; }

    /// <summary>The gun, its bullet value and its credit plate, hidden while nobody sits here.</summary>
    public required Node GunParent { get; init; }

    public required Label creditText { get; init; }

    public required Animator creditTextAni { get; init; }

    public required Label bulletCreditText { get; init; }

    /// <summary>The value buttons, shown on the main seat only.</summary>
    public required Node scoreBtnObj { get; init; }

    /// <summary>The glow that shows the player which seat is theirs for a moment.</summary>
    public required Node gunHLObj { get; init; }

    public required Template<Node> ChangeGun_Template { get; init; }

    public required FlyingCoinManager Ef_FlyCoin { get; init; }

    public required KillHighScoreEffect killHighScore { get; init; }

    public int placeID { get; set; }

    public int netSeatID { get; set; }

    public int seatID { get; set; }

    public float RemianCredit { get; set; }

    /// <summary>Won but still flying in as coins; part of <see cref="RemianCredit"/>, not yet shown.</summary>
    public float WinCredit
    {
        get;
        set => field = Math.Max(0, value);
    }

    public PlayerType playerType { get; set; } = PlayerType.Unknown;

    /// <summary>What the credit plate shows.</summary>
    public float ShownCredit => MathF.Truncate(RemianCredit) - MathF.Truncate(WinCredit);

    public void InitGun()
    {
        if (playerType == PlayerType.Unknown)
        {
            GunParent.Active = false;
            return;
        }

        if (playerType == PlayerType.Main && !scoreBtnObj.Active)
        {
            scoreBtnObj.Active = true;
            gunHLObj.Active = true;
            After(HighlightSeconds, DisableGunHL);
            ChangeNeedScore(1);
        }

        GunParent.Active = true;
        GunInst.ownPlayer = this;
        GunInst.Init();
        bulletCreditText.Text = GunInst.gunScore.ToString(CultureInfo.InvariantCulture);
        SetCreditText();
    }

    public void DisableGunHL() => gunHLObj.Active = false;

    public void ChangeNeedScore(int newScore)
    {
        bulletCreditText.Text = newScore.ToString(CultureInfo.InvariantCulture);
        var kind = GunInst.SetNeedScore(newScore);
        if (kind != currGunType)
        {
            currGunType = kind;
            bulletCreditText.Node.Parent!.Position = kind == 0 ? valueAt : valueAt + LongBarrelValue;
            ChangeGun_Template.Instantiate(Node);
        }
    }

    /// <summary>Leaves the previous figure when the win still flying in exceeds the credit.</summary>
    public void SetCreditText()
    {
        var shown = ShownCredit;
        if (shown >= 0)
        {
            creditText.ShowNumber(shown, "N0");
        }
    }

    public void ResetPlayer()
    {
        if (playerType == PlayerType.Unknown)
        {
            return;
        }

        scoreBtnObj.Active = false;
        creditText.Text = "+";
        GunInst.Reset();
    }

    public void ExitGame()
    {
        playerType = PlayerType.Unknown;
        GunParent.Active = false;
        bulletCreditText.Text = "0";
        creditText.Text = "0";
    }

    /// <summary>Replays another seat's shot; a locked shot at a fish this client no longer has changes only the value.</summary>
    public void FireBullet(bool isLocking, int lockFishID, float direction, int bulletScore, float remainCredit)
    {
        ChangeNeedScore(bulletScore);
        if (isLocking)
        {
            var target = fishGenerator.FindFishById(lockFishID);
            GunInst.LockFireByOthers(target);
            if (target is null)
            {
                return;
            }
        }
        else
        {
            GunInst.ShakeGun(direction);
            GunInst.Fire(this, GunInst);
        }

        RemianCredit = remainCredit;
        SetCreditText();
    }

    /// <summary>The main seat's confirmed win, already in its credit: coins now, the figure 1.5 s later.</summary>
    public void FishDieChangeScore(float win, FishAttr f)
    {
        PlayKilledFlyCoinAni(seatID, f, win, 0.1f);
        Run(UpdateCredit(win));
    }

    public void PlayKilledFlyCoinAni(int seat, FishAttr f, float winTotal, float delay)
    {
        Ef_FlyCoin.FlyFrom(playerType == PlayerType.Main, seat, f.Position, f.Odds, winTotal, delay);
        if (f.Odds >= BigWinOdds)
        {
            killHighScore.Show(winTotal, BigWinDelay);
        }
    }

    public IEnumerator<Wait> UpdateCredit(float lastWinCredit)
    {
        yield return Wait.Seconds(WinReleaseSeconds);
        WinCredit -= lastWinCredit;
        SetCreditText();
        creditTextAni.Play(CountLooks.Pulse);
    }

    protected override void OnCreate()
    {
        fishGenerator = Scenes.Require<FishGenerator>();
        killHighScore.Node.Position = HighScoreAt;
        valueAt = bulletCreditText.Node.Parent!.Position;
        scoreBtnObj.Active = false;
        gunHLObj.Active = false;
    }
}
