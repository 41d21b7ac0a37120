/*
 * Keeps the shell's shared pictures in static fields and owns the path rule for their folder.
 * Icons and Skin load through the same Load, so changing it moves their art as well.
 */
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The pictures that any screen may use. The white ones are meant to be tinted.</summary>
public static class HouseArt
{
    public static readonly Picture Logo = Load("logo");
    public static readonly Picture Coin = Load("coin");
    public static readonly Picture Divider = Load("divider");
    public static readonly Picture Dot = Load("dot");
    public static readonly Picture Glow = Load("glow");
    public static readonly Picture Rays = Load("rays");
    public static readonly Picture Sparkle = Load("sparkle");
    public static readonly Picture Well = Load("field").Sliced(new Insets(28));

    /// <summary>
    /// Unless told which to use, HouseBackdrop takes this one only when the screen is wider than it
    /// is high, so a square screen gets TallBackdrop.
    /// </summary>
    internal static readonly Picture WideBackdrop = Load("backdrop/wide");
    internal static readonly Picture TallBackdrop = Load("backdrop/tall");
    internal static readonly Picture SkyLantern = Load("backdrop/sky-lantern");
    internal static readonly Picture Toast = Load("toast").Sliced(new Insets(90, 0));
    /// <summary>
    /// The 16 equals the inset of Skin.Bar, so groove and fill are sliced alike; it is half the 32
    /// height that ProgressBar gives the track.
    /// </summary>
    internal static readonly Picture Track = Load("track").Sliced(new Insets(16, 0));
    internal static readonly Picture Knob = Load("knob");
    internal static readonly Picture CheckBox = Load("check-box");
    internal static readonly Picture CheckMark = Load("check-mark");
    internal static readonly Picture Battery = Load("battery");
    internal static readonly Picture Charging = Load("charging");

    /// <summary>
    /// A name may carry a subfolder: "icons/back" gives "shell/widgets/art/icons/back".
    /// </summary>
    internal static Picture Load(string name) => Picture.Svg($"shell/widgets/art/{name}");
}
