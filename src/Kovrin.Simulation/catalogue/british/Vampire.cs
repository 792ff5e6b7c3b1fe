namespace Kovrin;

/// <summary>"Vampire5": the RAF's single-engined twin-boom fighter-bomber, owned from a career's start.</summary>
public class AircraftVampire5 : AircraftDefinition
{
    public AircraftVampire5()
    {
        Key = "Vampire5";
        DisplayName = "Vampire FB.5";
        Nation = AirForce.RAF;
        YearInService = 1948;
        YearOutOfService = 1953;
        Prevalence = 3;
        AirframeFamily = "Vampire";

        VampireCurves.Airframe(this);
        SizeFactor = 1.0;
        EmptyMass = 3290.0;
        InertiaPitch = 10432.6;
        InertiaRoll = 14459.5;
        InertiaYaw = 24415.1;
        MaxIndicatedSpeed = 234.07;
        MaxMach = 0.78;
        MaxMachDry = 0.78;
        ZeroAlphaLift = -0.008;
        PitchDamping = -11.8942;
        YawDamping = -0.3576;
        MaxDryThrust = 13789.5;
        InfoValue = 120.0;

        VampireCurves.LoadTables(this, VampireCurves.DragRise, VampireCurves.RollMach, dryThrustLength: 10);
        DerivePerformance();
    }
}

/// <summary>"Vampire9": the tropicalised FB.9 with the uprated engine.</summary>
public class AircraftVampire9 : AircraftDefinition
{
    public AircraftVampire9()
    {
        Key = "Vampire9";
        DisplayName = "Vampire FB.9";
        Nation = AirForce.RAF;
        YearInService = 1952;
        YearOutOfService = 1954;
        Prevalence = 2;
        AirframeFamily = "Vampire";

        VampireCurves.FB9(this);
        SizeFactor = 1.1;

        VampireCurves.LoadTables(this, VampireCurves.DragRise, VampireCurves.RollMach, dryThrustLength: 10);
        DerivePerformance();
    }
}

/// <summary>"Vampire30": the Australian-built F.30. Part of the data, built by no registry group.</summary>
public class AircraftVampire30 : AircraftDefinition
{
    public AircraftVampire30()
    {
        Key = "Vampire30";
        DisplayName = "Vampire F.30";
        Nation = AirForce.AUSTRALIA;
        YearInService = 1949;
        YearOutOfService = 1956;
        Prevalence = 1;
        AirframeFamily = "Vampire";
        UpgradeName = "";

        VampireCurves.FB9(this);
        SizeFactor = 0.9;

        VampireCurves.LoadTables(this, VampireCurves.DragRise, VampireCurves.RollMach, dryThrustLength: 10);
        DerivePerformance();
    }
}

/// <summary>"Vampire31": the Australian-built FB.31. Part of the data, built by no registry group.</summary>
public class AircraftVampire31 : AircraftDefinition
{
    public AircraftVampire31()
    {
        Key = "Vampire31";
        DisplayName = "Vampire FB.31";
        Nation = AirForce.AUSTRALIA;
        YearInService = 1952;
        YearOutOfService = 1961;
        Prevalence = 1;
        AirframeFamily = "Vampire";

        VampireCurves.FB9(this);
        SizeFactor = 0.9;

        VampireCurves.LoadTables(this, VampireCurves.DragRise, VampireCurves.RollMach, dryThrustLength: 10);
        DerivePerformance();
    }
}

/// <summary>"Mistral": the French-built Vampire with the larger engine.</summary>
public class AircraftMistral : AircraftDefinition
{
    public AircraftMistral()
    {
        Key = "Mistral";
        DisplayName = "Mistral";
        Nation = AirForce.FRANCE;
        YearInService = 1951;
        YearOutOfService = 1954;
        Prevalence = 1;
        AirframeFamily = "Vampire";
        UpgradeName = "SE 532";

        VampireCurves.Mistral(this);
        SizeFactor = 0.9;
        MaxDryThrust = 22197.0;

        VampireCurves.LoadTables(this, VampireCurves.MistralDragRise(2.578), VampireCurves.MistralRollMach, dryThrustLength: 11);
        DerivePerformance();
    }
}

/// <summary>
/// "Mistral_52": the uprated Mistral, a root of its own that names the "Mistral" as its base and
/// shows its model.
/// </summary>
public class AircraftMistral52 : AircraftDefinition
{
    public AircraftMistral52()
    {
        Key = "Mistral_52";
        DisplayName = "Mistral";
        Nation = AirForce.FRANCE;
        YearInService = 1952;
        YearOutOfService = 1954;
        Prevalence = 1;
        ModelKey = "Mistral";
        IsUpgraded = true;
        BaseKey = "Mistral";
        AirframeFamily = "Vampire";
        UpgradeName = "SE 535";

        VampireCurves.Mistral(this);
        SizeFactor = 1.0;
        MaxDryThrust = 22261.1;

        VampireCurves.LoadTables(this, VampireCurves.MistralDragRise(2.586), VampireCurves.MistralRollMach, dryThrustLength: 11);
        DerivePerformance();
    }
}

/// <summary>"Vampire5_FR": the "Vampire5" in French service, the aircraft the French career starts with.</summary>
public class AircraftVampire5FR : AircraftVampire5
{
    public AircraftVampire5FR()
    {
        Key = "Vampire5_FR";
        Nation = AirForce.FRANCE;
        YearInService = 1949;
        YearOutOfService = 1956;
        Prevalence = 1;
    }
}

/// <summary>"Vampire52_EG": the export FB.52 in Egyptian service.</summary>
public class AircraftVampire52EG : AircraftVampire5
{
    public AircraftVampire52EG()
    {
        Key = "Vampire52_EG";
        DisplayName = "Vampire FB.52";
        Nation = AirForce.EGYPT_OLD;
        YearInService = 1949;
        YearOutOfService = 1956;
        Prevalence = 2;
    }
}
