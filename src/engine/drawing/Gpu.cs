using SkiaSharp;

namespace Tramello.Engine;

/// <summary>
/// The OpenGL 3.3 context that the renderer draws with. A <see cref="Graphic"/> that shows 3D finds it in
/// <see cref="Renderer.Gpu"/>, renders into a texture of its own within <see cref="Borrow"/>, and paints that texture.
/// </summary>
public sealed class Gpu : IDisposable
{
    private readonly Func<string, nint> findFunction;
    private nint finish;

    private Gpu(GRContext context, Func<string, nint> findFunction) => (Context, this.findFunction) = (context, findFunction);

    public GRContext Context { get; }

    /// <summary>Connects to the calling thread's current context; null when it cannot be drawn with.</summary>
    public static Gpu? Connect(Func<string, nint> findFunction)
    {
        // GLX makes up an address for any name, and Skia would call the EGL ones.
        using var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        return functions is not null && GRContext.CreateGl(functions) is { } context ? new Gpu(context, findFunction) : null;
    }

    /// <summary>The address of an OpenGL function.</summary>
    public nint FindFunction(string name) => findFunction(name);

    /// <summary>Runs OpenGL calls of the caller's own, which may leave any state behind.</summary>
    public void Borrow(Action calls) => Borrow(calls, static calls =>
    {
        calls();
        return true;
    });

    /// <summary>
    /// Runs OpenGL calls of the caller's own, which may leave any state behind, on state that it passes; with a static
    /// function that costs no allocation, for what runs every frame.
    /// </summary>
    public TResult Borrow<TState, TResult>(TState state, Func<TState, TResult> calls)
    {
        Flush();
        try
        {
            var result = calls(state);
            if (Stage.Running?.Phases is { } phases)
            {
                WaitForCard();
                phases.End(FramePhase.Space);
            }

            return result;
        }
        finally
        {
            Context.ResetContext();
        }
    }

    /// <summary>Sends what has been drawn with Skia to the card.</summary>
    public void Flush()
    {
        var phases = Stage.Running?.Phases;
        phases?.End(FramePhase.Record);
        Context.Flush(submit: true, synchronous: phases is not null);
        phases?.End(FramePhase.Fill);
    }

    public void Dispose()
    {
        Context.AbandonContext(releaseResources: true);
        Context.Dispose();
    }

    /// <summary>Waits until the card has done all it was asked, so that a profile counts the work in its phase.</summary>
    private unsafe void WaitForCard()
    {
        if (finish == 0)
        {
            finish = findFunction("glFinish");
        }

        ((delegate* unmanaged<void>)finish)();
    }
}
