/*
 * Loads the pictures of the credit panels from one folder and composes their two sounds out of
 * notes, coin noises and a whoosh. All of it is static, so the views and effects share one
 * instance of each.
 */
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The pictures and sounds of the credit panels.</summary>
public static class CreditArt
{
    public static readonly Picture SmallPack = Load("pack-10");
    public static readonly Picture MiddlePack = Load("pack-100");
    public static readonly Picture LargePack = Load("pack-300");
    public static readonly Picture GiftCard = Load("gift-card");
    public static readonly Picture Mobile = Load("partner-mobile");
    public static readonly Picture Station = Load("partner-station");
    public static readonly Picture Ingot = Load("ingot");

    /// <summary>
    /// The initializer runs once; reading the property does not build the sound again.
    /// </summary>
    public static Sound Received { get; } = new(1.6f, s => s
        .Notes(Voice.Chime, "1 3 5 1'", beat: 0.09f).Scatter(Voice.Coin, 14, at: 0.1f, length: 0.8f, gain: 0.6f)
        .Reverb(0.2f).Level(0.8f));

    public static Sound Sent { get; } = new(1.1f, s => s
        .Whoosh(600, 2600, length: 0.5f, gain: 0.6f).Roll(Voice.Coin, 7, length: 0.5f, rising: 1.3f).Reverb(0.2f).Level(0.7f));

    /// <summary>
    /// Callers give the bare name, so "ingot" becomes "shell/screens/credit/art/ingot".
    /// </summary>
    private static Picture Load(string name) => Picture.Svg($"shell/screens/credit/art/{name}");
}
