using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// The aircraft's moving parts, effects and sounds. Here are the parts the fight itself needs (the
/// engine-sound fade, the gun cover and the weapon-bay doors); the visual effects, animation states
/// and sounds are still silent hooks, called at the points of the step where they belong.
/// </summary>
public partial class AircraftObject
{
    /// <summary>Engine-sound fade-in, 0 to 1 over the first 0.5 s of flight.</summary>
    public float engineFade;
    public ControlChannel alphaChannel;
    public ControlChannel machChannel;
    /// <summary>Gun-cover position, 0 closed to 1 open.</summary>
    public double gunCover;
    /// <summary>Per weapon-bay door: 0 closed, 1 open; above 1 the door is held open (1 + time held).</summary>
    public double[]? bayDoors;
    /// <summary>Per weapon-bay door: a release opened it and it has not started closing.</summary>
    public bool[]? bayDoorOpening;
    /// <summary>Next animation layer to hand out.</summary>
    public int animationLayer = 1;

    private void SetUpAnimations()
    {
        if (model?.GetComponent<AnimationStates>() == null || definition == null)
            return;
        int doors = definition.InternalBayCount;
        if (definition.BayTime1 > 0f && doors > 0)
        {
            bayDoors = new double[doors];
            bayDoorOpening = new bool[doors];
        }
        if (menuDisplay)
        {
            alphaChannel.Value = 0.0;
            machChannel.Value = 0.5;
        }
    }

    private void ApplyAnimations()
    {
    }

    /// <summary>Moves the gun cover and the weapon-bay doors over one physics step.</summary>
    private void AnimateParts()
    {
        if (definition == null)
            return;
        double dt = StepTime;
        if (definition.GunOpenTime > 0f)
        {
            bool firing = gunsFiredThisFrame || (IsRemote() && unit!.state.GunFiring);
            if (firing)
                gunCover = System.Math.Min(1.0, gunCover + dt / definition.GunOpenTime);
            else if (definition.GunCloseTime > 0f)
                gunCover = System.Math.Max(0.0, gunCover - dt / definition.GunCloseTime);
            else
                gunCover = 0.0;
        }
        if (bayDoors == null || bayDoorOpening == null)
            return;
        for (int i = 0; i < bayDoors.Length; i++)
        {
            if (bayDoorOpening[i])
            {
                if (bayDoors[i] < 1.0)
                {
                    bayDoors[i] = System.Math.Min(1.0, bayDoors[i] + dt / definition.BayTime1);
                }
                else
                {
                    bayDoors[i] += dt;
                    if (bayDoors[i] >= definition.BayTime2 + 1.0)
                    {
                        bayDoors[i] = 1.0;
                        bayDoorOpening[i] = false;
                    }
                }
            }
            else if (bayDoors[i] > 0.0)
            {
                bayDoors[i] = definition.BayTime3 > 0f ? System.Math.Max(0.0, bayDoors[i] - dt / definition.BayTime3) : 0.0;
            }
        }
    }

    private void SetUpEffects()
    {
    }

    private void SetUpSounds()
    {
    }

    private void EffectsStep()
    {
        UpdateAfterburnerFlames();
        UpdateGunEffects();
        UpdateDamageSmoke();
    }

    private void UpdateAfterburnerFlames()
    {
    }

    private void UpdateGunEffects()
    {
    }

    private void UpdateDamageSmoke()
    {
    }

    private void UpdateEngineSoundPose()
    {
    }

    private void UpdateSounds()
    {
    }

    private void StopEffects()
    {
    }

    private void StopSounds()
    {
    }

    private void ClearAnimations()
    {
    }

    private void ReleaseEffects()
    {
    }
}
