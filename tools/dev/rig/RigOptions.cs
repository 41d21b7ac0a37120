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

    /// <summary>The bet tables' betting time, which a walk in real time may shorten.</summary>
    public int BetSeconds { get; init; } = new BetTableRules().BetSeconds;

    /// <summary>The largest total that the bet tables take in one game.</summary>
    public int TableMaxBet { get; init; } = new BetTableRules().TotalMaxBet;

    /// <summary>The scenes to run, for a test that brings some of its own.</summary>
    public IReadOnlyList<Scene> Scenes { get; init; } = SceneList.All;

    /// <summary>Plays in a <see cref="RealWindow"/> on this screen, in place of headless on a virtual clock.</summary>
    public VirtualScreen? Screen { get; init; }

    /// <summary>Draws every headless frame in memory, as the window would, so that a check sees what drawing costs.</summary>
    public bool DrawsFrames { get; init; }

    /// <summary>Makes some other host that runs in real time.</summary>
    internal Func<IHost>? Host { get; init; }

    internal bool IsInRealTime => Screen is not null || Host is not null;
}
