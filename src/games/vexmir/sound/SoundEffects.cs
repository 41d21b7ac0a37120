namespace Korvani.Game.Vexmir;

/// <summary>The clips of the general channel, which may overlap.</summary>
public enum VexmirGeneralSoundEffect
{
    Reel_Click,
    GambleWin,
    GambleLose,

    /// <summary>Free games were won; its length holds the reels' stop.</summary>
    Snd_Trigger,
}

/// <summary>The clips of the button channel, which plays one at a time.</summary>
public enum ButtonSoundEffect
{
    /// <summary>Rising tones as reels from the first land showing Ingots.</summary>
    Reel1,
    Reel2,
    Reel3,
    Reel4,
    Reel5,

    /// <summary>Music while a free-game option is chosen.</summary>
    Snd_SL,
    Snd_End,

    /// <summary>Free-game music for the options of fifteen and eight games.</summary>
    Snd_FG1,
    Snd_FG2,

    /// <summary>The big-win coin showers, from the highest bet bases.</summary>
    March1,
    March2,
    March3,
    Button_Start,

    /// <summary>The bet base, by its new index.</summary>
    Bet1,
    Bet2,
    Bet3,
    Bet4,
    Bet5,
}

/// <summary>The win tunes, each named by the largest win in coins that it plays for.</summary>
public enum GameSoundEffect
{
    Wintunes5,
    Wintunes10,
    Wintunes15,
    Wintunes20,
    Wintunes25,
    Wintunes30,
    Wintunes35,
    Wintunes40,
    Wintunes50,
    Wintunes60,
    Wintunes80,
    Wintunes100,
    Wintunes150,
    Wintunes200,
    Wintunes250,
    Wintunes300,
    Wintunes350,
    Wintunes400,
    Wintunes450,
    Wintunes500,
    Wintunes600,
    Wintunes700,
    Wintunes800,
    Wintunes900,
    Wintunes1000,
    Wintunes1200,
    Wintunes1400,
    Wintunes50000,
}
