/*
 * Drains SDL's event queue and turns it into calls on the stage. Pump passes each event to Handle,
 * which deals with quitting, pausing and touch releases itself and leaves the rest to ToInput,
 * whose results are posted to stage.Input. FollowTextField tells the system where text is being
 * typed and remembers that in textArea. ToInput reads the same field to decide whether a key press
 * makes text or SDL's own text events will.
 */
using System.Numerics;
using SDL;
using Tramello.Engine;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Tramello.Desktop;

/// <summary>
/// Hands the window's events to the stage. They are queued, so no click is too short; touches come as the mouse.
/// </summary>
internal sealed unsafe class WindowEvents(GameWindow window, Stage stage)
{
    private static readonly Dictionary<SDL_Keycode, Key> Keys = NameKeys();

    /// <summary>
    /// The area last reported to the system, in pixels, or null while text input is stopped.
    /// </summary>
    private Rect? textArea;

    /// <summary>Handles every event that has come, after waiting a while for the first.</summary>
    public void Pump(int waitMilliseconds)
    {
        SDL_Event happened;
        // Only the first call waits; the polls after it return at once, so the loop ends when the
        // queue is empty. If the wait times out, nothing is handled.
        for (var any = SDL_WaitEventTimeout(&happened, waitMilliseconds); any; any = SDL_PollEvent(&happened))
        {
            Handle(happened);
        }
    }

    /// <summary>Keeps the system's input method at the field being typed in, and away while there is none.</summary>
    public void FollowTextField()
    {
        // Text input is restarted only on a change, which includes a field that moves or is
        // resized.
        if (stage.Input.TextInputArea == textArea)
        {
            return;
        }

        textArea = stage.Input.TextInputArea;
        if (textArea is not { } pixels)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        // The stage measures in pixels and SDL in window coordinates, the reverse of what Pixels
        // does: at a density of 2, a corner at (200, 100) becomes (100, 50).
        var (corner, size) = (pixels.Min / window.PixelDensity, pixels.Size / window.PixelDensity);
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    private static Dictionary<SDL_Keycode, Key> NameKeys()
    {
        // Each remaining Key must bear a name that SDL knows. Two unknown names would both give
        // SDL's unknown key code, and ToDictionary throws on a duplicate. Enter is left out here
        // because two key codes lead to it.
        var keys = Enum.GetValues<Key>().Except([Key.Other, Key.Enter]).ToDictionary(key => SDL_GetKeyFromName(key.ToString()));
        keys[SDL_Keycode.SDLK_RETURN] = keys[SDL_Keycode.SDLK_KP_ENTER] = Key.Enter;
        return keys;
    }

    /// <summary>The plain character on a key, the number pad's digits included.</summary>
    private static char? CharacterOf(SDL_KeyboardEvent pressed) => pressed.key switch
    {
        SDL_Keycode.SDLK_KP_0 => '0',
        >= SDL_Keycode.SDLK_KP_1 and <= SDL_Keycode.SDLK_KP_9 => (char)('1' + (pressed.key - SDL_Keycode.SDLK_KP_1)),
        _ => (int)SDL_GetKeyFromScancode(pressed.scancode, pressed.mod, false) is >= ' ' and <= '~' and var key
            ? (char)key
            : null,
    };

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                stage.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                stage.SetPaused(false);
                break;
            // A lifted finger leaves no pointer hovering, so the release is followed by a leave,
            // in that order. This case must stand before the default, where ToInput would give the
            // release alone.
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.which == SDL_TOUCH_MOUSEID:
                stage.Input.Post(new InputEvent.PointerReleased(Pixels(happened.button.x, happened.button.y)));
                stage.Input.Post(new InputEvent.PointerLeft());
                break;
            default:
                if (ToInput(happened) is { } input)
                {
                    stage.Input.Post(input);
                }

                break;
        }
    }

    /// <summary>
    /// Null means that the event is dropped, as for mouse buttons other than the left.
    /// </summary>
    private InputEvent? ToInput(in SDL_Event happened) => happened.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(Pixels(happened.motion.x, happened.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerPressed(Pixels(happened.button.x, happened.button.y)),
        SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerReleased(Pixels(happened.button.x, happened.button.y)),
        SDL_EVENT_WINDOW_MOUSE_LEAVE => new InputEvent.PointerLeft(),
        SDL_EVENT_MOUSE_WHEEL => new InputEvent.WheelTurned(new Vector2(happened.wheel.x, happened.wheel.y)),
        SDL_EVENT_KEY_DOWN => ToInput(happened.key),
        SDL_EVENT_TEXT_INPUT => new InputEvent.TextEntered(happened.text.GetText() ?? ""),
        SDL_EVENT_TEXT_EDITING => new InputEvent.TextComposing(happened.edit.GetText() ?? ""),
        _ => null,
    };

    /// <summary>
    /// Pasting comes first and works with or without a field. Other command combinations, and keys
    /// without a printable character, become KeyPressed, so Ctrl+A never types an "a". A key
    /// missing from Keys gives the default value of Key.
    /// </summary>
    private InputEvent? ToInput(SDL_KeyboardEvent pressed)
    {
        var isCommand = (pressed.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (isCommand && pressed.key == SDL_Keycode.SDLK_V)
        {
            return new InputEvent.TextEntered(SDL_GetClipboardText() ?? "");
        }

        if (isCommand || CharacterOf(pressed) is not { } character)
        {
            return new InputEvent.KeyPressed(Keys.GetValueOrDefault(pressed.key));
        }

        // In a field the system sends the text itself.
        return textArea is null ? new InputEvent.TextEntered(character.ToString()) : null;
    }

    private Vector2 Pixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;
}
