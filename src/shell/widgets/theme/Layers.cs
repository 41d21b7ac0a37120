namespace Tramello.Shell;

/// <summary>What is drawn over what, however late it was made. A game's own layers stay below these.</summary>
public static class Layers
{
    public const int Keypad = 100;
    public const int Dialog = 110;
    public const int Toast = 120;
}
