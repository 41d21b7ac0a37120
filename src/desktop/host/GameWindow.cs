using System.Drawing;
using SDL;
using SkiaSharp;
using Tramello.Engine;
using static SDL.SDL3;

namespace Tramello.Desktop;

/// <summary>The native window with its OpenGL context, offered as a surface to draw on.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int SmallestSide = 240;

    private const string Title = "Tramello";
    private const uint Rgba8Format = 0x8058;

    private readonly SDL_GLContextState* context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(Size size, bool hidden = false)
    {
        StartVideo();
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

        // Some systems count a window's size in real pixels even on a dense display, and say by how much to enlarge it.
        size = Size.Round(size * Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay())));
        Handle = SDL_CreateWindow(Title, size.Width, size.Height, hidden ? Flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : Flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        Gpu = (context is null ? null : Gpu.Connect(name => SDL_GL_GetProcAddress(name))) ?? throw new StartupException(
            "OpenGL 3.3 is not available. Install your graphics driver, or the packages libgl1 and libgl1-mesa-dri.");
        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
        WaitsForDisplay = true;
    }

    public Gpu Gpu { get; }

    /// <summary>The drawing area, in real pixels.</summary>
    public Size PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Size(width, height);
        }
    }

    /// <summary>Real pixels for each unit of the positions that the system reports.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public bool HasFocus => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    /// <summary>Whether showing a frame waits for the display's refresh, which prevents tearing.</summary>
    public bool WaitsForDisplay
    {
        get;
        set
        {
            field = value;
            SDL_GL_SetSwapInterval(value ? 1 : 0);
        }
    }

    /// <summary>The canvas of the next frame, as large as the window is now.</summary>
    public SKCanvas Canvas
    {
        get
        {
            var size = PixelSize;
            if (surface is null || target!.Width != size.Width || target.Height != size.Height)
            {
                ReleaseSurface();
                target = new GRBackendRenderTarget(size.Width, size.Height, 0, 0, new GRGlFramebufferInfo(0, Rgba8Format));
                surface = SKSurface.Create(Gpu.Context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            }

            return surface.Canvas;
        }
    }

    /// <summary>Copies what has been drawn on <see cref="Canvas"/> into a bitmap of its size, top row first.</summary>
    public void ReadPixels(SKBitmap into) => surface?.ReadPixels(into.Info, into.GetPixels(), into.RowBytes, 0, 0);

    internal SDL_Window* Handle { get; }

    /// <summary>Shows what has been drawn on <see cref="Canvas"/>.</summary>
    public void Present()
    {
        Gpu.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    public void SetIcon(SKBitmap icon)
    {
        using var plain = new SKBitmap(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.PeekPixels().ReadPixels(plain.PeekPixels());
        var picture = SDL_CreateSurfaceFrom(plain.Width, plain.Height, SDL_PIXELFORMAT_RGBA32, plain.GetPixels(), plain.RowBytes);
        SDL_SetWindowIcon(Handle, picture);
        SDL_DestroySurface(picture);
    }

    public void SwapSides()
    {
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        SDL_SetWindowSize(Handle, height, width);
        SDL_SyncWindow(Handle);
    }

    public void Dispose()
    {
        ReleaseSurface();
        Gpu.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, Device.AppVersion, "tramello");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Without a display SDL falls back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartupException("There is no display. Start Tramello from a desktop, or set DISPLAY.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);

        // 3D is drawn into textures with their own depth, and a software renderer fills faster without it.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
