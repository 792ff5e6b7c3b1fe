namespace Kovrin.Engine;

/// <summary>How a simulated ad network answers a load request.</summary>
public enum AdFill
{
    /// <summary>The ad loads and shows.</summary>
    Fills,

    /// <summary>The network has no ad: the load fails after the answer delay.</summary>
    NoFill,

    /// <summary>The load request is refused at once (a client that cannot load).</summary>
    LoadFails,

    /// <summary>The ad loads, but showing it shows nothing.</summary>
    NothingShown,

    /// <summary>The load request is never answered.</summary>
    NoAnswer,
}

/// <summary>How a simulated video network answers a rewarded video that was watched to the end.</summary>
public enum RewardAnswer
{
    Success,
    Failure,

    /// <summary>No reward result comes at all.</summary>
    None,
}

/// <summary>
/// The script the simulated ad networks follow: whether requests fill, after how many frames they are
/// answered, how rewarded videos end and how long a shown video runs. The program's default fills every
/// request after about a second; <c>KOVRIN_ADS</c> picks another for trying, as comma-separated words:
/// <c>fill</c>, <c>nofill</c>, <c>fail</c>, <c>nothing</c>, <c>silent</c>, <c>fast</c> (answers in the next frame),
/// <c>reward</c>, <c>noreward</c>, <c>noresult</c>.
/// </summary>
public sealed record AdScript
{
    public const string Variable = "KOVRIN_ADS";

    public AdFill Fill { get; init; } = AdFill.Fills;

    /// <summary>Frames from a request to its answer (about a second at 60 frames per second).</summary>
    public int AnswerAfterFrames { get; init; } = 60;

    public RewardAnswer Reward { get; init; } = RewardAnswer.Success;

    /// <summary>How long a shown video runs before it counts as watched, seconds.</summary>
    public float VideoSeconds { get; init; } = 5f;

    public static AdScript Default { get; } = new();

    public static AdScript FromEnvironment(Func<string, string?> getVariable, RejectLog? log = null)
    {
        string? text = getVariable(Variable);
        if (string.IsNullOrWhiteSpace(text))
            return Default;
        var script = Default;
        foreach (string word in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            script = word.ToLowerInvariant() switch
            {
                "fill" => script with { Fill = AdFill.Fills },
                "nofill" => script with { Fill = AdFill.NoFill },
                "fail" => script with { Fill = AdFill.LoadFails },
                "nothing" => script with { Fill = AdFill.NothingShown },
                "silent" => script with { Fill = AdFill.NoAnswer },
                "fast" => script with { AnswerAfterFrames = 1 },
                "reward" => script with { Reward = RewardAnswer.Success },
                "noreward" => script with { Reward = RewardAnswer.Failure },
                "noresult" => script with { Reward = RewardAnswer.None },
                _ => Unknown(script, word, log),
            };
        }
        return script;
    }

    private static AdScript Unknown(AdScript script, string word, RejectLog? log)
    {
        (log ?? RejectLog.Shared).Report(Variable, $"unknown word \"{word}\" is ignored");
        return script;
    }
}
