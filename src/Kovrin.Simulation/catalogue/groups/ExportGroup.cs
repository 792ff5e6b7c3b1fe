namespace Kovrin;

public static partial class AircraftRegistry
{
    /// <summary>
    /// Entries of export users, registry indices 580 to 611, in registry order.
    /// A line stays commented out until its catalogue class exists; the order never changes.
    /// </summary>
    private static void AddExportAircraft()
    {
        Append(new AircraftMiG15NK());      // "MiG-15_NK"
        Append(new AircraftMiG1551NK());    // "MiG-15_51_NK"
        Append(new AircraftMiG15bisNK());   // "MiG-15bis_NK"
        Append(new AircraftVampire52EG());  // "Vampire52_EG"
        Append(new AircraftMeteor8EG());    // "Meteor8_EG"
        Append(new AircraftMiG15bisEG());   // "MiG-15bis_EG"
        Append(new AircraftF84GTW());       // "F-84G_TW"
        Append(new AircraftF86F56TW());        // "F-86F_56_TW"
        Append(new AircraftF86F58TW());        // "F-86F_58_TW"
        Append(new AircraftMiG17NV());      // "MiG-17_NV"
        Append(new AircraftMiG17FNV());     // "MiG-17F_NV"
        Append(new AircraftMiG21FNV());     // "MiG-21F_NV"
        Append(new AircraftMiG21PFNV());    // "MiG-21PF_NV"
        Append(new AircraftMiG21PFMNV());   // "MiG-21PFM_NV"
        Append(new AircraftJ6NV());         // "J-6_NV"
        Append(new AircraftMiG21MFNV());    // "MiG-21MF_NV"
        Append(new AircraftMirage5D());     // "Mirage5D"
        Append(new AircraftMirage5DE());    // "Mirage5DE"
        Append(new AircraftMiG23MSLY());    // "MiG-23MS_LY"
        Append(new AircraftMiG25PLY());     // "MiG-25P_LY"
        Append(new AircraftMirageF1ED());   // "MirageF1ED"
        Append(new AircraftMiG23MLLY());    // "MiG-23ML_LY"
        Append(new AircraftMiG25PDSLY());   // "MiG-25PDS_LY"
        Append(new AircraftMiG21MFIQ());    // "MiG-21MF_IQ"
        Append(new AircraftMirageF1EQ());   // "MirageF1EQ"
        Append(new AircraftMiG21bisIQ());   // "MiG-21bis_IQ"
        Append(new AircraftMiG23MLIQ());    // "MiG-23ML_IQ"
        Append(new AircraftMiG25PDSIQ());   // "MiG-25PDS_IQ"
        Append(new AircraftMiG29A0IQ());    // "MiG-29A_0_IQ"
        Append(new AircraftMiG21MFYU());    // "MiG-21MF_YU"
        Append(new AircraftMiG21bis82YU()); // "MiG-21bis_82_YU"
        Append(new AircraftMiG29AYU());     // "MiG-29A_YU"
    }
}
