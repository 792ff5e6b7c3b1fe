using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// The HUD's process-wide state: the one text style, the four colours, the shared warning flash, the bound
/// player aircraft with its records, and the mission-end and command flags. Held by <see cref="FlightHud.Shared"/>;
/// every new <see cref="FlightHud"/> starts a fresh one.
/// </summary>
public sealed class HudShared
{
    /// <summary>Rate of the warning flash every blinking HUD symbol shares, seconds per phase.</summary>
    public const float WarningFlashRate = 0.167f;

    public static readonly Color Green = new(0.1f, 1f, 0.4f, 0.9f);
    public static readonly Color Amber = new(1f, 0.6f, 0.1f, 0.9f);
    public static readonly Color Red = new(1f, 0f, 0f, 0.9f);
    public static readonly Color Blue = new(0f, 0.15f, 1f, 0.65f);

    /// <summary>Created on the first GUI pass: font "HUDFont", white text. Each user sets the alignment it needs.</summary>
    public GuiStyle? hudStyle;

    public Color green = Green;
    public Color amber = Amber;
    public Color red = Red;
    public Color blue = Blue;

    public FlashTimer warningFlash = new(WarningFlashRate);

    /// <summary>Airspeeds below which the speed read-out shows caution and warning, m/s (1.3 and 1.1 x stall speed).</summary>
    public double cautionSpeed;
    public double warningSpeed;

    public AircraftObject? playerAircraft;
    public AircraftDefinition? playerDefinition;
    public FlightState? playerFlightState;
    public ControlInputs? playerControls;

    /// <summary>Read-outs, warnings and a controller's Start and Select are off.</summary>
    public bool missionEnded;

    /// <summary>Weapon buttons still draw but give no fire commands, and the pause button does not toggle.</summary>
    public bool commandsBlocked;

    /// <summary>More than one missile station is selectable.</summary>
    public bool severalStations;
}
