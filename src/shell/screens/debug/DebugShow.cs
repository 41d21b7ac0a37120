/*
 * Listens to the engine's log, to which OnStart also redirects the console output, and passes each
 * entry to the server and to the on-screen text. Taps on the hidden button are counted in
 * OnHidenButtonClicked, which also starts the frame counter that OnFrame drives. OnDestroy undoes
 * both hooks into the log.
 */
using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>
/// Keeps the recent log in a hidden console and sends every line to the server. Seven taps on the hidden button reveal the
/// console's button and the frame rate; in test mode an error opens the console.
/// </summary>
public sealed class DebugShow : Component
{
    private const int LongestText = 10_000;
    private const int DroppedText = 2_000;
    private const int TapsToReveal = 7;

    private static readonly TimeSpan LongestTapGap = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan FpsPeriod = TimeSpan.FromSeconds(1);

    private GameServer server = null!;
    private bool isDebugActive;
    private bool needRestart;
    private int hitTimes;
    private long hitTimeStamp;
    private int frameCount;
    private long fpsTimeStamp;

    public required Label DebugText { get; init; }

    public required Node TextPanelObj { get; init; }

    public required Node XButtonObj { get; init; }

    public required Node FPSObj { get; init; }

    public required Label FpsText { get; init; }

    public void OnHidenButtonClicked()
    {
        // The gap is measured from the previous tap, not from the first, so seven taps may take up
        // to a minute. A longer pause starts again at 1.
        hitTimes = Clock.Wall.GetElapsedTime(hitTimeStamp) > LongestTapGap ? 1 : hitTimes + 1;
        hitTimeStamp = Clock.Wall.GetTimestamp();
        if (hitTimes >= TapsToReveal)
        {
            XButtonObj.Active = FPSObj.Active = true;
        }

        // Frames are counted from the first tap on, before the text is revealed.
        if (!isDebugActive)
        {
            (isDebugActive, fpsTimeStamp) = (true, hitTimeStamp);
        }
    }

    public void OnXButtonClicked() => TextPanelObj.Active = !TextPanelObj.Active;

    protected override void OnStart()
    {
        // The server must be found before the subscription, since OnLogLine uses it for each
        // entry.
        server = Scenes.Require<GameServer>();
        Log.Written += OnLogLine;
        ConsoleLogRedirector.Redirect();
    }

    protected override void OnFrame()
    {
        if (isDebugActive)
        {
            CountFrame();
        }

        if (needRestart)
        {
            App.Quit();
        }
    }

    /// <summary>
    /// Once set, the flag stays set. If the console is open when this is called, for a pause or a
    /// resume, the next OnFrame quits the app.
    /// </summary>
    protected override void OnPause(bool paused) => needRestart |= TextPanelObj.Active;

    protected override void OnDestroy()
    {
        // The event would otherwise keep this component alive and go on calling it.
        Log.Written -= OnLogLine;
        ConsoleLogRedirector.Restore();
    }

    private void OnLogLine(LogEntry entry)
    {
        var isError = entry.Kind is LogKind.Error or LogKind.Exception;
        var line = isError ? $"{entry.Text}\n{entry.StackTrace}\n" : $"{entry.Text}\n";
        if (isError && GlobalData.PlayerData.UseTestMode)
        {
            XButtonObj.Active = TextPanelObj.Active = true;
        }

        server.SendLog(line, entry.Kind);
        var text = DebugText.Text + line;
        // Cuts the oldest text in steps of 2,000: 10,500 characters become 8,500. One long entry
        // can need several steps, as from 15,000 to 9,000.
        while (text.Length > LongestText)
        {
            text = text[DroppedText..];
        }

        DebugText.Text = text;
    }

    private void CountFrame()
    {
        frameCount++;
        var elapsed = Clock.Wall.GetElapsedTime(fpsTimeStamp);
        if (elapsed > FpsPeriod)
        {
            // Divides by the time that really passed, as a period ends a little late: 61 frames in
            // 1.02 s show as 59.
            FpsText.Text = ((int)(frameCount / elapsed.TotalSeconds)).ToString();
            (frameCount, fpsTimeStamp) = (0, Clock.Wall.GetTimestamp());
        }
    }
}
