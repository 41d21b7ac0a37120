/*
 * Animates the side menu with one routine for each direction, both moving the panel through
 * Approach once a frame. Each step covers a share of the remaining way, so the speed follows the
 * frame rate and the panel slows as it arrives. Both routines finish by setting the exact end
 * position.
 */
using System.Numerics;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Slides the lobby's menu in from the left, and dims what lies behind it.</summary>
public sealed class SideMenu : Component
{
    // Shares of the remaining way that one frame covers.
    private const float OpeningShare = 0.3f;
    private const float ClosingShare = 0.1f;
    private const float FadingShare = 0.3f;

    /// <summary>
    /// Shrinking steps would take very long to arrive, so the last stretch is jumped: from x =
    /// -100, opening passes -70, -49, -34.3 and so on to about -8.2, then lands on 0.
    /// </summary>
    private const float SnapDistance = 10;

    private static readonly Color settingBGColor = Color.Black.WithAlpha(0.5f);

    /// <summary>
    /// Read once at creation, so the panel must already stand at its hidden place by then.
    /// </summary>
    private Vector2 orgSettingPanelPos;

    public required Box SettingBackground { get; init; }

    /// <summary>Starts hidden, left of the screen; open, it stands at the origin.</summary>
    public required Node SettingPanel { get; init; }

    /// <summary>
    /// The exact comparison works because ShowSettingPanel ends by assigning zero itself.
    /// </summary>
    public bool IsFullyOpen => SettingPanel.Position == Vector2.Zero;

    public void Open() => Run(ShowSettingPanel());

    public void Close() => Run(HideSettingPanel());

    protected override void OnCreate() => orgSettingPanelPos = SettingPanel.Position;

    private IEnumerator<Wait> ShowSettingPanel()
    {
        SettingBackground.Color = Color.Clear;
        SettingBackground.Node.Active = SettingPanel.Active = true;
        while (SettingPanel.X < -SnapDistance)
        {
            Approach(Vector2.Zero, OpeningShare, settingBGColor);
            yield return Wait.NextFrame;
        }

        SettingPanel.Position = Vector2.Zero;
    }

    private IEnumerator<Wait> HideSettingPanel()
    {
        while (SettingPanel.X > orgSettingPanelPos.X + SnapDistance)
        {
            Approach(orgSettingPanelPos, ClosingShare, Color.Clear);
            yield return Wait.NextFrame;
        }

        SettingPanel.Position = orgSettingPanelPos;
        SettingBackground.Node.Active = SettingPanel.Active = false;
    }

    private void Approach(Vector2 position, float share, Color background)
    {
        SettingPanel.Position = Vector2.Lerp(SettingPanel.Position, position, share);
        SettingBackground.Color = Color.Lerp(SettingBackground.Color, background, FadingShare);
    }
}
