/*
 * Turns the window system's event queue into calls on the run, its input and the window. FrameLoop
 * calls Deliver before each frame to empty the queue, then sleeps in Wait until the next event or
 * the next frame is due. Signal handlers and other threads do not touch the run: they push an
 * event, which ends the sleep and is handled on the loop's own thread. Closing is only a flag,
 * which the loop checks after each delivery.
 */
using System.Runtime.InteropServices;
using SDL;
using static System.Runtime.InteropServices.PosixSignal;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pairlane.Desktop;

/// <summary>Passes what happens to the window on to the run. A signal to end counts as closing the window.</summary>
sealed unsafe class WindowEvents(Window window, Run run) : IDisposable
{
    /// <summary>
    /// One above the plain user event that Wake pushes. That one has no case in the switch, so it
    /// ends a sleep and does nothing else.
    /// </summary>
    const SDL_EventType RaiseRequest = SDL_EVENT_USER + 1;

    readonly PosixSignalRegistration[] signals = [CloseOn(SIGTERM), CloseOn(SIGINT), CloseOn(SIGHUP)];

    public bool IsClosed { get; private set; }

    /// <summary>Ends a <see cref="Wait"/>, from any thread.</summary>
    public static void Wake() => Push(SDL_EVENT_USER);

    /// <summary>Brings the window back and to the front, from any thread.</summary>
    public static void RaiseWindow() => Push(RaiseRequest);

    /// <summary>Sleeps until there is an event, or at most for a time.</summary>
    public static void Wait(TimeSpan? longest) =>
        SDL_WaitEventTimeout(null, longest is { } time ? Math.Max((int)Math.Ceiling(time.TotalMilliseconds), 0) : -1);

    public void Deliver()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Deliver(next);
    }

    public void Dispose()
    {
        foreach (var signal in signals) signal.Dispose();
    }

    void Deliver(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                IsClosed = true;
                break;
            case RaiseRequest:
                window.Raise();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                run.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                run.SetPaused(false);
                break;
            // Window.Draw compares this same property with its surface's size, and sets it again
            // only when the two differ.
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                run.Stage.WindowSize = window.PixelSize;
                break;
            // Positions arrive in the window's units, but the stage is measured in pixels: at a
            // density of 2, a move to (100, 50) is passed on as (200, 100).
            case SDL_EVENT_MOUSE_MOTION:
                run.Input.Move(window.ToPixel(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                run.Input.Press(window.ToPixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                run.Input.Release(window.ToPixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                run.Input.Wheel(window.ToPixel(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                run.Input.Leave();
                break;
            case SDL_EVENT_KEY_UP when e.key.key == SDL_Keycode.SDLK_ESCAPE:
                run.Input.ReleaseBackKey();
                break;
            case SDL_EVENT_TEXT_INPUT:
                // The text is UTF-8 in memory that SDL owns, so it is copied into a string here; a
                // null pointer gives "".
                run.Input.Type(Marshal.PtrToStringUTF8((nint)e.text.text) ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_BACKSPACE:
                run.Input.PressKey(EditKey.Backspace);
                break;
            case SDL_EVENT_KEY_DOWN when e.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                run.Input.PressKey(EditKey.Enter);
                break;
        }
    }

    static PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // Cancels the signal's default effect, which would end the process before the loop could
        // leave and pause the run.
        context.Cancel = true;
        Push(SDL_EVENT_QUIT);
    });

    static void Push(SDL_EventType type)
    {
        // SDL copies the event into its queue, so a local variable is enough.
        var e = new SDL_Event { type = (uint)type };
        SDL_PushEvent(&e);
    }
}
