namespace Korvani.Game.Vexmir;

/// <summary>The three gradients of a drawn piece: its body, its trim and its accents, each from light to dark.</summary>
public sealed record Material(uint[] Skin, uint[] Trim, uint[] Accent)
{
    public string Defs() => $"<defs>{Gradient("skin", Skin)}{Gradient("trim", Trim)}{Gradient("accent", Accent)}</defs>";

    private static string Gradient(string id, uint[] stops) =>
        $"""<radialGradient id="{id}" cx=".35" cy=".3" r=".85">""" +
        string.Concat(stops.Select((stop, i) => $"""<stop offset="{i / (stops.Length - 1f):0.##}" stop-color="#{stop:x6}"/>""")) +
        "</radialGradient>";
}
