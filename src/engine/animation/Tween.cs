namespace Coachline.Engine;

/// <summary>
/// A timeline of changes: one, or several chained into a sequence. It plays from the moment it is made, also while its node is
/// hidden, and ends when that node is destroyed. Each change reads its starting value when its turn first comes.
/// </summary>
public sealed class Tween : IShared
{
    public const int Forever = int.MaxValue;

    readonly List<Change> changes = [];
    float length;
    float lastStart;
    float position;
    int passes = 1;
    int pass;
    bool backAndForth;
    bool rewinding;
    bool unscaled;
    Action? completed;

    Tween(Node owner)
    {
        Owner = owner;
        Play();
    }

    public bool IsPlaying { get; private set; }

    internal Node Owner { get; }
    internal bool IsListed { get; set; }

    bool RunsBackward => rewinding || (backAndForth && pass % 2 == 1);

    /// <summary>An empty timeline to chain changes onto.</summary>
    public static Tween Sequence(Node owner) => new(owner);

    /// <summary>Calls <paramref name="apply"/> with the eased progress, 0..1.</summary>
    public static Tween Over(Node owner, float seconds, Action<float> apply) => Of(owner, seconds, () => apply);

    public static Tween To(Node owner, Func<float> get, Action<float> set, float target, float seconds) =>
        To(owner, get, set, target, seconds, float.Lerp);

    public static Tween To<T>(Node owner, Func<T> get, Action<T> set, T target, float seconds, Func<T, T, float, T> blend) =>
        Of(owner, seconds, () =>
        {
            var from = get();
            return t => set(t == 1 ? target : blend(from, target, t));
        });

    /// <summary>
    /// <paramref name="begin"/> runs when the change's turn first comes, and answers what applies its progress.
    /// </summary>
    public static Tween Of(Node owner, float seconds, Func<Action<float>> begin)
    {
        var tween = new Tween(owner) { length = seconds };
        tween.changes.Add(new Change(seconds, begin));
        return tween;
    }

    /// <summary>Eases every change so far; the default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease)
    {
        foreach (var change in changes)
            change.Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        foreach (var change in changes)
            change.Start += seconds;
        (length, lastStart) = (length + seconds, lastStart + seconds);
        return this;
    }

    public Tween Looped(int passes = Forever, bool backAndForth = false)
    {
        (this.passes, this.backAndForth) = (passes, backAndForth);
        return this;
    }

    /// <summary>Plays on while the game is paused.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Takes over the changes of <paramref name="next"/>, to follow everything so far.</summary>
    public Tween Then(Tween next) => Absorb(next, lastStart = length);

    /// <summary>Takes over the changes of <paramref name="other"/>, to begin together with the last ones chained on.</summary>
    public Tween With(Tween other) => Absorb(other, lastStart);

    public Tween ThenWait(float seconds)
    {
        (lastStart, length) = (length, length + seconds);
        return this;
    }

    /// <summary>The action is called on the way forward only.</summary>
    public Tween ThenCall(Action action) => Then(Over(Owner, 0, progress =>
    {
        if (progress == 1)
            action();
    }));

    /// <summary>Stops where it is.</summary>
    public void Stop() => IsPlaying = false;

    public void Restart()
    {
        SeekBack(0);
        (pass, rewinding) = (0, false);
        Play();
    }

    /// <summary>Plays back from where it is to its start, and stops there.</summary>
    public void Rewind()
    {
        rewinding = true;
        Play();
    }

    internal void Advance()
    {
        var seconds = unscaled ? Time.UnscaledDelta : Time.Delta;
        var room = RunsBackward ? position : length - position;
        Move(MathF.Min(seconds, room), toEnd: seconds >= room);
        if (seconds < room || !IsPlaying)
            return;

        if (rewinding || pass + 1 >= passes)
        {
            IsPlaying = false;
            if (!rewinding)
                completed?.Invoke();
            return;
        }

        pass++;
        if (!backAndForth)
            SeekBack(0);
        Move(MathF.Min(seconds - room, length), toEnd: false);
    }

    void Play()
    {
        IsPlaying = true;
        Run.Current.State<TweenPlayer>().Add(this);
    }

    Tween Absorb(Tween other, float at)
    {
        other.Stop();
        other.Delayed(at);
        changes.AddRange(other.changes);
        length = MathF.Max(length, other.length);
        return this;
    }

    void Move(float seconds, bool toEnd)
    {
        if (RunsBackward)
            SeekBack(toEnd ? 0 : position - seconds);
        else
            SeekForward(toEnd ? length : position + seconds);
    }

    void SeekForward(float time)
    {
        position = time;
        for (var i = 0; i < changes.Count && IsPlaying; i++)
            changes[i].Advance(time, isLast: time >= length);
    }

    void SeekBack(float time)
    {
        position = time;
        for (var i = changes.Count - 1; i >= 0; i--)
            changes[i].Retreat(time);
    }

    sealed class Change(float seconds, Func<Action<float>> begin)
    {
        Action<float>? apply;
        float progress;

        public float Start { get; set; }
        public Ease Ease { get; set; } = Ease.OutQuad;

        public void Advance(float time, bool isLast)
        {
            if (time >= Start || isLast)
                Set(isLast || seconds == 0 ? 1 : Maths.Clamp01((time - Start) / seconds));
        }

        public void Retreat(float time)
        {
            if (apply is not null)
                Set(time <= Start ? 0 : seconds == 0 ? 1 : Maths.Clamp01((time - Start) / seconds));
        }

        void Set(float next)
        {
            if (apply is not null && next == progress)
                return;
            progress = next;
            (apply ??= begin())(next == 1 ? 1 : Ease.Apply(next));
        }
    }
}
