/*
 * Keeps the white button signs as shared static pictures, loaded through HouseArt.Load with an
 * "icons/" prefix, so they follow any change to that method's folder. Code hands them to the
 * button builders in Widgets as the icon argument, where a sign is set 48 wide at the left beside
 * a text, or spans about the middle half of the face when it stands alone.
 */
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>White signs for buttons.</summary>
public static class Icons
{
    public static readonly Picture Back = HouseArt.Load("icons/back");
    public static readonly Picture Close = HouseArt.Load("icons/close");
    public static readonly Picture Down = HouseArt.Load("icons/down");
    public static readonly Picture Help = HouseArt.Load("icons/help");
    public static readonly Picture Home = HouseArt.Load("icons/home");
    public static readonly Picture Info = HouseArt.Load("icons/info");
    public static readonly Picture Left = HouseArt.Load("icons/left");
    /// <summary>
    /// GoldIcons has a Lock too, as it has SignOut, Support and Transfer. The class name picks the
    /// art: this one is under shell/widgets/art/icons, the gilded one under shell/art/icons.
    /// </summary>
    public static readonly Picture Lock = HouseArt.Load("icons/lock");
    public static readonly Picture Menu = HouseArt.Load("icons/menu");
    public static readonly Picture Minus = HouseArt.Load("icons/minus");
    public static readonly Picture Person = HouseArt.Load("icons/person");
    public static readonly Picture Play = HouseArt.Load("icons/play");
    public static readonly Picture Plus = HouseArt.Load("icons/plus");
    public static readonly Picture Repeat = HouseArt.Load("icons/repeat");
    public static readonly Picture Right = HouseArt.Load("icons/right");
    /// <summary>
    /// The path comes from the string, not from the field's name, so renaming a field leaves its
    /// picture alone.
    /// </summary>
    public static readonly Picture SignOut = HouseArt.Load("icons/sign-out");
    public static readonly Picture SoundOff = HouseArt.Load("icons/sound-off");
    public static readonly Picture SoundOn = HouseArt.Load("icons/sound-on");
    public static readonly Picture Stop = HouseArt.Load("icons/stop");
    public static readonly Picture Support = HouseArt.Load("icons/support");
    public static readonly Picture Tick = HouseArt.Load("icons/tick");
    public static readonly Picture Transfer = HouseArt.Load("icons/transfer");
    public static readonly Picture Trash = HouseArt.Load("icons/trash");
    public static readonly Picture Undo = HouseArt.Load("icons/undo");
    public static readonly Picture Up = HouseArt.Load("icons/up");
}
