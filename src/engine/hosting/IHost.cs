namespace Tramello.Engine;

/// <summary>Whatever runs a stage: the window, or the headless host.</summary>
public interface IHost
{
    Stage Stage { get; }

    /// <summary>Runs one frame at the rate that the scene asks for.</summary>
    void RunFrame();
}
