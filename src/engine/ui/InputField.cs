/*
 * Turns typed text, keys and presses into edits of one string and mirrors it in a label.
 * Insertions and deletions pass through Replace into the Text setter, which applies the limit,
 * moves the caret to the end, refreshes the label and then raises Changed. Text still being
 * composed is kept apart and merged in only for display, by Show. OnCreate makes the caret box
 * that OnAnimate blinks and places, so it must run first.
 */
using System.Globalization;

namespace Tramello.Engine;

/// <summary>
/// A one-line text that the player edits with the keyboard. With <see cref="Component.Enabled"/> false it only shows a text
/// set by code, still masked and limited.
/// </summary>
public sealed class InputField : Control, ISelectHandler, ITextHandler
{
    private const char MaskCharacter = '•';
    private const float BlinkSeconds = 0.5f;
    private const float CaretWidth = 3;

    private Box? caret;
    /// <summary>
    /// Counts UTF-16 units into Text, from 0 to its length.
    /// </summary>
    private int caretIndex;
    private string composing = "";
    private double lastEditTime;

    /// <summary>Raised when <see cref="Text"/> changes, by typing or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the keyboard: by Enter, Escape or a press elsewhere.</summary>
    public event Action<string>? Finished;

    public required Label Label { get; init; }

    /// <summary>Shown while there is no text.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>The most characters, also of a text set by code; 0 for no limit.</summary>
    public int MaxLength
    {
        get;
        set
        {
            field = value;
            Text = Limited(Text);
        }
    }

    public bool IsMasked
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public string Text
    {
        get;
        set
        {
            var old = field;
            field = Limited(value);
            // Set before Show, whose Insert would throw if an index left from a longer text lay
            // past the end.
            caretIndex = field.Length;
            Show();
            if (field != old)
            {
                Changed?.Invoke(field);
            }
        }
    } = "";

    private bool HasKeyboard => Interactive && Input.Selected == Node;

    void ITextHandler.OnText(string text)
    {
        composing = "";
        var typed = string.Concat(text.Where(character => !char.IsControl(character)));
        // Cutting to the room left spares the characters behind the caret: with a limit of 5, "xy"
        // typed after the "a" of "abcd" gives "axbcd", where the setter's limit alone would give
        // "axybc".
        Replace(caretIndex, caretIndex, MaxLength > 0 ? Cut(typed, MaxLength - Text.Length) : typed);
    }

    void ITextHandler.OnComposing(string text)
    {
        composing = Interactive ? text : "";
        Show();
    }

    void ITextHandler.OnKey(Key key)
    {
        // Steps go by whole text elements, so a letter with a combining accent is not split. At
        // the start this is 0, and at the end the next length is 0, so deleting there removes
        // nothing.
        var before = StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caretIndex);
        var after = caretIndex + StringInfo.GetNextTextElementLength(Text, caretIndex);
        if (key is Key.Backspace or Key.Delete)
        {
            Replace(key == Key.Backspace ? before : caretIndex, key == Key.Backspace ? caretIndex : after, "");
        }
        else
        {
            MoveCaret(
                key switch { Key.Left => before, Key.Right => after, Key.Home => 0, Key.End => Text.Length, _ => caretIndex });
        }
    }

    void ISelectHandler.OnSubmit() => Input.Selected = null;

    void ISelectHandler.OnCancel() => Input.Selected = null;

    void ISelectHandler.OnDeselect()
    {
        composing = "";
        Show();
        Finished?.Invoke(Text);
    }

    protected internal override void OnCreate()
    {
        base.OnCreate();
        caret = Label.Node.Box("Caret", Label.Color).Sized(CaretWidth, Label.Style.Size * 1.1f).Hidden();
        Show();
    }

    protected internal override void OnAnimate()
    {
        // Timed from the last edit or caret move, so the caret shows for the half second after it,
        // then hides for the next.
        caret!.Node.Active = HasKeyboard && (Clock.Now - lastEditTime) % (2 * BlinkSeconds) < BlinkSeconds;
        if (caret.Node.Active)
        {
            caret.Node.X = Label.CaretX(caretIndex + composing.Length) - Label.Node.Rect.Center.X;
        }
    }

    protected override void OnPress(Pointer pointer)
    {
        var x = Label.Node.ToLocal(pointer.Position).X;
        // The end is added because no element starts there; it also gives MinBy a candidate when
        // the text is empty.
        MoveCaret(
            StringInfo.ParseCombiningCharacters(Text).Append(Text.Length).MinBy(index => Math.Abs(Label.CaretX(index) - x)));
    }

    // Never between the halves of a surrogate pair.
    private static string Cut(string text, int length) =>
        text.Length <= length ? text : text[..(length > 0 && char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];

    private string Limited(string text) => MaxLength > 0 ? Cut(text, MaxLength) : text;

    private void Replace(int start, int end, string typed)
    {
        if (Interactive)
        {
            Text = Text[..start] + typed + Text[end..];
            // Must follow the setter, which left the caret at the end. The minimum covers a
            // Changed handler that shortened the text.
            MoveCaret(Math.Min(start + typed.Length, Text.Length));
        }
    }

    private void MoveCaret(int index) => (caretIndex, lastEditTime) = (index, Clock.Now);

    private void Show()
    {
        var shown = Text.Insert(caretIndex, composing);
        // One mask character per UTF-16 unit keeps caret indices the same in both forms. Label can
        // still be null while an object initializer runs.
        Label?.Text = IsMasked ? new string(MaskCharacter, shown.Length) : shown;
        Placeholder?.Node.Active = shown.Length == 0;
    }
}
