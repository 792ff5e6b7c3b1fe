namespace Kovrin.Tests.Catalogue.Usaf;

internal static class LinkedYears
{
    /// <summary>
    /// Links the registry's upgrades (linking is idempotent, so every test may do it) and checks
    /// the last service year of each entry, naming the entry on failure.
    /// </summary>
    public static void AssertYearsOut(params (string Key, int YearOut)[] years)
    {
        AircraftVariantLinker.LinkUpgrades();
        foreach (var (key, yearOut) in years)
            Assert.Equal((key, yearOut), (key, AircraftRegistry.FindByName(key)!.YearOutOfService));
    }
}
