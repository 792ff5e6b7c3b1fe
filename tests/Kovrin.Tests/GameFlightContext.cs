using System.Runtime.CompilerServices;

namespace Kovrin.Tests;

/// <summary>
/// Tests build flight models directly, often before any game code has run in the process; the flight models
/// then read the game's context (the flight session's pause, the career's rudder setting and skills, the
/// computer pilot) just as in the game.
/// </summary>
internal static class GameFlightContext
{
    [ModuleInitializer]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Usage", "CA2255",
        Justification = "Every test of the process must see the game's flight context, whichever runs first.")]
    internal static void Install() => MissionFlightContext.Install();
}
