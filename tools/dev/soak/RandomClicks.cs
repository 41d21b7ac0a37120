using System.Numerics;
using Korvani.GameNetwork;
using Tramello.Engine;
using Tramello.Shell;

namespace Tramello.Dev;

/// <summary>
/// A careless player: clicks, drags and waits at random in one game for some minutes of game time, and now and then goes
/// back to the lobby and in again. Besides what fails every run of the rig (an exception, a missing text), it fails when
/// nothing can be clicked for a long time, when at the end no way back to the lobby turns up, and when the lobby's credit
/// is then not the ledger's.
/// </summary>
public sealed class RandomClicks(Rig rig, GameScense game)
{
    // Tables deal and pay for a while with nothing to press; longer than that is a game that has stopped listening.
    private const float StuckSeconds = 90;
    private const int WayBackTries = 300;
    private const float LeaveChance = 0.01f;
    private const float LeaveSeconds = 5;

    public int Clicks { get; private set; }

    /// <summary>How often the game was opened from the lobby.</summary>
    public int Visits { get; private set; }

    private static Rect Window => Scenes.Root.Rect;

    public void Run(float minutes)
    {
        ClickFor(minutes * 60);
        FindWayBack();
        rig.CheckCredit("The lobby", () => rig.LobbyCredit);
    }

    /// <summary>Opens the game and clicks about in it for some game time, wherever that leaves it.</summary>
    public void ClickFor(float seconds)
    {
        var end = Clock.Now + seconds;
        var lastControl = Clock.Now;
        Enter();
        while (!Clock.HasReached(end))
        {
            if (!Rig.IsIn(game))
            {
                rig.WaitForLobby();
                Enter();
            }

            if (Act(leaving: false))
            {
                lastControl = Clock.Now;
            }
            else if (Clock.Now - lastControl > StuckSeconds)
            {
                throw new TimeoutException($"{game} has offered nothing to click for {StuckSeconds} s.");
            }
        }
    }

    private void Enter()
    {
        rig.Open(game);
        Visits++;
    }

    /// <summary>Does one random thing and pauses. False when there was no control to click.</summary>
    private bool Act(bool leaving)
    {
        var controls = rig.Controls();
        var backs = controls.Where(control => control.Node.Get<SwitchGameBtn>() is not null).ToList();
        var others = controls.Except(backs).ToList();
        var roll = rig.Dice.NextSingle();
        if (backs.Count > 0 && (leaving || roll < LeaveChance))
        {
            Click(backs[0]);
            rig.Wait(LeaveSeconds);
            return true;
        }

        if (roll < 0.8f && others.Count > 0)
        {
            Click(others[rig.Dice.Next(others.Count)]);
        }
        else if (roll < 0.9f)
        {
            rig.ClickAt(AnyPoint());
        }
        else if (roll < 0.95f)
        {
            rig.Drag(AnyPoint(), AnyPoint());
        }

        rig.Wait(0.05f + rig.Dice.NextSingle() * (roll < 0.98f ? 0.6f : 4));
        return controls.Count > 0;
    }

    private void Click(Control control)
    {
        rig.Click(control);
        Clicks++;
    }

    /// <summary>Goes on clicking at random, taking the lobby button whenever it shows, until the lobby opens.</summary>
    private void FindWayBack()
    {
        for (var tries = 0; !Rig.IsInLobby; tries++)
        {
            if (tries == WayBackTries)
            {
                throw new TimeoutException($"No way back to the lobby showed in {game} in {WayBackTries} tries.");
            }

            if (!Rig.IsIn(game))
            {
                rig.WaitForLobby();
                return;
            }

            Act(leaving: true);
        }
    }

    private Vector2 AnyPoint() => Window.At(new Vector2(rig.Dice.NextSingle(), rig.Dice.NextSingle()));
}
