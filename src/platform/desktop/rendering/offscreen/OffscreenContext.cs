/*
 * Opens a hidden SDL window on the offscreen video driver and gives it an OpenGL 3.3 core context.
 * The constructor gets both or throws with SDL's error text. Creating the context makes it current
 * on that thread; MakeCurrent does so again later. Creating, switching and destroying share one
 * static lock.
 */
using SDL;
using static SDL.SDL3;

namespace Fossaro.Desktop;

/// <summary>An OpenGL 3.3 context on SDL's video driver that needs no display.</summary>
internal sealed unsafe class OffscreenContext : IDisposable
{
    /// <summary>SDL's list of windows is not safe for the several threads on which tests run.</summary>
    private static readonly Lock Video = new();

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    public OffscreenContext(int width, int height)
    {
        lock (Video)
        {
            // The hint must come before SDL starts its video part. Its override priority beats an
            // environment variable that names another driver.
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
            SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
            Require(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO));
            // SDL reads these attributes when it makes the window and the context, so they are set
            // first.
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
            window = SDL_CreateWindow("Fossaro", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            Require(window != null);
            context = SDL_GL_CreateContext(window);
            Require(context != null);
        }
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void MakeCurrent()
    {
        lock (Video)
            Require(SDL_GL_MakeCurrent(window, context));
    }

    public void Dispose()
    {
        lock (Video)
        {
            // The context goes before the window that it was made for.
            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(window);
        }
    }

    private static void Require(bool succeeded)
    {
        if (!succeeded)
            throw new InvalidOperationException($"OpenGL 3.3 is not available without a display: {SDL_GetError()}");
    }
}
