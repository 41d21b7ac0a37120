namespace Korvani.Game.Vexmir;

/// <summary>Plays the good-luck greeting from its start whenever a spin starts. The animation hides it again.</summary>
public sealed class VexmirButtonAni : Component
{
    public required Animator gookLuckObj { get; init; }

    protected override void OnStart() => Scenes.Require<VexmirGameflow>().OnUpdateGamePlayingState += state =>
    {
        if (state == GameState.StartRoll)
        {
            gookLuckObj.Node.Active = true;
            gookLuckObj.Restart();
        }
    };
}
