/*
 * Turns SDL key presses, committed text and compositions into calls on the stage's input, and
 * switches SDL's text input on and off as the edited field changes. GameLoop passes each event to
 * Handle, then calls FollowEditedField after a frame's steps, so a field opened by a step can take
 * text before the next events are read.
 */
namespace Wanders.Desktop;

/// <summary>Brings keys, typed text, input methods and paste from the window to the game.</summary>
internal sealed unsafe class KeyboardEvents(GameWindow window, Stage stage)
{
    private static readonly SDL_Keymod ShortcutKey =
        OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    /// <summary>
    /// The field that text input was last set up for, or null while it is off. Comparing it with
    /// the stage's field keeps SDL from being restarted on every frame.
    /// </summary>
    private TextField? edited;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // While an input method is composing, the keys are its own.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when stage.Input.Composition == "":
                Press(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                stage.Input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                stage.Input.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>Asks for text only while a field is being edited, and has an input method's candidates shown beside it.</summary>
    public void FollowEditedField()
    {
        if (edited == stage.Ui.EditedField)
            return;
        edited = stage.Ui.EditedField;
        // Handle ignores key presses until the composition is empty, so one left over from the
        // former field would block the keys in the next.
        stage.Input.Compose("");
        SDL_StopTextInput(window.Handle);
        if (edited is null)
            return;

        // ToWindow gives pixels, and SDL wants window units, hence the division. The game's y runs
        // upwards and the window's downwards, so the rectangle's top comes from the upper corner.
        // At density 2, corners at pixels (200, 600) and (800, 500) become (100, 300) and (400,
        // 250): x 100, y 250, w 300, h 50.
        var lowerLeft = window.Letterbox.ToWindow(edited.ScreenBounds.Min) / window.PixelDensity;
        var upperRight = window.Letterbox.ToWindow(edited.ScreenBounds.Max) / window.PixelDensity;
        var size = Vector2.Abs(upperRight - lowerLeft);
        var area = new SDL_Rect { x = (int)lowerLeft.X, y = (int)upperRight.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    private static Key? EditingKey(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };

    private void Press(in SDL_KeyboardEvent press)
    {
        // AltGr arrives as Ctrl and Alt together, and types letters.
        var shortcut = (press.mod & ShortcutKey) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        switch (press.key)
        {
            // Holding a key repeats its press. The guard makes a held Escape go back once, while
            // deleting and moving the caret have no guard and do repeat.
            case SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !press.repeat:
                stage.Input.PressKey(Key.Back);
                break;
            case SDL_Keycode.SDLK_F11 when !press.repeat:
                window.ToggleFullScreen();
                break;
            case SDL_Keycode.SDLK_KP_0 when !press.repeat:
                stage.Input.PressKey(Key.Keypad0);
                break;
            case SDL_Keycode.SDLK_A when shortcut:
                stage.Input.PressKey(Key.SelectAll);
                break;
            case SDL_Keycode.SDLK_V when shortcut:
            case SDL_Keycode.SDLK_INSERT when (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0:
                stage.Input.Type(Device.Current.Clipboard);
                break;
            // A key without an editing meaning gives null, which fails the pattern, so nothing
            // happens here; letters arrive as text input events instead.
            case var other when EditingKey(other) is { } key:
                stage.Input.PressKey(key);
                break;
        }
    }
}
