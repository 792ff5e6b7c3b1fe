namespace Kovrin;

/// <summary>"F-14A_0": the listed "F-14A", with the long-range missile on the fuselage stations.</summary>
public class AircraftF14A0 : AircraftF14A
{
    public AircraftF14A0()
    {
        Key = "F-14A_0";
        YearInService = 1974;
        YearOutOfService = 1976;
        F14Curves.FitLongRangeLoadout(this, "AIM-7E-4");
        RecomputeDerived();
    }
}

/// <summary>"F-14A_76": the "F-14A_0" with the later Sparrow, an upgrade of it.</summary>
public class AircraftF14A76 : AircraftF14A0
{
    public AircraftF14A76()
    {
        Key = "F-14A_76";
        ModelKey = "F-14A_0";
        YearInService = 1976;
        YearOutOfService = 1977;
        IsUpgraded = true;
        RatesFromBase = false;
        BaseKey = "F-14A_0";
        SizeFactor = 0.9;
        MissileTypes![1] = "AIM-7F";
        RecomputeDerived();
    }
}

/// <summary>"F-14A_77_0": the listed "F-14A_77", with the long-range missile.</summary>
public class AircraftF14A770 : AircraftF14A77
{
    public AircraftF14A770()
    {
        Key = "F-14A_77_0";
        YearInService = 1977;
        YearOutOfService = 1978;
        F14Curves.FitLongRangeLoadout(this, "AIM-7F");
        ArmamentRatingBonus = 0;
        RecomputeDerived();
    }
}

/// <summary>"F-14A_78": the "F-14A_77_0" with the all-aspect Sidewinder, rated against it.</summary>
public class AircraftF14A78 : AircraftF14A770
{
    public AircraftF14A78()
    {
        Key = "F-14A_78";
        ModelKey = "F-14A_78";
        YearInService = 1978;
        YearOutOfService = 1982;
        RatesFromBase = true;
        BaseKey = "F-14A_77_0";
        MissileTypes![0] = "AIM-9L";
        RecomputeDerived();
    }
}

/// <summary>"F-14A_83": built on the "F-14A_77_0", so it keeps the first long-range missile, but an upgrade of "F-14A_78".</summary>
public class AircraftF14A83 : AircraftF14A770
{
    public AircraftF14A83()
    {
        Key = "F-14A_83";
        ModelKey = "F-14A_83";
        YearInService = 1983;
        YearOutOfService = 1986;
        RatesFromBase = false;
        BaseKey = "F-14A_78";
        SizeFactor = 1.1;
        MissileTypes![0] = "AIM-9M";
        MissileTypes[1] = "AIM-7M";
        ArmamentRatingBonus = 1;
        RatingLevelBonus = 0;
        RecomputeDerived();
    }
}

/// <summary>"F-14A_86": the "F-14A_83" with the improved long-range missile, rated against it.</summary>
public class AircraftF14A86 : AircraftF14A83
{
    public AircraftF14A86()
    {
        Key = "F-14A_86";
        ModelKey = "F-14A_86";
        YearInService = 1986;
        YearOutOfService = 1989;
        RatesFromBase = true;
        BaseKey = "F-14A_83";
        MissileTypes![2] = "AIM-54C";
        RecomputeDerived();
    }
}
