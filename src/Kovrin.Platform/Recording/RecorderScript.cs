namespace Kovrin.Engine;

/// <summary>When the simulated recording service can record.</summary>
public enum RecorderReadiness
{
    /// <summary>Recording works from the start.</summary>
    AtOnce,

    /// <summary>Recording works only once the service has sent its ready-for-recording report.</summary>
    AfterReport,

    /// <summary>The service never becomes ready.</summary>
    Never,
}

/// <summary>
/// The script the simulated recording service follows. By default it is supported and ready at once;
/// <c>KOVRIN_RECORDER</c> picks another for trying, as comma-separated words: <c>unsupported</c>,
/// <c>later</c> (ready after its report), <c>never</c>, <c>fail</c> (every call fails).
/// </summary>
public sealed record RecorderScript
{
    public const string Variable = "KOVRIN_RECORDER";

    public bool Supported { get; init; } = true;

    public RecorderReadiness Readiness { get; init; } = RecorderReadiness.AtOnce;

    /// <summary>Frames from the first listener to the ready report, with <see cref="RecorderReadiness.AfterReport"/>.</summary>
    public int ReadyAfterFrames { get; init; } = 60;

    /// <summary>Every call into the service throws.</summary>
    public bool Fails { get; init; }

    public static RecorderScript Default { get; } = new();

    public static RecorderScript FromEnvironment(Func<string, string?> getVariable, RejectLog? log = null)
    {
        string? text = getVariable(Variable);
        if (string.IsNullOrWhiteSpace(text))
            return Default;
        var script = Default;
        foreach (string word in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            switch (word.ToLowerInvariant())
            {
                case "unsupported":
                    script = script with { Supported = false };
                    break;
                case "later":
                    script = script with { Readiness = RecorderReadiness.AfterReport };
                    break;
                case "never":
                    script = script with { Readiness = RecorderReadiness.Never };
                    break;
                case "fail":
                    script = script with { Fails = true };
                    break;
                default:
                    (log ?? RejectLog.Shared).Report(Variable, $"unknown word \"{word}\" is ignored");
                    break;
            }
        }
        return script;
    }
}
