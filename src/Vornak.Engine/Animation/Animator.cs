namespace Vornak.Engine;

/// <summary>
/// A small state machine of clips. The first state added is the one it starts in, and returns to when its object is
/// deactivated. A clip that has ended leaves things as they are.
/// </summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, Clip> states = [];
    readonly Dictionary<string, float> parameters = [];
    readonly List<(string? From, string To, Func<bool> Condition)> transitions = [];
    string? firstState;
    Clip? clip;
    int nextCall, plays;

    internal IEnumerable<Clip> Clips => states.Values;

    /// <summary>Runs on while game time stands still.</summary>
    public bool IsRealTime { get; set; }

    public float Speed { get; set; } = 1;

    public string? CurrentState { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Elapsed { get; private set; }

    public bool HasEnded { get; private set; }

    /// <summary>Adds a state; one without a clip changes nothing.</summary>
    public Animator State(string name, Clip? stateClip = null)
    {
        states[name] = stateClip ?? new Clip(0);
        firstState ??= name;
        return this;
    }

    /// <summary>Goes from a state, or given none from any other, to another while a condition holds.</summary>
    public Animator When(string? from, string to, Func<bool> condition)
    {
        transitions.Add((from, to, condition));
        return this;
    }

    public Animator Then(string from, string to) => When(from, to, () => HasEnded);

    public Animator OnTrigger(string trigger, string? from, string to) => When(from, to, () => TakeTrigger(trigger));

    /// <summary>Plays a state from its start.</summary>
    public void Play(string state)
    {
        if (!states.TryGetValue(state, out var found))
        {
            Log.Fault($"{Owner.Path} has no animator state '{state}'.");
            return;
        }
        (CurrentState, clip, Elapsed, HasEnded, nextCall) = (state, found, 0, false, 0);
        plays++;
        if (IsLive) found.Show(0);
    }

    /// <summary>Plays a state unless it is the current one.</summary>
    public void Keep(string state)
    {
        if (state != CurrentState) Play(state);
    }

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetTrigger(string name) => SetBool(name, true);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    protected override void OnEnable()
    {
        if (clip is not null) clip.Show(Elapsed);
        else if (firstState is not null) Play(firstState);
    }

    protected override void OnDisable()
    {
        if (Owner.IsActive) return;
        (CurrentState, clip) = (null, null);
        parameters.Clear();
        plays++;
    }

    private protected override void OnAnimate()
    {
        foreach (var (from, to, condition) in transitions)
        {
            if ((from is null ? to == CurrentState : from != CurrentState) || !condition()) continue;
            Play(to);
            break;
        }
        if (clip is not null && !HasEnded) Advance(clip);
    }

    bool TakeTrigger(string name) => parameters.Remove(name, out var value) && value != 0;

    void Advance(Clip playing)
    {
        var rate = playing.SpeedParameter is { } name ? parameters.GetValueOrDefault(name, 1) : 1;
        Elapsed += (IsRealTime ? Time.RealDelta : Time.Delta) * Speed * rate;
        var play = plays;
        while (true)
        {
            playing.Show(MathF.Min(Elapsed, playing.Length));
            // A call may play another state or deactivate the object, and then this clip has no more to say.
            while (play == plays && nextCall < playing.Calls.Count && playing.Calls[nextCall].Time <= Elapsed)
            {
                playing.Calls[nextCall++].Call();
            }
            if (play != plays || Elapsed < playing.Length) return;
            if (!playing.IsLooping || playing.Length <= 0) break;
            (Elapsed, nextCall) = (Elapsed - playing.Length, 0);
        }
        (Elapsed, HasEnded) = (playing.Length, true);
    }
}
