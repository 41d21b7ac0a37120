using Korvani.GameNetwork;
using Tramello.Engine;
using Tramello.Server;
using Tramello.Shell;

namespace Tramello.Dev;

/// <summary>
/// The whole program with a player at its controls: the client and a real local server, linked by real TLS, on one virtual
/// clock. Scenario tests and the tools all play through it. A process holds one rig at a time.
/// <code>
/// using var rig = new Rig();
/// rig.Open(GameScense.Corvanda);
/// rig.Server.Faults.Inject(NetMessageId.SlotInsertGame, Fault.DropAfterBooking);
/// rig.Click("Spin");
/// </code>
/// </summary>
public sealed class Rig : Driver, IDisposable
{
    internal const string QuickStart = "QuickStart";

    private const float HalfAHundredth = 0.005f;
    private const float SettlingSeconds = 10;

    private const float EaseInSeconds = 0.4f;

    private readonly RigHost host;

    /// <summary>Nothing has run yet, so faults can still be set for the start-up.</summary>
    public Rig(RigOptions? options = null)
        : this(new RigHost(options ??= new()), options)
    {
    }

    private Rig(RigHost host, RigOptions options)
        : base(host) => (this.host, Dice) = (host, new Random(options.Seed));

    /// <summary>Raised by <see cref="Shot"/>.</summary>
    public event Action<string>? ReachedState;

    /// <summary>For the player's own choices, such as stakes. The game's draws do not depend on it.</summary>
    public Random Dice { get; }

    /// <summary>The server, whose <see cref="LocalServer.Faults"/> make it misbehave.</summary>
    public LocalServer Server => host.Server;

    /// <summary>The battery and the web that the client sees, and the links it has opened.</summary>
    public HeadlessServices Services => host.Services;

    /// <summary>The profile folder, which holds the client's files and the server's.</summary>
    public string Folder => host.Folder;

    public IReadOnlyList<LogEntry> ClientLog => host.ClientLog;

    /// <summary>What the server found odd, such as a reported credit that is not the ledger's.</summary>
    public IReadOnlyList<string> ServerWarnings => Server.Core.Run(host.ServerWarnings.ToList);

    /// <summary>Every request so far with its reply, a re-sent one once.</summary>
    public IReadOnlyList<Exchange> Exchanges => host.Exchanges;

    /// <summary>The account of the player who signed in first among those now signed in.</summary>
    public long AccountId => Server.Core.Run(() => Server.Core.Sections.SignedIn.First().AccountId);

    /// <summary>The credit in the ledger. A game learns of one that is set when it is next opened.</summary>
    public float ServerCredit
    {
        get => Server.Core.Run(() => Server.Core.Ledger.Balance(AccountId).ToCredit());
        set => Server.Faults.SetCredit(AccountId, value);
    }

    /// <summary>The credit that the lobby's main panel shows.</summary>
    public float LobbyCredit => ReadNumber("PlayerCredit");

    /// <summary>The requests of one kind that have reached the server, oldest first.</summary>
    public List<T> Requests<T>()
        where T : IGameMessage
    {
        var id = IGameMessage.GetMessage<T>("{}").MessageId;
        return [.. Exchanges.Where(exchange => exchange.Id == id).Select(exchange => exchange.Request.Open<T>()!)];
    }

    /// <summary>The replies of a type that the server has sent, oldest first, leaving out those that read as nothing.</summary>
    public List<T> Replies<T>()
        where T : IGameMessage
    {
        var id = IGameMessage.GetMessage<T>("{}").MessageId;
        return [.. Exchanges.Where(exchange => exchange.Reply.MessageId == id).Select(exchange => exchange.Reply.Open<T>()).OfType<T>()];
    }

    /// <summary>The number in a label, whatever signs and separators stand around it.</summary>
    public float ReadNumber(string path) =>
        float.Parse(string.Concat(Read(path).Where(c => c is '.' or '-' or (>= '0' and <= '9'))));

    /// <summary>Fixes the next whole-number draws of the scene's <see cref="RandGenerator"/>.</summary>
    public void ScriptDraws(params int[] results) => WaitFor<RandGenerator>().Script(results);

    /// <summary>Names the state on screen. A tour takes its picture; anywhere else nothing happens.</summary>
    public void Shot(string state) => ReachedState?.Invoke(state);

    /// <summary>A line for each label on screen that is too long for its place, or has a character without a glyph.</summary>
    public List<string> TextFaults() =>
    [
        .. Labels().Where(label => label.Overflows || label.LacksGlyphs)
            .Select(label => $"{(label.Overflows ? "too long" : "missing glyph")}: {label.Node.Path} \"{label.Text}\""),
    ];

    /// <summary>Takes the pointer away and lets panels finish easing in, then names the state.</summary>
    public void CalmShot(string state)
    {
        MoveAway();
        Wait(EaseInSeconds);
        Shot(state);
    }

    /// <summary>Runs the start-up as far as the sign-in panel.</summary>
    public void WaitForSignInPanel() => WaitUntil(() => CanClick(QuickStart), what: "the sign-in panel");

    /// <summary>Signs in by quick start, and waits for the lobby.</summary>
    public void SignIn()
    {
        Click(QuickStart);
        WaitForLobby();
    }

    /// <summary>Signs in afresh with a credit set on the server, so that the lobby and the games start from it.</summary>
    public void SignInWithCredit(float credit)
    {
        SignIn();
        ServerCredit = credit;
        Restart();
        SignIn();
    }

    /// <summary>Waits until the lobby's main panel has its credit and takes clicks.</summary>
    public void WaitForLobby() => WaitUntil(() => IsInLobby, what: "the lobby");

    /// <summary>True while the lobby's main panel has its credit and takes clicks.</summary>
    public static bool IsInLobby => Scenes.Find<GameIconControl>() is { AllowIconClick: true };

    /// <summary>True while the game's scene, in either layout, is the one on screen.</summary>
    public static bool IsIn(GameScense scene) => Scenes.ActiveName.Replace(GlobalData.LargeScreenSuffix, "") == scene.ToString();

    /// <summary>Opens a game by its card in the lobby, signing in first if need be.</summary>
    public void Open(GameScense game)
    {
        if (!Sees("PlayerCredit"))
        {
            SignIn();
        }

        ClickCard(game.ToString());
        WaitUntil(() => IsIn(game), what: $"the scene {game}");
    }

    /// <summary>Scrolls to a card of the lobby, on the open tab if it is there, and gives its node.</summary>
    public Node ShowCard(string name)
    {
        if (!Sees($"List/{name}"))
        {
            Click("Tabs/All");
        }

        var card = WaitFor($"List/{name}");
        ScrollTo(card);
        return card;
    }

    public void ClickCard(string name) => Click(ShowCard(name));

    /// <summary>Presses the game's back button, and waits for the lobby.</summary>
    public void ReturnToLobby()
    {
        Click(WaitFor<SwitchGameBtn>());
        WaitForLobby();
    }

    /// <summary>Fails unless a credit on screen is the ledger's, or becomes so while a last record goes through.</summary>
    public void CheckCredit(string shownBy, Func<float> shown)
    {
        for (var end = Clock.Now + SettlingSeconds; !IsSameCredit(shown(), ServerCredit); Frames())
        {
            if (Clock.HasReached(end))
            {
                throw new InvalidDataException($"{shownBy} shows a credit of {shown():F2}, the server has {ServerCredit:F2}.");
            }
        }
    }

    /// <summary>Quits the client and starts it again on the same profile.</summary>
    public void Restart() => host.RestartClient();

    /// <summary>Stops the server, which forgets who was signed in, and starts it again after some game time.</summary>
    public void RestartServer(float downSeconds = 0) => host.RestartServer(() => Wait(downSeconds));

    public void Dispose() => host.Dispose();

    // Credits travel as floats, which hold the hundredths of a large one only roughly.
    private static bool IsSameCredit(float shown, float booked) =>
        Math.Abs(shown - booked) < HalfAHundredth + 2 * (MathF.BitIncrement(booked) - booked);
}
