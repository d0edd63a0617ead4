using SDL;
using static SDL.SDL3;

namespace Workbench.Bench;

/// <summary>
/// A window with an OpenGL 3.3 context, made current, for drawing on the GPU path without a display (SDL's
/// offscreen video driver when no display is set). It is hidden unless it is the bench's empty window.
/// </summary>
sealed unsafe class OffscreenGl : IDisposable
{
    const int GlMajor = 3;
    const int GlMinor = 3;
    const int StencilBits = 8;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    OffscreenGl(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
    }

    /// <summary>Opens the window, hidden unless <paramref name="shown"/>, or says why not.</summary>
    public static OffscreenGl? Open(int width, int height, out string? error, bool shown = false)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        error = null;
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            error = SDL_GetError();
            return null;
        }
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, GlMajor);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, GlMinor);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        var window = SDL_CreateWindow("Workbench", width, height, shown ? SDL_WindowFlags.SDL_WINDOW_OPENGL : SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null)
        {
            error = SDL_GetError();
            SDL_Quit();
            return null;
        }
        var context = SDL_GL_CreateContext(window);
        if (context is null || !SDL_GL_MakeCurrent(window, context))
        {
            error = SDL_GetError();
            SDL_DestroyWindow(window);
            SDL_Quit();
            return null;
        }
        SDL_GL_SetSwapInterval(0);
        return new OffscreenGl(window, context);
    }

    public nint ProcAddress(string name) => SDL_GL_GetProcAddress(name);

    public void Swap() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
