using System.Globalization;
using Kovrin;
using Kovrin.Engine;

// Child process of the storage tests. Output lines are the protocol the tests read:
//   loop <data folder>: opens the career there (a new one on a first run), prints "ready <credits earned>",
//     then adds one credit and saves, printing "saved <credits earned>" after each save that worked,
//     until it is killed.
//   cloud-loop <data folder> <cloud folder>: the same, and the career's cloud copy too: a read at start
//     (merged), then after each local save a cloud write run to its end, printing "cloud <credits earned>"
//     once committed.
//   open [save]: opens the player's store as the game does (the data folder from KOVRIN_DATA_DIR), loads or
//     starts the career (clearing the owned list when the stored one was rejected), tells what became of a
//     rejected one (no cloud copy), saves once when asked, and prints "state", "career", "saved" and one
//     "notice" line per notice.
namespace Kovrin.SaveChild;

public static class Program
{
    public static int Main(string[] args)
    {
        var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
        PlayerNotices.Board = new NoticeBoard(TextWriter.Null);
        return args switch
        {
            ["loop", string folder] => Loop(folder, output),
            ["cloud-loop", string folder, string cloud] => CloudLoop(folder, cloud, output),
            ["open"] => Open(output, save: false),
            ["open", "save"] => Open(output, save: true),
            _ => Usage(),
        };
    }

    private static int Usage()
    {
        Console.Error.WriteLine("usage: Kovrin.SaveChild loop <data folder> | cloud-loop <data folder> <cloud folder> | open [save]");
        return 2;
    }

    private static int Loop(string folder, TextWriter output)
    {
        SettingsStore.Attach(new FilePreferenceStore(folder));
        string? career = OpenCareer();
        if (career == "rejected")
        {
            output.WriteLine("rejected");
            return 3;
        }
        output.WriteLine(Line("ready", PilotProfile.CreditsEarned));
        while (true)
        {
            PilotProfile.AddCredits(1);
            if (PilotProfile.SaveToSettings())
                output.WriteLine(Line("saved", PilotProfile.CreditsEarned));
        }
    }

    private static int CloudLoop(string folder, string cloud, TextWriter output)
    {
        SettingsStore.Attach(new FilePreferenceStore(folder));
        if (OpenCareer() == "rejected")
        {
            output.WriteLine("rejected");
            return 3;
        }
        OwnedAircraft.Load("", forceSave: false);
        var callbacks = new PlatformCallbacks { Log = new RejectLog(TextWriter.Null) };
        using var client = new Kovrin.Services.LocalSavedGamesClient(cloud, callbacks);
        var session = new CloudSaveSession(client, new NetworkStatus(Reachability.LocalArea));
        void RunUntil(Func<bool> done)
        {
            for (int frame = 0; frame < 1000 && !done(); frame++)
            {
                callbacks.RunFrame();
                session.Poll();
            }
        }
        session.Open();
        RunUntil(() => session.IsReadDone);
        output.WriteLine(Line("ready", PilotProfile.CreditsEarned));
        while (true)
        {
            PilotProfile.AddCredits(1);
            if (PilotProfile.SaveToSettings())
                output.WriteLine(Line("saved", PilotProfile.CreditsEarned));
            string? text = PilotProfile.Serialise();
            if (session.SaveIfIdle())
            {
                RunUntil(() => !session.IsWriting);
                if (session.LastProfileText == text)
                    output.WriteLine(Line("cloud", PilotProfile.CreditsEarned));
            }
        }
    }

    private static int Open(TextWriter output, bool save)
    {
        var store = (FilePreferenceStore)SettingsStore.Preferences;
        string career = OpenCareer();
        if (career == "rejected")
            OwnedAircraft.Clear();
        // No cloud copy here, so the outcome of a rejected career is known at once, as at a start-up offline.
        SettingsStore.TellDamagedSlots(careerRestored: false, ownedRestored: false);
        bool saved = save && PilotProfile.SaveToSettings();
        output.WriteLine("state " + store.State);
        output.WriteLine("career " + career);
        output.WriteLine("saved " + (saved ? "true" : "false"));
        foreach (string notice in PlayerNotices.Board.Posted)
            output.WriteLine("notice " + notice);
        return 0;
    }

    /// <summary>The start-up order of the career: "loaded", "new" (a first run) or "rejected" (then a new career too).</summary>
    private static string OpenCareer()
    {
        SettingsStore.Load();
        PilotProfile.StartSession();
        if (SettingsStore.FirstRun)
        {
            PilotProfile.NewCareer();
            return "new";
        }
        if (PilotProfile.Load(SettingsStore.GetProfileText()))
            return "loaded";
        PilotProfile.NewCareer();
        return "rejected";
    }

    private static string Line(string word, int value) => word + " " + value.ToString(CultureInfo.InvariantCulture);
}
