namespace Tramello.Engine;

/// <summary>
/// Plays one clip at a time, and any number of one-shots over it. What counts as playing follows the engine's clock, with or
/// without an audio device. The channel falls silent when its node is deactivated or destroyed, and while the program is paused.
/// </summary>
public sealed class AudioChannel : Component
{
    private const float LowestPitch = 0.05f;

    private readonly List<Sounding> soundings = [];

    // The channel has a time of its own, which runs at the speed of its pitch and stands still during Pause.
    private double timeAtChange;
    private double clockAtChange;
    private bool isHeld;

    /// <summary>Raised with each clip or one-shot as it starts.</summary>
    public event Action<Sound>? Started;

    /// <summary>What <see cref="Play()"/> plays. Setting it does not interrupt what is sounding.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            field = value;
            if (Mixer.Output is not null)
            {
                value?.Prepare();
            }
        }
    }

    /// <summary>Plays the clip whenever the node becomes active.</summary>
    public bool AutoPlay { get; init; }

    /// <summary>Switched off while playing, the clip runs to its end.</summary>
    public bool Loop { get; set => Change(ref field, value); }

    public float Volume { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>The speed: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set => Change(ref field, Math.Max(value, LowestPitch)); } = 1;

    /// <summary>A muted channel goes on playing, unheard.</summary>
    public bool Mute { get; set => Change(ref field, value); }

    /// <summary>The clip or a one-shot is under way, and the channel is not paused.</summary>
    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return !isHeld && soundings.Count > 0;
        }
    }

    /// <summary>Makes clips in the background, one after another, so that none starts late when it is first played.</summary>
    public static void Preload(IEnumerable<Sound> clips)
    {
        if (Mixer.Output is not null)
        {
            _ = Task.Run(async () =>
            {
                foreach (var clip in clips)
                {
                    await clip.Prepare();
                }
            });
        }
    }

    /// <summary>Starts the clip from its beginning, or lets it go on after <see cref="Pause"/>.</summary>
    public void Play()
    {
        var resumes = isHeld && soundings.Exists(sounding => sounding.IsClip && sounding.Sound == Clip);
        Change(ref isHeld, false);
        if (!resumes)
        {
            Silence(oneShotsToo: false);
            Start(Clip, 1, isClip: true);
        }
    }

    public void Play(Sound clip, bool loop = false)
    {
        Silence(oneShotsToo: false);
        (Clip, Loop) = (clip, loop);
        Play();
    }

    /// <summary>Plays a sound once, over whatever else the channel plays.</summary>
    public void PlayOneShot(Sound sound, float volume = 1) => Start(sound, volume, isClip: false);

    public void Pause() => Change(ref isHeld, soundings.Count > 0);

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        Silence(oneShotsToo: true);
        Change(ref isHeld, false);
    }

    protected internal override void OnActivate()
    {
        if (AutoPlay)
        {
            Play();
        }
    }

    protected internal override void OnDeactivate() => Stop();

    protected internal override void OnDestroy() => Stop();

    protected internal override void OnPause(bool paused) => UpdatePlaybacks();

    private void Start(Sound? sound, float gain, bool isClip)
    {
        if (sound is null || IsDestroyed || !Node.IsActiveInTree)
        {
            return;
        }

        CatchUp();
        var playback = Mixer.Output is null ? null : new Playback(sound);
        soundings.Add(new Sounding(sound, gain, isClip, timeAtChange + sound.Length, playback));
        Started?.Invoke(sound);
        if (playback is not null)
        {
            sound.Prepare();
            UpdatePlaybacks();
            Mixer.Output?.Add(playback);
        }
    }

    private void Silence(bool oneShotsToo)
    {
        for (var index = soundings.Count - 1; index >= 0; index--)
        {
            if (oneShotsToo || soundings[index].IsClip)
            {
                soundings[index].Playback?.IsStopped = true;
                soundings.RemoveAt(index);
            }
        }
    }

    private void Change<T>(ref T setting, T value)
    {
        CatchUp();
        setting = value;
        UpdatePlaybacks();
    }

    /// <summary>Brings the channel's time up to the clock, and forgets what has ended by then.</summary>
    private void CatchUp()
    {
        const double Tolerance = 1e-5;
        timeAtChange += isHeld ? 0 : (Clock.Now - clockAtChange) * Pitch;
        clockAtChange = Clock.Now;
        for (var index = soundings.Count - 1; index >= 0; index--)
        {
            var sounding = soundings[index];
            var overdue = timeAtChange + Tolerance - sounding.End;
            if (overdue >= 0 && sounding.IsClip && Loop)
            {
                var passes = Math.Floor(overdue / sounding.Sound.Length) + 1;
                soundings[index] = sounding with { End = sounding.End + (passes * sounding.Sound.Length) };
            }
            else if (overdue >= 0)
            {
                soundings.RemoveAt(index);
            }
        }
    }

    private void UpdatePlaybacks()
    {
        foreach (var sounding in soundings)
        {
            if (sounding.Playback is { } playback)
            {
                playback.Gain = Mute ? 0 : Volume * sounding.Gain;
                playback.Pitch = Pitch;
                playback.Loop = Loop && sounding.IsClip;
                playback.IsPaused = isHeld || App.IsPaused;
            }
        }
    }

    private readonly record struct Sounding(Sound Sound, float Gain, bool IsClip, double End, Playback? Playback);
}
