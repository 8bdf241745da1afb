/*
 * Drains SDL's event queue into calls on the stage's input, with pointer positions first mapped
 * from window to stage coordinates. HandleEvents empties the queue and then brings the input
 * method into line with the focus; FollowStage does the like for hover and cursor, and works
 * without any event. Two fields remember what SDL was last told, so that it is told again only on
 * a change.
 */
namespace Jianghu.Desktop;

/// <summary>Passes the window's events to the stage, and keeps the cursor and the input method in step with it.</summary>
internal sealed unsafe class WindowInput(SDL_Window* window, Screen screen, Stage stage, Action close) : IDisposable
{
    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private bool _showsHand;
    /// <summary>
    /// The field that text input was last started for, null while it is off. It can lag behind the
    /// stage's focus until FollowFocus runs.
    /// </summary>
    private TextField? _field;

    public void HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        // Runs even when the queue was empty, so a focus moved by a key or by the stage itself is
        // caught too.
        FollowFocus();
    }

    /// <summary>The screen has changed under a pointer that may not have moved.</summary>
    public void FollowStage()
    {
        stage.Input.RefreshHover();
        if (_showsHand == stage.Input.IsOverControl)
            return;
        // The two flags differ here, so flipping this one makes them agree.
        _showsHand = !_showsHand;
        SDL_SetCursor(_showsHand ? _hand : SDL_GetDefaultCursor());
    }

    public void Dispose() => SDL_DestroyCursor(_hand);

    private void Handle(SDL_Event e)
    {
        var input = stage.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                close();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(screen.ToStage(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Down(screen.ToStage(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Up(screen.ToStage(e.button.x, e.button.y));
                // Not left to the end of the queue: a key later in the same batch is judged by
                // _field, which must already name the newly focused field.
                FollowFocus();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                input.RightClick(screen.ToStage(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                HandleKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Compose(e.edit.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                stage.NeedsDraw = true;
                break;
        }
    }

    private void HandleKey(SDL_KeyboardEvent press)
    {
        // Either modifier is enough, and others held with it do not matter. This comes before the
        // repeat check, so holding the keys pastes repeatedly.
        if (press.key == SDL_Keycode.SDLK_V && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
        {
            stage.Input.Type(SDL_GetClipboardText() ?? "");
            return;
        }
        // Letters and digits give Key.None and stop here; they arrive as text input events
        // instead.
        var key = KeyOf(press.key);
        // A held key repeats only in a text field; elsewhere it would race through a conversation.
        if (key != Key.None && (!press.repeat || _field != null))
            stage.Input.KeyDown(key);
    }

    /// <summary>The input method is on only while a field has the focus, or it would swallow Space and Enter.</summary>
    private void FollowFocus()
    {
        if (_field == stage.Input.Focus)
            return;
        _field = stage.Input.Focus;
        if (_field == null)
        {
            SDL_StopTextInput(window);
            return;
        }
        var bounds = _field.StageBounds;
        // Both corners are mapped, so the size comes out in window units: corners at (100, 40) and
        // (300, 70) give a width of 200 and a height of 30.
        var (from, to) = (screen.ToWindow(new(bounds.Left, bounds.Top)), screen.ToWindow(new(bounds.Right, bounds.Bottom)));
        var area = new SDL_Rect { x = (int)from.X, y = (int)from.Y, w = (int)(to.X - from.X), h = (int)(to.Y - from.Y) };
        // Set before text input starts, so the input method opens beside the field.
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
    }

    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => Key.None,
    };
}
