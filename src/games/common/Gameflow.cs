using Korvani.GameNetwork;
using Tramello.Shell;

namespace Korvani.Game.Common;

/// <summary>
/// A game's cycle of states. A state that was asked for is entered at the next fixed step: first the listeners hear of it,
/// then its routine starts. A change of state never stops a routine.
/// </summary>
public abstract class Gameflow<TState>(TState initial) : Component
    where TState : struct, Enum
{
    public event GeneralHandler<TState>? OnUpdateGamePlayingState;

    public TState currState { get; private set; } = initial;

    protected static GamePlayer player => GlobalData.PlayerData;

    protected TState nextPlayingState { get; set; } = initial;

    protected GameServer gameServer { get; private set; } = null!;

    /// <summary>Does, or starts, the work of the state just entered.</summary>
    protected abstract void Enter(TState state);

    /// <summary>Without a connection nothing in the scene starts, and the program begins afresh.</summary>
    protected sealed override void OnCreate()
    {
        if (GlobalData.ServerOrBeginAfresh() is { } server)
        {
            gameServer = server;
        }
    }

    protected override void OnStep()
    {
        if (!EqualityComparer<TState>.Default.Equals(currState, nextPlayingState))
        {
            currState = nextPlayingState;
            OnUpdateGamePlayingState?.Invoke(currState);
            Enter(currState);
        }
    }
}
