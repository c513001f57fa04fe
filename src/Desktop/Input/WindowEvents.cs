/*
 * Empties SDL's event queue and turns each event into a call on the controls, the touchscreen, the
 * window or the rumble. Pump hands events one by one to Handle, which picks the receiver by type
 * and leaves keys, buttons and touches to helpers. Vertical values that SDL counts downward are
 * flipped here for touches and mouse movement, while mouse positions go through the window's
 * ToPixels. A request to quit doesn't stop the loop; it stays set in WasAskedToQuit.
 */
using SDL;
using static SDL.SDL3;

namespace Jumpseat.Desktop.Input;

/// <summary>Takes the window's events and passes each to whom it concerns.</summary>
sealed unsafe class WindowEvents(GameWindow window, DesktopControls controls, Rumble rumble)
{
    public bool WasAskedToQuit { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    /// <summary>By position, so that the letters of another keyboard layout don't scatter them.</summary>
    static Key? KeyAt(SDL_Scancode position) => position switch
    {
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_E => Key.E,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        _ => null,
    };

    static void HandleTouch(in SDL_TouchFingerEvent touch)
    {
        // SDL gives touches as fractions of the window from its top left, so on a 1280x720 screen
        // (0.25, 0.25) becomes (320, 540), counted from the bottom.
        var (finger, position) = ((long)touch.fingerID, new Vector2(touch.x, 1 - touch.y) * Screen.Size);
        switch (touch.type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Touchscreen.Press(finger, position);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Touchscreen.Move(finger, position);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Touchscreen.Lift(finger);
                break;
            // Handle passes on only the four finger types, so what is left here is a cancelled
            // touch.
            default:
                Touchscreen.Cancel(finger);
                break;
        }
    }

    void Handle(in SDL_Event next)
    {
        switch ((SDL_EventType)next.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                WasAskedToQuit = true;
                break;
            // The release of a held right button may never arrive once focus is gone, so the mouse
            // is let go here too.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                window.CaptureMouse(false);
                controls.LoseFocus();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Touchscreen.HoverPosition = null;
                break;
            // The guard covers both types: repeats of a held key match no case and are dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !next.key.repeat:
                HandleKey(next.key);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                controls.MoveMouse(window.ToPixels(next.motion.x, next.motion.y), new Vector2(next.motion.xrel, -next.motion.yrel));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(next.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Both wheel axes become one number: a step to the right counts as -1, the same as
                // a step toward the player.
                Touchscreen.Scroll(window.ToPixels(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y - next.wheel.x);
                break;
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleTouch(next.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                rumble.Adopt(next.gdevice.which);
                break;
        }
    }

    void HandleKey(in SDL_KeyboardEvent press)
    {
        if (KeyAt(press.scancode) is { } key)
        {
            // Passes presses and releases alike, so a key stays held until its release arrives.
            controls.SetKey(key, press.down);
        }
        else if (press.scancode == SDL_Scancode.SDL_SCANCODE_F11 && press.down)
        {
            // Acts on the press alone, as the release would toggle the window straight back.
            window.ToggleFullScreen();
        }
    }

    void HandleButton(in SDL_MouseButtonEvent click)
    {
        if (click.Button == SDLButton.SDL_BUTTON_LEFT)
        {
            controls.SetLeftButton(click.down, window.ToPixels(click.x, click.y));
        }
        else if (click.Button == SDLButton.SDL_BUTTON_RIGHT)
        {
            controls.SetRightButton(click.down);
            // Capture lasts exactly as long as the button is down.
            window.CaptureMouse(click.down);
        }
    }
}
