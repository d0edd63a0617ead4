using Orvo.Desktop.Window;
using Orvo.Engine;
using Orvo.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Orvo.Desktop.Input;

/// <summary>
/// Takes the window's events each frame and hands them on: pointer, wheel, keys and real fingers to the
/// stand-ins, typed text to the input, and minimising, focus and closing to the run's app events.
/// </summary>
sealed unsafe class EventPump(GlWindow window, WindowScreen screen, Runtime run, StandIns standIns)
{
    /// <summary>
    /// What the system was last told about text input, so it is told again only on a change.
    /// </summary>
    bool typing;

    public bool CloseRequested { get; private set; }

    public bool Minimised { get; private set; }

    /// <summary>Handles everything waiting, or waits up to <paramref name="waitMilliseconds"/> for one event first.</summary>
    public void Pump(int waitMilliseconds = 0)
    {
        SDL_Event e;
        // A wait that succeeds has already taken the event off the queue, so it must be handled
        // here or it is lost.
        if (waitMilliseconds > 0 && SDL_WaitEventTimeout(&e, waitMilliseconds))
            Handle(e);
        while (SDL_PollEvent(&e))
            Handle(e);
        // Runs even when no event came, so a change since the last pump is still picked up.
        FollowKeyboard();
    }

    /// <summary>Asks the system for text input only while a text field has the keyboard, so keys stay keys otherwise.</summary>
    void FollowKeyboard()
    {
        if (run.Input.KeyboardTaken == typing)
            return;
        typing = run.Input.KeyboardTaken;
        if (typing)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Minimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                Minimised = false;
                screen.Refresh();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                screen.Refresh();
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                run.App.RaiseLowMemory();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                run.App.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // The release of a key or button held now may go to another window, so everything
                // is let go before the app hears that focus is lost.
                standIns.ReleaseAll();
                run.App.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                Button(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                standIns.PointerMove(screen.ToPicture(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A flipped wheel reports its amounts with the sign reversed, so a y of 1 is
                // turned back to -1. The sideways amount counts only when y is 0.
                var flip = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1 : 1;
                standIns.Wheel(flip * (e.wheel.y != 0 ? e.wheel.y : e.wheel.x));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                Keyboard(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // The false leaves the text's memory with SDL, which owns it.
                if (SDL3.PtrToStringUTF8(e.text.text, false) is { Length: > 0 } text)
                    run.Input.Type(text);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Finger(e.Type, e.tfinger);
                break;
        }
    }

    void Button(in SDL_MouseButtonEvent button)
    {
        MouseButton? which = button.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        if (which is not { } pressed)
            return;
        var at = screen.ToPicture(button.x, button.y);
        // A release counts wherever it happens, so a drag that leaves the picture still ends; a
        // press counts only inside the picture.
        if (!button.down)
            standIns.PointerUp(pressed, at);
        else if (new Engine.Scenes.Bounds2(Vector2.Zero, screen.Size).Contains(at))
            standIns.PointerDown(pressed, at);
    }

    void Keyboard(in SDL_KeyboardEvent key)
    {
        // Auto-repeat is dropped, so a held key gives one KeyDown, and so are keys the map turns
        // into None.
        if (key.repeat || KeyMap.From(key.key) is not (not Key.None and var mapped))
            return;
        if (key.down)
            standIns.KeyDown(mapped);
        else
            standIns.KeyUp(mapped);
    }

    void Finger(SDL_EventType type, in SDL_TouchFingerEvent finger)
    {
        var (width, height) = window.PixelSize;
        var density = window.Density;
        // SDL gives a finger's place as a share of the window, while the mouse comes in window
        // units. Pixels over density bring the two together: 0.5 of 1600 pixels at density 2 is
        // 400.
        var at = screen.ToPicture(finger.x * width / density, finger.y * height / density);
        var id = (long)(ulong)finger.fingerID;
        // A cancelled finger takes the last branch and is lifted like any other, so it doesn't
        // stay down.
        if (type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
            standIns.FingerDown(id, at);
        else if (type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
            standIns.FingerMove(id, at);
        else
            standIns.FingerUp(id, at);
    }
}
