/*
 * Routes SDL events to two engine services taken from the stage: mouse events go to the
 * InputQueue, text and key strokes to the Keyboard. Hear handles one event at a time and ignores
 * the kinds it doesn't list. FollowKeyboardFocus works the other way, telling SDL when the
 * engine's focus has changed, and needs calling repeatedly because nothing here notifies it.
 */
using Ringtoon.Engine;
using Ringtoon.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Ringtoon.Desktop;

/// <summary>Turns the window's mouse and keyboard events into the engine's finger, key strokes and text.</summary>
internal sealed unsafe class WindowInput(Window window, Stage stage)
{
    private readonly InputQueue _pointer = stage.Service<InputQueue>();
    private readonly Keyboard _keyboard = stage.Service<Keyboard>();
    /// <summary>
    /// The focus that SDL was last told about, which lets FollowKeyboardFocus act on changes only.
    /// </summary>
    private IKeyboardTarget? _focus;

    /// <param name="at">When the system says that it happened, in the stage's real time.</param>
    public void Hear(SDL_Event heard, double at)
    {
        switch (heard.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                _pointer.Move(OnScreen(heard.motion.x, heard.motion.y), at);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when heard.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _pointer.Press(OnScreen(heard.button.x, heard.button.y), at);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when heard.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _pointer.Release(OnScreen(heard.button.x, heard.button.y), at);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                _pointer.TurnWheel(heard.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                _keyboard.Type(heard.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                _keyboard.Compose(heard.edit.GetText() ?? "");
                break;
            // A key without a stroke falls out of the switch here; the letters it types arrive
            // separately as text input.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when StrokeOf(heard.key) is { } stroke:
                _keyboard.Strike(stroke);
                break;
        }
    }

    /// <summary>Has the system deliver text, and show its input method, only while something takes it.</summary>
    public void FollowKeyboardFocus()
    {
        if (_focus == _keyboard.Focus)
            return;

        _focus = _keyboard.Focus;
        if (_focus is null)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        // ToWindow yields pixels, but SDL takes the area in points, hence the division by the
        // density: at density 2, a pixel x of 300 becomes 150. The order matters, as the left
        // matrix applies first.
        var area = _focus.ScreenArea.Transformed(window.Viewport.ToWindow * Matrix3x2.CreateScale(1 / window.Density));
        var field = new SDL_Rect { x = (int)area.Min.X, y = (int)area.Min.Y, w = (int)area.Size.X, h = (int)area.Size.Y };
        SDL_SetTextInputArea(window.Handle, &field, 0);
        SDL_StartTextInput(window.Handle);
    }

    private static KeyStroke? StrokeOf(SDL_KeyboardEvent press)
    {
        // Either Ctrl or the GUI key counts, so shortcuts work with both on every system.
        var command = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        // An arm whose condition fails falls through to null. A held Enter thus strikes once,
        // while held arrows and Backspace go on repeating, and A, C, X and V without a command key
        // give no stroke.
        Key? key = press.key switch
        {
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat => Key.Enter,
            SDL_Keycode.SDLK_A when command => Key.SelectAll,
            SDL_Keycode.SDLK_C when command => Key.Copy,
            SDL_Keycode.SDLK_X when command => Key.Cut,
            SDL_Keycode.SDLK_V when command => Key.Paste,
            _ => null,
        };

        // Ctrl+Shift+Left, for example, becomes Key.Left with both Extends and ByWord set.
        return key is { } known ? new KeyStroke(known, Extends: (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0, ByWord: command) : null;
    }

    /// <summary>
    /// The reverse of the conversion for the text area: SDL reports the mouse in points, so at
    /// density 2 the point (100, 50) becomes pixel (200, 100) before the viewport maps it to the
    /// screen.
    /// </summary>
    private Vector2 OnScreen(float x, float y) => window.Viewport.ToScreen(new Vector2(x, y) * window.Density);
}
