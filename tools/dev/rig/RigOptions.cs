using System.Drawing;
using Tramello.Desktop;
using Tramello.Engine;
using Tramello.Server;

namespace Tramello.Dev;

/// <summary>The device and the server that a <see cref="Rig"/> starts with.</summary>
public sealed record RigOptions
{
    public static readonly Size Phone = new(540, 960);

    /// <summary>Decides every draw of client and server, and <see cref="Rig.Dice"/>.</summary>
    public int Seed { get; init; } = 1;

    public Size Size { get; init; } = Options.DefaultSize;

    public DeviceLanguage Language { get; init; } = DeviceLanguage.English;

    public DevicePlatform Platform { get; init; } = DevicePlatform.Desktop;

    public PlayerGroup NewPlayerGroup { get; init; } = PlayerGroup.Standard;

    /// <summary>Runs the client in real time in a window, in place of headless on a virtual clock.</summary>
    internal Func<int, IHost>? WindowHost { get; init; }

    /// <summary>Is given the name of each state that a tour reaches.</summary>
    internal Action<string>? Camera { get; init; }
}
