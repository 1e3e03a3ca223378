namespace Inkpeak.Engine;

/// <summary>
/// What a moving picture is told to do: named parameters, triggers and one playing state. It takes no frames;
/// whoever paints asks it how much time has passed.
/// </summary>
public sealed class Animator
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly Dictionary<string, double> triggers = [];

    /// <summary>How fast time runs for triggers and states.</summary>
    public float Speed { get; set; } = 1;

    public string State { get; private set; } = "";

    /// <summary>Negative while the state is still to begin.</summary>
    public float StateSeconds => SecondsSince(State);

    public IReadOnlyDictionary<string, float> Parameters => parameters;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetTrigger(string name, float delay = 0) => triggers[name] = App.Time.Now + delay;

    /// <summary>Negative for a trigger that is still to fire, and negative infinity for one that was never set.</summary>
    public float SecondsSince(string trigger) =>
        triggers.TryGetValue(trigger, out var fired) ? (float)(App.Time.Now - fired) * Speed : float.NegativeInfinity;

    public void Play(string state, float delay = 0)
    {
        State = state;
        SetTrigger(state, delay);
    }

    public void Reset()
    {
        parameters.Clear();
        triggers.Clear();
        (State, Speed) = ("", 1);
    }
}
