using Kovrin.Engine;

namespace Kovrin;

/// <summary>One named animation state of a model, driven only through these calls (its own speed stays 0).</summary>
public class PartAnimation
{
    public AnimationState? state;

    public PartAnimation(AnimationStates? animation, string name, int layer, bool enabled)
    {
        state = animation?[name];
        if (state == null)
            return;
        state.Layer = layer;
        state.BlendMode = AnimationBlend.Blend;
        state.WrapMode = AnimationWrap.ClampForever;
        state.Enabled = enabled;
        state.Speed = 0f;
        state.Weight = 1f;
        state.NormalizedTime = 0f;
    }

    public bool IsValid() => state != null;

    public void SetEnabled(bool enabled)
    {
        if (state != null)
            state.Enabled = enabled;
    }

    public void SetPosition(float t)
    {
        if (state != null)
            state.NormalizedTime = System.Math.Clamp(t, 0f, 1f);
    }

    public void SetPositionAndEnable(float t)
    {
        if (state == null)
            return;
        float previous = state.NormalizedTime;
        state.NormalizedTime = t > 0f ? System.Math.Clamp(t, 0f, 1f) : 0f;
        state.Enabled = t > 0f || previous > 0f;
    }

    /// <summary>Adds dt to the time; true when the time was already at its end before (and when there is no state).</summary>
    public bool Advance(float dt)
    {
        if (state == null)
            return true;
        bool atEnd = state.NormalizedTime >= 1f;
        state.NormalizedTime = System.Math.Clamp(state.NormalizedTime + dt, 0f, 1f);
        return atEnd;
    }
}
