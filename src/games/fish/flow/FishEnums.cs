namespace Korvani.Game.Fish;

/// <summary>Who sits in a seat: the person at this device, another player, or nobody.</summary>
public enum PlayerType
{
    Main = 0,
    Other = 1,
    Unknown = 2,
}

/// <summary>The side bar's buttons, in their order on the bar.</summary>
public enum ButtonType
{
    SwitchGame = 0,
    Freeze = 1,
    Lock = 2,
    Help = 3,
    Num = 4,
}

/// <summary>The room's phases: normal spawning, and a tide's bullet clear, sweep and formation.</summary>
public enum GameState
{
    Idle = 0,
    StartGame = 1,
    Normal = 2,
    WaitBulletClear = 3,
    Sweeping = 4,
    Preluding = 5,
    FinishPrelude = 6,
}

/// <summary>Every clip of the room, by its place in the sound bank.</summary>
public enum GameSoundEffect
{
    BgMusic_Scene1 = 0,
    BigFish_Occur = 1,
    YuChao = 2,
    BgMusic_FishPrelude = 3,
    NormalFish_Win = 4,
    BigFish_Win = 5,
    fish_Die1 = 6,
    fish_Die2 = 7,
    UI_Click = 8,
    Tip_FishOccur = 9,
    Bullet = 10,
    End = 11,
}
