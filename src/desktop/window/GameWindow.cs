using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Musterfield.Desktop;

/// <summary>The window and its OpenGL 3.3 context, which is current on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Musterfield";

    /// <summary>Room for a title bar, which the usable area of a display does not allow for.</summary>
    const int FrameAllowance = 48;

    readonly SDL_Window* _window;
    readonly SDL_GLContextState* _context;

    /// <param name="hidden">For tools that only want pictures.</param>
    /// <exception cref="FatalException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(bool hidden = false)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, FrameTarget.StencilBits);

        int height = OpeningHeight();
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        _window = SDL_CreateWindow(Title, height * Screen.Width / Screen.Height, height, flags);
        _context = _window == null ? null : SDL_GL_CreateContext(_window);
        if (_context == null)
        {
            string? reason = SDL_GetError();
            Dispose();
            throw new FatalException($"Musterfield needs OpenGL 3.3, which this display does not offer ({reason}).");
        }

        SDL_SetWindowMinimumSize(_window, Screen.Width / 4, Screen.Height / 4);
        GL = GL.GetApi(FindFunction);
    }

    public GL GL { get; }

    /// <summary>The name of the graphics card, or of the software that stands in for one.</summary>
    public string Renderer => GL.GetStringS(StringName.Renderer);

    /// <summary>The window's own pixels.</summary>
    public FrameTarget Target
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new FrameTarget(Framebuffer: 0, Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels for each unit of the mouse's coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public bool WaitsForRefresh
    {
        set => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    public bool StaysAwake
    {
        set
        {
            if (value == SDL_ScreenSaverEnabled())
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    public bool TakesText
    {
        set
        {
            if (value != SDL_TextInputActive(_window))
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        }
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Present() => SDL_GL_SwapWindow(_window);

    public void SetIcon(SKImage icon)
    {
        var format = new SKImageInfo(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var surface = SDL_CreateSurface(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        icon.ReadPixels(format, surface->pixels, surface->pitch);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        if (_context != null)
            SDL_GL_DestroyContext(_context);
        if (_window != null)
            SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With no display, SDL may settle for a driver that shows nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new FatalException("Musterfield needs a display to open its window on, and found none.");
    }

    static int OpeningHeight()
    {
        SDL_Rect usable;
        var display = SDL_GetPrimaryDisplay();
        if (!SDL_GetDisplayUsableBounds(display, &usable))
            return Screen.Height;

        float scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        float room = Math.Min(usable.h - FrameAllowance * scale, usable.w * Screen.Height / Screen.Width);

        // In steps of 16 the width is whole too, so the window opens without bars.
        return (int)Math.Min(room, Screen.Height * scale) / 16 * 16;
    }
}
