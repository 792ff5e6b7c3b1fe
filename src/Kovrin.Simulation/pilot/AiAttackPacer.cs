namespace Kovrin;

/// <summary>
/// Rations the missile shots that gun-armed computer pilots take at the player: one turn is
/// granted per interval and one per enemy unit the player destroys; a shot may be taken only
/// while granted turns exceed used ones. The intervals are computed in single precision and
/// widened, because the turn times the pilots see depend on that rounding.
/// </summary>
public sealed class AttackPacerState
{
    /// <summary>Time left until the next granted turn, s.</summary>
    public double timer;

    /// <summary>Time to the first turn, 30 − 0.3 × level, s.</summary>
    public double firstInterval;

    /// <summary>Time between later turns, 30 − 0.2 × level, s.</summary>
    public double interval;

    public int grantedTurns;
    public int usedTurns;

    public void Reset(int level)
    {
        grantedTurns = usedTurns = 0;
        firstInterval = (double)(30f - 0.3f * level);
        interval = (double)(30f - 0.2f * level);
        timer = firstInterval;
    }

    /// <summary>Counts dt (s) down; at or below zero grants a turn and restarts at the interval (no carry).</summary>
    public void Advance(double dt)
    {
        if (!double.IsFinite(dt))
            return;
        timer -= dt;
        if (timer <= 0.0)
        {
            grantedTurns++;
            timer = interval;
        }
    }

    public void AddTurn() => grantedTurns++;

    public bool TurnAvailable() => usedTurns < grantedTurns;

    public void UseTurn() => usedTurns++;
}

/// <summary>
/// The attack pacer that every computer pilot of a mission shares. The state lives in
/// <see cref="Current"/>, one per game session, so a test can start from a fresh pacer without
/// disturbing another running beside it.
/// </summary>
public static class AiAttackPacer
{
    public static AttackPacerState Current
    {
        get => GameSession.Current.Get<RunState>().Data;
        set => GameSession.Current.Get<RunState>().Data = value;
    }

    public static void Reset(int level) => Current.Reset(level);

    public static void Advance(double dt) => Current.Advance(dt);

    public static void AddTurn() => Current.AddTurn();

    public static bool TurnAvailable() => Current.TurnAvailable();

    public static void UseTurn() => Current.UseTurn();

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal AttackPacerState Data = new();
    }
}
