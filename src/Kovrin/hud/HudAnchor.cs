namespace Kovrin;

/// <summary>Which point of a HUD button its home point names.</summary>
public enum HudAnchor
{
    UpperLeft,
    UpperCentre,
    UpperRight,
    MiddleLeft,
    MiddleCentre,
    MiddleRight,
    LowerLeft,
    LowerCentre,
    LowerRight,
}
