/*
 * Opens the SDL window with its OpenGL 3.3 context, and carries events in and finished frames out.
 * The constructor starts video, settles a size, creates window and context, and only then the
 * Renderer, which needs a current context. After that PumpEvents hands input to WindowInput and
 * refreshes the Screen's measurements, and ShowFrame draws, swaps and holds the pace. Sizes are
 * worked out in logical pixels and multiplied by the display's scale where SDL takes them.
 */
using SDL;
using Silk.NET.OpenGL;
using Tarrowind.Content;
using static SDL.SDL3;

namespace Haldimere;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int LeastWidth = 1280;
    public const int LeastHeight = 720;

    const int UsualWidth = 1920;
    const float ComfortableShareOfDesktop = 0.9f;

    /// <summary>Holds the pace where the display will not: it may refuse to sync, or be hidden.</summary>
    const ulong ShortestFrameNanoseconds = 1_000_000_000 / 250;
    /// <summary>
    /// Allows about 20 passes a second while nothing can be seen.
    /// </summary>
    const int HiddenFrameMilliseconds = 50;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly WindowInput input = new();
    ulong lastFrameTime;

    /// <param name="size">In logical pixels; none for what suits the desktop.</param>
    /// <param name="isHidden">For tools that want only the renderer.</param>
    public GameWindow(Vector2? size, bool isHidden = false)
    {
        StartVideo();
        // SDL answers 0 when it cannot tell the scale; the lower bound makes that 1.
        float scale = MathF.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        var wanted = (size ?? SizeForDesktop(scale)) * scale;
        // A hidden window takes no room on the desktop, so it keeps the size asked for.
        if (!isHidden)
            wanted = FitToDesktop(wanted, scale);
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(
            "Haldimere",
            (int)wanted.X,
            (int)wanted.Y,
            isHidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags
        );
        context = window is null ? null : SDL_GL_CreateContext(window);
        // This one check covers a failed window too, as the context is then left null.
        if (context is null)
            throw new StartupException($"needs OpenGL 3.3, which is not available: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(window, (int)(LeastWidth * scale), (int)(LeastHeight * scale));
        // The display may refuse this, and the result is not looked at: ShowFrame's own delay
        // limits the pace either way.
        SDL_GL_SetSwapInterval(1);
        Renderer = new(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        SetIcon(WindowIcon.Texture);
        MeasureScreen();
    }

    public Renderer Renderer { get; }

    bool IsOutOfSight =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED))
        != 0;

    /// <summary>Passes on all that has happened to the window since the last frame.</summary>
    /// <param name="withInput">False where something else plays: the window then still closes and resizes.</param>
    public void PumpEvents(bool withInput = true)
    {
        // Text input is switched only when the wish and SDL's state differ, not on every frame.
        if (withInput && Input.WantsText != SDL_TextInputActive(window))
            _ = Input.WantsText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Pixels per window unit divided by pixels per logical pixel gives logical pixels per
            // unit: 1 / 1.5 makes a mouse step of 3 units 2 logical pixels.
            if (withInput)
                input.Handle(next, SDL_GetWindowPixelDensity(window) / Screen.Density);
            else if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                Application.Quit();
        }
        // Measured once after the queue is empty, so several resizes in one frame count as the
        // last, with or without input.
        MeasureScreen();
    }

    public void ShowFrame()
    {
        if (IsOutOfSight)
        {
            // Stands in for the wait of a swap, without which the caller's loop would spin.
            SDL_Delay(HiddenFrameMilliseconds);
            return;
        }

        Renderer.Draw();
        Renderer.CopyToWindow();
        SDL_GL_SwapWindow(window);

        // The limit is 4 ms, counted from the end of the previous ShowFrame, so the caller's work
        // between frames is included: 1.5 ms elapsed leaves a wait of 2.5 ms.
        ulong elapsed = SDL_GetTicksNS() - lastFrameTime;
        if (elapsed < ShortestFrameNanoseconds)
            SDL_DelayNS(ShortestFrameNanoseconds - elapsed);
        lastFrameTime = SDL_GetTicksNS();
    }

    public void Dispose()
    {
        // The static hook leads to the renderer, whose calls need the context destroyed next, so
        // it is cleared first.
        Photo.Photographer = null;
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void StartVideo()
    {
        // The engine makes fingers of the mouse by its own rules.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // Lets the click that brings the window to the front also count as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetAppMetadata("Haldimere", null, "example.haldimere");

        // With no display to be had, SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("there is no display to open a window on.");

        // SDL reads these attributes when the window and context are created, so they must be set
        // before either.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        // The window's own buffers need neither alpha nor depth: the scene is drawn in a
        // RenderTarget and copied over.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    static Vector2 SizeForDesktop(float scale)
    {
        SDL_Rect desktop;
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop);
        // With 1920 by 1045 usable at scale 1, height decides: 1857.8 wide, 1672 after the 0.9
        // share. Dividing by 16 and flooring gives 104 steps, so 1664 by 936, exactly 16:9.
        float fitting = MathF.Min(desktop.w, desktop.h * 16 / 9f) * ComfortableShareOfDesktop / scale;
        return new Vector2(16, 9) * MathF.Floor(Maths.Clamp(fitting, LeastWidth, UsualWidth) / 16);
    }

    /// <summary>A window larger than the desktop would put the menu out of reach and cost memory for nothing.</summary>
    static Vector2 FitToDesktop(Vector2 wanted, float scale)
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) || desktop.w <= 0 || desktop.h <= 0)
            return wanted;

        var least = new Vector2(LeastWidth, LeastHeight) * scale;
        // The minimum is applied last and wins over the desktop: 1024 by 700 at scale 1 still
        // yields 1280 by 720.
        var fitting = Vector2.Max(Vector2.Min(wanted, new(desktop.w, desktop.h)), least);
        if (fitting != wanted)
            Log.Warning(
                $"Haldimere: a window of {Size(wanted / scale)} does not fit the desktop of "
                    + $"{Size(new Vector2(desktop.w, desktop.h) / scale)} - opening at {Size(fitting / scale)}."
            );
        return fitting;
    }

    static string Size(Vector2 size) => $"{(int)size.X}x{(int)size.Y}";

    void MeasureScreen()
    {
        int width,
            height;
        float density = SDL_GetWindowDisplayScale(window);
        // A failed or empty measurement keeps the previous screen size, which also avoids dividing
        // by zero. Otherwise 1920 by 1080 pixels at density 1.5 become 1280 by 720 logical ones.
        if (SDL_GetWindowSizeInPixels(window, &width, &height) && width > 0 && height > 0 && density > 0)
            Screen.Resize(new Vector2(width, height) / density, density);
    }

    void SetIcon(Tarrowind.Engine.Texture icon)
    {
        // The texture's rows run from the bottom up and SDL wants the top one first, so whole rows
        // are reversed: with a width of 2, a b c d becomes c d a b.
        uint[] topDown = [.. icon.Pixels.Chunk(icon.Width).Reverse().SelectMany(row => row)];
        fixed (uint* pixels = topDown)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                4 * icon.Width
            );
            // The surface borrows the pinned array instead of owning it, so it has to be destroyed
            // before the fixed block ends.
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
