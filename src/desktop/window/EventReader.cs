/*
 * Drains SDL's event queue into the app. Read polls until the queue is empty and passes the events
 * on one by one to Handle, which turns them into focus changes, queued input, a new refresh rate
 * or a gamepad connection. Pointer positions go through the window first, so that input receives
 * pixels counted from the bottom left. An event that matches no case, or whose guard fails, is
 * dropped.
 */
using SDL;
using static SDL.SDL3;

namespace Scopeward.Desktop;

/// <summary>Hands the window's events to the app. The system reports the first finger on a touch screen as the left button.</summary>
internal sealed unsafe class EventReader(GameWindow window, App app, Rumble rumble)
{
    public void Read()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                app.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                app.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                app.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                app.Device.RefreshRate = window.RefreshRate;
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                rumble.Connect(next.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Without a window manager nothing ever gives the focus back, but a press in the window shows where the player is.
                app.SetFocus(true);
                app.Input.QueuePress(window.ToPixels(next.button.x, next.button.y));
                break;
            // Unlike movement and the wheel, a release needs no focus, so a press that was queued
            // still gets its end when focus is lost in between.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                app.Input.QueueRelease(window.ToPixels(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when app.HasFocus:
                app.Input.QueueMove(window.ToPixels(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when app.HasFocus:
                app.Input.QueueWheel(next.wheel.y);
                break;
            // A held key repeats its down event; skipping the repeats queues one press per hold.
            // Keys outside the two below are still queued, as the default value of Key.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !next.key.repeat:
                app.Input.QueueKey(next.key.key switch
                {
                    SDL_Keycode.SDLK_SPACE => Key.Space,
                    SDL_Keycode.SDLK_H => Key.H,
                    _ => default,
                });
                break;
        }
    }
}
