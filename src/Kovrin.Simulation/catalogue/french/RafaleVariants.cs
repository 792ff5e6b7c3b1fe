using Kovrin.Math;

namespace Kovrin;

/// <summary>"RafaleC_08": the "'F3' standard", an upgrade of the "RafaleC".</summary>
public class AircraftRafaleC08 : AircraftRafaleC
{
    public AircraftRafaleC08()
    {
        Key = "RafaleC_08";
        YearInService = 2008;
        YearOutOfService = 2013;
        IsUpgraded = true;
        BaseKey = "RafaleC";
        ModelKey = "RafaleC";
        RafaleCurves.FitF3(this);
        RecomputeDerived();
    }
}

/// <summary>"RafaleC_13": the "RBE2-AA" radar, an upgrade of the "RafaleC_08".</summary>
public class AircraftRafaleC13 : AircraftRafaleC08
{
    public AircraftRafaleC13()
    {
        Key = "RafaleC_13";
        YearInService = 2013;
        YearOutOfService = 2018;
        IsUpgraded = true;
        BaseKey = "RafaleC_08";
        RafaleCurves.FitRbe2Aa(this);
        RecomputeDerived();
    }
}

/// <summary>"RafaleC_18": the "'F3R' standard" with "Meteor", an upgrade of the "RafaleC_13".</summary>
public class AircraftRafaleC18 : AircraftRafaleC13
{
    public AircraftRafaleC18()
    {
        Key = "RafaleC_18";
        YearInService = 2018;
        YearOutOfService = 2050;
        IsUpgraded = true;
        BaseKey = "RafaleC_13";
        RafaleCurves.FitF3R(this);
        RecomputeDerived();
    }
}

/// <summary>
/// "RafaleM_06": the naval Rafale brought to the "'F2' standard", with "MICA-IR" and the air force
/// stations, an upgrade of the "RafaleM".
/// </summary>
public class AircraftRafaleM06 : AircraftRafaleM
{
    public AircraftRafaleM06()
    {
        Key = "RafaleM_06";
        YearInService = 2006;
        YearOutOfService = 2012;
        IsUpgraded = true;
        BaseKey = "RafaleM";
        UpgradeName = "'F2' standard";
        MissileTypes![0] = "MICA-IR";
        HardpointPositions![0] = new Vector3D(-4.359, -2.192, -0.665);
        HardpointPositions[1] = new Vector3D(4.359, -2.192, -0.665);
        HardpointPositions[2] = new Vector3D(-5.52, -3.087, -0.308);
        HardpointPositions[3] = new Vector3D(5.52, -3.087, -0.308);
        ArmamentRatingBonus = -1;
        RecomputeDerived();
    }
}

/// <summary>"RafaleM_08": the "'F3' standard", an upgrade of the "RafaleM_06".</summary>
public class AircraftRafaleM08 : AircraftRafaleM06
{
    public AircraftRafaleM08()
    {
        Key = "RafaleM_08";
        YearInService = 2008;
        YearOutOfService = 2013;
        IsUpgraded = true;
        BaseKey = "RafaleM_06";
        ModelKey = "RafaleM_06";
        RafaleCurves.FitF3(this);
        RecomputeDerived();
    }
}

/// <summary>"RafaleM_13": the "RBE2-AA" radar, an upgrade of the "RafaleM_08".</summary>
public class AircraftRafaleM13 : AircraftRafaleM08
{
    public AircraftRafaleM13()
    {
        Key = "RafaleM_13";
        YearInService = 2013;
        YearOutOfService = 2018;
        IsUpgraded = true;
        BaseKey = "RafaleM_08";
        RafaleCurves.FitRbe2Aa(this);
        RecomputeDerived();
    }
}

/// <summary>"RafaleM_20": the "'F3R' standard" with "Meteor", an upgrade of the "RafaleM_13".</summary>
public class AircraftRafaleM20 : AircraftRafaleM13
{
    public AircraftRafaleM20()
    {
        Key = "RafaleM_20";
        YearInService = 2020;
        YearOutOfService = 2050;
        IsUpgraded = true;
        BaseKey = "RafaleM_13";
        RafaleCurves.FitF3R(this);
        RecomputeDerived();
    }
}
