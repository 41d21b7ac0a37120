/*
 * Lends a test the hooks of a component: each override calls the delegate given at creation, or
 * does nothing where none was given. The delegates are set once, in the initialiser, so what a
 * probe does cannot be swapped later.
 */
namespace Tramello.Engine.Tests;

/// <summary>A component whose hooks a test fills in.</summary>
public sealed class Probe : Component
{
    public Action? Created { get; init; }

    public Action? Started { get; init; }

    public Action? Stepped { get; init; }

    public Action? Framed { get; init; }

    public Action? Animated { get; init; }

    public Action? Destroyed { get; init; }

    public Action? Quit { get; init; }

    public Action<bool>? Paused { get; init; }

    /// <summary>
    /// Handed to the engine as FrameOrder. Among probes of one frame the lower runs first: -1 comes
    /// before the default 0.
    /// </summary>
    public int Order { get; init; }

    protected override int FrameOrder => Order;

    protected override void OnCreate() => Created?.Invoke();

    protected override void OnStart() => Started?.Invoke();

    protected override void OnStep() => Stepped?.Invoke();

    protected override void OnFrame() => Framed?.Invoke();

    protected override void OnAnimate() => Animated?.Invoke();

    protected override void OnDestroy() => Destroyed?.Invoke();

    protected override void OnPause(bool paused) => Paused?.Invoke(paused);

    protected override void OnQuit() => Quit?.Invoke();
}
