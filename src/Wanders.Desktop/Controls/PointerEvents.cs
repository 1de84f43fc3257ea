/*
 * Sorts SDL's mouse, wheel and touch events and converts their positions to the game's screen.
 * Presses, moves and releases go through Fingers, which numbers them for the input, while the
 * wheel goes to the input directly.
 */
namespace Wanders.Desktop;

/// <summary>Brings the mouse, its wheel and touches from the window to the game.</summary>
internal sealed class PointerEvents(GameWindow window, Input input)
{
    private readonly Fingers fingers = new(input);

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var ctrlHeld = (SDL_GetModState() & SDL_Keymod.SDL_KMOD_CTRL) != 0;
                fingers.Press(Fingers.Mouse, MousePoint(e.button.x, e.button.y), mirrored: ctrlHeld);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                fingers.Release(Fingers.Mouse, MousePoint(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                fingers.Move(Fingers.Mouse, MousePoint(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(e.wheel.y);
                break;
            // Only the press needs the device check: Fingers ignores moves and releases of a touch
            // id that it has not put down.
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when IsOnScreen(e.tfinger):
                fingers.Press((ulong)e.tfinger.fingerID, TouchPoint(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                fingers.Move((ulong)e.tfinger.fingerID, TouchPoint(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                fingers.Release((ulong)e.tfinger.fingerID, TouchPoint(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED when IsOnScreen(e.tfinger):
            // The device check belongs to the label above alone. Losing focus lifts the fingers
            // whatever the device, since a release that happens elsewhere may not be reported
            // here.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                fingers.Cancel();
                break;
        }
    }

    // A trackpad reports fingers too, but they have no place in the window.
    private static bool IsOnScreen(in SDL_TouchFingerEvent touch) =>
        SDL_GetTouchDeviceType(touch.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    /// <summary>
    /// Mouse positions come in window units and the letterbox works in pixels: at density 2, (100,
    /// 50) is pixel (200, 100).
    /// </summary>
    private Vector2 MousePoint(float x, float y) => window.Letterbox.ToGame(new Vector2(x, y) * window.PixelDensity);

    /// <summary>
    /// Touch positions come as fractions of the window from 0 to 1, so they are scaled by its size
    /// in pixels and need no density.
    /// </summary>
    private Vector2 TouchPoint(in SDL_TouchFingerEvent touch) =>
        window.Letterbox.ToGame(new(touch.x * window.PixelSize.Width, touch.y * window.PixelSize.Height));
}
