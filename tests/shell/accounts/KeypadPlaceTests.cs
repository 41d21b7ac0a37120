/*
 * Measures where the number keypad lands when the numeric fields of eight panels are opened, once
 * in a wide and once in a tall window. One rig signs in, then each panel is forced open in turn,
 * and the fields found in it are clicked, measured and closed one after another.
 */
using System.Drawing;

namespace Tramello.Shell.Tests;

/// <summary>Where the keypad opens over each form, in both layouts; each case starts a program of its own size.</summary>
public sealed class KeypadPlaceTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void The_keypad_stays_in_the_window_and_off_its_field_on_every_form(int width, int height)
    {
        using var sized = new Rig(LobbyRig.WithoutGames with { Size = new Size(width, height) });
        sized.SignIn();
        var fields = 0;
        SelectGameUI[] forms =
        [
            SelectGameUI.Login, SelectGameUI.InputPhoneNum, SelectGameUI.PlayerRegister, SelectGameUI.ResetPassword,
            SelectGameUI.InputInviterNum, SelectGameUI.InputGiftCard, SelectGameUI.Pairing, SelectGameUI.ExchangeCredit,
        ];
        foreach (var form in forms)
        {
            sized.ForcePanel(form);
            sized.Wait(0.5f);
            foreach (var field in Scenes.FindAll<NumericInput>())
            {
                sized.Click(field.Activator);
                var board = sized.WaitFor("Board").WorldBounds;
                // The intersection equals the keypad's own rectangle only when no edge of it
                // sticks out of the root's rectangle.
                Assert.True(board.Intersect(Scenes.Root.Rect) == board, $"The keypad of {field.Node} leaves the window.");
                Assert.True(board.Intersect(field.Node.WorldBounds).IsEmpty, $"The keypad covers {field.Node}.");
                if (form == SelectGameUI.ExchangeCredit)
                {
                    // The balance changes with every key, so it stays in sight.
                    Assert.True(board.Intersect(sized.WaitFor("Balance").WorldBounds).IsEmpty, "The keypad covers the balance.");
                }

                sized.Press(Key.Enter);
                fields++;
            }
        }

        // Guards the loops above: a panel that yields no fields would otherwise pass without
        // having checked anything.
        Assert.Equal(14, fields);
    }
}
