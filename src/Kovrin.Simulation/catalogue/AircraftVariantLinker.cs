namespace Kovrin;

/// <summary>
/// Ties every upgrade to its base aircraft once the registry exists. Run <see cref="LinkUpgrades()"/> once
/// at start-up, before the career prices the aircraft (its price pass, <c>ComputePrices</c>, is the career's);
/// it is idempotent.
/// </summary>
public static class AircraftVariantLinker
{
    /// <summary>
    /// For every upgrade whose base is registered: rates it against the base where it asks to,
    /// ends the base's service in the upgrade's first year, and drops the upgrade's own early
    /// year. An upgrade without a registered base stops being one.
    /// </summary>
    public static void LinkUpgrades() => LinkUpgrades(Registered(), AircraftRegistry.FindByName);

    internal static void LinkUpgrades(IReadOnlyList<AircraftDefinition?> definitions, Func<string, AircraftDefinition?> find)
    {
        foreach (AircraftDefinition? definition in definitions)
        {
            if (definition == null || !definition.IsUpgraded)
                continue;
            AircraftDefinition? baseDefinition = FindBase(definition, find);
            if (baseDefinition == null)
            {
                definition.IsUpgraded = false;
                continue;
            }
            if (definition.RatesFromBase)
                definition.RatingsFromBase(baseDefinition);
            if (definition.YearInService != baseDefinition.YearOutOfService)
                baseDefinition.YearOutOfService = definition.YearInService;
            definition.PrototypeYear = -1;
        }
    }

    // The registry as it stands when a pass starts; entries added during the pass are not visited.
    internal static AircraftDefinition?[] Registered()
    {
        int count = AircraftRegistry.GetCount();
        var definitions = new AircraftDefinition?[count];
        for (int i = 0; i < count; i++)
            definitions[i] = AircraftRegistry.GetByIndex(i);
        return definitions;
    }

    internal static AircraftDefinition? FindBase(AircraftDefinition definition, Func<string, AircraftDefinition?> find) =>
        string.IsNullOrEmpty(definition.BaseKey) ? null : find(definition.BaseKey);
}
