/*
 * Keeps one shared picture per gilded sign, made when the static fields are initialised and held
 * in a readonly field. The paths come from the class's own Load, so this art sits in a different
 * folder from the one HouseArt and Icons read.
 */
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Gilded signs for fields and lists.</summary>
public static class GoldIcons
{
    public static readonly Picture Backspace = Load("backspace");
    public static readonly Picture Bolt = Load("bolt");
    public static readonly Picture Card = Load("card");
    public static readonly Picture Clear = Load("clear");
    public static readonly Picture Lock = Load("lock");
    public static readonly Picture Mail = Load("mail");
    public static readonly Picture Message = Load("message");
    public static readonly Picture Phone = Load("phone");
    public static readonly Picture Profile = Load("profile");
    public static readonly Picture SignOut = Load("sign-out");
    public static readonly Picture Star = Load("star");
    public static readonly Picture Support = Load("support");
    public static readonly Picture Transfer = Load("transfer");
    public static readonly Picture Unregister = Load("unregister");
    public static readonly Picture Web = Load("web");

    /// <summary>
    /// Puts the folder in front and adds no extension: "sign-out" becomes
    /// "shell/art/icons/sign-out".
    /// </summary>
    private static Picture Load(string name) => Picture.Svg($"shell/art/icons/{name}");
}
