namespace Kovrin;

/// <summary>
/// What an aircraft's flight model publishes after each step, plus the weapon summary that the
/// aircraft's weapon code keeps for the pilots. Units: m, m/s, rad, g.
/// </summary>
public class FlightState
{
    /// <summary>While set, the flight model's step does nothing.</summary>
    public bool Frozen;
    /// <summary>Indicated airspeed, √σ × true speed, m/s.</summary>
    public double IndicatedSpeed;
    /// <summary>True airspeed, the body's speed through the air, m/s.</summary>
    public double TrueSpeed;
    public double Mach;
    /// <summary>Altitude above sea level, m.</summary>
    public double Altitude;
    /// <summary>Height above the ground below, m (written by the aircraft object).</summary>
    public double HeightAboveGround;
    /// <summary>Angle of attack, rad.</summary>
    public double AngleOfAttack;
    /// <summary>Sideslip angle, rad.</summary>
    public double Sideslip;
    /// <summary>Load factor, g.</summary>
    public double LoadFactor;
    /// <summary>Body yaw, rad, clockwise from north.</summary>
    public double Heading;

    // Weapon summary, kept by the aircraft's weapon code.
    /// <summary>A gun is fitted.</summary>
    public bool HasGun;
    /// <summary>A rear-aspect infrared missile is carried.</summary>
    public bool HasRearAspectInfrared;
    /// <summary>An all-aspect infrared missile is carried.</summary>
    public bool HasAllAspectInfrared;
    /// <summary>A radar-guided missile is carried.</summary>
    public bool HasRadarMissile;
    /// <summary>Station index of the infrared missile; the pilots copy it to the selected weapon.</summary>
    public int InfraredStation;
    /// <summary>Station index of the radar missile; the pilots copy it to the selected weapon.</summary>
    public int RadarStation;
    /// <summary>The selected infrared missile's type, or null when none is carried.</summary>
    public MissileDefinition? InfraredMissile;
    /// <summary>The selected radar missile's type, or null when none is carried.</summary>
    public MissileDefinition? RadarMissile;
    /// <summary>The aircraft's own missiles still in flight.</summary>
    public int MissilesInFlight;

    /// <summary>Load-factor limit, g.</summary>
    public double GLimit;
    /// <summary>Corner speed, m/s indicated.</summary>
    public double CornerSpeed;
    /// <summary>Flap deployment fraction, 0…1.</summary>
    public double FlapFraction;
}
