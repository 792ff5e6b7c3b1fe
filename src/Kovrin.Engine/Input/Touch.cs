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
/// </summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, float DeltaTime, TouchPhase Phase);
