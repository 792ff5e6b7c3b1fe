using System.Globalization;

namespace Kovrin.Engine;

/// <summary>
/// The rating plug-in, simulated: it counts the game's launches and the hours since its first use and
/// since its last prompt, and shows its dialog when the game asks and the counters allow. The counters
/// live in the preference store, so they carry over from one run to the next; a counter that does not
/// read back as a whole number in range starts the counters afresh.
/// </summary>
public sealed class SimulatedRatingPrompt
{
    public const string KeyLaunches = "RatingLaunches";
    public const string KeyFirstUse = "RatingFirstUse";
    public const string KeyLastPrompt = "RatingLastPrompt";
    public const string KeyAnswer = "RatingAnswer";

    /// <summary>Stored answers: still open, rated, declined for good.</summary>
    public const int Open = 0, Rated = 1, Declined = 2;

    private readonly Func<IPreferenceStore> store;
    private readonly IClock clock;
    private readonly PlatformScreenHost screens;
    private bool launchNoted;

    public SimulatedRatingPrompt(Func<IPreferenceStore> store, IClock clock, PlatformScreenHost screens)
    {
        this.store = store;
        this.clock = clock;
        this.screens = screens;
    }

    /// <summary>The dialog last opened; null before the first.</summary>
    public RatingDialog? Dialog { get; private set; }

    /// <summary>The counters as stored (after the check that starts them afresh when unreadable).</summary>
    public RatingCounters Counters => Read();

    /// <summary>
    /// Counts this run as a launch, once per run. The game's first request of the run does it, so a run
    /// that never reaches the plug-in writes nothing to the preference store.
    /// </summary>
    public void NoteLaunch()
    {
        if (launchNoted)
            return;
        launchNoted = true;
        var counters = Read();
        Write(counters with { Launches = counters.Launches == int.MaxValue ? int.MaxValue : counters.Launches + 1 });
    }

    /// <summary>
    /// Shows the dialog when the player has neither rated nor declined and all three waits below are over.
    /// Answers whether it was shown.
    /// </summary>
    /// <param name="launchesUntilPrompt">Launches of the game, at least.</param>
    /// <param name="hoursUntilFirstPrompt">Hours since the game's first use, at least.</param>
    /// <param name="hoursBetweenPrompts">Hours since the last prompt, at least.</param>
    /// <param name="alternativeStore">Accepted for the plug-in's call; there is no store to send the player to.</param>
    /// <param name="title">The dialog's heading.</param>
    /// <param name="message">The dialog's text, above its three answers.</param>
    public bool Prompt(int launchesUntilPrompt, float hoursUntilFirstPrompt, float hoursBetweenPrompts, string title, string message, bool alternativeStore)
    {
        NoteLaunch();
        var counters = Read();
        if (!counters.Due(clock.UtcNow, launchesUntilPrompt, hoursUntilFirstPrompt, hoursBetweenPrompts))
            return false;
        return PromptNow(title, message, alternativeStore);
    }

    /// <summary>Starts the counters afresh: no launches, first use now, never prompted, no answer.</summary>
    public void ResetCounters() => Write(RatingCounters.Fresh(clock.UtcNow));

    /// <summary>Shows the dialog whatever the counters say, unless one is already waiting or on show.</summary>
    public bool PromptNow(string title, string message, bool alternativeStore)
    {
        if (Dialog is { IsClosed: false })
            return false;
        Write(Read() with { LastPromptUtc = clock.UtcNow });
        Dialog = new RatingDialog(title, message, Answered);
        screens.Open(Dialog);
        return true;
    }

    private void Answered(RatingChoice choice)
    {
        var counters = Read();
        Write(choice switch
        {
            RatingChoice.RateNow => counters with { Answer = Rated },
            RatingChoice.Never => counters with { Answer = Declined },
            _ => counters with { LastPromptUtc = clock.UtcNow },
        });
    }

    private RatingCounters Read()
    {
        var prefs = store();
        DateTime now = clock.UtcNow;
        if (!prefs.HasKey(KeyFirstUse))
            return RatingCounters.Fresh(now);
        if (!TryWhole(prefs, KeyLaunches, out long launches) || launches > int.MaxValue
            || !TryWhole(prefs, KeyFirstUse, out long first) || !TryWhole(prefs, KeyAnswer, out long answer) || answer > Declined)
            return RatingCounters.Fresh(now);
        long nowSeconds = new DateTimeOffset(now).ToUnixTimeSeconds();
        if (first > nowSeconds)
            return RatingCounters.Fresh(now);
        DateTime? last = null;
        string lastText = prefs.GetString(KeyLastPrompt);
        if (lastText.Length > 0)
        {
            if (!TryWhole(lastText, out long lastSeconds) || lastSeconds < first || lastSeconds > nowSeconds)
                return RatingCounters.Fresh(now);
            last = DateTimeOffset.FromUnixTimeSeconds(lastSeconds).UtcDateTime;
        }
        return new RatingCounters((int)launches, DateTimeOffset.FromUnixTimeSeconds(first).UtcDateTime, last, (int)answer);
    }

    private void Write(RatingCounters counters)
    {
        var prefs = store();
        prefs.SetString(KeyLaunches, counters.Launches.ToString(CultureInfo.InvariantCulture));
        prefs.SetString(KeyFirstUse, Seconds(counters.FirstUseUtc));
        prefs.SetString(KeyLastPrompt, counters.LastPromptUtc is { } last ? Seconds(last) : "");
        prefs.SetString(KeyAnswer, counters.Answer.ToString(CultureInfo.InvariantCulture));
        prefs.Save();
    }

    private static string Seconds(DateTime utc) =>
        new DateTimeOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)).ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);

    private static bool TryWhole(IPreferenceStore prefs, string key, out long value) => TryWhole(prefs.GetString(key), out value);

    // Whole numbers of 0 or more, digits only: a sign, a fraction, spaces or another type are not counters.
    private static bool TryWhole(string text, out long value)
    {
        value = 0;
        return text.Length is > 0 and <= 18 && text.All(char.IsAsciiDigit)
            && long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
    }
}

/// <summary>The rating plug-in's counters: launches, first use and last prompt (UTC), and the player's lasting answer.</summary>
public readonly record struct RatingCounters(int Launches, DateTime FirstUseUtc, DateTime? LastPromptUtc, int Answer)
{
    public static RatingCounters Fresh(DateTime nowUtc) => new(0, nowUtc, null, SimulatedRatingPrompt.Open);

    public bool Due(DateTime nowUtc, int launchesUntilPrompt, float hoursUntilFirstPrompt, float hoursBetweenPrompts) =>
        Answer == SimulatedRatingPrompt.Open
        && Launches >= launchesUntilPrompt
        && (nowUtc - FirstUseUtc).TotalHours >= hoursUntilFirstPrompt
        && (LastPromptUtc is not { } last || (nowUtc - last).TotalHours >= hoursBetweenPrompts);
}
