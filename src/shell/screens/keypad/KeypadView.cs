/*
 * Assembles the keypad and the digit fields from nodes, and wires clicks and typing to one
 * NumKeyboard. Build must have run by the time a field's NumericInput is created, since that looks
 * the keyboard up in the scene. A click on a field's Open button then points the keyboard at that
 * field, and each key sends its code there.
 */
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Builds the keypad and the fields that use it.</summary>
public static class KeypadView
{
    private const int Columns = 3;

    private static readonly int[] Keys =
    [
        1, 2, 3,
        4, 5, 6,
        7, 8, 9,
        NumKeyboard.Delete, 0, NumKeyboard.Done,
    ];

    /// <summary>How tall the keypad stands, with its shadow.</summary>
    public const float Height = 472;

    /// <summary>Adds the scene's keypad, closed.</summary>
    public static NumKeyboard Build(Node root)
    {
        var node = root.Child("Keypad");
        node.Layer = Layers.Keypad;
        var board = node.Child("Board").Sized(420, 450).Blocking().Hidden();
        board.Box("Shadow", Color.Black.WithAlpha(0.45f), radius: 40).Sized(444, Height).At(0, -6);
        board.Plate("Plate", 420, 450, Theme.QuietButton);
        // The component sits on the outer node, which NumericInput moves into place, while only
        // the board beneath it is hidden.
        var keyboard = node.Attach(new NumKeyboard { BoardObj = board });
        for (var i = 0; i < Keys.Length; i++)
        {
            // Copied for each pass, because the click handler runs later, when the shared i has
            // already reached 12.
            var code = Keys[i];
            // Column and row come from i: the 0 key has i = 10, so it stands at x = (1 - 1) * 130
            // = 0 and y = 156 - 3 * 105 = -159.
            Key(board, code).Sized(124, 100).At((i % Columns - 1) * 130, 156 - i / Columns * 105)
                .WhenClicked(() => keyboard.OnKeyDown(code)).Node.Attach(new KeypadFocus(keyboard));
        }

        return keyboard;
    }

    /// <summary>A well for digits, 720 x 96 until sized. The placeholder is a localisation key.</summary>
    public static NumericInput NumberField(
        this Node parent, string name, string placeholder, Picture icon, int maxLength, bool isPassword = false)
    {
        var field = parent.Field(name, placeholder, icon).Sized(Forms.FieldSize);
        // Typing arrives through the KeypadFocus on the Open button instead.
        field.Enabled = false;
        var focus = field.Node.Box("Focus", Theme.Gold.WithAlpha(0.1f), radius: 22).Stretched().Hidden();
        focus.Border = new Outline(Theme.Gold, 4);
        return field.Node.Attach(new NumericInput
        {
            InputFieldObj = field,
            FocusMark = focus.Node,
            Activator = field.Node.PlainButton("Open").Stretched(),
            ClearButtonObj = field.Node.PictureButton("Clear", GoldIcons.Clear).Sized(60).At(Anchor.Right, -18, 0).Hidden(),
            MaxLength = maxLength,
            IsPassword = isPassword,
        });
    }

    private static Button Key(Node board, int code)
    {
        if (code < 0)
        {
            return code == NumKeyboard.Done
                ? board.KeyButton("Done", Theme.PrimaryButton, icon: Icons.Tick)
                : board.KeyButton("Delete", Theme.QuietButton, icon: GoldIcons.Backspace);
        }

        var key = board.KeyButton($"Key{code}", Theme.SecondaryButton);
        key.Caption.Style = key.Caption.Style with { Size = 52 };
        key.Caption.Text = code.ToString();
        return key;
    }
}
