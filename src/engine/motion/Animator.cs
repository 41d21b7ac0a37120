namespace Tramello.Engine;

/// <summary>
/// Plays one of several named animations. The first is the default, which starts whenever the node is activated. Disabling
/// the animator freezes it. A state sets only what it has tracks for, so a resting state should set everything back.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Animation> states = [];
    private readonly List<(string Trigger, string? From, string To)> transitions = [];
    private string defaultState = "";
    private bool restartsWhenLive = true;
    private float time;

    /// <summary>Raised with a state's name when it has played to its end; never for one that loops.</summary>
    public event Action<string>? Finished;

    public string State { get; private set; } = "";

    /// <summary>1 is normal, 0 holds still, and a negative speed plays backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The present state's length in seconds.</summary>
    public float Length => LengthOf(State);

    /// <summary>The share of the present state that has been played, from 0 to 1.</summary>
    public float Progress => Length > 0 ? time / Length : 1;

    /// <summary>Adds a state.</summary>
    public Animator With(string state, Animation animation)
    {
        states.Add(state, animation);
        if (states.Count == 1)
        {
            State = defaultState = state;
        }

        return this;
    }

    /// <summary>Lets a trigger lead to a state: from a given one, or from any.</summary>
    public Animator On(string trigger, string to, string? from = null)
    {
        transitions.Add((trigger, from, to));
        return this;
    }

    public float LengthOf(string state) => states[state].Length;

    /// <summary>Starts a state, also the present one, at a share of its length, and takes that pose at once.</summary>
    public void Play(string state, float progress = 0)
    {
        (State, time, restartsWhenLive) = (state, progress * LengthOf(state), false);
        states[state].Apply(time);
    }

    public void Restart() => Play(State);

    /// <summary>Follows the first transition of this name that leaves the present state, if there is one.</summary>
    public void Trigger(string trigger)
    {
        if (transitions.Find(way => way.Trigger == trigger && (way.From ?? State) == State).To is { } state)
        {
            Play(state);
        }
    }

    protected internal override void OnActivate()
    {
        if (restartsWhenLive && states.Count > 0)
        {
            Play(defaultState);
        }
    }

    protected internal override void OnDeactivate() => restartsWhenLive = !Node.IsActiveInTree;

    protected internal override void OnAnimate()
    {
        var animation = states[State];
        var moved = time + Speed * Clock.Delta;
        var next = animation.Loops
            ? moved - MathF.Floor(moved / animation.Length) * animation.Length
            : Math.Clamp(moved, 0, animation.Length);
        if (next == time)
        {
            return;
        }

        time = next;
        animation.Apply(time);
        if (!animation.Loops && time >= animation.Length)
        {
            var ended = State;
            if (animation.Next is { } following)
            {
                Play(following);
            }

            Finished?.Invoke(ended);
        }
    }
}
