using System.Globalization;

namespace Kovrin;

/// <summary>
/// Short texts of the hangar, purchase and main-menu screens about an aircraft, and questions about its stores.
/// Stores are the definition's parallel lists of store names and counts (the first entry is the first station),
/// each name looked up in the missile registry; a name the registry does not know counts as nothing.
/// </summary>
public static class AircraftSummaryText
{
    public const string UpgradedMark = " (upgraded)";

    public static string PurchaseCaption(AircraftDefinition definition) => definition.IsUpgraded ? "Upgrade" : "Unlock";

    /// <summary>The display name for the profile's current campaign year, with the upgrade mark.</summary>
    public static string UpgradedName(AircraftDefinition definition)
        => definition.DisplayNameForYear(PilotProfile.CampaignYear) + (definition.IsUpgraded ? UpgradedMark : "");

    public static bool HasGroundAttack(AircraftDefinition? definition)
    {
        if (definition is null)
        {
            return false;
        }

        if (definition.RocketPodPositions is { Length: > 0 })
        {
            return true;
        }

        return definition.MissileTypeCount() > 0 && Stores(definition).Any(s => s.Missile is { } m && GuidanceRules.IsAirToGroundGuidance(m));
    }

    /// <summary>No rocket pod and no known air-to-ground store: the HUD lays out its weapon buttons for air combat.</summary>
    public static bool IsAirToAirOnly(AircraftDefinition? definition) => definition is not null && !HasGroundAttack(definition);

    public static bool HasRocketStation(AircraftDefinition definition)
        => FirstStore(definition) is { Count: > 0, Missile: { Guidance: GuidanceType.Unguided } };

    public static bool HasGuidedGroundWeapon(AircraftDefinition definition)
        => Stores(definition).Any(s => s.Missile is { } m && m.Guidance != GuidanceType.Unguided && GuidanceRules.IsAirToGroundGuidance(m));

    public static bool FirstStoreIsInfrared(AircraftDefinition definition)
        => FirstStore(definition) is { Count: > 0, Missile: { } m } && GuidanceRules.IsInfrared(m);

    public static bool FirstStoreIsRearAspectInfrared(AircraftDefinition definition)
        => FirstStore(definition) is { Count: > 0, Missile: { } m } && GuidanceRules.IsRearAspectInfrared(m);

    public static bool HasRadarMissile(AircraftDefinition definition)
        => Stores(definition).Any(s => s.Count > 0 && s.Missile is { } m && GuidanceRules.IsRadarGuided(m));

    public static bool HasStoreWithGuidance(AircraftDefinition definition, int code)
        => Stores(definition).Any(s => s.Count > 0 && s.Missile is { } m && (int)m.Guidance == code);

    /// <summary>One line: Mach, guns, rockets, missiles and the mission time, e.g. "Mach 0.90, 6 guns, no missile. Mission time: 3:00.".</summary>
    public static string SummaryText(AircraftDefinition definition)
    {
        var text = new System.Text.StringBuilder("Mach ");
        text.Append(definition.MaxMach.ToString(definition.MaxMach < 1 ? "0.00" : "0.0", CultureInfo.InvariantCulture)).Append(", ");

        int guns = definition.TotalGunCount();
        if (guns < 1)
        {
            text.Append("no gun, ");
        }
        else if (definition.HasGunPod)
        {
            text.Append("1 gun pod, ");
        }
        else
        {
            text.Append(guns.ToString(CultureInfo.InvariantCulture)).Append(guns > 1 ? " guns, " : " gun, ");
        }

        bool rockets = HasRocketStation(definition);
        if (rockets)
        {
            text.Append(FirstStore(definition)!.Value.Count.ToString(CultureInfo.InvariantCulture)).Append(" rockets, ");
        }
        else if (definition.RocketPodPositions is { } pods)
        {
            text.Append(pods.Length.ToString(CultureInfo.InvariantCulture)).Append(" rocket pods, ");
        }

        int missiles = definition.TotalMissileCount();
        if (rockets || missiles < 1)
        {
            text.Append("no missile");
        }
        else
        {
            text.Append(missiles.ToString(CultureInfo.InvariantCulture)).Append(missiles > 1 ? " missiles" : " missile");
        }

        string equipment = EquipmentText.EquipmentSummary(definition);
        if (equipment.Length > 0)
        {
            text.Append(", ").Append(equipment);
        }

        text.Append(". Mission time: ").Append(TimeText.Format(definition.InfoValue)).Append('.');
        return text.ToString();
    }

    private static (MissileDefinition? Missile, int Count)? FirstStore(AircraftDefinition definition)
        => definition.MissileTypes is { Length: > 0 } names ? (MissileRegistry.FindByName(names[0]), definition.MissileCountAt(0)) : null;

    private static IEnumerable<(MissileDefinition? Missile, int Count)> Stores(AircraftDefinition definition)
    {
        var names = definition.MissileTypes ?? Array.Empty<string>();
        for (int i = 0; i < names.Length; i++)
        {
            yield return (MissileRegistry.FindByName(names[i]), definition.MissileCountAt(i));
        }
    }
}
