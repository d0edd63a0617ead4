using Orvo.Desktop.Hosting;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Orvo.Desktop.Window;

/// <summary>
/// The program's window with its OpenGL 3.3 context (8 stencil bits, for the 2D painter's clips), made
/// current on this thread. Sharp at any pixel density; vertical sync stays off, the frame loop paces itself.
/// </summary>
public sealed unsafe class GlWindow : IDisposable
{
    const string Title = "Wobblekins Outdoors";
    const int GlMajor = 3, GlMinor = 3, StencilBits = 8, DepthBits = 24;

    /// <summary>The smallest a window side may be, in points, is the design's shorter side divided by this.</summary>
    const int MinimumShare = 4;

    readonly SDL_GLContextState* context;

    public GlWindow()
    {
        ChooseVideoDriver();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
            throw new StartupError($"Wobblekins Outdoors needs a display to open its window on, and none was found ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, GlMajor);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, GlMinor);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, DepthBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);

        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(display, &usable))
            usable = new SDL_Rect { w = (int)PictureFit.Design.X, h = (int)PictureFit.Design.Y };
        var (width, height) = PictureFit.Window(usable.w, usable.h, landscape: true);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(Title, width, height, flags);
        if (Handle == null)
            throw NoOpenGl();
        var smallest = (int)PictureFit.Design.Y / MinimumShare;
        SDL_SetWindowMinimumSize(Handle, smallest, smallest);
        context = SDL_GL_CreateContext(Handle);
        if (context == null || !SDL_GL_MakeCurrent(Handle, context))
            throw NoOpenGl();
        SDL_GL_SetSwapInterval(0);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_StopTextInput(Handle);
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    /// <summary>Finds OpenGL functions by name, for painters that load their own.</summary>
    public static nint ProcAddress(string name) => SDL_GL_GetProcAddress(name);

    public (int Width, int Height) PixelSize
    {
        get
        {
            int w, h;
            SDL_GetWindowSizeInPixels(Handle, &w, &h);
            return (w, h);
        }
    }

    /// <summary>Window pixels for each of the window's points.</summary>
    public float Density => Math.Max(SDL_GetWindowPixelDensity(Handle), 1f);

    public bool IsMaximised =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN)) != 0;

    public void Swap() => SDL_GL_SwapWindow(Handle);

    /// <summary>Resizes the window to fit the display for a way up, keeping its centre where it was.</summary>
    public void FitTo(bool landscape)
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &usable))
            return;
        int x, y, oldWidth, oldHeight;
        SDL_GetWindowPosition(Handle, &x, &y);
        SDL_GetWindowSize(Handle, &oldWidth, &oldHeight);
        var (width, height) = PictureFit.Window(usable.w, usable.h, landscape);
        SDL_SetWindowSize(Handle, width, height);
        var left = Math.Clamp(x + ((oldWidth - width) / 2), usable.x, Math.Max(usable.x, usable.x + usable.w - width));
        var top = Math.Clamp(y + ((oldHeight - height) / 2), usable.y, Math.Max(usable.y, usable.y + usable.h - height));
        SDL_SetWindowPosition(Handle, left, top);
    }

    public void Dispose()
    {
        if (context != null)
            SDL_GL_DestroyContext(context);
        if (Handle != null)
            SDL_DestroyWindow(Handle);
    }

    /// <summary>
    /// On Linux, says plainly when there is no display at all, and keeps to X11 when there is no Wayland
    /// display, so that probing for one doesn't print its own complaint before the program's.
    /// </summary>
    static void ChooseVideoDriver()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER") is { Length: > 0 })
            return;
        var x11 = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
        if (!x11 && !wayland)
            throw new StartupError(
                "Wobblekins Outdoors needs a display to open its window on, and none was found (neither DISPLAY nor WAYLAND_DISPLAY is set).");
        if (!wayland)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    static StartupError NoOpenGl() =>
        new($"Wobblekins Outdoors needs OpenGL {GlMajor}.{GlMinor}, and this display doesn't offer it ({SDL_GetError()}).");
}
