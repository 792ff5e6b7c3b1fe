namespace Kovrin.Engine;

public enum AnimationBlend
{
    Blend,
    Additive,
}

public enum AnimationWrap
{
    Once,
    Loop,
    ClampForever,
}

/// <summary>One named animation of a model: the game sets its time and weight to pose a moving part.</summary>
public sealed class AnimationState
{
    public AnimationState(string name, float length)
    {
        Name = name;
        Length = length;
    }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public int Layer { get; set; }
    public AnimationBlend BlendMode { get; set; }
    public AnimationWrap WrapMode { get; set; } = AnimationWrap.Once;
    public float Speed { get; set; } = 1f;
    public float Weight { get; set; }
    public bool Enabled { get; set; }

    /// <summary>Position in the animation, 0 at the start and 1 at the end.</summary>
    public float NormalizedTime { get; set; }

    public AnimationState Copy() => new(Name, Length)
    {
        Layer = Layer,
        BlendMode = BlendMode,
        WrapMode = WrapMode,
        Speed = Speed,
        Weight = Weight,
        Enabled = Enabled,
        NormalizedTime = NormalizedTime,
    };
}

/// <summary>The named animation states of a model. A name the model lacks gives null.</summary>
public sealed class AnimationStates : Component
{
    private Dictionary<string, AnimationState> states = new(StringComparer.Ordinal);

    public AnimationState? this[string name] => states.GetValueOrDefault(name);

    public IEnumerable<AnimationState> All => states.Values;

    public AnimationState Add(string name, float length)
    {
        var state = new AnimationState(name, length);
        states[name] = state;
        return state;
    }

    /// <summary>Enables the state at full weight from its start; false when the model has no such state.</summary>
    public bool Play(string name)
    {
        if (!states.TryGetValue(name, out var state))
        {
            return false;
        }

        state.Enabled = true;
        state.Weight = 1f;
        state.NormalizedTime = 0;
        return true;
    }

    protected internal override Component Clone()
    {
        var copy = (AnimationStates)base.Clone();
        copy.states = states.ToDictionary(kv => kv.Key, kv => kv.Value.Copy(), StringComparer.Ordinal);
        return copy;
    }
}
