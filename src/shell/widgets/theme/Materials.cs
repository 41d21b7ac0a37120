namespace Tramello.Shell;

/// <summary>The three colours of a button's or a panel's face, as 0xRRGGBB.</summary>
public sealed record Enamel(uint Light, uint Body, uint Dark)
{
    public static readonly Enamel Lacquer = new(0xff7a4d, 0xdc1f26, 0x690510);
    public static readonly Enamel Jade = new(0x86f0b4, 0x1fa868, 0x064a32);
    public static readonly Enamel Amber = new(0xffdf7a, 0xf09a1a, 0x94480a);
    public static readonly Enamel Sapphire = new(0x8fd0ff, 0x2673dc, 0x0b2a80);
    public static readonly Enamel Wine = new(0x9a3038, 0x5c1019, 0x2c040b);
    public static readonly Enamel Velvet = new(0x64101c, 0x420812, 0x23030a);
    public static readonly Enamel Ink = new(0x2e0910, 0x1a0308, 0x0c0104);
}

/// <summary>The four colours of a rim, as 0xRRGGBB.</summary>
public sealed record Metal(uint Shine, uint Body, uint Shade, uint Dark)
{
    public static readonly Metal Gold = new(0xfff3b8, 0xf6c445, 0xb9740f, 0x8a4e08);
    public static readonly Metal Silver = new(0xffffff, 0xd5deee, 0x8590ad, 0x5a6482);
}
