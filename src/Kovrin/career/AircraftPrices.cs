namespace Kovrin;

/// <summary>
/// The career's price pass over the catalogue, run right after the upgrades are linked. It is written as
/// an extension of <see cref="AircraftVariantLinker"/> so that start-up asks the linker for both passes,
/// while the price rules stay with the career that owns them.
/// </summary>
public static class AircraftPrices
{
    extension(AircraftVariantLinker)
    {
        /// <summary>
        /// Writes every aircraft's price, and for an upgrade the price over its base. Bases come
        /// before their upgrades in the registry, so a base's price is already the new one. Idempotent.
        /// </summary>
        public static void ComputePrices() =>
            ComputePrices(AircraftVariantLinker.Registered(), AircraftRegistry.FindByName);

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
                AircraftDefinition? baseDefinition = AircraftVariantLinker.FindBase(definition, find);
                if (baseDefinition != null)
                    definition.UpgradePrice = System.Math.Max(0, definition.Price - baseDefinition.Price);
            }
        }
    }
}
