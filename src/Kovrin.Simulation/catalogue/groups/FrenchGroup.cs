namespace Kovrin;

public static partial class AircraftRegistry
{
    /// <summary>
    /// Entries of the French air force and navy, registry indices 325 to 373, in registry order.
    /// A line stays commented out until its catalogue class exists; the order never changes.
    /// </summary>
    private static void AddFrenchAircraft()
    {
        Append(new AircraftVampire5FR());       // "Vampire5_FR"
        Append(new AircraftF84E51FR());         // "F-84E_51_FR"
        Append(new AircraftMistral());          // "Mistral"
        Append(new AircraftF84GFR());           // "F-84G_FR"
        Append(new AircraftMistral52());        // "Mistral_52"
        Append(new AircraftOuragan());          // "Ouragan"
        Append(new AircraftOuragan53());        // "Ouragan_53"
        Append(new AircraftMystereIIC());       // "MystereIIC"
        Append(new AircraftF84F55FR());         // "F-84F_55_FR"
        Append(new AircraftMystereIVA55());     // "MystereIVA_55"
        Append(new AircraftMystereIVA());       // "MystereIVA"
        Append(new AircraftSuperMystereB2());   // "SuperMystereB2"
        Append(new AircraftF100DFR());          // "F-100D_FR"
        Append(new AircraftVautourIIAAa());     // "VautourIIA_aa"
        Append(new AircraftSuperMystereB260()); // "SuperMystereB2_60"
        Append(new AircraftMirage3C());         // "Mirage3C"
        Append(new AircraftMirage3E());         // "Mirage3E"
        Append(new AircraftMirage5F());         // "Mirage5F"
        Append(new AircraftJaguarA());          // "JaguarA"
        Append(new AircraftMirageF1C0());       // "MirageF1C_0"
        Append(new AircraftMirage3C75());       // "Mirage3C_75"
        Append(new AircraftMirage3E75());       // "Mirage3E_75"
        Append(new AircraftMirage5F75());       // "Mirage5F_75"
        Append(new AircraftMirageF1C75());      // "MirageF1C_75"
        Append(new AircraftMirageF1C76());      // "MirageF1C_76"
        Append(new AircraftMirageF1C77());      // "MirageF1C_77"
        Append(new AircraftMirageF1C200());     // "MirageF1C_200"
        Append(new AircraftJaguarA78());        // "JaguarA_78"
        Append(new AircraftMirageF1C78());      // "MirageF1C_78"
        Append(new AircraftMirageF1C20078());   // "MirageF1C_200_78"
        Append(new AircraftMirageF1C79());      // "MirageF1C_79"
        Append(new AircraftMirageF1C20079());   // "MirageF1C_200_79"
        Append(new AircraftMirage2000C());      // "Mirage2000C"
        Append(new AircraftMirageF1C20086());   // "MirageF1C_200_86"
        Append(new AircraftMirage2000C86());    // "Mirage2000C_86"
        Append(new AircraftMirage2000C87());    // "Mirage2000C_87"
        Append(new AircraftJaguarA91());        // "JaguarA_91"
        Append(new AircraftMirageF1C20091());   // "MirageF1C_200_91"
        Append(new AircraftMirageF1CT());       // "MirageF1CT"
        Append(new AircraftMirage20005F());     // "Mirage2000_5F"
        Append(new AircraftRafaleM());          // "RafaleM"
        Append(new AircraftRafaleC());          // "RafaleC"
        Append(new AircraftRafaleM06());        // "RafaleM_06"
        Append(new AircraftRafaleC08());        // "RafaleC_08"
        Append(new AircraftRafaleM08());        // "RafaleM_08"
        Append(new AircraftRafaleC13());        // "RafaleC_13"
        Append(new AircraftRafaleM13());        // "RafaleM_13"
        Append(new AircraftRafaleC18());        // "RafaleC_18"
        Append(new AircraftRafaleM20());        // "RafaleM_20"
    }
}
