using System.Numerics;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>A field for digits, which are entered on the scene's <see cref="NumKeyboard"/>.</summary>
public sealed class NumericInput : Component
{
    private static readonly Vector2 KeypadAbove = new(0, 330);
    private static readonly Vector2 KeypadBelow = new(0, -300);

    private NumKeyboard keyboard = null!;

    /// <summary>Shows the text, masked and cut to length. It takes no typing itself.</summary>
    public required InputField InputFieldObj { get; init; }

    /// <summary>The button that opens the keypad.</summary>
    public required Button Activator { get; init; }

    public required Button ClearButtonObj { get; init; }

    public required int MaxLength { get; init; }

    public bool IsPassword { get; init; }

    /// <summary>Shown while the keypad is open for this field.</summary>
    public required Node FocusMark { get; init; }

    /// <summary>Called with the text when the keypad closes for this field.</summary>
    public Action<string>? OnInputDone { get; set; }

    public string GetInput() => InputFieldObj.Text;

    public void SetInput(string text)
    {
        InputFieldObj.Text = text;
        ClearButtonObj.Node.Active = text != "";
    }

    public void Clear() => SetInput("");

    protected override void OnCreate()
    {
        keyboard = Scenes.Require<NumKeyboard>();
        InputFieldObj.IsMasked = IsPassword;
        InputFieldObj.MaxLength = MaxLength;
        Activator.WhenClicked(ShowKeyboard).Node.Attach(new KeypadFocus(keyboard));
        ClearButtonObj.WhenClicked(OnClearKeyClicked);
    }

    private void ShowKeyboard()
    {
        keyboard.SetShowState(true, Activator.Node);
        keyboard.OnKeyPressed = OnKeyDown;
        FocusMark.Active = true;
        // Below the field wherever the keypad fits there, so that what the dialog shows above it, such as the balance that the
        // typed amount changes, stays in sight.
        var screen = keyboard.Node.Parent!;
        var place = screen.ToLocal(Node.WorldPosition);
        var below = place + KeypadBelow;
        keyboard.Node.LocalPosition = below.Y - (KeypadView.Height / 2) >= -screen.Size.Y / 2 ? below : place + KeypadAbove;
    }

    private void OnKeyDown(int code)
    {
        var text = GetInput();
        if (code >= 0)
        {
            SetInput(text + code);
        }
        else if (code == NumKeyboard.Delete)
        {
            SetInput(text == "" ? text : text[..^1]);
        }
        else
        {
            keyboard.SetShowState(false, null);
            FocusMark.Active = false;
            OnInputDone?.Invoke(text);
        }
    }

    private void OnClearKeyClicked()
    {
        Clear();
        OnKeyDown(NumKeyboard.Done);
    }
}
