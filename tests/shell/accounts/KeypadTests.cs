/*
 * Edits the phone and password fields before any sign-in, by on-screen keys and by keyboard, and
 * checks the text, the clear button and the keypad after the steps. xUnit builds a new instance,
 * and so a fresh rig, for each test.
 */
using System.Numerics;

namespace Tramello.Shell.Tests;

public sealed class KeypadTests : IDisposable
{
    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Keys_and_the_keyboard_edit_the_open_field_up_to_its_length()
    {
        rig.Click("Phone/Open");
        rig.Click("Keypad/Delete");
        Assert.False(rig.Sees("Phone/Clear"));

        rig.Click("Key7");
        // The letter is dropped and the length stops at eleven: 7 and 1234567890 fill the field,
        // so the final 123 is lost.
        rig.Type("12a34567890123");
        Assert.Equal("71234567890", rig.Read("Phone"));

        rig.Press(Key.Backspace);
        rig.Click("Keypad/Delete");
        rig.Click("Phone/Open");
        Assert.True(rig.Sees("Board"));

        rig.Press(Key.Enter);
        // Enter has closed the keypad, so this digit must not reach the field.
        rig.Type("5");
        Assert.False(rig.Sees("Board"));
        Assert.Equal("712345678", rig.Read("Phone"));
    }

    [Fact]
    public void A_press_elsewhere_finishes_a_masked_entry_and_the_clear_button_empties_it()
    {
        var password = rig.WaitFor("Password").Get<NumericInput>()!;
        List<string> done = [];
        password.OnInputDone = done.Add;
        rig.Click("Password/Open");
        rig.Type("123");
        rig.ClickAt(new Vector2(-900, 400));
        Assert.Equal("•••", rig.Read("Password"));
        Assert.False(rig.Sees("Board"));

        rig.Click("Password/Clear");
        Assert.Equal(["123", ""], done);
        Assert.False(rig.Sees("Password/Clear"));
    }
}
