/*
 * Compares what the stage reports as hovered and focused with what SDL was last told, and calls
 * SDL when the two differ. Refresh drives both halves: Show switches the mouse cursor, and
 * TypeInto ends and begins text input for the window. The remembered shape and field start as the
 * default cursor and null, so nothing is sent until something else is hovered or a field gains
 * focus.
 */
using SDL;
using static SDL.SDL3;

namespace Dorvane.Desktop;

/// <summary>Keeps the desktop's cursor and its input method in step with what is hovered and focused.</summary>
internal sealed unsafe class InputFeedback(GameWindow window, Stage stage)
{
    // SDL frees them when the display is closed.
    private readonly Dictionary<SDL_SystemCursor, nint> cursors = [];
    private SDL_SystemCursor shape = SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT;
    private TextInput? typingInto;

    public void Refresh()
    {
        Show(stage.Pointer.Hovered switch
        {
            TextInput => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
            Button or Slider => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
            _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
        });
        TypeInto(stage.Keyboard.Focused);
    }

    private void Show(SDL_SystemCursor wanted)
    {
        if (wanted == shape)
        {
            return;
        }

        shape = wanted;
        if (!cursors.TryGetValue(shape, out var cursor))
        {
            cursors[shape] = cursor = (nint)SDL_CreateSystemCursor(shape);
        }

        SDL_SetCursor((SDL_Cursor*)cursor);
    }

    private void TypeInto(TextInput? field)
    {
        if (field == typingInto)
        {
            return;
        }

        // Stopping also drops a composition that was meant for the field before.
        typingInto = field;
        SDL_StopTextInput(window.Handle);
        if (field is not null)
        {
            // The Y half is negative because the stage's Y grows upwards. A field of 200 by 40
            // gives (100, -20): the centre minus that is the upper left corner, the centre plus
            // that the lower right.
            var half = field.Extent * new Vector2(0.5f, -0.5f);
            var topLeft = window.ToPoints(Vector2.Transform(field.LocalCentre - half, field.ToWorld));
            var size = window.ToPoints(Vector2.Transform(field.LocalCentre + half, field.ToWorld)) - topLeft;
            var area = new SDL_Rect { x = (int)topLeft.X, y = (int)topLeft.Y, w = (int)size.X, h = (int)size.Y };
            SDL_SetTextInputArea(window.Handle, &area, 0);
            SDL_StartTextInput(window.Handle);
        }
    }
}
