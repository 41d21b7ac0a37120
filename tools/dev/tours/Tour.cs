using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Dev;

/// <summary>
/// A walk through some states of a scene, which starts on a fresh rig and names each state to <see cref="Rig.Shot"/>.
/// </summary>
public sealed record Tour(GameScense Scene, Action<Rig> Walk)
{
    /// <summary>For states that only one platform has.</summary>
    public DevicePlatform? Platform { get; init; }
}
