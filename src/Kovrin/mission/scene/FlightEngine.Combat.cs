using Kovrin.Engine;
using Kovrin.Math;
using SceneRotation = System.Numerics.Quaternion;

namespace Kovrin;

/// <summary>
/// Combat events of the mission: hits, kills, crashes, gun fire, launches and decoy releases, and
/// the same events from the online match. Damage is in joules, positions and velocities in the
/// game frame (m, m/s).
/// </summary>
public partial class FlightEngine
{
    /// <summary>Seconds of the ejection velocity by which a decoy starts clear of its dispenser.</summary>
    private const double DecoyStartLead = 0.01;

    /// <summary>
    /// Damage to an aircraft: a remotely flown one is left to its owner's device; a computer-flown one
    /// turns on a hostile attacker; a kill is credited, removed and destroyed once.
    /// </summary>
    public void DamageAircraft(AircraftObject? target, WeaponDefinition? weapon, MissionUnit? attacker, double damage)
    {
        if (target == null || target.unit == null || target.IsDestroyed())
            return;
        if (target.IsRemote())
        {
            mission?.ReportHit(target.unit, attacker, weapon, damage);
            return;
        }
        if (target.IsPlayer())
        {
            cockpitSounds?.PlayEffect("csOH", false, 1f);
            cockpitSounds?.CautionOnce();
        }
        else
        {
            if (attacker != null && attacker.IsAlive() && attacker.IsAircraft() && attacker.IsHostileTo(target.unit))
                target.SetTargetUnit(attacker, true);
        }
        if (target.ApplyDamage(weapon, damage))
            KillAircraft(target, attacker, weapon);
    }

    // The kill is counted while the unit is still alive, then the aircraft leaves the fight.
    private void KillAircraft(AircraftObject aircraft, MissionUnit? killer, WeaponDefinition? weapon)
    {
        mission?.ReportKill(aircraft.unit, killer, weapon);
        if (aircraft.IsPlayer())
            EndForPlayer();
        RemoveAircraft(aircraft);
        aircraft.DestroyAircraft();
    }

    /// <summary>A missile's direct hit: the weapon's damage whatever the closing speed.</summary>
    public void DamageAircraftDirect(AircraftObject? target, WeaponDefinition? weapon, MissionUnit? attacker)
    {
        if (target == null || target.IsDestroyed())
            return;
        DamageAircraft(target, weapon, attacker, weapon?.ImpactDamage(Vector3D.ZeroVector()) ?? 0.0);
    }

    /// <summary>A gun round's hit: damage by the closing velocity; the player's rounds gain the gunnery factor.</summary>
    public void DamageAircraftAt(AircraftObject? target, WeaponDefinition? weapon, MissionUnit? attacker, Vector3D roundVelocity)
    {
        if (target == null || target.IsDestroyed() || target.body == null)
            return;
        var relative = roundVelocity - target.body.velocity;
        double damage = weapon?.ImpactDamage(relative) ?? 0.0;
        if (attacker != null && attacker.IsPlayer())
            damage *= gunneryDamageFactor;
        DamageAircraft(target, weapon, attacker, damage);
    }

    /// <summary>A gun round's hit on a ground object; the round's velocity is not used.</summary>
    public void DamageGroundObject(GroundObject? target, WeaponDefinition? weapon, MissionUnit? attacker, Vector3D v) =>
        DamageGroundObjectDirect(target, weapon, attacker);

    /// <summary>A hit or blast on a ground object: one kill-chance test, and a success kills it.</summary>
    public void DamageGroundObjectDirect(GroundObject? target, WeaponDefinition? weapon, MissionUnit? attacker)
    {
        if (target == null || target.unit == null || weapon == null || target.IsDestroyed())
            return;
        if (!Math.Random.CheckChance(GroundKillChance(target, weapon)))
            return;
        mission?.ReportKill(target.unit, attacker, weapon);
        RemoveGroundObject(target);
        target.DestroyGroundObject();
    }

    /// <summary>
    /// Percent chance that one hit kills a ground object: stores and explosive shells always kill;
    /// other guns kill armour class 1 with 3 x calibre and class 2 with 0.5 x calibre percent
    /// (rounded, halves to even); every other class is always killed.
    /// </summary>
    public int GroundKillChance(GroundObject? target, WeaponDefinition? weapon)
    {
        if (target == null || weapon == null)
            return 0;
        if (weapon.IsStore || weapon is not GunDefinition gun || gun.ArmourPiercing)
            return 100;
        int armourClass = target.definition?.ArmourClass ?? 0;
        return armourClass switch
        {
            1 => (int)System.Math.Round(gun.Calibre * 3.0, MidpointRounding.ToEven),
            2 => (int)System.Math.Round(gun.Calibre * 0.5, MidpointRounding.ToEven),
            _ => 100,
        };
    }

    /// <summary>Ground contact: counted as a kill that credits nobody.</summary>
    public void AircraftCrashed(AircraftObject? aircraft)
    {
        if (aircraft == null || aircraft.unit == null || aircraft.IsDestroyed() || aircraft.IsRemote())
            return;
        KillAircraft(aircraft, null, null);
    }

    /// <summary>Takes an aircraft out of the list and tells every missile.</summary>
    public void RemoveAircraft(AircraftObject? aircraft)
    {
        if (aircraft == null)
            return;
        hud?.OnAircraftRemoved(aircraft);
        aircraftList.Remove(aircraft);
        foreach (var missile in missileList.ToArray())
            missile.OnAircraftRemoved(aircraft);
    }

    /// <summary>Takes a ground object out of the list and tells every missile.</summary>
    public void RemoveGroundObject(GroundObject? ground)
    {
        if (ground == null)
            return;
        hud?.OnGroundObjectRemoved(ground);
        groundList.Remove(ground);
        foreach (var missile in missileList.ToArray())
            missile.OnGroundObjectRemoved(ground);
    }

    public void RemoveMissile(MissileObject? missile)
    {
        if (missile != null)
            missileList.Remove(missile);
    }

    /// <summary>
    /// One round from a gun station, at its gun point with the shooter's rotation. A computer pilot
    /// fired at by another computer pilot turns on its attacker.
    /// </summary>
    public void FireGun(AircraftObject? shooter, WeaponStation? station)
    {
        if (station == null || shooter == null || shooter.model == null || shooter.body == null || shooter.definition == null
            || station.weapon is not GunDefinition gun)
            return;
        var start = shooter.GetStationWorldPosition(station.index);
        var round = ObjectSpawner.InstantiateAt(effects?.GetTemplate(gun.BulletModel), Coordinates.SimFrame.ToSceneFrame(start), shooter.GetModelRotation());
        round?.GetComponent<BulletObject>()?.InitFromAircraft(gun, shooter, start);
        if (shooter.IsPlayer())
            return;
        var target = shooter.targetAircraft;
        if (target != null && !target.IsPlayer() && !target.IsRemote() && target.IsHostileTo(shooter))
            target.SetTarget(shooter, false);
    }

    /// <summary>One standard round from a ground gun, at its mount along the turret's aim.</summary>
    public void FireGroundGun(GroundObject? shooter, WeaponStation? station)
    {
        if (shooter?.model == null || !(shooter.vehicleState?.PartsBuilt ?? false) || station == null || station.weapon is not GunDefinition gun)
            return;
        var start = shooter.GetWeaponMountPosition(station.index);
        var round = ObjectSpawner.InstantiateAt(effects?.GetTemplate("bBO"), Coordinates.SimFrame.ToSceneFrame(start), shooter.GetAimRotation());
        round?.GetComponent<BulletObject>()?.InitFromGroundObject(gun, shooter, start);
    }

    /// <summary>Registers a ground launch; one at the player queues the surface-to-air warning.</summary>
    public void GroundMissileLaunched(GroundObject? launcher, MissileObject? missile)
    {
        if (launcher == null || missile == null)
            return;
        missileList.Add(missile);
        if (missile.targetAircraft != null && missile.targetAircraft.IsPlayer() && SettingsStore.SoundVolume > 0f)
            mission?.radioQueue?.QueueCall(RadioCallQueue.GroundLaunch, true);
    }

    /// <summary>Registers a launched store; a computer-flown target turns on a launcher it can see.</summary>
    public void MissileLaunched(AircraftObject? launcher, MissileObject? missile)
    {
        if (launcher == null || missile == null)
            return;
        missileList.Add(missile);
        var target = missile.targetAircraft;
        if (SettingsStore.SoundVolume > 0f && !launcher.IsPlayer() && target != null && target.IsPlayer())
            mission?.radioQueue?.QueueCall(RadioCallQueue.MissileLaunch, true);
        if (!launcher.IsRemote() && missile.flightModel != null)
            mission?.ReportMissileLaunch(launcher.unit, target?.unit, missile.flightModel);
        if (target != null && !target.IsPlayer() && !target.IsRemote() && !AircraftRoles.IsStealth(launcher.definition) && target.IsHostileTo(launcher))
            target.SetTarget(launcher, true);
    }

    /// <summary>
    /// Spawns the decoys of one release (two with paired dispensers); the first release of a burst
    /// tells every missile and, for a local aircraft, the match.
    /// </summary>
    public void ReleaseDecoy(AircraftObject? aircraft, bool first)
    {
        if (aircraft == null)
            return;
        bool created = SpawnDecoy(aircraft, 1.0);
        if (created && aircraft.DispensesInPairs())
            SpawnDecoy(aircraft, -1.0);
        if (aircraft.IsPlayer())
            cockpitSounds?.PlayEffect("csDC", true, 0.6f);
        if (!first)
            return;
        foreach (var missile in missileList.ToArray())
            missile.OnTargetDecoyed(aircraft);
        if (!aircraft.IsRemote() && aircraft.unit != null)
            mission?.ReportDecoyRelease(aircraft.unit);
    }

    private bool SpawnDecoy(AircraftObject aircraft, double side)
    {
        var p = aircraft.GetDecoyDispenserPosition(side);
        var v = aircraft.GetDecoyEjectionVelocity(side);
        var start = p + v * DecoyStartLead;
        var copy = ObjectSpawner.InstantiateAt(effects?.GetTemplate("dFL"), Coordinates.SimFrame.ToSceneFrame(start), SceneRotation.Identity);
        var decoy = copy?.GetComponent<DecoyObject>();
        if (decoy == null)
            return false;
        decoy.Init(start, v);
        return true;
    }

    /// <summary>A remote player's aircraft left the match: removed and destroyed, no kill credited.</summary>
    public void RemoveRemoteAircraft(int networkId)
    {
        var aircraft = FindAircraftByNetworkId(networkId);
        if (aircraft == null || aircraft.IsDestroyed() || !aircraft.IsRemote())
            return;
        RemoveAircraft(aircraft);
        aircraft.DestroyAircraft();
    }

    /// <summary>A peer's hit on one of this device's aircraft.</summary>
    public void ApplyRemoteDamage(int targetId, int attackerId, WeaponDefinition? weapon, float damage)
    {
        var target = FindAircraftByNetworkId(targetId);
        if (target != null)
            DamageAircraft(target, weapon, FindUnitByNetworkId(attackerId), damage);
    }

    /// <summary>
    /// A peer's launch: the shooter's next missile step releases from the station holding the store.
    /// The result is the addressed store's state, while the station releases its first carried store.
    /// </summary>
    public MissileState? FireRemoteMissile(int shooterId, int targetId, int storeIndex, byte launchMode)
    {
        var shooter = FindAircraftByNetworkId(shooterId);
        if (shooter == null || shooter.storeObjects == null || storeIndex < 0 || storeIndex >= shooter.storeObjects.Length)
            return null;
        shooter.targetAircraft = FindAircraftByNetworkId(targetId);
        shooter.targetGround = null;
        if (shooter.controls != null)
        {
            shooter.controls.SelectedWeapon = shooter.CountStationStores(storeIndex);
            shooter.controls.FireMode = launchMode;
            shooter.controls.FireRequest = true;
        }
        return shooter.storeObjects[storeIndex]?.state;
    }

    /// <summary>A peer's decoy release: its aircraft here releases too.</summary>
    public void ReleaseRemoteDecoy(int networkId)
    {
        var aircraft = FindAircraftByNetworkId(networkId);
        if (aircraft != null && aircraft.IsRemote() && aircraft.decoyStation != null && aircraft.controls != null)
            aircraft.controls.EventRequest = true;
    }
}
