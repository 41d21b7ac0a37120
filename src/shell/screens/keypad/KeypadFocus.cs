using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>
/// Sits on every key and every field's button, and passes typing on to the keypad. It reports a press elsewhere as that
/// press happens, so that even the shortest click on another button finds the entry finished.
/// </summary>
internal sealed class KeypadFocus(NumKeyboard keyboard) : Component, ISelectHandler, ITextHandler
{
    void ISelectHandler.OnDeselect() => keyboard.OnSelectionChanged();

    void ITextHandler.OnText(string text)
    {
        foreach (var digit in text.Where(char.IsAsciiDigit))
        {
            keyboard.OnKeyDown(digit - '0');
        }
    }

    void ITextHandler.OnComposing(string text)
    {
        // Digits are never composed.
    }

    void ITextHandler.OnKey(Key key)
    {
        if (key is Key.Backspace or Key.Enter)
        {
            keyboard.OnKeyDown(key == Key.Backspace ? NumKeyboard.Delete : NumKeyboard.Done);
        }
    }
}
