using System.Globalization;
using System.Text;
using Kovrin.Engine;

namespace Kovrin.Services;

/// <summary>How the local services answer a sign-in, for trying and testing the game's handling.</summary>
public enum SignInAnswer
{
    Succeeds,
    Fails,
    NeverAnswers,

    /// <summary>The callback reports a failure, yet the user is authenticated once it has come.</summary>
    FailsThenSucceeds,
}

/// <summary>Test switches of the local services.</summary>
public sealed class LocalServicesOptions
{
    public SignInAnswer SignIn { get; set; } = SignInAnswer.Succeeds;

    /// <summary>Frames from a request to its answer; 1 answers at the start of the next frame.</summary>
    public int AnswerAfterFrames { get; set; } = 1;

    /// <summary>Starting the client (<see cref="LocalGameServicesClient.Initialise"/>) throws.</summary>
    public bool ThrowOnStart { get; set; }
}

/// <summary>
/// The game services on the desktop: sign-in as the local player, achievements and best scores
/// in a file in the data folder, and the services' screens as panels the engine draws. Every
/// answer is posted to the platform callbacks and counted off in frames, so it always arrives in
/// a later frame than the call that asked for it.
/// </summary>
public sealed class LocalGameServicesClient : IGameServicesClient, IDisposable
{
    public const string FileName = "services.json";

    /// <summary>The neutral name of the services, for texts that name them ("Signing in to ...").</summary>
    public const string ServiceName = "Game Services";

    private readonly PlatformScreenHost screens;
    private readonly Func<string> displayName;
    private readonly RejectLog? log;
    private readonly object sync = new();
    private readonly DelayedAnswers answers;
    private ServicesRecord record;
    private bool initialised;
    private bool writable = true;
    private bool authenticated;

    /// <param name="folder">The data folder; the services file is kept there.</param>
    /// <param name="displayName">The name other players see, asked for when first needed.</param>
    /// <param name="callbacks">Where answers are queued, for delivery on the main thread in a later frame.</param>
    /// <param name="screens">Shows the achievements and leaderboard lists.</param>
    /// <param name="options">Test switches: how sign-in answers, how many frames an answer takes, a start that throws; defaults when null.</param>
    /// <param name="log">Where an unreadable or unwritable services file gets its one line; the process-wide log when null.</param>
    public LocalGameServicesClient(string folder, PlatformCallbacks callbacks, PlatformScreenHost screens,
        Func<string> displayName, LocalServicesOptions? options = null, RejectLog? log = null)
    {
        Directory.CreateDirectory(folder);
        FilePath = Path.Combine(folder, FileName);
        this.screens = screens;
        this.displayName = displayName;
        this.log = log;
        Options = options ?? new LocalServicesOptions();
        record = Read();
        answers = new DelayedAnswers(callbacks);
    }

    public string FilePath { get; }

    public LocalServicesOptions Options { get; }

    public GameServicesConfig? Config { get; private set; }

    public bool IsActive { get; private set; }

    public bool IsAuthenticated
    {
        get
        {
            lock (sync)
                return authenticated;
        }
    }

    public string? PlayerId
    {
        get
        {
            lock (sync)
                return record.PlayerId;
        }
    }

    public string DisplayName => displayName();

    /// <summary>Unlocked achievements by identifier.</summary>
    public IReadOnlyCollection<string> Unlocked
    {
        get
        {
            lock (sync)
                return record.Achievements.ToArray();
        }
    }

    /// <summary>A board's best score; null when nothing was reported to it.</summary>
    public long? BestScore(string boardId)
    {
        lock (sync)
            return record.Boards.TryGetValue(boardId, out long s) ? s : null;
    }

    public void Initialise(GameServicesConfig config)
    {
        if (Options.ThrowOnStart)
            throw new InvalidOperationException("The services client could not start.");
        Config = config;
        initialised = true;
    }

    public void Activate()
    {
        if (!initialised)
            throw new InvalidOperationException("The services client was not initialised.");
        IsActive = true;
    }

    public void Authenticate(Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!IsActive)
            throw new InvalidOperationException("The services client is not active.");
        switch (Options.SignIn)
        {
            case SignInAnswer.Succeeds:
                Answer(() => callback(SignInLocalPlayer()));
                break;
            case SignInAnswer.Fails:
                Answer(() => callback(false));
                break;
            case SignInAnswer.FailsThenSucceeds:
                Answer(() =>
                {
                    callback(false);
                    SignInLocalPlayer();
                });
                break;
            case SignInAnswer.NeverAnswers:
                break;
        }
    }

    /// <summary>Ends the authentication as if the platform had dropped it (test switch).</summary>
    public void DropAuthentication()
    {
        lock (sync)
            authenticated = false;
    }

    public void SignOut() => DropAuthentication();

    public void ReportScore(long score, string boardId, Action<bool>? callback)
    {
        bool taken = false;
        lock (sync)
        {
            if (authenticated && ServiceCatalogue.IsBoard(boardId) && score >= 0)
            {
                taken = true;
                if (!record.Boards.TryGetValue(boardId, out long best) || score > best)
                {
                    record.Boards[boardId] = score;
                    Write();
                }
            }
        }
        if (callback is not null)
            Answer(() => callback(taken));
    }

    public void ReportProgress(string achievementId, double percent, Action<bool>? callback)
    {
        bool taken = false;
        lock (sync)
        {
            if (authenticated && ServiceCatalogue.IsAchievement(achievementId) && percent is >= 0 and <= 100)
            {
                taken = true;
                if (percent >= 100 && record.Achievements.Add(achievementId))
                    Write();
            }
        }
        if (callback is not null)
            Answer(() => callback(taken));
    }

    public void ShowLeaderboard(string boardId)
    {
        var board = ServiceCatalogue.Boards.FirstOrDefault(b => b.Identifier == boardId);
        if (board is null)
        {
            ShowAllLeaderboards();
            return;
        }
        long? best = BestScore(board.Identifier);
        screens.Open(new ListPlatformScreen(board.Title,
            [best is { } s ? "1.  " + DisplayName + "   " + Score(s) : "No scores yet."]));
    }

    public void ShowAllLeaderboards()
    {
        var lines = ServiceCatalogue.Boards
            .Select(b => b.Title + ":   " + (BestScore(b.Identifier) is { } s ? Score(s) : "no score yet"))
            .ToArray();
        screens.Open(new ListPlatformScreen("Leaderboards", lines));
    }

    public void ShowAchievements()
    {
        var unlocked = Unlocked.ToHashSet(StringComparer.Ordinal);
        var lines = ServiceCatalogue.Achievements
            .Select(a => (unlocked.Contains(a.Identifier) ? "[x]  " : "[  ]  ") + a.Title)
            .ToArray();
        screens.Open(new ListPlatformScreen("Achievements", lines));
    }

    public void Dispose() => answers.Dispose();

    private static string Score(long score) => score.ToString("#,0", CultureInfo.InvariantCulture);

    private bool SignInLocalPlayer()
    {
        lock (sync)
        {
            if (record.PlayerId is null)
            {
                record.PlayerId = Guid.NewGuid().ToString("D");
                Write();
            }
            authenticated = true;
        }
        return true;
    }

    private void Answer(Action answer) => answers.After(Options.AnswerAfterFrames, answer);

    private ServicesRecord Read()
    {
        if (!File.Exists(FilePath))
            return new ServicesRecord();
        string? reason;
        try
        {
            var info = new FileInfo(FilePath);
            if (info.Length > ServicesRecord.MaxFileBytes)
            {
                reason = $"larger than {ServicesRecord.MaxFileBytes} bytes";
            }
            else
            {
                string text = File.ReadAllText(FilePath, new UTF8Encoding(false, throwOnInvalidBytes: true));
                if (ServicesRecord.Parse(text, out reason) is { } read)
                    return read;
            }
        }
        catch (DecoderFallbackException)
        {
            reason = "not UTF-8 text";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Unreadable for now (locked, no permission): keep a record in memory for the run and
            // never write over the file that could not be read.
            (log ?? RejectLog.Shared).Report("services file", e.Message);
            PlayerNotices.PostToPanelOnly(
                $"The file of achievements and scores {FilePath} cannot be read. It is left as it is, and achievements and scores are kept only until the game closes. The career is not affected.");
            writable = false;
            return new ServicesRecord();
        }

        try
        {
            string aside = AtomicFile.MoveAside(FilePath);
            (log ?? RejectLog.Shared).Report("services file", $"{reason}; moved to {Path.GetFileName(aside)}");
            PlayerNotices.PostToPanelOnly(
                $"The file of achievements and scores was damaged and is kept as {aside}; a new one is started. The career is not affected.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // It could not be moved aside: keep it as it is and write nothing over it this run.
            (log ?? RejectLog.Shared).Report("services file", $"{reason}; not moved aside: {e.Message}");
            PlayerNotices.PostToPanelOnly(
                $"The file of achievements and scores {FilePath} is damaged and cannot be set aside. It is left as it is, and achievements and scores are kept only until the game closes. The career is not affected.");
            writable = false;
        }
        return new ServicesRecord();
    }

    private void Write()
    {
        if (!writable)
            return;
        try
        {
            AtomicFile.WriteAllText(FilePath, record.ToText());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            (log ?? RejectLog.Shared).Report("services file write", e.Message);
            PlayerNotices.PostToPanelOnly(DataFolder.UnwritableNotice(Path.GetDirectoryName(FilePath) ?? FilePath));
        }
    }
}
