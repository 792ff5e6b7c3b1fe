using Kovrin.Physics;

namespace Kovrin;

/// <summary>
/// The computer pilot of one aircraft: it writes the commands of the aircraft's control channels
/// each physics step. Made by the flight model for every aircraft that is not flown remotely, the
/// player's own included (it flies that one only on autopilot).
/// </summary>
public class AiPilot
{
    /// <summary>Time step of the current step, s.</summary>
    public double stepTime;

    public AircraftDefinition definition;
    public RigidBody body;
    public ControlInputs controls;
    public FlightState flightState;
    public VehicleSimState simState;

    /// <summary>0 (worst) to 4 (best): 4 for the player's aircraft, else the unit's skill.</summary>
    public byte skillLevel;

    /// <summary>The definition's corner speed, m/s indicated.</summary>
    public double cornerSpeed;

    /// <summary>Slowest speed the pilot accepts, m/s indicated: the stall speed with a margin that shrinks with skill.</summary>
    public double minSpeed;

    /// <summary>Time since the last change of plan, s.</summary>
    public double timeInState;

    /// <summary>The unit to fight, or none: its definition, state and body.</summary>
    public AircraftDefinition? targetDefinition;
    public VehicleSimState? targetSimState;
    public RigidBody? targetBody;

    /// <summary>Takes the aircraft's parts from the unit; the flight model has linked its records into the state.</summary>
    public AiPilot(MissionUnit unit)
    {
        definition = unit.aircraftDefinition
            ?? throw new ArgumentException("A computer pilot needs an aircraft unit.", nameof(unit));
        simState = unit.state;
        body = simState.Body;
        controls = simState.Controls
            ?? throw new ArgumentException("The unit's controls are not linked yet.", nameof(unit));
        flightState = simState.FlightState
            ?? throw new ArgumentException("The unit's flight state is not linked yet.", nameof(unit));
        skillLevel = unit.IsPlayer() ? (byte)4 : unit.skill;
    }

    /// <summary>Sets the speed limits from the definition; the mass (kg) is not used.</summary>
    public void RefreshLimits(double mass)
    {
        cornerSpeed = definition.CornerSpeed;
        minSpeed = definition.StallSpeed * (1.0 + 0.05 * (4 - skillLevel));
    }

    /// <summary>The unit to fight, or none; <paramref name="defer"/> asks for a cruise before the attack.</summary>
    public void SetTarget(MissionUnit? target, bool defer)
    {
        targetDefinition = target?.aircraftDefinition;
        targetSimState = target?.state;
        targetBody = target?.state.Body;
    }

    /// <summary>One physics step of the pilot (dt, s). The manoeuvres that write the commands are the combat code's.</summary>
    public void Step(double dt)
    {
        stepTime = dt;
        timeInState += dt;
    }
}
