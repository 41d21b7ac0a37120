namespace Korvani.Game.Common;

/// <summary>The pictures that all slots share. The white ones are meant to be tinted.</summary>
public static class SlotArt
{
    public static readonly Picture Padlock = Load("padlock");
    public static readonly Picture Ripple = Load("ripple");
    public static readonly Picture WinFrame = Load("win-frame").Sliced(new Insets(44));

    internal static readonly Picture NoLink = Load("no-link");
    internal static readonly Picture Swipe = Load("swipe");

    private static Picture Load(string name) => Picture.Svg($"games/common/slots/art/{name}");
}
