using System.Numerics;
using Korvani.GameNetwork;
using Tramello.Engine;
using Tramello.Shell;

namespace Tramello.Dev;

/// <summary>
/// A careless player in the lobby: clicks, types and drags at random over every panel for some minutes of game time, starts
/// the program again whenever a click has quit it, and leaves at once any game that a card opens. Besides what fails every
/// run of the rig, it fails when nothing can be clicked for a long time, when at the end no way back to the main panel
/// turns up, and when the main panel's credit is then not the ledger's.
/// </summary>
public sealed class LobbyClicks(Rig rig)
{
    // A sign-in, a purchase or a gift card keeps the pointer blocked for a few seconds at most.
    private const float StuckSeconds = 30;
    private const int WayBackTries = 600;
    private const string Digits = "0123456789";
    private const float CardChance = 0.1f;

    // Codes, and numbers long enough to pass for a phone's.
    private static readonly int[] TypedLengths = [1, 2, 4, 4, 8, 11];

    public int Clicks { get; private set; }

    /// <summary>How often a click quit the program, which was then started again.</summary>
    public int Restarts { get; private set; }

    /// <summary>How many games a card opened.</summary>
    public int Games { get; private set; }

    /// <summary>The panels that were open at some click.</summary>
    public HashSet<string> Panels { get; } = [];

    private bool HasQuit => rig.Host.Stage.QuitRequested;

    private static Rect Window => Scenes.Root.Rect;

    public void Run(float minutes)
    {
        var end = Clock.Now + minutes * 60;
        var lastControl = Clock.Now;
        WaitForLobbyOrSignIn();
        while (!Clock.HasReached(end))
        {
            if (Act())
            {
                lastControl = Clock.Now;
            }
            else if (Clock.Now - lastControl > StuckSeconds)
            {
                throw new TimeoutException($"The lobby has offered nothing to click for {StuckSeconds} s.");
            }
        }

        FindWayBack();
        rig.CheckCredit("The lobby", () => rig.LobbyCredit);
    }

    /// <summary>Does one random thing and pauses. False when there was no control to click.</summary>
    private bool Act()
    {
        if (HasQuit)
        {
            rig.Restart();
            Restarts++;
            WaitForLobbyOrSignIn();
            return true;
        }

        if (!Rig.IsIn(GameScense.SelectingGame))
        {
            LeaveGame();
            return true;
        }

        Panels.UnionWith(Scenes.FindAll<LobbyPanel>().Select(panel => panel.GetType().Name));
        var controls = rig.Controls();
        var panels = controls.Where(control => control.Node.FindAbove<GameIcon>() is null).ToList();
        var roll = rig.Dice.NextSingle();
        if (roll < 0.75f && controls.Count > 0)
        {
            // Most of the main panel is cards, which would leave little time for the other panels.
            var choice = panels.Count > 0 && rig.Dice.NextSingle() > CardChance ? panels : controls;
            rig.Click(choice[rig.Dice.Next(choice.Count)]);
            Clicks++;
        }
        else if (roll < 0.85f)
        {
            var length = TypedLengths[rig.Dice.Next(TypedLengths.Length)];
            rig.Type(string.Concat(Enumerable.Range(0, length).Select(_ => Digits[rig.Dice.Next(Digits.Length)])));
        }
        else if (roll < 0.9f)
        {
            rig.Press(rig.Dice.Next(2) == 0 ? Key.Backspace : Key.Enter);
        }
        else if (roll < 0.95f)
        {
            rig.ClickAt(AnyPoint());
        }
        else
        {
            rig.Drag(AnyPoint(), AnyPoint());
        }

        if (!HasQuit)
        {
            rig.Wait(0.05f + rig.Dice.NextSingle() * (roll < 0.97f ? 0.5f : 3));
        }

        return controls.Count > 0;
    }

    private void WaitForLobbyOrSignIn() =>
        rig.WaitUntil(() => Rig.IsInLobby || rig.CanClick(Rig.QuickStart), what: "the lobby or the sign-in panel");

    /// <summary>Goes back from a game that a card opened, as soon as its lobby button takes a click.</summary>
    private void LeaveGame()
    {
        Games++;
        rig.WaitUntil(() => Scenes.Find<SwitchGameBtn>() is { } back && rig.CanClick(back.Node), what: "the game's lobby button");
        rig.Click(Scenes.Find<SwitchGameBtn>()!.Node);
        rig.WaitUntil(() => Rig.IsIn(GameScense.SelectingGame), what: "the lobby");
    }

    /// <summary>Goes on clicking at random until the main panel shows its credit.</summary>
    private void FindWayBack()
    {
        for (var tries = 0; !Rig.IsInLobby; tries++)
        {
            if (tries == WayBackTries)
            {
                throw new TimeoutException($"No way back to the lobby's main panel showed in {WayBackTries} tries.");
            }

            Act();
        }
    }

    private Vector2 AnyPoint() => Window.At(new Vector2(rig.Dice.NextSingle(), rig.Dice.NextSingle()));
}
