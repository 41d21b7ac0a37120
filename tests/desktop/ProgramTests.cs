/*
 * Runs the program as a separate process with various arguments, environments and files, and
 * judges it from outside: by its exit code, its output, its files and its answers to a test
 * client. Bad starts go through ExpectRefusal, which waits for the process to end. Good servers
 * are first read by Connect, or by a pattern, for the port and pin they print, and are stopped at
 * the end with ExpectCleanStop. The files go into a temporary folder that is made for each test
 * and deleted after it.
 */
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Tramello.Server.Tests;

namespace Tramello.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tramello-program-").FullName;

    private string InProfile => $"--profile {folder}/profile";

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Each row pairs arguments with words that the one line of errors must contain. The row with
    /// port 99999, which is above 65535, carries a pin of 40 digits, so that the port is what gets
    /// refused and not the pin.
    /// </summary>
    [Theory]
    [InlineData("--colour red", "--colour")]
    [InlineData("--size 100x", "--size takes")]
    [InlineData("--lang klingon", "en, zh_hk, zh_cn, thai")]
    [InlineData("--server localhost", "--pin")]
    [InlineData("--server localhost --pin 12ab", "--pin takes")]
    [InlineData("--server localhost:99999 --pin 0123456789012345678901234567890123456789", "--server takes")]
    [InlineData("--profile /proc/nowhere", "cannot be written")]
    [InlineData("serve --listen everywhere", "--listen takes")]
    [InlineData("serve --group vip", "standard, gift-cards, tables")]
    [InlineData("--group tables --server localhost --pin 0123456789012345678901234567890123456789", "--group")]
    [InlineData("gift-card 0", "from 1 to")]
    [InlineData("serve --limit guests=1/1m", "--limit takes")]
    [InlineData("serve --limit guests-per-link=1/1d", "--limit takes")]
    public void Bad_input_ends_in_one_line_of_advice(string arguments, string advice)
    {
        using var run = new ProgramRun(arguments);

        run.ExpectRefusal(advice);
    }

    [Theory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    [InlineData("FONTCONFIG_FILE", "no-fonts.conf", "fonts-noto")]
    public void A_machine_that_lacks_something_is_told_what(string variable, string value, string advice)
    {
        using var screen = new VirtualScreen();
        File.WriteAllText($"{folder}/no-fonts.conf", "<fontconfig/>");
        // A row can hold only constants, while the folder differs from test to test, so a value
        // that ends in .conf is turned into a path in the folder here. The variable is set for the
        // started process alone.
        using var run = new ProgramRun(
            InProfile, (variable, value.EndsWith(".conf", StringComparison.Ordinal) ? $"{folder}/{value}" : value));

        run.ExpectRefusal(advice);
    }

    [Fact]
    public void A_damaged_database_is_named_and_left_as_it_is()
    {
        var database = Path.Combine(Directory.CreateDirectory($"{folder}/profile/server").FullName, "server.db");
        // 4096 letters are no database. Comparing the whole text after the refusal shows that the
        // server neither emptied the file nor put a new database in its place.
        File.WriteAllText(database, new string('x', 4096));
        using var run = new ProgramRun($"serve --port 0 {InProfile}");

        run.ExpectRefusal("cannot be used");
        Assert.Equal(new string('x', 4096), File.ReadAllText(database));
    }

    /// <summary>
    /// 0x7FFFF has its 19 lowest bits set, and 0x202 only bits 1 and 9. The first row passes no
    /// group and so checks the default, which differs from gift-cards in the right to purchases.
    /// </summary>
    [Theory]
    [InlineData("", 0x7FFFF, true)]
    [InlineData("--group gift-cards", 0x7FFFF, false)]
    [InlineData("--group tables", 0x202, true)]
    public void The_group_of_new_accounts_is_a_setting_of_the_server(string group, uint games, bool purchases)
    {
        using var server = new ProgramRun($"serve --port 0 {group} --profile {folder}/served");
        using var client = Connect(server);
        var code = client.Send(new C2S_RequestNewPlayerMsg(PlayerType.NotVerified)).AuthCode;
        var rights = client.Send(new C2S_LoginMsg(code, PlayerType.NotVerified)).GroupInfo!;

        Assert.Equal((games, purchases, true), (rights.GameIconSwitchCode, rights.AllowGoogleIAP, rights.AllowGiftCard));
        server.ExpectCleanStop();
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void The_server_s_files_are_the_owner_s_alone_in_a_profile_folder_that_others_may_read()
    {
        const UnixFileMode ForOthers = UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        var profile = Directory.CreateDirectory($"{folder}/open").FullName;
        // Adds the read bits for group and others and keeps the rest, so 0600 becomes 0644.
        void Open(string path) => File.SetUnixFileMode(path, File.GetUnixFileMode(path) | ForOthers);
        // Lists the folder anew at each call, so files that the server has made since the last
        // call are included.
        string[] Paths() => [$"{profile}/server", .. Directory.GetFiles($"{profile}/server")];
        Open(profile);

        // Once as a new server, and once on files that an earlier version left open to others.
        for (var run = 0; run < 2; run++)
        {
            using var server = new ProgramRun($"serve --port 0 --profile {profile}");
            using var client = Connect(server);
            var code = client.Send(new C2S_RequestNewPlayerMsg(PlayerType.NotVerified)).AuthCode;
            client.Send(new C2S_LoginMsg(code, PlayerType.NotVerified));
            // This message and the next give the server something to write to each of its two
            // logs, so that both files exist when the modes are checked.
            client.Send(new C2S_ClientLogMsg(LogType.Info, "a line for the client's log"));
            client.Send(new C2S_JoinPlayerGroupMsg("a refusal for the server's log"));

            var names = Paths().Select(Path.GetFileName).ToHashSet();
            // The named files must be there, but more may be. The check comes before the stop,
            // while the server still has its database open.
            Assert.Superset(new HashSet<string?> { "server", "server.db", "server.db-wal", "server.log", "client.log" }, names);
            // The mask covers the six bits of group and others: 0600 passes, while 0640 leaves
            // 0040 and fails.
            Assert.DoesNotContain(Paths(), path => (File.GetUnixFileMode(path) & (UnixFileMode)0b111_111) != 0);
            server.ExpectCleanStop();
            // Done after the server has stopped, so the second pass starts on files that others
            // can read and must close them again.
            Array.ForEach(Paths(), Open);
        }
    }

    [Fact]
    public void A_limit_of_the_server_is_set_when_it_starts()
    {
        using var server = new ProgramRun($"serve --port 0 --limit guests-from-address=2/1h --profile {folder}/served");
        using var client = Connect(server);
        // Yields null both when TrySend brings no reply and when the reply has no code. With a
        // limit of 2 in an hour, the third request must end that way.
        string? NewGuest() => client.TrySend(new C2S_RequestNewPlayerMsg(PlayerType.NotVerified))?.AuthCode;

        Assert.Equal([true, true, false], new[] { NewGuest(), NewGuest(), NewGuest() }.Select(code => code is not null));
        server.ExpectCleanStop();
    }

    [Fact]
    public void A_separate_server_prints_the_SMS_code_that_a_player_registers_with()
    {
        using var server = new ProgramRun($"serve --port 0 --profile {folder}/served");
        using var client = Connect(server);

        Assert.Equal(RequestSmsCodeResult.Success, client.Send(new C2S_RequestSMSCodeMsg("13800138000")).Result);
        // Connect has already taken the line with the address, so the next line of output is the
        // one with the SMS code. The code goes straight into the registration, which succeeds only
        // if the printed code is the one the server expects.
        var sms = Regex.Match(server.ReadLine()!, @"^SMS to 13800138000: code (\d{4})$");
        var reply = client.Send(new C2S_PlayerRegisterationMsg(sms.Groups[1].Value, "Mei", "24681357", "13800138000"));

        Assert.Equal(RegisterResult.Success, reply.Result);
        server.ExpectCleanStop();
    }

    [Fact]
    public void A_window_plays_on_a_separate_server_that_checks_its_pin_and_neither_can_be_started_twice()
    {
        using var screen = new VirtualScreen();
        using var server = new ProgramRun($"serve --port 0 --profile {folder}/served");
        var ready = Regex.Match(server.ReadLine()!, @"^listening on 127\.0\.0\.1:(\d+) pin ([0-9A-F]{40})$");
        var (port, pin) = (ready.Groups[1].Value, ready.Groups[2].Value);
        // Port 0 lets the system choose a free port, so the client can be started only after the
        // server's line has been read. The pin is printed in capitals and passed in small letters,
        // which must match all the same.
        using var client = new ProgramRun($"--size 540x960 --server localhost:{port} --pin {pin.ToLowerInvariant()} {InProfile}");

        // The server gives the device its code, which the client stores.
        var preferences = $"{folder}/profile/preferences.json";
        Assert.True(SpinWait.SpinUntil(
            () => File.Exists(preferences) && File.ReadAllText(preferences).Contains("DeviceCode"), TimeSpan.FromSeconds(60)));
        // The pattern reads the bounds once, so that width and height come from the same look at
        // the window.
        Assert.Equal((540, 960), new ScreenWindow(screen).Bounds is var bounds ? (bounds.Width, bounds.Height) : default);
        // A client that is pointed at a separate server must not set one up in its own profile.
        Assert.False(Directory.Exists($"{folder}/profile/server"));

        // Each of these four clashes with the running pair in one thing: the server's port, the
        // server's profile, the client's profile or the pin. The pair has to stay up until all
        // four have been refused, so the clean stops come last.
        using var secondServer = new ProgramRun($"serve --port {port} --profile {folder}/other");
        using var sameFiles = new ProgramRun($"serve --port 0 --profile {folder}/served");
        using var secondClient = new ProgramRun(InProfile);
        using var wrongPin = new ProgramRun($"--server localhost:{port} --pin {new string('0', 40)} --profile {folder}/third");
        secondServer.ExpectRefusal("--port");
        sameFiles.ExpectRefusal("in use by another server");
        secondClient.ExpectRefusal("in use by another client");
        wrongPin.ExpectRefusal($"has the pin {pin}, not {new string('0', 40)}");
        client.ExpectCleanStop();
        server.ExpectCleanStop();
    }

    /// <summary>A client that has passed the section check on the server that has just printed where it listens.</summary>
    private static TestClient Connect(ProgramRun server)
    {
        // Takes the server's first line of output, so call this once for each server and before
        // any other ReadLine on it.
        var words = server.ReadLine()!.Split(' ', ':');
        var client = new TestClient(new ServerAddress(words[2], int.Parse(words[3]), Pin: words[5]));
        client.CheckSection();
        return client;
    }
}
