namespace Tramello.Engine;

/// <summary>Whatever runs a stage: the window, or the headless host.</summary>
public interface IHost : IDisposable
{
    Stage Stage { get; }

    /// <summary>Runs one frame at the rate that the scene asks for.</summary>
    void RunFrame();

    /// <summary>Takes input that a <see cref="Driver"/> makes up, for the next frame.</summary>
    void Post(InputEvent input) => Stage.Input.Post(input);
}
