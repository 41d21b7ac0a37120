/*
 * Keeps the start-up pictures in static fields, so each is loaded once per run; Load adds the art
 * folder's path, and a field gives the bare name.
 */
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The pictures of the title screen and the network spinner.</summary>
internal static class StartUpArt
{
    public static readonly Picture Wheel = Load("wheel");
    public static readonly Picture Pieces = Load("pieces");
    public static readonly Picture Hoard = Load("hoard");
    public static readonly Picture Plaque = Load("plaque");
    public static readonly Picture SpinnerRing = Load("spinner-ring");

    private static Picture Load(string name) => Picture.Svg($"shell/screens/startup/art/{name}");
}
