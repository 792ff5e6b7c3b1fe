namespace Kovrin;

public partial class AircraftDefinition
{
    /// <summary>
    /// Derives everything once a root entry is filled. For now only the service-year rule; the
    /// performance figures and ratings follow once the atmosphere and the weapon registries exist.
    /// </summary>
    public void DerivePerformance()
    {
        FixYearOutOfService();
    }

    /// <summary>Recomputes what a variant's changed fit or years affect.</summary>
    public void RecomputeDerived()
    {
        FixYearOutOfService();
    }

    private void FixYearOutOfService()
    {
        if (YearOutOfService < YearInService)
            YearOutOfService = YearInService + 4;
    }
}
