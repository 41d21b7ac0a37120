namespace Korvani.GameNetwork;

/// <summary>A run of bits within a packed code; bit 0 is the least significant.</summary>
internal readonly record struct BitField(int First, int Width)
{
    private uint Mask => (1u << Width) - 1;

    /// <summary>The bits of a code that belong to this field.</summary>
    public uint Place => Mask << First;

    public uint Read(uint code) => (code >> First) & Mask;

    /// <summary>Moves a value to its place, cut to the field's width.</summary>
    public uint Pack(uint value) => (value & Mask) << First;

    /// <summary>Moves a value to its place uncut, so that one too large spills into the next field.</summary>
    public uint Shift(int value) => (uint)value << First;
}
