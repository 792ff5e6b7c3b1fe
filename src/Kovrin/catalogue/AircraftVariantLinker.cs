namespace Kovrin;

/// <summary>
/// Ties every upgrade to its base aircraft once the registry exists, then prices every aircraft.
/// Run <see cref="LinkUpgrades()"/> first and <see cref="ComputePrices()"/> right after it, once at
/// start-up; both are idempotent.
/// </summary>
public static class AircraftVariantLinker
{
    /// <summary>
    /// For every upgrade whose base is registered: rates it against the base where it asks to,
    /// ends the base's service in the upgrade's first year, and drops the upgrade's own early
    /// year. An upgrade without a registered base stops being one.
    /// </summary>
    public static void LinkUpgrades() => LinkUpgrades(Registered(), AircraftRegistry.FindByName);

    /// <summary>
    /// Writes every aircraft's price, and for an upgrade the price over its base. Bases come
    /// before their upgrades in the registry, so a base's price is already the new one.
    /// </summary>
    public static void ComputePrices() => ComputePrices(Registered(), AircraftRegistry.FindByName);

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

    // An upgrade that rates no higher than its base costs nothing rather than paying the player.
    internal static void ComputePrices(IReadOnlyList<AircraftDefinition?> definitions, Func<string, AircraftDefinition?> find)
    {
        foreach (AircraftDefinition? definition in definitions)
        {
            if (definition == null)
                continue;
            definition.Price = CareerSetup.PriceOf(definition);
            if (!definition.IsUpgraded)
                continue;
            AircraftDefinition? baseDefinition = FindBase(definition, find);
            if (baseDefinition != null)
                definition.UpgradePrice = System.Math.Max(0, definition.Price - baseDefinition.Price);
        }
    }

    // The registry as it stands when a pass starts; entries added during the pass are not visited.
    private static AircraftDefinition?[] Registered()
    {
        int count = AircraftRegistry.GetCount();
        var definitions = new AircraftDefinition?[count];
        for (int i = 0; i < count; i++)
            definitions[i] = AircraftRegistry.GetByIndex(i);
        return definitions;
    }

    private static AircraftDefinition? FindBase(AircraftDefinition definition, Func<string, AircraftDefinition?> find) =>
        string.IsNullOrEmpty(definition.BaseKey) ? null : find(definition.BaseKey);
}
