/*
 * Compares each operator form with the class it takes its values from. A row names the form, that
 * parent, the expected nation and whether the form still counts as an upgrade. The first test
 * builds both entries, checks the last two columns and leaves the remaining fields to
 * AssertIdentityOnly. The second covers seven of the same forms and checks the model key, which
 * also belongs to a form's identity.
 */
using static Kovrin.Tests.Catalogue.Soviet.SovietEntries;

namespace Kovrin.Tests.Catalogue.Soviet;

/// <summary>
/// The operator and air-arm forms that change identity fields only and end without recomputing:
/// every stored and derived value, array and table stays their parent's.
/// </summary>
public class OperatorFormTests
{
    /// <summary>
    /// The parent must be the class whose values the form keeps, not one with a similar key: the
    /// "MiG-29A" forms are compared with AircraftMiG29ABase, since AircraftMiG29A is a variant with
    /// the same key. The last column is the form's own state: AircraftMiG15bis51 is an upgrade, but
    /// its three forms expect false because they drop the mark.
    /// </summary>
    [Theory]
    [InlineData(typeof(AircraftMiG15NK), typeof(AircraftMiG15), AirForce.NKOREA, false)]
    [InlineData(typeof(AircraftJ2), typeof(AircraftMiG15), AirForce.CHINA, false)]
    [InlineData(typeof(AircraftMiG1551NK), typeof(AircraftMiG1551), AirForce.NKOREA, true)]
    [InlineData(typeof(AircraftMiG15bisEG), typeof(AircraftMiG15bis51), AirForce.EGYPT_OLD, false)]
    [InlineData(typeof(AircraftJ2bis), typeof(AircraftMiG15bis51), AirForce.CHINA, false)]
    [InlineData(typeof(AircraftMiG15bisNK), typeof(AircraftMiG15bis51), AirForce.NKOREA, false)]
    [InlineData(typeof(AircraftMiG17NV), typeof(AircraftMiG17), AirForce.NVIETNAM, false)]
    [InlineData(typeof(AircraftJ4), typeof(AircraftMiG17), AirForce.CHINA, false)]
    [InlineData(typeof(AircraftMiG17FNV), typeof(AircraftMiG17F), AirForce.NVIETNAM, false)]
    [InlineData(typeof(AircraftMiG21FNV), typeof(AircraftMiG21F), AirForce.NVIETNAM, false)]
    [InlineData(typeof(AircraftMiG21PFNV), typeof(AircraftMiG21PF), AirForce.NVIETNAM, false)]
    [InlineData(typeof(AircraftMiG21PFMNV), typeof(AircraftMiG21PFM), AirForce.NVIETNAM, false)]
    [InlineData(typeof(AircraftMiG21bisL0), typeof(AircraftMiG21bis0), AirForce.SOVIET_PVO, false)]
    [InlineData(typeof(AircraftMiG21bis0LY), typeof(AircraftMiG21bis0), AirForce.LIBYA, false)]
    [InlineData(typeof(AircraftMiG21bisL74), typeof(AircraftMiG21bis74), AirForce.SOVIET_PVO, true)]
    [InlineData(typeof(AircraftMiG21bis82YU), typeof(AircraftMiG21bis82), AirForce.YUGOSLAVIA, false)]
    [InlineData(typeof(AircraftMiG21bisIQ), typeof(AircraftMiG21bis82), AirForce.IRAQ, false)]
    [InlineData(typeof(AircraftMiG21bisL82), typeof(AircraftMiG21bis82), AirForce.SOVIET_PVO, true)]
    [InlineData(typeof(AircraftMiG29A0IQ), typeof(AircraftMiG29A0), AirForce.IRAQ, false)]
    [InlineData(typeof(AircraftMiG29G), typeof(AircraftMiG29ABase), AirForce.GERMANY, false)]
    [InlineData(typeof(AircraftMiG29AYU), typeof(AircraftMiG29ABase), AirForce.YUGOSLAVIA, false)]
    [InlineData(typeof(AircraftMiG29ALSK), typeof(AircraftMiG29ABase), AirForce.EGERMANY, false)]
    [InlineData(typeof(AircraftMiG23MLIQ), typeof(AircraftMiG23MLE), AirForce.IRAQ, false)]
    [InlineData(typeof(AircraftMiG23MLLY), typeof(AircraftMiG23MLE), AirForce.LIBYA, false)]
    [InlineData(typeof(AircraftMiG25PLY), typeof(AircraftMiG25P), AirForce.LIBYA, false)]
    [InlineData(typeof(AircraftMiG25PDSIQ), typeof(AircraftMiG25PD82), AirForce.IRAQ, false)]
    [InlineData(typeof(AircraftMiG25PDSLY), typeof(AircraftMiG25PD82), AirForce.LIBYA, false)]
    [InlineData(typeof(AircraftSu22AaLY), typeof(AircraftSu22Aa), AirForce.LIBYA, false)]
    [InlineData(typeof(AircraftSu22MAaLY), typeof(AircraftSu22MAa), AirForce.LIBYA, false)]
    [InlineData(typeof(AircraftSu22M4AaIQ), typeof(AircraftSu22M4Aa), AirForce.IRAQ, false)]
    public void FormKeepsItsParentsValues(Type form, Type parent, AirForce nation, bool upgrade)
    {
        AircraftDefinition f = Build(form);
        // Nation and upgrade mark may differ from the parent's without failing the comparison
        // below, so a wrong value in either would go unnoticed without these two checks.
        Assert.Equal(nation, f.Nation);
        Assert.Equal(upgrade, f.IsUpgraded);
        // A field changed in the parent alone is inherited and passes; one changed in the form
        // outside its identity fails here.
        AssertIdentityOnly(f, Build(parent));
    }

    // These export forms are drawn with a model of their own, named by their own key.
    [Theory]
    [InlineData(typeof(AircraftMiG29A0IQ))]
    [InlineData(typeof(AircraftMiG29G))]
    [InlineData(typeof(AircraftMiG29AYU))]
    [InlineData(typeof(AircraftMiG29ALSK))]
    [InlineData(typeof(AircraftMiG25PLY))]
    [InlineData(typeof(AircraftMiG25PDSIQ))]
    [InlineData(typeof(AircraftMiG25PDSLY))]
    public void ExportFormIsDrawnWithItsOwnModel(Type form)
    {
        AircraftDefinition f = Build(form);
        // Comparing with the form's own key catches a key renamed without its model. The two
        // Libyan and Iraqi forms of AircraftMiG25PD82 thus have different model keys despite their
        // common parent, so the parent comparison has to accept a changed ModelKey.
        Assert.Equal(f.Key, f.ModelKey);
    }
}
