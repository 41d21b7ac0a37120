namespace Korvani.Game.Sylvaro;

/// <summary>The eleven buttons, each named so in the scene.</summary>
public enum ButtonType
{
    /// <summary>Pays for and starts a spin; in free games it ends the count-up; in the gamble it takes the win.</summary>
    Start,

    /// <summary>Steps the multiplier; after a win it opens the gamble.</summary>
    Gamble,

    /// <summary>Switches auto play; after a win it takes the win.</summary>
    AutoStart,
    Lines1,
    Lines10,
    Lines20,
    Lines30,
    Lines50,

    /// <summary>Fifty lines and ten coins more a multiplier step.</summary>
    Extra,
    Help,

    /// <summary>Steps the credit value.</summary>
    ChangeBet,
}
