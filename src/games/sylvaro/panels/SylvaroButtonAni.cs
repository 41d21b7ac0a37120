namespace Korvani.Game.Sylvaro;

/// <summary>Wishes the player good luck at the start of each spin.</summary>
public sealed class SylvaroButtonAni : Component
{
    public required Animator gookLuckObj { get; init; }

    protected override void OnStart() => Scenes.Require<SylvaroGameflow>().OnUpdateGameState += state =>
    {
        if (state == GameState.StartRoll)
        {
            gookLuckObj.Node.Active = true;
            gookLuckObj.Restart();
        }
    };
}
