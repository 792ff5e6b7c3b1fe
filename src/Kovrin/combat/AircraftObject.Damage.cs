using Kovrin.Math;

namespace Kovrin;

/// <summary>Hit points, armour and destruction of an aircraft.</summary>
public partial class AircraftObject
{
    /// <summary>Hit points per unit of the definition's toughness value, and the base every aircraft has.</summary>
    public const double HitPointsPerToughness = 40000.0;
    public const double BaseHitPoints = 65000.0;

    /// <summary>Percent chance that a non-explosive round of a smaller calibre still does full damage.</summary>
    public const int FullPenetrationChance = 10;

    public double hitPoints;
    public double maxHitPoints;
    /// <summary>Compared with gun calibres, mm.</summary>
    public double armour;
    /// <summary>Percent chance that a large hit is cut to the cap (the player's aircraft only).</summary>
    public double luckyHitChance;
    /// <summary>Largest damage one lucky hit may do.</summary>
    public double luckyHitCap;

    /// <summary>Hit points and armour from the definition; the player's aircraft gains the mechanic skill's bonus.</summary>
    private void SetUpHitPoints()
    {
        if (definition == null)
            return;
        hitPoints = definition.VisualSize * HitPointsPerToughness + BaseHitPoints;
        armour = definition.DamageCapacity;
        luckyHitChance = 0.0;
        luckyHitCap = 0.0;
        if (IsPlayer())
        {
            if (armour > 20.0)
                luckyHitChance = armour - 20.0;
            double b = PilotSkills.MechanicBonus;
            hitPoints *= 1.0 + b;
            armour += 100.0 * b;
            luckyHitChance += 100.0 * b;
            luckyHitCap = (0.8 - b) * hitPoints;
        }
        maxHitPoints = hitPoints;
        if (unit != null)
            unit.state.Integrity = 1.0;
    }

    /// <summary>
    /// Takes damage (J) from a weapon; true when no hit points are left (the caller destroys the
    /// aircraft). A non-finite or negative damage counts as none: hit points are never restored.
    /// </summary>
    public bool ApplyDamage(WeaponDefinition? weapon, double damage)
    {
        if (!double.IsFinite(damage) || damage < 0.0)
            damage = 0.0;
        if (weapon is GunDefinition gun && !gun.ArmourPiercing && !Math.Random.CheckChance(FullPenetrationChance))
        {
            if (armour > gun.Calibre)
            {
                double share = gun.Calibre / armour;
                damage *= share * share;
            }
        }
        if (damage > luckyHitCap && luckyHitChance > 0.0 && Math.Random.CheckChance(luckyHitChance))
            damage = luckyHitCap;
        hitPoints -= damage;
        if (hitPoints <= 0.0)
            hitPoints = 0.0;
        if (unit != null && maxHitPoints > 0.0)
            unit.state.Integrity = hitPoints / maxHitPoints;
        return hitPoints <= 0.0;
    }

    /// <summary>Takes the aircraft out of the fight, once; the player's model stays hidden in the scene.</summary>
    public void DestroyAircraft()
    {
        if (flightState == null || flightState.Frozen)
            return;
        if (unit != null)
            unit.state.IsDestroyed = true;
        targetAircraft = null;
        targetGround = null;
        flightState.Frozen = true;
        if (controls != null)
        {
            controls.GunTrigger = false;
            controls.FireRequest = false;
            controls.EventRequest = false;
        }
        gunsFiredThisFrame = false;
        StopEffects();
        StopSounds();
        ClearAnimations();
        if (unit == null || !unit.state.NoExplosion)
        {
            if (model != null)
                engine?.effects?.SpawnAt("eEA", model.Position, model.Rotation);
        }
        RemoveStores();
        engine = null;
        groundProbe = null;
        if (IsPlayer())
            ObjectSpawner.SetRenderersEnabled(model, false);
        else if (model != null)
            model.Scene?.Destroy(model);
    }

    /// <summary>Discards the stores still carried (launched ones fly on) and releases the effect objects.</summary>
    public void RemoveStores()
    {
        if (storeObjects != null)
        {
            for (int i = 0; i < storeObjects.Length; i++)
            {
                var store = storeObjects[i];
                if (store != null && store.IsCarried())
                {
                    store.Discard();
                    store.Owner.Scene?.Destroy(store.Owner);
                }
                storeObjects[i] = null;
            }
            storeObjects = null;
        }
        ReleaseEffects();
    }
}
