using Tramello.Shell;

namespace Korvani.Game.Common;

/// <summary>Sits on a game's lobby button, and takes a player who has done nothing for five minutes back to the lobby.</summary>
public sealed class IdleReturn : Component
{
    private const float IdleSeconds = 300;

    private double timerOut;
    private bool isWaiting;

    /// <summary>Starts the five minutes anew. They run out only while the game waits for the player.</summary>
    public void Restart(bool waitsForPlayer) => (timerOut, isWaiting) = (Clock.Now, waitsForPlayer);

    protected override void OnFrame()
    {
        if (isWaiting && Clock.Now - timerOut > IdleSeconds)
        {
            timerOut = Clock.Now;
            if (Node.Get<Button>()!.Interactive)
            {
                Node.Get<SwitchGameBtn>()!.BackToSelectGame();
            }
        }
    }
}
