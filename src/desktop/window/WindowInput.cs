/*
 * Pump empties SDL's event queue and Handle passes each event on to the stage's pointer or
 * keyboard, to the window or to the device. Mouse positions are converted to the stage's units on
 * the way, and key presses go through KeyFor first. Events that match no case are dropped.
 */
using SDL;
using static SDL.SDL3;

namespace Dorvane.Desktop;

/// <summary>Hands the window's events to the stage.</summary>
internal sealed class WindowInput(GameWindow window, Stage stage, IDevice device)
{
    /// <summary>Counts clicks and Esc presses, so that a program that drives the window can tell when its own has arrived.</summary>
    public int Actions { get; private set; }

    public unsafe void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    /// <summary>
    /// The order of the arms matters. Editing and navigation keys are matched before the modifier
    /// test, so they work with or without Ctrl; the letters below it count only as shortcuts. A
    /// alone gives null and reaches the stage as text input instead, while Ctrl+A gives SelectAll.
    /// A held Esc or Enter acts once, because its repeats fall through to null.
    /// </summary>
    private static Key? KeyFor(SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_ESCAPE when !press.repeat => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        _ when !IsShortcut(press.mod) => null,
        SDL_Keycode.SDLK_A => Key.SelectAll,
        SDL_Keycode.SDLK_C => Key.Copy,
        SDL_Keycode.SDLK_X => Key.Cut,
        SDL_Keycode.SDLK_V => Key.Paste,
        _ => null,
    };

    // Windows reports AltGr, which types characters, as Ctrl with Alt.
    private static bool IsShortcut(SDL_Keymod held) =>
        (held & (OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL)) != 0
        && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;

    private void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                device.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.HoldsLastFrame = false;
                stage.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                stage.Pointer.Leave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                stage.Pointer.Move(window.ToUnits(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Down(window.ToUnits(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The release makes the click, so a press and its release count as one, whether or
                // not a control was hit.
                Actions++;
                stage.Pointer.Up(window.ToUnits(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                stage.Pointer.Wheel(happened.wheel.y);
                break;
            // A null from KeyFor fails the pattern, so an unmapped key neither counts nor reaches
            // the keyboard. Shift is passed beside the key because KeyFor does not look at it.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyFor(happened.key) is { } key:
                Actions += key == Key.Escape ? 1 : 0;
                stage.Keyboard.Press(key, shift: (happened.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                stage.Keyboard.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                stage.Keyboard.Compose(happened.edit.GetText() ?? "");
                break;
        }
    }
}
