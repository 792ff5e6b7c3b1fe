namespace Kovrin;

/// <summary>Weights of the units for the HUD markers, for the player's aircraft; this form weighs nothing.</summary>
public class TargetScorer
{
    public readonly AircraftDefinition? playerDefinition;

    public TargetScorer(AircraftDefinition? playerDefinition)
    {
        this.playerDefinition = playerDefinition;
    }
}
