using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>This machine cannot show the game. The message is one line for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);

/// <summary>A window with an OpenGL 3.3 context, current on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;

    private readonly SDL_GLContextState* context;

    private GameWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw Fail($"OpenGL 3.3 is not available ({SDL_GetError()}). Update or install the graphics driver.");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    /// <summary>The size of the picture, which on a dense display is more than the size on the desktop.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public bool FullScreen
    {
        get => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    /// <summary>Whether <see cref="Present"/> waits for the display.</summary>
    public bool WaitsForDisplay
    {
        set => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(string title, int width, int height)
    {
        StartVideo();
        // Left to itself SDL falls back on drivers that show nothing, and the game would run unseen.
        if (
            SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"
            && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER))
        )
            throw Fail("There is no display to open a window on.");
        var window = new GameWindow(
            title,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        )
        {
            WaitsForDisplay = true,
        };
        SDL_SetWindowMinimumSize(window.Handle, SmallestWidth, SmallestHeight);
        return window;
    }

    /// <summary>A window that is never shown, for drawing into a <see cref="RenderTarget"/>. On Linux it needs no display.</summary>
    /// <exception cref="DisplayException">There is no OpenGL 3.3.</exception>
    public static GameWindow OpenHidden()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8);
        StartVideo();
        return new GameWindow("", 16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        NativeHeap.KeepFreedBlocks();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"There is no display to open a window on ({SDL_GetError()}).");
    }

    private static DisplayException Fail(string message)
    {
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        return new DisplayException(message.ReplaceLineEndings(" "));
    }
}
