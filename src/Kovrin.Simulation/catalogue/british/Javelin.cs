namespace Kovrin;

/// <summary>"Javelin1": the first production mark. Part of the data, built by no registry group.</summary>
public class AircraftJavelin1 : AircraftDefinition
{
    public AircraftJavelin1()
    {
        Key = "Javelin1";
        DisplayName = "Javelin F(AW).1";
        Nation = AirForce.RAF;
        YearInService = 1956;
        YearOutOfService = 1961;
        Prevalence = 1;
        AirframeFamily = "Javelin";

        JavelinCurves.Fill(this, sizeFactor: 0.8, aiPitchRate: 1.0, radar: "AI.17", missiles: false);
        DerivePerformance();
    }
}

/// <summary>"Javelin2": the F(AW).1 with the American radar. Part of the data, built by no registry group.</summary>
public class AircraftJavelin2 : AircraftDefinition
{
    public AircraftJavelin2()
    {
        Key = "Javelin2";
        DisplayName = "Javelin F(AW).2";
        Nation = AirForce.RAF;
        YearInService = 1957;
        YearOutOfService = 1962;
        Prevalence = 1;
        AirframeFamily = "Javelin";

        JavelinCurves.Fill(this, sizeFactor: 0.9, aiPitchRate: 1.0, radar: "AI.22", missiles: false);
        DerivePerformance();
    }
}

/// <summary>"Javelin4": with the all-moving tailplane. Part of the data, built by no registry group.</summary>
public class AircraftJavelin4 : AircraftDefinition
{
    public AircraftJavelin4()
    {
        Key = "Javelin4";
        DisplayName = "Javelin F(AW).4";
        Nation = AirForce.RAF;
        YearInService = 1957;
        YearOutOfService = 1963;
        Prevalence = 2;
        AirframeFamily = "Javelin";

        JavelinCurves.Fill(this, sizeFactor: 0.9, aiPitchRate: 2.0, radar: "AI.17", missiles: false);
        DerivePerformance();
    }
}

/// <summary>"Javelin5": with the larger wing tanks. Part of the data, built by no registry group.</summary>
public class AircraftJavelin5 : AircraftDefinition
{
    public AircraftJavelin5()
    {
        Key = "Javelin5";
        DisplayName = "Javelin F(AW).5";
        Nation = AirForce.RAF;
        YearInService = 1958;
        YearOutOfService = 1964;
        Prevalence = 2;
        AirframeFamily = "Javelin";

        JavelinCurves.Fill(this, sizeFactor: 0.9, aiPitchRate: 2.0, radar: "AI.17", missiles: false);
        DerivePerformance();
    }
}

/// <summary>"Javelin6": the F(AW).5 with the American radar. Part of the data, built by no registry group.</summary>
public class AircraftJavelin6 : AircraftDefinition
{
    public AircraftJavelin6()
    {
        Key = "Javelin6";
        DisplayName = "Javelin F(AW).6";
        Nation = AirForce.RAF;
        YearInService = 1958;
        YearOutOfService = 1965;
        Prevalence = 1;
        AirframeFamily = "Javelin";

        JavelinCurves.Fill(this, sizeFactor: 0.9, aiPitchRate: 2.0, radar: "AI.22", missiles: false);
        DerivePerformance();
    }
}

/// <summary>"Javelin7": the first mark armed with missiles. Part of the data, built by no registry group.</summary>
public class AircraftJavelin7 : AircraftDefinition
{
    public AircraftJavelin7()
    {
        Key = "Javelin7";
        DisplayName = "Javelin F(AW).7";
        Nation = AirForce.RAF;
        YearInService = 1959;
        YearOutOfService = 1961;
        Prevalence = 3;
        AirframeFamily = "Javelin";

        JavelinCurves.Fill(this, sizeFactor: 0.9, aiPitchRate: 2.0, radar: "AI.17", missiles: true);
        DerivePerformance();
    }
}

/// <summary>"Javelin8": the missile mark with the American radar. Part of the data, built by no registry group.</summary>
public class AircraftJavelin8 : AircraftDefinition
{
    public AircraftJavelin8()
    {
        Key = "Javelin8";
        DisplayName = "Javelin F(AW).8";
        Nation = AirForce.RAF;
        YearInService = 1960;
        YearOutOfService = 1966;
        Prevalence = 2;
        AirframeFamily = "Javelin";

        JavelinCurves.Fill(this, sizeFactor: 1.0, aiPitchRate: 2.0, radar: "AI.22", missiles: true);
        DerivePerformance();
    }
}

/// <summary>"Javelin9": the last missile mark. Part of the data, built by no registry group.</summary>
public class AircraftJavelin9 : AircraftDefinition
{
    public AircraftJavelin9()
    {
        Key = "Javelin9";
        DisplayName = "Javelin F(AW).9";
        Nation = AirForce.RAF;
        YearInService = 1961;
        YearOutOfService = 1968;
        Prevalence = 3;
        AirframeFamily = "Javelin";

        JavelinCurves.Fill(this, sizeFactor: 1.0, aiPitchRate: 2.0, radar: "AI.17", missiles: true);
        DerivePerformance();
    }
}
