/*
 * Reads the battery when it starts and then, from OnFrame, whenever more than a second has passed
 * since the last reading, and turns the level into the bar's width and colour.
 */
using System.Numerics;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Shows the battery's level as a bar, and whether it is being charged.</summary>
public sealed class BatteryShow : Component
{
    private const float LowBelow = 0.2f;
    private const float WarnBelow = 0.5f;
    /// <summary>
    /// Just under LowBelow, so a negative reading shows as a 19% bar in LowColor, while the charge
    /// sign keeps its last state.
    /// </summary>
    private const float UnknownLevel = 0.19f;

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Starts at the earliest possible date, so the first check is due at once.
    /// </summary>
    private DateTimeOffset lastCheckTime;

    public Color GoodColor { get; init; } = Theme.Good;

    public Color WarnColor { get; init; } = Theme.Gold;

    public Color LowColor { get; init; } = Theme.Bad;

    /// <summary>The bar, stretched over its parent; its right anchor follows the level.</summary>
    public required Graphic batteryCapcity { get; init; }

    public required Node chargeState { get; init; }

    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        var now = Clock.Wall.GetUtcNow();
        if (now - lastCheckTime <= Interval)
        {
            return;
        }

        lastCheckTime = now;
        var (level, isCharging) = Device.Battery;
        if (level < 0)
        {
            level = UnknownLevel;
        }
        else
        {
            chargeState.Active = isCharging;
        }

        batteryCapcity.Node.AnchorMax = new Vector2(level, 1);
        // Each bound belongs to the band above it: 0.2 gives WarnColor and 0.5 gives GoodColor.
        batteryCapcity.Color = level < LowBelow ? LowColor : level < WarnBelow ? WarnColor : GoodColor;
    }
}
