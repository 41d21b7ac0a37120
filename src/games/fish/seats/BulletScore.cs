namespace Korvani.Game.Fish;

/// <summary>The main seat's bullet value: one step up or down, wrapping at the server's highest value.</summary>
public sealed class BulletScore : Component
{
    public static readonly int[] fireScoreNum = [0, 1, 2, 5, 10, 15, 20, 25, 50, 100, 500, 1000];

    private GameRunningData gameRunningData = null!;

    public required FishPlayer mPlayer { get; init; }

    public static int Up(int value, int most)
    {
        var next = fireScoreNum.FirstOrDefault(step => step > value, value);
        return next > most ? 1 : next;
    }

    public static int Down(int value, int most)
    {
        var next = fireScoreNum.LastOrDefault(step => step < value, value);
        return next <= 0 ? most : next;
    }

    /// <summary>Free bullets keep the value they were won with.</summary>
    public void OnBulletScoreUpBtnClick() => Change(Up);

    public void OnBulletScoreDownBtnClick() => Change(Down);

    protected override void OnStart() => gameRunningData = Scenes.Require<GameRunningData>();

    private void Change(Func<int, int, int> step)
    {
        if (gameRunningData.fgBulletCount > 0)
        {
            return;
        }

        mPlayer.ChangeNeedScore(step(mPlayer.GunInst.gunScore, gameRunningData.MaxBulletScore));
        gameRunningData.PlaySound(GameSoundEffect.UI_Click);
    }
}
