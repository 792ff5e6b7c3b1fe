using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// The named animation states of the generated models: one per moving part that the definition says the
/// machine has, so the aircraft and missile scripts pose real states. Every state lasts
/// one second; the scripts set its normalised time.
/// </summary>
public static class ModelAnimations
{
    private const float Length = 1f;

    /// <summary>State names of an aircraft definition's moving parts, under its model key (else its key).</summary>
    public static IEnumerable<string> AircraftStateNames(AircraftDefinition d)
    {
        string prefix = string.IsNullOrEmpty(d.ModelKey) ? d.Key : d.ModelKey;
        yield return prefix + "_PitchControl";
        yield return prefix + "_RollControl";
        if (d.HasSpeedBrake)
            yield return prefix + "_Airbrakes";
        if (d.AlphaAnimationTable != null)
            yield return prefix + "_Alpha";
        if (d.WingSweepTable != null)
            yield return prefix + "_Mach";
        if (d.GunOpenTime > 0f)
            yield return prefix + "_Gun";
        if (d.BayTime1 > 0f)
        {
            for (int door = 1; door <= d.InternalBayCount; door++)
                yield return prefix + "_Weapon" + door;
        }
        if (d.IsVtol)
            yield return prefix + "_VTOL";
    }

    /// <summary>The release state (fins unfolding) of a guided store, under its model name (else its key).</summary>
    public static IEnumerable<string> StoreStateNames(MissileDefinition d)
    {
        if (GuidanceRules.IsGuided(d))
            yield return (string.IsNullOrEmpty(d.ModelName) ? d.Key : d.ModelName) + "_Release";
    }

    /// <summary>
    /// Readies a state for posing by hand: the next layer (the counter then moves on), blended, clamped at its
    /// ends, enabled at full weight and standing still. Null stays null.
    /// </summary>
    public static AnimationState? Prepare(AnimationState? state, ref int layer)
    {
        if (state == null)
            return null;
        state.Layer = layer++;
        state.BlendMode = AnimationBlend.Blend;
        state.WrapMode = AnimationWrap.ClampForever;
        state.Enabled = true;
        state.Speed = 0f;
        state.Weight = 1f;
        return state;
    }

    /// <summary>Adds the states to the model's animation component (made when missing).</summary>
    public static void AddStates(SceneObject model, IEnumerable<string> names)
    {
        var states = model.GetComponent<AnimationStates>() ?? model.AddComponent(new AnimationStates());
        foreach (string name in names)
        {
            if (states[name] == null)
                states.Add(name, Length);
        }
    }
}
