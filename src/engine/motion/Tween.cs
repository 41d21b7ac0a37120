namespace Tramello.Engine;

/// <summary>A value eased from 0 to 1 over time. It goes on while its node is inactive and ends with the node.</summary>
public sealed class Tween
{
    private readonly Node node;
    private readonly object? channel;
    private readonly float seconds;
    private readonly Ease ease;
    private readonly Action<float> apply;
    private double startTime = Clock.Now;
    private int passes = 1;
    private bool turnsBack;
    private bool isOver;
    private Action? then;

    internal Tween(Node node, object? channel, float seconds, Ease ease, Action<float> apply)
    {
        (this.node, this.channel, this.seconds, this.ease, this.apply) = (node, channel, seconds, ease, apply);
        if (channel is not null)
        {
            StopAll(node, channel);
        }

        Stage.Current.Tweens.Add(this);
    }

    /// <summary>True once the tween has arrived or been stopped.</summary>
    public bool IsDone => isOver || node.IsDestroyed;

    public Tween Delayed(float delay)
    {
        startTime += delay;
        return this;
    }

    /// <summary>Runs several passes from the start, by default without end.</summary>
    public Tween Loop(int count = int.MaxValue)
    {
        passes = count;
        return this;
    }

    /// <summary>Runs several passes, every second one backwards, by default without end.</summary>
    public Tween PingPong(int count = int.MaxValue)
    {
        turnsBack = true;
        return Loop(count);
    }

    /// <summary>Calls the action on arrival; not when the tween is stopped.</summary>
    public Tween Then(Action action)
    {
        then += action;
        return this;
    }

    public void Stop() => isOver = true;

    internal static void StopAll(Node node, object? channel)
    {
        foreach (var tween in Stage.Current.Tweens)
        {
            tween.isOver |= tween.node == node && (channel is null || tween.channel == channel);
        }
    }

    internal static void AdvanceAll(List<Tween> tweens)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance();
            }
            catch (Exception error)
            {
                tweens[i].Stop();
                Stage.Current.Report(error);
            }
        }

        tweens.RemoveAll(static tween => tween.IsDone);
    }

    private void Advance()
    {
        if (IsDone || !Clock.HasReached(startTime))
        {
            return;
        }

        isOver = Clock.HasReached(startTime + (double)seconds * passes);
        var progress = isOver ? passes : Math.Max(0, Clock.Now - startTime) / seconds;
        var pass = Math.Min((int)progress, passes - 1);
        var share = (float)(progress - pass);
        apply(ease.At(turnsBack && pass % 2 == 1 ? 1 - share : share));
        if (isOver)
        {
            then?.Invoke();
        }
    }
}
