/*
 * Holds the expected aircraft catalogue as plain data for tests to compare the running registry
 * with. Each entry joins a builder's name, the air arms its aircraft may carry and its keys, and
 * both the order of the entries and the order of the keys inside them carry meaning.
 * RegistryOrderTests flattens the entries into one list, so a key's place is the summed length of
 * the groups before it plus its index in its own group: the first group has 102 keys, so "F2H1",
 * which opens the second, lands at 102. That place then decides whether a registered key comes too
 * late and which air arms it may have.
 */
namespace Kovrin.Tests.Catalogue;

/// <summary>The registry's full content: every key of every operator group, in registry order.</summary>
internal static class RegisteredKeys
{
    /// <summary>
    /// AirArms is a set of permitted values: an aircraft passes when its Nation is any of them, so
    /// their order is free, while the order of Keys is the expected order of registration. Keys
    /// must not be empty, because the start of a group is looked up through Keys[0]. Builder serves
    /// as text in the test messages, and missing keys are grouped by it, so two entries with the
    /// same Builder would be reported as one. Record equality compares the two arrays by reference,
    /// so separately built groups with the same contents are unequal.
    /// </summary>
    public sealed record Group(string Builder, AirForce[] AirArms, string[] Keys);

    /// <summary>
    /// A key may appear once across all groups, ignoring case: the order test maps keys to places,
    /// and a repeat would overwrite the earlier place and with it the group. Adding, removing or
    /// moving a key shifts those behind it, so the totals and sample positions asserted in
    /// RegistryOrderTests must change too. One more key in the British group, for instance, moves
    /// "J-2" from 469 to 470 and the total from 612 to 613, but leaves "F2H1" at 102. Since
    /// readonly guards the reference and not the elements, users of this shared array must not
    /// write to it.
    /// </summary>
    public static readonly Group[] Groups =
    [
        new("AddUsafAircraft", [AirForce.USAF],
        [
            "F-84D", "F-84E", "F-86A", "F-84E_50", "F-86A_50", "F-84D_51", "F-84E_51", "F-84G", "F-86E",
            "F-86F", "F-84F_0", "F-86F_53", "F-84F", "F-86H", "F-100A", "F-84F_55", "F-86H_55", "F-100C",
            "F-86F_56", "F-100D", "F-86F_58", "F-104A", "F-104C", "F-105B", "F-105B_60", "F-104C_61",
            "F-105D", "F-4C_0", "F-100D_64", "F-5A", "F-4C_65", "F-5C", "F-104C_66", "F-105D_66", "F-4D",
            "F-104C_67", "F-105D_67", "F-4C_67", "F-4D_67", "F-4E", "F-5C_67", "F-100D_68", "A-7D_aa",
            "F-105D_70", "F-4D_70", "F-4E_70", "A-7D_72_aa", "F-105D_72", "F-4D_72", "F-4E_72", "F-5C_72",
            "A-7D_75_aa", "F-4D_75", "F-4E_75", "F-5E", "A-10A_aa", "F-4D_76", "F-4E_76", "F-15A",
            "A-7D_78_aa", "A-10A_78_aa", "F-4D_78", "F-4E_78", "F-15A_78", "F-16A", "F-15C", "F-16A_82_0",
            "A-10A_83_aa", "F-15A_83", "F-15C_83", "F-16A_83", "F-16C_0", "F-15C_85", "F-16C_87", "F-15E",
            "F-16A_ADF", "F-16C_89", "F-15C_91", "F-15E_91", "F-16A_ADF_92", "F-16C_92", "F-16C_93",
            "F-15C_94", "F-15E_94", "F-16A_ADF_94", "F-16C_94", "F-15C_99", "F-15E_99", "F-16C_99",
            "F-15C_03", "F-15E_03", "F-16C_03", "F-22A", "A-10C_aa", "F-15C_10", "F-15E_11", "F-15C_16",
            "F-15E_16", "F-16C_16", "F-22A_16", "F-35A", "F-35A_20"
        ]),
        new("AddUsnAircraft", [AirForce.USN],
        [
            "F2H1", "F9F2", "F2H2", "F9F5", "F2H3", "F9F6", "F2H4", "F9F6_53", "F9F8", "FJ3", "A-4A_aa",
            "F2H3_56", "F2H4_56", "F9F8_56", "FJ3M", "A-4B_aa", "F-8A", "F11F1", "F-8B", "F-8C", "A-4C_aa",
            "F-4B", "F-8D", "A-4E_aa", "F-8E", "A-6A_aa", "A-4B_65_aa", "A-4C_65_aa", "A-4E_65_aa",
            "F-4B_65", "F-4J_0", "F-8C_66", "F-8D_66", "F-8E_66", "A-4E_67_aa", "A-4F_aa", "A-7A_aa",
            "F-4B_67", "F-8H", "A-7B_aa", "F-4B_68", "F-4J_68", "F-8J", "A-7C_aa", "F-8H_69", "F-8J_69",
            "A-7E_aa", "F-4B_70", "F-4J_70", "A-7B_71_aa", "A-7C_71_aa", "A-6E_aa", "F-4B_72", "F-4J_72",
            "F-4N", "A-4F_74_aa", "A-7E_74_aa", "F-4J_74", "F-14A_0", "F-5E_USN", "F-4J_76", "F-4N_76",
            "F-14A_76", "F-14A_77_0", "F-4J_78", "F-4N_78", "F-14A_78", "A-6E_79_aa", "F-4S", "F-4S_83",
            "F-14A_83", "F-18A", "F-21A", "F-14A_86", "F-18A_87", "F-18C", "F-14B", "F-14D", "F-18C_92",
            "F-18C_94", "F-18C_99", "F-18E", "F-18F", "F-18C_03", "F-18E_03", "F-18F_03", "F-18E_05",
            "F-18F_05", "F-18C_06", "F-18E_07", "F-18F_07", "F-18C_15", "F-18E_15", "F-18F_15", "F-35C",
            "F-35C_20"
        ]),
        new("AddUsmcAircraft", [AirForce.USMC],
        [
            "F9F2_MC", "F2H2_MC", "F9F5_MC", "F2H4_MC", "FJ2", "FJ3_MC", "F2H4_56_MC", "FJ3M_MC",
            "A-4A_aa_MC", "F9F8_56_MC", "F-8A_MC", "A-4B_aa_MC", "F-8B_MC", "F-8C_MC", "A-4C_aa_MC",
            "F-8D_MC", "A-4E_aa_MC", "F-4B_MC", "F-8E_MC", "A-6A_aa_MC", "A-4B_65_aa_MC", "A-4C_65_aa_MC",
            "A-4E_65_aa_MC", "F-4B_65_MC", "F-8C_66_MC", "F-8D_66_MC", "F-8E_66_MC", "A-4E_67_aa_MC",
            "A-4F_aa_MC", "F-4B_67_MC", "F-4J_MC", "F-4B_68_MC", "F-4J_68_MC", "F-4B_70_MC", "F-4J_70_MC",
            "A-4M_aa", "AV-8A", "A-6E_aa_MC", "AV-8A_72", "F-4B_72_MC", "F-4J_72_MC", "F-4N_MC",
            "A-4F_74_aa_MC", "A-4M_74_aa", "F-4J_74_MC", "F-4J_76_MC", "F-4N_76_MC", "A-4M_78_aa",
            "AV-8A_78", "F-4J_78_MC", "F-4N_78_MC", "F-4S_78_MC", "A-6E_79_aa_MC", "F-4S_MC", "AV-8C",
            "F-4S_83_MC", "F-18A_MC", "AV-8B", "F-18A_87_MC", "F-18C_MC", "F-18D_MC", "F-18C_92_MC",
            "F-18D_92_MC", "AV-8Bp_0", "F-18C_94_MC", "F-18D_94_MC", "F-18C_99_MC", "F-18D_99_MC",
            "F-18Ap_MC", "AV-8Bp_03", "F-18C_03_MC", "F-18D_03_MC", "F-18C_06_MC", "F-18D_06_MC",
            "AV-8Bp_11", "F-18C_15_MC", "F-18D_15_MC", "F-35B", "AV-8Bp_16", "F-35B_16", "F-35C_MC",
            "F-35B_20", "F-35C_20_MC"
        ]),
        new("AddBritishAircraft", [AirForce.RAF],
        [
            "Vampire5", "Meteor8", "Vampire9", "Venom1", "Sabre4_RAF", "Hunter1", "Hunter2",
            "Sabre4_54_RAF", "Hunter4", "Hunter5", "Venom4", "Hunter6", "Hunter9", "Lightning1",
            "Lightning1A", "Lightning2", "Lightning3", "Lightning6", "Lightning2A", "Harrier1", "F-4M",
            "Harrier1A", "Harrier3", "Jaguar1", "F-4M_75", "Jaguar1_78", "F-4M_79", "F-4M_80",
            "Harrier3_82", "F-4M_82", "Jaguar1A", "Tornado2", "Tornado3", "Jaguar1A_90", "Tornado3_90",
            "Jaguar3", "Tornado3_98", "Jaguar3A", "Tornado3_03", "Typhoon2", "Typhoon4", "Typhoon4_16",
            "F-35B_RAF", "F-35B_RAF_20"
        ]),
        new("AddFrenchAircraft", [AirForce.FRANCE, AirForce.FRENCHNAVY],
        [
            "Vampire5_FR", "F-84E_51_FR", "Mistral", "F-84G_FR", "Mistral_52", "Ouragan", "Ouragan_53",
            "MystereIIC", "F-84F_55_FR", "MystereIVA_55", "MystereIVA", "SuperMystereB2", "F-100D_FR",
            "VautourIIA_aa", "SuperMystereB2_60", "Mirage3C", "Mirage3E", "Mirage5F", "JaguarA",
            "MirageF1C_0", "Mirage3C_75", "Mirage3E_75", "Mirage5F_75", "MirageF1C_75", "MirageF1C_76",
            "MirageF1C_77", "MirageF1C_200", "JaguarA_78", "MirageF1C_78", "MirageF1C_200_78",
            "MirageF1C_79", "MirageF1C_200_79", "Mirage2000C", "MirageF1C_200_86", "Mirage2000C_86",
            "Mirage2000C_87", "JaguarA_91", "MirageF1C_200_91", "MirageF1CT", "Mirage2000_5F", "RafaleM",
            "RafaleC", "RafaleM_06", "RafaleC_08", "RafaleM_08", "RafaleC_13", "RafaleM_13", "RafaleC_18",
            "RafaleM_20"
        ]),
        new("AddSovietAircraft", [AirForce.SOVIET, AirForce.SOVIET_PVO, AirForce.SOVIET_NAVY, AirForce.RUSSIA, AirForce.RUSSIAN_NAVY],
        [
            "La15", "MiG-15", "Yak23", "MiG-15bis", "MiG-15_51", "MiG-15bis_51", "Yak23_51", "MiG-17",
            "MiG-17P", "MiG-17F", "MiG-17PF", "MiG-19", "MiG-19P", "MiG-19S", "MiG-17PFU", "MiG-19P_57",
            "MiG-19PM", "MiG-21F_B", "Su-7", "Su-9", "MiG-19P_60", "MiG-21F", "Su-7B", "MiG-21PF", "Su-7BM",
            "MiG-21PFM", "Su-11", "MiG-21S", "Su-7BKL", "Su-9_67", "MiG-21SM_0", "Su-7BKL_69",
            "MiG-21bisL_0", "MiG-21bis_0", "MiG-25P", "MiG-21S_73", "MiG-21SM_73", "MiG-23M",
            "MiG-21bisL_74", "MiG-21bis_74", "MiG-23M_74", "MiG-23BN_aa", "MiG-27_aa", "Yak36M", "MiG-23ML",
            "Yak38", "MiG-23P", "MiG-23MLA", "MiG-25PD", "MiG-31", "Su-25_aa", "MiG-21bisL_82",
            "MiG-21bis_82", "MiG-23MLD_0", "MiG-23P_82", "MiG-25PD_82", "MiG-31_82", "MiG-29A_0",
            "MiG-23MLD", "MiG-29A", "Su-27", "Yak38M", "MiG-29C", "Su-25_86_aa", "Su-25_89_aa", "MiG-31B",
            "MiG-29S", "Su-27K", "Su-30", "MiG-29A_97", "MiG-29C_97", "MiG-29S_97", "Su-27_97", "Su-33",
            "Su-27SM", "Su-27SM_06", "Su-47", "MiG-29SMT", "MiG-29S_10", "MiG-29SMT_10", "Su-27SM_10",
            "Su-27SM3", "Su-30M2", "MiG-29SMT_12", "MiG-31BM", "Su-27SM_12", "Su-27SM3_12", "Su-30M2_12",
            "Su-30SM", "MiG-31BM_14", "Su-35", "MiG-29K", "T-50", "MiG-35", "T-50_20"
        ]),
        new("AddChineseAircraft", [AirForce.CHINA],
        [
            "J-2", "J-2bis", "J-4", "J-5", "J-6A", "J-5A", "J-6", "J-7", "J-7_67", "J-6C", "J-6III",
            "J-7_70", "J-7I", "Q-5", "J-6III_73", "J-6A_75", "J-6C_75", "J-6B", "J-6IV", "J-6B_80", "J-8",
            "J-6C_81", "J-6III_81", "J-6IV_81", "J-7I_81", "J-8_81", "Q-5I", "J-7II", "Q-5II", "Q-5III",
            "J-8I", "J-7II_86", "J-7IIM", "J-8_86", "J-8I_86", "J-7IIM_88", "J-7IIH", "J-8II", "J-7C",
            "Su-27SK", "J-7IIM_93", "J-7IIH_93", "J-8II_93", "J-7D", "J-7E", "J-8II_96", "Q-5D", "J-8IE",
            "J-11", "J-7C_99", "J-8I_99", "J-8IE_99", "J-11_00", "J-11A", "Su-27SK_00", "Su-30MKK",
            "J-7IIM_02", "J-7IIH_02", "J-7C_02", "J-7D_02", "J-7E_02", "J-8IE_02", "J-8II_02", "J-8H",
            "J-8F", "J-7G", "J-10", "JH-7A_PLAAF", "J-8F_05", "J-10A", "J-11B", "J-10A_08", "J-11B_08",
            "J-11B_09", "J-16", "J-10B", "JH-7B_PLAAF", "J-16_16", "Su-35SK", "J-10C", "J-11D", "J-20",
            "J-20_20"
        ]),
        new("AddItalianAircraft", [AirForce.ITALY],
        [
            "F-104S", "F-104S_ASA", "Tornado3_AMI", "F-16A_ADF_AMI"
        ]),
        new("AddBelgianAircraft", [AirForce.BELGIUM],
        [
            "Mirage5BA", "Mirage5BA_80", "F-16AM_BAF"
        ]),
        new("AddCanadianAircraft", [AirForce.CANADA, AirForce.CANADA_OLD],
        [
            "CF-104", "CF-5A", "CF-104_72", "CF-104_76", "CF-18A", "CF-18A_03"
        ]),
        new("AddDutchAircraft", [AirForce.NETHERLANDS],
        [
            "Hunter6_60", "NF-5A", "NF-5A_78", "F-16AM_RNLAF"
        ]),
        new("AddGermanAircraft", [AirForce.WGERMANY, AirForce.GERMANY],
        [
            "F-104G", "F-4F", "F-4F_80", "F-4F_ICE", "MiG-29G"
        ]),
        new("AddEastGermanAircraft", [AirForce.EGERMANY],
        [
            "MiG-21M", "MiG-21MF", "MiG-23MF", "MiG-23MF_82", "MiG-23ML_LSK", "MiG-29A_LSK"
        ]),
        new("AddExportAircraft", [AirForce.NKOREA, AirForce.EGYPT_OLD, AirForce.TAIWAN, AirForce.NVIETNAM, AirForce.LIBYA, AirForce.IRAQ, AirForce.YUGOSLAVIA],
        [
            "MiG-15_NK", "MiG-15_51_NK", "MiG-15bis_NK", "Vampire52_EG", "Meteor8_EG", "MiG-15bis_EG",
            "F-84G_TW", "F-86F_56_TW", "F-86F_58_TW", "MiG-17_NV", "MiG-17F_NV", "MiG-21F_NV",
            "MiG-21PF_NV", "MiG-21PFM_NV", "J-6_NV", "MiG-21MF_NV", "Mirage5D", "Mirage5DE", "MiG-23MS_LY",
            "MiG-25P_LY", "MirageF1ED", "MiG-23ML_LY", "MiG-25PDS_LY", "MiG-21MF_IQ", "MirageF1EQ",
            "MiG-21bis_IQ", "MiG-23ML_IQ", "MiG-25PDS_IQ", "MiG-29A_0_IQ", "MiG-21MF_YU", "MiG-21bis_82_YU",
            "MiG-29A_YU"
        ]),
    ];
}
