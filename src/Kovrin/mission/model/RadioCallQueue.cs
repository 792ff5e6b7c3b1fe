namespace Kovrin;

/// <summary>
/// The radio calls of one flight as short keys ("spBD"), first in first out, with one delayed call
/// and a 10 s block on repeating the last accepted key. The speech player takes keys one at a
/// time, so calls never overlap; unforced calls are taken only when nothing else waits.
/// </summary>
public sealed class RadioCallQueue
{
    public const string FlightStart = "spS0";
    public const string FlightStartClear = "spS1";
    public const string MissionSuccess = "spMS";
    public const string MissionFailed = "spMF";
    public const string AircraftKill = "spGK";
    public const string Bandit = "spBD";
    public const string MissileLaunch = "spML";
    public const string GroundLaunch = "spSL";
    public const string GroundKill = "spTD";

    /// <summary>Seconds during which the last accepted key may not be queued again.</summary>
    public const double RepeatBlockTime = 10.0;

    /// <summary>The last request handed out a key; cleared once a request finds the queue empty.</summary>
    public bool speaking;
    public Queue<string> calls = new();
    public string? delayedCall;
    public double delayLeft;
    public double repeatBlock;
    public string? lastCall;

    /// <summary>The opening calls of a flight.</summary>
    public void Start()
    {
        calls.Enqueue(FlightStart);
        calls.Enqueue(FlightStartClear);
        repeatBlock = 0.0;
    }

    /// <summary>
    /// Queues a key. Unforced, it is refused while anything waits, is spoken or delayed; forced or
    /// not, the last accepted key is refused while its repeat block runs. True when queued.
    /// </summary>
    public bool QueueCall(string key, bool force)
    {
        if (!force && (calls.Count > 0 || speaking || delayedCall != null))
            return false;
        if (StringUtil.Equal(key, lastCall, true) && repeatBlock > 0.0)
            return false;
        calls.Enqueue(key);
        repeatBlock = RepeatBlockTime;
        lastCall = key;
        return true;
    }

    /// <summary>Holds a key back for <paramref name="delay"/> s; it replaces any call already held.</summary>
    public void QueueDelayed(string key, double delay)
    {
        delayedCall = key;
        delayLeft = delay;
    }

    public void QueueEnd(bool success) => calls.Enqueue(success ? MissionSuccess : MissionFailed);

    /// <summary>Each frame with the frame time (s).</summary>
    public void Tick(double dt)
    {
        if (!double.IsFinite(dt))
            return;
        if (delayedCall != null)
        {
            delayLeft -= dt;
            if (delayLeft <= 0.0)
            {
                calls.Enqueue(delayedCall);
                delayedCall = null;
            }
        }
        if (!speaking && repeatBlock > 0.0)
            repeatBlock -= dt;
    }

    /// <summary>The next key to speak, or null (and no longer speaking) when none waits.</summary>
    public string? TakeNext()
    {
        if (calls.Count == 0)
        {
            speaking = false;
            return null;
        }
        speaking = true;
        return calls.Dequeue();
    }

    public void Clear()
    {
        calls.Clear();
        delayedCall = null;
    }

    /// <summary>Empties the queue at the end of a flight.</summary>
    public void Stop() => Clear();
}
