using Kovrin.Math;

namespace Kovrin;

/// <summary>The weight (0 to 0.6) of one unit's HUD marker for the player's aircraft: near units most, far radar threats a little.</summary>
public class TargetScorer
{
    /// <summary>Range from which the weight starts to fall, m.</summary>
    public const double NearRange = 2500.0;
    /// <summary>Range at which the near weight has gone, m.</summary>
    public const double VisualRange = 4800.0;

    public AircraftDefinition? playerDefinition;

    public TargetScorer(AircraftDefinition? playerDefinition)
    {
        this.playerDefinition = playerDefinition;
    }

    public float ScoreUnit(MissionUnit unit)
    {
        var state = unit.state;
        double range = state.RangeToPlayer;
        double weight = 0.0;
        var player = playerDefinition;
        if (player != null)
        {
            double near = (1.0 - Misc.RampStep(NearRange, VisualRange, range)) * 0.6;
            double far = 0.0;
            if (unit.aircraftDefinition is { } aircraft)
            {
                double r = System.Math.Max(player.RadarRange, VisualRange);
                if (player.RatingCountA > 1 && !AircraftRoles.HasAdvancedRadar(aircraft) && r < aircraft.RadarRange)
                    r = aircraft.RadarRange;
                far = (1.0 - Misc.RampStep(NearRange, r, range)) * 0.25;
            }
            else if (unit.groundDefinition is { } ground && player.RatingCountA >= 2 && ground.SensorRange > VisualRange)
            {
                far = (1.0 - Misc.RampStep(NearRange, ground.SensorRange, range)) * 0.25;
            }
            weight = System.Math.Max(near, far);
        }
        if (state.Marked)
            weight = System.Math.Max(weight, state.MarkTimer * 0.15);
        return (float)weight;
    }
}
