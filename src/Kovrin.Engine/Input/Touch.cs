namespace Kovrin.Engine;

using System.Numerics;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>
/// One finger on the screen in this frame. Positions are pixels with y counted from the bottom of the
/// screen; the delta is the movement since the finger's previous frame, over <see cref="DeltaTime"/> seconds.
/// <see cref="PinchOnly"/> marks a finger that no hand put down: one of those the desktop makes for the mouse
/// wheel's pinch. What reads a pinch zooms with it as with any finger; what reads a press (a button, a check box,
/// a slider, a card) passes over it, so the wheel never presses what lies under the pointer.
/// </summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, float DeltaTime, TouchPhase Phase, bool PinchOnly = false);
