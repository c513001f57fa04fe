/*
 * Opens an SDL window with an OpenGL 3.3 core context and carries state between it and the engine.
 * The constructor ends with both in place, or shuts SDL down and throws a LaunchException.
 * Synchronize then copies the display's size and refresh rate into Screen, and passes the game's
 * wishes for swap interval, screen saver and cursor to SDL. Present shows the finished frame.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Jumpseat.Desktop;

/// <summary>The native window and its OpenGL context. Disposing it frees whatever was made in either.</summary>
sealed unsafe class GameWindow : IClipboard, IDisposable
{
    static readonly string[] softwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;
    /// <summary>
    /// The settings last given to SDL; null until the first Synchronize, so that one sets them all.
    /// </summary>
    readonly SDL_Cursor* handCursor;
    (bool IsSynced, bool NeverSleeps, bool IsOverButton)? applied;

    public GameWindow(int width, int height)
    {
        // Touch and mouse each make fingers of their own.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // These two drivers start without error but show nothing on a screen, so they count as
        // having no display.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            // A constructor that throws leaves no object to dispose, so SDL is shut down here.
            SDL_Quit();
            throw new LaunchException("there is no display to open a window on. Start the game from a desktop, or under Xvfb.");
        }

        // SDL reads these attributes when it creates the window and context, so they must be set
        // before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        handle = SDL_CreateWindow(
            "Jumpseat", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
        {
            // The message is taken before SDL_Quit, which may clear it.
            var reason = SDL_GetError();
            SDL_Quit();
            throw new LaunchException($"OpenGL 3.3 is not available ({reason}). Update the graphics driver; on Linux, install Mesa.");
        }

        SDL_SetWindowMinimumSize(handle, LaunchOptions.SmallestWidth, LaunchOptions.SmallestHeight);
        handCursor = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        // Function addresses are looked up through the context, so it must exist by now.
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public bool IsSoftwareRendered => softwareRenderers.Any(name => Gl.GetStringS(StringName.Renderer).Contains(name, StringComparison.OrdinalIgnoreCase));

    public bool IsMinimized => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public static void Sleep(TimeSpan time)
    {
        // A frame that overran gives a negative time, which the unsigned cast below could turn
        // into an enormous wait.
        if (time > TimeSpan.Zero)
        {
            SDL_DelayPrecise((ulong)time.TotalNanoseconds);
        }
    }

    /// <summary>From the window's own units, counted from the top, to the engine's pixels.</summary>
    public Vector2 ToPixels(float x, float y) => new Vector2(x, -y) * SDL_GetWindowPixelDensity(handle) + new Vector2(0, Screen.Height);

    /// <summary>Tells the engine the size and speed of the display, and gives the window what the game asks of it.</summary>
    public void Synchronize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        Screen.Resize(new Vector2(width, height));
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
        // SDL reports a rate of zero when it is unknown; 60 then stands in, which also keeps the
        // frame time finite.
        Screen.RefreshRate = mode is not null && mode->refresh_rate >= 1 ? mode->refresh_rate : 60;

        // Where the display is the limit anyway, keeping in step with it is the smoothest way to obey.
        var wanted = (IsSynced: Screen.VerticalSync || Screen.TargetFrameRate >= Screen.RefreshRate, Screen.NeverSleeps, PointerSystem.IsOverButton);
        if (wanted != applied)
        {
            applied = wanted;
            // A target of 60 on a 60 Hz display turns syncing on; a target of 30 leaves it off
            // unless VerticalSync is set, and the host's sleep sets the pace.
            SDL_GL_SetSwapInterval(wanted.IsSynced ? 1 : 0);
            _ = wanted.NeverSleeps ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            SDL_SetCursor(wanted.IsOverButton ? handCursor : SDL_GetDefaultCursor());
        }
    }

    public void Present() => SDL_GL_SwapWindow(handle);

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void CaptureMouse(bool isCaptured) => SDL_SetWindowRelativeMouseMode(handle, isCaptured);

    public void SetText(string text) => SDL_SetClipboardText(text);

    public void Dispose()
    {
        // Taken down in reverse order of creation: the context, its window, then SDL itself.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(handle) & flag) != 0;
}
