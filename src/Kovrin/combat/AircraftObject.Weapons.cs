using Kovrin.Math;
using Kovrin.Physics;
using SceneRotation = System.Numerics.Quaternion;

namespace Kovrin;

/// <summary>The aircraft's weapon stations and the gun, missile and decoy steps.</summary>
public partial class AircraftObject
{
    /// <summary>Seconds between the decoys of one burst.</summary>
    public const double DecoyBurstSpacing = 0.2;

    /// <summary>Decoys that follow the first one of a release.</summary>
    public const int DecoyBurstCount = 4;

    /// <summary>Factor on the definition's decoy ejection vector, to m/s.</summary>
    private const double EjectionScale = 4.0;

    /// <summary>One station per gun, or null without guns.</summary>
    public WeaponStation[]? gunStations;
    /// <summary>One station per store group, or null without stores.</summary>
    public WeaponStation[]? storeStations;
    public WeaponStation? decoyStation;
    /// <summary>One entry per carried store, in store order; an entry is null where no store object could be made.</summary>
    public MissileObject?[]? storeObjects;
    public int decoyBurstLeft;
    public double decoyBurstClock;

    /// <summary>One station per gun, numbered across the gun types, each type's guns staggered over one interval.</summary>
    public void CreateGunStations()
    {
        gunStations = null;
        if (!FlightSession.inFlight || definition?.GunTypes == null || definition.GunCounts == null)
            return;
        var stations = new List<WeaponStation>();
        int types = System.Math.Min(definition.GunTypes.Length, definition.GunCounts.Length);
        for (int t = 0; t < types; t++)
        {
            int n = definition.GunCounts[t];
            for (int k = 0; k < n; k++)
            {
                var station = new WeaponStation(1, definition.GunTypes[t], stations.Count);
                station.SetGunDelay((double)k / n);
                stations.Add(station);
            }
        }
        if (stations.Count == 0)
            return;
        gunStations = stations.ToArray();
        if (flightState != null)
            flightState.HasGun = true;
    }

    /// <summary>One station per store type (and one for the rocket pods in flight), then one store object per carried store.</summary>
    public void CreateStoreStations()
    {
        storeStations = null;
        storeObjects = null;
        if (definition == null)
            return;
        MeasureStoreMounts();
        int n = System.Math.Min(definition.MissileTypes?.Length ?? 0, definition.MissileCounts?.Length ?? 0);
        var stations = new List<WeaponStation>();
        for (int i = 0; i < n; i++)
        {
            var station = new WeaponStation(definition.MissileCounts![i], definition.MissileTypes![i], i);
            stations.Add(station);
            RegisterMissileStation(station);
        }
        WeaponStation? rocketStation = null;
        int rocketTotal = 0;
        int pods = definition.RocketPodPositions?.Length ?? 0;
        if (pods > 0 && !menuDisplay)
        {
            rocketTotal = definition.RocketCount * pods;
            rocketStation = new WeaponStation(rocketTotal, definition.RocketType, n);
            stations.Add(rocketStation);
            RegisterMissileStation(rocketStation);
        }
        if (stations.Count > 0)
            storeStations = stations.ToArray();

        int stores = 0;
        for (int i = 0; i < n; i++)
            stores += System.Math.Max(0, definition.MissileCounts![i]);
        int total = stores + System.Math.Max(0, rocketTotal);
        if (total <= 0)
            return;
        storeObjects = new MissileObject?[total];
        int storeNumber = 0;
        for (int i = 0; i < n; i++)
        {
            for (int s = 0; s < definition.MissileCounts![i]; s++, storeNumber++)
                storeObjects[storeNumber] = CreateStoreObject(stations[i], storeNumber, -1);
        }
        if (rocketStation != null)
        {
            for (int r = 0; r < rocketTotal; r++)
                storeObjects[storeNumber + r] = CreateStoreObject(rocketStation, storeNumber + r, r);
        }
    }

    public void CreateDecoyStation()
    {
        decoyStation = null;
        if (FlightSession.inFlight && definition != null && definition.RatingCountB >= 1)
            decoyStation = new WeaponStation(definition.RatingCountB, WeaponStation.DecoyDispenserName, 0);
    }

    /// <summary>
    /// The scene object of one carried store, attached at its hardpoint (or rocket pod); null unless the
    /// station carries a missile definition and a template with a missile script could be placed.
    /// </summary>
    public MissileObject? CreateStoreObject(WeaponStation station, int storeIndex, int rocketIndex)
    {
        if (station.weapon is not MissileDefinition missile || definition == null || body == null)
            return null;
        SceneRotation rotation = GetModelRotation();
        Vector3D position = body.position;
        Vector3D mountOffset = Vector3D.ZeroVector();
        Angles3D mountAngles = default;
        bool hasMountAngles = false;
        var pods = definition.RocketPodPositions;
        if (rocketIndex >= 0 && pods != null && pods.Length > 0)
        {
            mountOffset = pods[rocketIndex % pods.Length];
            position = body.GetWorldPosition(mountOffset);
        }
        else
        {
            if (definition.HardpointPositions is { } points && storeIndex >= 0 && storeIndex < points.Length)
            {
                mountOffset = points[storeIndex];
                position = body.GetWorldPosition(mountOffset);
            }
            if (definition.HardpointAngles is { } angles && storeIndex >= 0 && storeIndex < angles.Length)
            {
                const double toRadians = System.Math.PI / 180.0;
                var a = angles[storeIndex];
                mountAngles = new Angles3D(a.yaw * toRadians, a.pitch * toRadians, a.roll * toRadians);
                hasMountAngles = true;
                var m = new Matrix3D();
                m.SetFromAngles(mountAngles);
                rotation = ModelFrame.ToSceneRotation(m);
            }
        }

        var spawned = ObjectSpawner.SpawnWithFallback(missile.Key, missile.ModelName, Coordinates.SimFrame.ToSceneFrame(position), rotation);
        var store = spawned?.GetComponent<MissileObject>();
        if (store == null)
        {
            // A template without a missile script is not a store: leave no stray model behind.
            spawned?.Scene?.Destroy(spawned);
            return null;
        }

        bool rail = missile.RailLaunched;
        if (definition.StationFlags is { } flags && storeIndex >= 0 && storeIndex < flags.Length)
            rail = flags[storeIndex];
        store.AttachToAircraft(missile, this, mountOffset, hasMountAngles, mountAngles, rail, storeIndex);

        bool rocket = rocketIndex >= 0;
        if (definition.IsStealth)
        {
            var bays = definition.InternalBayStations;
            bool external = !rocket && bays != null && storeIndex >= 0 && storeIndex < bays.Length && bays[storeIndex] == -1;
            if (!external)
                store.Hide();
        }
        else if (rocket)
        {
            store.Hide();
        }
        return store;
    }

    /// <summary>
    /// Measures once per definition where each store hangs below its named mount point of the model,
    /// with the model put at the scene origin unrotated for the measurement.
    /// </summary>
    public void MeasureStoreMounts()
    {
        var d = definition;
        if (d == null || model == null || d.HardpointPositions == null || !d.HasSecondWeaponSet || d.SecondWeaponTypes == null || d.SecondWeaponPositions != null)
            return;
        var position = model.Position;
        var rotation = model.Rotation;
        model.SetPose(System.Numerics.Vector3.Zero, ModelFrame.ToSceneRotation(IdentityOrientation()));
        var offsets = new Vector3D[d.HardpointPositions.Length];
        for (int s = 0; s < offsets.Length; s++)
        {
            offsets[s] = d.HardpointPositions[s];
            string name = s < d.SecondWeaponTypes.Length ? d.SecondWeaponTypes[s] : "";
            var mount = string.IsNullOrEmpty(name) ? null : ObjectSpawner.FindChildDeep(model, name);
            if (mount != null)
                offsets[s] = d.HardpointPositions[s] - Coordinates.SceneFrame.ToSimFrame(mount.Position);
        }
        model.SetPose(position, rotation);
        d.SecondWeaponPositions = offsets;
    }

    /// <summary>Body-frame offset of a carried store: its measured offset, following an animated mount point.</summary>
    public Vector3D GetStoreMountPosition(int storeIndex)
    {
        var d = definition;
        var offsets = d?.SecondWeaponPositions;
        if (storeIndex < 0 || offsets == null || storeIndex >= offsets.Length)
            return Vector3D.ZeroVector();
        var offset = offsets[storeIndex];
        string name = d!.SecondWeaponTypes != null && storeIndex < d.SecondWeaponTypes.Length ? d.SecondWeaponTypes[storeIndex] : "";
        var mount = string.IsNullOrEmpty(name) ? null : ObjectSpawner.FindChildDeep(model, name);
        if (mount != null && body != null)
            offset += body.GetBodyOffset(Coordinates.SceneFrame.ToSimFrame(mount.Position));
        return offset;
    }

    /// <summary>The store station holding store number <paramref name="storeIndex"/>; -1 when none.</summary>
    public int CountStationStores(int storeIndex)
    {
        var counts = definition?.MissileCounts;
        if (counts == null || storeStations == null || storeIndex < 0)
            return -1;
        int sum = 0;
        for (int i = 0; i < storeStations.Length && i < counts.Length; i++)
        {
            sum += counts[i];
            if (sum > storeIndex)
                return i;
        }
        return -1;
    }

    /// <summary>Adds a loaded missile station to the flight state's weapon summary.</summary>
    public void RegisterMissileStation(WeaponStation station)
    {
        if (flightState == null || station.count <= 0 || station.weapon is not MissileDefinition missile)
            return;
        if (GuidanceRules.IsInfrared(missile))
        {
            if (GuidanceRules.IsRearAspectInfrared(missile))
                flightState.HasRearAspectInfrared = true;
            else
                flightState.HasAllAspectInfrared = true;
            if (flightState.InfraredMissile == null)
            {
                flightState.InfraredMissile = missile;
                flightState.InfraredStation = station.index;
            }
        }
        else if (GuidanceRules.IsRadarGuided(missile))
        {
            flightState.HasRadarMissile = true;
            if (flightState.RadarMissile == null)
            {
                flightState.RadarMissile = missile;
                flightState.RadarStation = station.index;
            }
        }
    }

    public void ClearMissileFlags()
    {
        if (flightState == null)
            return;
        flightState.HasRearAspectInfrared = false;
        flightState.HasAllAspectInfrared = false;
        flightState.HasRadarMissile = false;
        flightState.InfraredMissile = null;
        flightState.RadarMissile = null;
        flightState.InfraredStation = 0;
        flightState.RadarStation = 0;
    }

    /// <summary>Releases the station's first carried store at the current target; false when none matches.</summary>
    public bool LaunchFromStation(WeaponStation station)
    {
        if (storeObjects == null || controls == null || station.weapon == null)
            return false;
        foreach (var store in storeObjects)
        {
            if (store == null || !store.IsCarriedWeapon(station.weapon))
                continue;
            bool lift = controls.LiftJetShare.Command > 0;
            if (targetAircraft != null)
                store.LaunchAtAircraft(targetAircraft, controls.FireMode, lift);
            else
                store.LaunchAtGroundObject(targetGround, controls.FireMode, lift);
            station.MissileReleased();
            engine?.MissileLaunched(this, store);
            return true;
        }
        return false;
    }

    /// <summary>While the trigger is held each gun fires at most one round per step, on its own interval.</summary>
    public void GunStep()
    {
        if (controls == null)
            return;
        if (gunStations != null)
        {
            if (IsRemote() && unit != null)
                controls.GunTrigger = unit.state.GunFiring;
            if (controls.GunTrigger)
            {
                foreach (var station in gunStations)
                {
                    if (station.weapon == null)
                        continue;
                    station.delay -= StepTime;
                    if (station.delay < 0.0)
                    {
                        engine?.FireGun(this, station);
                        station.GunFired();
                    }
                }
                gunsFiredThisFrame = true;
            }
        }
        gunStepRan = true;
    }

    /// <summary>Counts the store stations' delays down and serves a launch request for the selected station.</summary>
    public void MissileStep()
    {
        if (storeStations == null || controls == null || flightState == null || definition == null)
            return;
        ClearMissileFlags();
        for (int i = 0; i < storeStations.Length; i++)
        {
            var station = storeStations[i];
            if (station.weapon == null || station.count <= 0)
                continue;
            if (station.delay > 0.0)
            {
                station.delay -= StepTime;
            }
            else
            {
                station.delay = 0.0;
                if (controls.FireRequest && i == controls.SelectedWeapon)
                {
                    controls.FireRequest = false;
                    if (LaunchFromStation(station))
                    {
                        flightState.MissilesInFlight++;
                        OpenBayDoorFor(i, station);
                    }
                }
            }
            RegisterMissileStation(station);
        }
    }

    // The bay door of the store just released starts opening. The slot of a station above 1 does not
    // add the stores of stations 0 and 1; only the door animation depends on it.
    private void OpenBayDoorFor(int stationIndex, WeaponStation station)
    {
        var d = definition!;
        var bays = d.InternalBayStations;
        var counts = d.MissileCounts;
        if (bays == null || counts == null || stationIndex >= d.MissileTypeCount() || stationIndex >= counts.Length || bayDoorOpening == null)
            return;
        int slot = counts[stationIndex] - station.count - 1;
        if (stationIndex == 1)
            slot += counts[0];
        if (slot < 0 || slot >= bays.Length)
            return;
        int door = bays[slot] - 1;
        if (door >= 0 && door < bayDoorOpening.Length)
            bayDoorOpening[door] = true;
    }

    /// <summary>
    /// Serves a decoy request: one decoy at once, then four more at 0.2 s spacing, at most one per
    /// step, for one unit of the dispenser's count; the next request waits 1 s.
    /// </summary>
    public void DecoyStep()
    {
        if (decoyStation == null || controls == null)
            return;
        if (decoyBurstLeft > 0)
        {
            decoyBurstClock += StepTime;
            if (decoyBurstClock > DecoyBurstSpacing)
            {
                decoyBurstClock -= DecoyBurstSpacing;
                decoyBurstLeft--;
                engine?.ReleaseDecoy(this, false);
            }
        }
        if (decoyStation.count < 1)
            return;
        if (decoyStation.delay > 0.0)
        {
            decoyStation.delay -= StepTime;
            return;
        }
        decoyStation.delay = 0.0;
        if (controls.EventRequest)
        {
            engine?.ReleaseDecoy(this, true);
            decoyStation.DecoyReleased();
            controls.EventRequest = false;
            decoyBurstClock = 0.0;
            decoyBurstLeft = DecoyBurstCount;
        }
    }

    /// <summary>World position of the dispenser point, its lateral coordinate times <paramref name="side"/>.</summary>
    public Vector3D GetDecoyDispenserPosition(double side)
    {
        if (body == null || definition == null)
            return Vector3D.ZeroVector();
        var p = definition.DecoyDispenserPosition;
        return body.GetWorldPosition(new Vector3D(p.x * side, p.y, p.z));
    }

    /// <summary>The aircraft's velocity plus the ejection vector (x 4, lateral times <paramref name="side"/>) turned into the world, m/s.</summary>
    public Vector3D GetDecoyEjectionVelocity(double side)
    {
        if (body == null || definition == null)
            return Vector3D.ZeroVector();
        var e = definition.ReferenceDirection * EjectionScale;
        return body.velocity + body.ConvertToWorldVector(new Vector3D(e.x * side, e.y, e.z));
    }

    public bool DispensesInPairs() => definition?.TypeFlagD ?? false;

    private static Matrix3D IdentityOrientation()
    {
        var m = new Matrix3D();
        m.Identity();
        return m;
    }
}
