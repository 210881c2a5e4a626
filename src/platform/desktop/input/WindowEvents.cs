using System.Text;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Turns what happens to a window into a world's input, and gives the window the cursor and keyboard modes it asks for.</summary>
public sealed unsafe class WindowEvents
{
    private readonly GameWindow window;
    private readonly World world;
    private readonly Dictionary<SDL_FingerID, int> fingers = [];
    private bool captured;
    private bool typing;

    // Text input is off until a field has the focus, so that an input method cannot take the movement keys. Keys that
    // come after a click or an Enter, before the world has seen whether it focused a field, give no text of their own:
    // their letters are fed after them, for a field to take or for nobody.
    private bool mayFocus;

    public WindowEvents(GameWindow window, World world)
    {
        (this.window, this.world) = (window, world);

        // The engine decides when a finger stands in for the mouse and the mouse for a finger.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        ReadSize();
    }

    private Input Input => world.Input;
    private InputFeed Feed => Input.Feed;

    /// <summary>Call before every step.</summary>
    public void Pump()
    {
        FollowModes();
        mayFocus &= !Feed.IsIdle;
        ReadSize();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Translate(next);
    }

    private static Key KeyAt(SDL_Scancode place) =>
        place switch
        {
            >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_0 => Key.A
                + (place - SDL_Scancode.SDL_SCANCODE_A),
            SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
            SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
            SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
            SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
            SDL_Scancode.SDL_SCANCODE_END => Key.End,
            SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
            SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
            SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
            SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
            SDL_Scancode.SDL_SCANCODE_LSHIFT or SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.Shift,
            SDL_Scancode.SDL_SCANCODE_LCTRL or SDL_Scancode.SDL_SCANCODE_RCTRL => Key.Control,
            _ => Key.None,
        };

    private void ReadSize() =>
        Input.ScreenSize = new(Math.Max(1, window.PixelSize.Width), Math.Max(1, window.PixelSize.Height));

    private void FollowModes()
    {
        if (captured != Input.CursorCaptured)
        {
            captured = Input.CursorCaptured;

            // Put back while still hidden, so that the cursor reappears where the drag began.
            var home =
                new Vector2(Input.MousePosition.X, Input.ScreenSize.Y - Input.MousePosition.Y)
                / SDL_GetWindowPixelDensity(window.Handle);
            if (!captured)
                SDL_WarpMouseInWindow(window.Handle, home.X, home.Y);
            SDL_SetWindowRelativeMouseMode(window.Handle, captured);
        }
        if (typing != Input.IsTyping)
        {
            typing = Input.IsTyping;
            _ = typing ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
            world.Log.Info(typing ? "typing begins" : "typing ends");
        }
    }

    private void Translate(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Feed.ReleaseAll();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                Translate(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Feed.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when captured:
                Feed.MoveMouseBy(
                    new Vector2(happened.motion.xrel, -happened.motion.yrel) * SDL_GetWindowPixelDensity(window.Handle)
                );
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Feed.MoveMouseTo(ToPixels(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                Translate(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Feed.TurnWheel(happened.wheel.y);
                break;
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Translate(happened.tfinger);
                break;
        }
    }

    private void Translate(in SDL_KeyboardEvent key)
    {
        bool pasting =
            key.key == SDL_Keycode.SDLK_V && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (key.down && pasting && typing)
            Feed.Type(SDL_GetClipboardText() ?? "");
        else if (key.scancode != SDL_Scancode.SDL_SCANCODE_F11)
            Push(KeyAt(key.scancode), key.down);
        else if (key.down && !key.repeat)
            window.FullScreen = !window.FullScreen;
        if (key.down && !typing)
            TypeUnheard(key);
    }

    private void TypeUnheard(in SDL_KeyboardEvent key)
    {
        if (key.scancode is SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER)
            mayFocus = true;
        if (!mayFocus)
            return;
        // A key's code is the character it types with these modifiers, unless it is marked as having none.
        uint typed = (uint)SDL_GetKeyFromScancode(key.scancode, key.mod, false);
        uint unprintable = (uint)(SDL_Keycode.SDLK_SCANCODE_MASK | SDL_Keycode.SDLK_EXTENDED_MASK);
        if (typed is >= 0x20 and not 0x7F && (typed & unprintable) == 0 && Rune.IsValid(typed))
            Feed.Type(char.ConvertFromUtf32((int)typed));
    }

    private void Translate(in SDL_MouseButtonEvent button)
    {
        mayFocus |= button.down;
        if (button.down && !captured)
            Feed.MoveMouseTo(ToPixels(button.x, button.y));
        if (button.Button is SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT)
            Push(button.Button == SDLButton.SDL_BUTTON_LEFT ? Key.MouseLeft : Key.MouseRight, button.down);
    }

    private void Translate(in SDL_TouchFingerEvent touch)
    {
        // A trackpad reports its fingers too, but they are not on the screen.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        var at = new Vector2(touch.x, 1 - touch.y) * Input.ScreenSize;
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            mayFocus = true;
            int free = Enumerable.Range(0, fingers.Count + 1).First(number => !fingers.ContainsValue(number));
            Feed.TouchDown(fingers[touch.fingerID] = free, at);
        }
        else if (touch.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            if (fingers.TryGetValue(touch.fingerID, out int moved))
                Feed.TouchMove(moved, at);
        }
        else if (fingers.Remove(touch.fingerID, out int lifted))
        {
            if (touch.type == SDL_EventType.SDL_EVENT_FINGER_UP)
                Feed.TouchUp(lifted);
            else
                Feed.TouchCancel(lifted);
        }
    }

    private void Push(Key key, bool down)
    {
        if (key != Key.None && down)
            Feed.KeyDown(key);
        else if (key != Key.None)
            Feed.KeyUp(key);
    }

    private Vector2 ToPixels(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window.Handle);
        return new(x * density, Input.ScreenSize.Y - y * density);
    }
}
