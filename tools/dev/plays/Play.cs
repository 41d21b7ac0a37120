using Korvani.GameNetwork;

namespace Tramello.Dev;

/// <summary>
/// How a person plays one game. The tour, the soak and the bench all work from it, in the real window too, so it acts
/// only through the rig's clicks and waits. It is made when the game's scene has just been opened from the lobby.
/// </summary>
public abstract class Play(Rig rig)
{
    /// <summary>The credit that the game shows, which between rounds is the server's.</summary>
    public abstract float Credit { get; }

    protected Rig Rig => rig;

    /// <summary>Gets from the opened scene to where a round can begin: waits for the table, takes a seat.</summary>
    public abstract void Begin();

    /// <summary>Plays one round to its end, with stakes and choices from <see cref="Rig.Dice"/>. Faults may strike.</summary>
    public abstract void PlayRound();

    /// <summary>Goes from the opened scene through every state and panel, naming each to <see cref="Rig.Shot"/>.</summary>
    public abstract void Tour();

    /// <summary>Some seconds of the game at its busiest, ending where it can be repeated or left. It runs in real time.</summary>
    public virtual void BeBusy() => PlayRound();

    /// <summary>False for a request whose refusal the game is not meant to get over, which the soak then spares.</summary>
    public virtual bool MayBeRefused(NetMessageId request) => true;

    /// <summary>Goes back to the lobby after a round or after <see cref="BeBusy"/>.</summary>
    public virtual void Leave() => rig.ReturnToLobby();

    /// <summary>Takes a tour's picture of a state once the pointer is out of the way and the scene has moved on.</summary>
    protected void Shot(string state, float after = 0)
    {
        Rig.MoveAway();
        Rig.Wait(after);
        Rig.Shot(state);
    }
}
