namespace Korvani.Game.Common;

/// <summary>The colours of a table's felt, from under the lamp to the rail, as SVG colours.</summary>
public sealed record Cloth(string Light, string Body, string Dark)
{
    public static readonly Cloth Green = new("#23a46e", "#0f6c48", "#04301f");
    public static readonly Cloth Blue = new("#2f86d0", "#154f94", "#071e48");
    public static readonly Cloth Red = new("#c8343c", "#86141f", "#38050c");
    public static readonly Cloth Teal = new("#1b9a9a", "#0b6068", "#032830");
}
