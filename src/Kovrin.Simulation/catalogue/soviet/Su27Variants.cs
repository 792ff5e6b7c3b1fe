namespace Kovrin;

/// <summary>"Su-27SK": the export "Su-27" of the Chinese air force, with "AA-10A" and the export radar.</summary>
public class AircraftSu27SK : AircraftSu27
{
    public AircraftSu27SK()
    {
        Key = "Su-27SK";
        DisplayName = "Su-27SK 'Flanker-B'";
        PrototypeYear = 1991;
        Nation = AirForce.CHINA;
        YearInService = 1992;
        YearOutOfService = 2000;
        Prevalence = 2;
        MissileTypes![1] = "AA-10A";
        Su27Curves.ShiftInnerStations(HardpointPositions!, 0.015);
        Su27Curves.FitExportRadar(this);
        AttackSensorQuality = 40.0;
        RatingLevelBonus = -3;
        RecomputeDerived();
    }
}

/// <summary>"Su-27SK_00": the "Su-27SK" with "AA-10C"; an upgrade of it.</summary>
public class AircraftSu27SK00 : AircraftSu27SK
{
    public AircraftSu27SK00()
    {
        Key = "Su-27SK_00";
        YearInService = 2000;
        YearOutOfService = 2012;
        IsUpgraded = true;
        BaseKey = "Su-27SK";
        ModelKey = "Su-27SK";
        MissileTypes![1] = "AA-10C";
        Su27Curves.ShiftInnerStations(HardpointPositions!, -0.015);
        RatesFromBase = true;
        RecomputeDerived();
    }
}

/// <summary>"J-11": the Chinese-built "Su-27" on its own model, a smaller size value and the export radar.</summary>
public class AircraftJ11 : AircraftSu27
{
    public AircraftJ11()
    {
        Key = "J-11";
        DisplayName = "J-11 'Flanker-B'";
        Nation = AirForce.CHINA;
        YearInService = 1998;
        YearOutOfService = 2000;
        Prevalence = 2;
        SizeFactor = 0.9;
        ModelKey = "J-11";
        MissileTypes![1] = "AA-10A";
        Su27Curves.ShiftInnerStations(HardpointPositions!, 0.015);
        Su27Curves.FitExportRadar(this);
        AttackSensorQuality = 40.0;
        RatingLevelBonus = -4;
        RecomputeDerived();
    }
}

/// <summary>"J-11_00": the "J-11" with "AA-10C"; an upgrade of it.</summary>
public class AircraftJ1100 : AircraftJ11
{
    public AircraftJ1100()
    {
        Key = "J-11_00";
        YearInService = 2000;
        YearOutOfService = 2015;
        IsUpgraded = true;
        BaseKey = "J-11";
        ModelKey = "J-11";
        MissileTypes![1] = "AA-10C";
        Su27Curves.ShiftInnerStations(HardpointPositions!, -0.015);
        RatesFromBase = true;
        RecomputeDerived();
    }
}

/// <summary>"J-11A": the Chinese "Su-27" on the "J-11" model with the root's missiles and stations.</summary>
public class AircraftJ11A : AircraftSu27
{
    public AircraftJ11A()
    {
        Key = "J-11A";
        DisplayName = "J-11A 'Flanker-B'";
        Nation = AirForce.CHINA;
        YearInService = 2000;
        YearOutOfService = 2015;
        Prevalence = 2;
        ModelKey = "J-11";
        Su27Curves.FitExportRadar(this);
        AttackSensorQuality = 50.0;
        RatingLevelBonus = -4;
        RecomputeDerived();
    }
}

/// <summary>"Su-27_97": the "Su-27" of the Russian air force with "AA-11B"; an upgrade, rated on its own.</summary>
public class AircraftSu2797 : AircraftSu27
{
    public AircraftSu2797()
    {
        Key = "Su-27_97";
        Nation = AirForce.RUSSIA;
        YearInService = 1997;
        YearOutOfService = 2015;
        IsUpgraded = true;
        BaseKey = "Su-27";
        ModelKey = "Su-27";
        MissileTypes![0] = "AA-11B";
        AttackSensorQuality = 60.0;
        RatesFromBase = false;
        RecomputeDerived();
    }
}

/// <summary>
/// "Su-27SM": the Russian modernisation with "AA-12", the new radar and new positions of stations
/// 5 to 10. Its three upgrades derive from it, each from its values, and chain only by their base keys.
/// </summary>
public class AircraftSu27SM : AircraftSu27
{
    public AircraftSu27SM()
    {
        Key = "Su-27SM";
        DisplayName = "Su-27SM 'Flanker-B'";
        Nation = AirForce.RUSSIA;
        YearInService = 2004;
        YearOutOfService = 2010;
        Prevalence = 3;
        MissileTypes![0] = "AA-11B";
        MissileTypes[1] = "AA-12";
        HardpointPositions![4] = new(-4.56, -2.211, -0.178);
        HardpointPositions[5] = new(4.56, -2.211, -0.178);
        HardpointPositions[6] = new(-1.098, -0.761, -1.1320000000000001);
        HardpointPositions[7] = new(1.098, -0.761, -1.1320000000000001);
        HardpointPositions[8] = new(0.0, -4.681, -0.25);
        HardpointPositions[9] = new(0.0, 0.513, -0.16699999999999998);
        RadarName = "N001V";
        RadarRange = 113600.0;
        RadarLevel = 2;
        AttackSensorQuality = 60.0;
        ArmamentRatingBonus = 1;
        RecomputeDerived();
    }
}

/// <summary>"Su-27SM_06": the "Su-27SM" with "AA-11C"; an upgrade of it.</summary>
public class AircraftSu27SM06 : AircraftSu27SM
{
    public AircraftSu27SM06()
    {
        Key = "Su-27SM_06";
        YearInService = 2006;
        YearOutOfService = 2010;
        IsUpgraded = true;
        BaseKey = "Su-27SM";
        ModelKey = "Su-27SM";
        MissileTypes![0] = "AA-11C";
        RatesFromBase = true;
        RecomputeDerived();
    }
}

/// <summary>"Su-27SM_10": the "Su-27SM" with "AA-11C" and "AA-12B"; an upgrade of "Su-27SM_06".</summary>
public class AircraftSu27SM10 : AircraftSu27SM
{
    public AircraftSu27SM10()
    {
        Key = "Su-27SM_10";
        YearInService = 2010;
        YearOutOfService = 2012;
        IsUpgraded = true;
        BaseKey = "Su-27SM_06";
        ModelKey = "Su-27SM";
        MissileTypes![0] = "AA-11C";
        MissileTypes[1] = "AA-12B";
        RatesFromBase = true;
        RecomputeDerived();
    }
}

/// <summary>"Su-27SM_12": the "Su-27SM" with "AA-11D" and "AA-12B"; an upgrade of "Su-27SM_10".</summary>
public class AircraftSu27SM12 : AircraftSu27SM
{
    public AircraftSu27SM12()
    {
        Key = "Su-27SM_12";
        YearInService = 2012;
        YearOutOfService = 2020;
        IsUpgraded = true;
        BaseKey = "Su-27SM_10";
        ModelKey = "Su-27SM";
        MissileTypes![0] = "AA-11D";
        MissileTypes[1] = "AA-12B";
        RatesFromBase = true;
        RecomputeDerived();
    }
}

/// <summary>"Su-27SM3_12": the "Su-27SM3" with "AA-11D"; an upgrade of it.</summary>
public class AircraftSu27SM312 : AircraftSu27SM3
{
    public AircraftSu27SM312()
    {
        Key = "Su-27SM3_12";
        YearInService = 2012;
        YearOutOfService = 2030;
        IsUpgraded = true;
        BaseKey = "Su-27SM3";
        ModelKey = "Su-27SM3";
        MissileTypes![0] = "AA-11D";
        RatesFromBase = true;
        RecomputeDerived();
    }
}
