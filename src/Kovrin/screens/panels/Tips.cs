/*
 * Picks at most one tip for a visit of the main menu and shows it in a popup that closes by
 * itself. Init builds the tip table with its stored seen flags; the menu's visit then runs
 * ChooseAndShow, which consumes Mode and lets Select try after-mission tips, then tips about the
 * current aircraft, then general ones. A chosen entry goes through Show, which opens the popup,
 * marks the entry seen and records its flag in the settings store. After that Update and Draw keep
 * the popup going until it is dropped, and SaveIfDirty saves newly set flags. The state lives in
 * the RunState of the current game session, so the static properties hold nothing themselves.
 */
using System.Globalization;

namespace Kovrin;

/// <summary>One tip: whether the player has seen it, its id and its text (which may hold "%s").</summary>
public sealed class TipEntry(int id, string text)
{
    /// <summary>
    /// Loaded from the settings store by Init and set by Show; it decides whether a tip still has
    /// priority or only joins the random draw.
    /// </summary>
    public bool Shown { get; set; }
    public int Id { get; } = id;
    public string Text { get; } = text;

    /// <summary>
    /// The id ranges sort the tips into kinds: Select takes unseen entries of this range in table
    /// order, while ids outside both ranges are reached only by the explicit calls in AfterMission
    /// and FeatureTips.
    /// </summary>
    public bool IsFlyingTip => Id is >= 101 and <= 109;
    public bool IsQuotation => Id >= 9001;
}

/// <summary>
/// At most one tip per visit of the main menu, shown in a popup: tutorial messages, flying tips in order until
/// all are seen (then at random with the quotations, never the same twice in a row), and the features of the
/// current aircraft first. Seen flags are kept in the settings store as "TipShown" plus the id in four digits.
/// </summary>
public static class Tips
{
    public const string ShownKeyPrefix = "TipShown";
    public const float AutoCloseSeconds = 12f;

    /// <summary>0 no tip, 1 after a mission, 2 the current aircraft's features only, 3 first visit after start-up.</summary>
    public static int Mode
    {
        get => GameSession.Current.Get<RunState>().Mode;
        set => GameSession.Current.Get<RunState>().Mode = value;
    }

    /// <summary>
    /// Counts finished missions since general tips were last allowed or an after-mission tip was
    /// shown. AfterMission raises it before testing it, so "above 3" is first true on the fourth
    /// mission after a zero.
    /// </summary>
    public static int MissionsSinceGeneralTip
    {
        get => GameSession.Current.Get<RunState>().MissionsSinceGeneralTip;
        set => GameSession.Current.Get<RunState>().MissionsSinceGeneralTip = value;
    }

    public static bool Visible
    {
        get => GameSession.Current.Get<RunState>().Visible;
        private set => GameSession.Current.Get<RunState>().Visible = value;
    }

    public static bool Initialized
    {
        get => GameSession.Current.Get<RunState>().Initialized;
        private set => GameSession.Current.Get<RunState>().Initialized = value;
    }

    /// <summary>
    /// True while a tip seen for the first time has not been saved yet. Repeating a seen tip leaves
    /// it alone, so that alone causes no save.
    /// </summary>
    public static bool FlagsDirty
    {
        get => GameSession.Current.Get<RunState>().FlagsDirty;
        private set => GameSession.Current.Get<RunState>().FlagsDirty = value;
    }

    /// <summary>
    /// Select takes this id out of the draw so that a tip cannot come up twice running; -1 matches
    /// no entry.
    /// </summary>
    public static int LastShownId
    {
        get => GameSession.Current.Get<RunState>().LastShownId;
        private set => GameSession.Current.Get<RunState>().LastShownId = value;
    }

    public static PopupPanel? Popup
    {
        get => GameSession.Current.Get<RunState>().Popup;
        private set => GameSession.Current.Get<RunState>().Popup = value;
    }

    public static List<TipEntry>? Table
    {
        get => GameSession.Current.Get<RunState>().Table;
        private set => GameSession.Current.Get<RunState>().Table = value;
    }

    /// <summary>
    /// Whether this visit may go beyond unseen feature tips. ChooseAndShow clears it before each
    /// selection; mode 3 sets it outright and mode 1 lets AfterMission decide, while mode 2 leaves
    /// it false.
    /// </summary>
    private static bool generalAllowed
    {
        get => GameSession.Current.Get<RunState>().generalAllowed;
        set => GameSession.Current.Get<RunState>().generalAllowed = value;
    }

    /// <summary>
    /// Once set, the remaining Feature calls of this selection do nothing, and Select stops before
    /// the general tips.
    /// </summary>
    private static bool featureShown
    {
        get => GameSession.Current.Get<RunState>().featureShown;
        set => GameSession.Current.Get<RunState>().featureShown = value;
    }

    private static WeightedChooser chooser
    {
        get => GameSession.Current.Get<RunState>().chooser;
        set => GameSession.Current.Get<RunState>().chooser = value;
    }

    /// <summary>
    /// Pads the id to four digits: 2 gives "TipShown0002" and 1004 gives "TipShown1004". Init reads
    /// and Show writes through this same key, so a change to the format or to a tip's id loses the
    /// flag stored for it.
    /// </summary>
    public static string ShownKey(int id) => ShownKeyPrefix + id.ToString("0000", CultureInfo.InvariantCulture);

    /// <summary>Once per run: the table with its seen flags; no tip on the first visit of a fresh install.</summary>
    public static void Init()
    {
        // A second call must not rebuild the table or set Mode again, or a later menu visit would
        // count as the first one after start-up.
        if (Initialized)
        {
            return;
        }

        Initialized = true;
        Visible = false;
        LastShownId = -1;
        Popup = null;
        Mode = SettingsStore.FirstRun ? 0 : 3;
        // Makes fresh mutable entries from the constant id and text pairs, so seen flags never
        // carry over from a table dropped by Reset.
        Table = Entries().Select(e => new TipEntry(e.Id, e.Text)).ToList();
        foreach (var entry in Table)
        {
            entry.Shown = SettingsStore.GetBool(ShownKey(entry.Id));
        }
    }

    /// <summary>Forgets the table and every per-run value (a new run, or a test).</summary>
    public static void Reset()
    {
        // With Initialized false again, the next Init rebuilds the table; until then Table is null
        // and ChooseAndShow and ShowTip return false. The chooser and the two selection flags need
        // no clearing here, as each selection starts them afresh.
        Initialized = Visible = FlagsDirty = false;
        LastShownId = -1;
        Popup = null;
        Table = null;
        Mode = 0;
        MissionsSinceGeneralTip = 0;
    }

    /// <summary>The main menu has run its selection for this visit.</summary>
    public static void ScreenShown() => Mode = 0;

    /// <summary>
    /// Returns the first entry with the id, or null when there is none or when Init has not built
    /// the table yet.
    /// </summary>
    public static TipEntry? Find(int id) => Table?.FirstOrDefault(e => e.Id == id);

    /// <summary>
    /// Runs the selection for the mode, which goes back to 0; true when a tip is now visible. A selection that
    /// fails part-way (the aircraft's record or the settings store throwing) shows nothing: a popup it had
    /// already made is dropped, so no half-shown tip stays on the menu.
    /// </summary>
    public static bool ChooseAndShow()
    {
        // Mode is taken and cleared before anything can fail, so one request gives one selection:
        // a second call without a new Mode returns false, even if the first one threw inside
        // Select.
        int mode = Mode;
        Mode = 0;
        generalAllowed = false;
        featureShown = false;
        if (mode == 0 || Table is null)
        {
            return false;
        }

        try
        {
            // Both calls below share this guard: AfterMission and FeatureTips run inside Select,
            // so an exception from either ends in the catch, which lets only an out-of-memory
            // error through.
            return Select(mode, Table);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Popup = null;
            Visible = false;
            return false;
        }
    }

    private static bool Select(int mode, List<TipEntry> table)
    {
        // Starts empty on each selection, so candidates from an earlier visit or another aircraft
        // cannot be drawn. It must come before AfterMission and FeatureTips, which both add to it.
        chooser = new WeightedChooser();
        if (mode == 3)
        {
            generalAllowed = true;
        }
        else if (mode == 1 && AfterMission())
        {
            return Visible;
        }

        // A negative index or one the registry does not know skips the feature tips; general tips
        // can still follow.
        if (CampaignState.PlayerAircraftIndex >= 0 && AircraftRegistry.GetByIndex(CampaignState.PlayerAircraftIndex) is { } aircraft)
        {
            FeatureTips(aircraft);
        }

        // An unseen feature tip beats all general ones. Without the allowance the selection ends
        // here, which is how mode 2 stays with the aircraft's features.
        if (featureShown || !generalAllowed)
        {
            return Visible;
        }

        // The first unseen flying tip is shown at once, and whatever the chooser holds is then
        // ignored. Only when the loop runs to its end, with all flying tips seen, are they and the
        // quotations drawn at random. With 101 and 102 seen, for example, 103 is shown next.
        foreach (var entry in table)
        {
            if (entry.IsFlyingTip && !entry.Shown)
            {
                Show(entry, null);
                return Visible;
            }

            if (entry.IsFlyingTip || entry.IsQuotation)
            {
                chooser.Add(entry.Id, 10);
            }
        }

        // Done after all candidates are in, so it also covers a tutorial or feature tip added
        // earlier. The weight test below keeps Pick from being called on an empty chooser.
        chooser.Remove(LastShownId);
        if (chooser.TotalWeight > 0 && Find(chooser.Pick()) is { } picked)
        {
            Show(picked, null);
        }

        return Visible;
    }

    /// <summary>Shows a tip by id: false for an unknown id, or a seen tip when only unseen ones are wanted.</summary>
    public static bool ShowTip(int id, bool onlyIfUnseen, string? argument)
    {
        // Fails without side effects, so callers can try one tip and go on to the next. With
        // onlyIfUnseen false a seen tip is shown again, as the campaign message needs.
        if (Find(id) is not { } entry || (entry.Shown && onlyIfUnseen))
        {
            return false;
        }

        Show(entry, argument);
        return true;
    }

    /// <summary>
    /// Without a popup this clears Visible, so the flag cannot outlive the popup it describes.
    /// </summary>
    public static void Update()
    {
        if (Popup is { } popup)
        {
            popup.Update();
        }
        else
        {
            Visible = false;
        }
    }

    /// <summary>Draws the tip; false once it has faded out and been dropped.</summary>
    public static bool Draw()
    {
        // A true result from the popup's Draw means it is finished. Popup must be set to null
        // then, because Show refuses to open another one while it is set.
        if (Popup is { } popup && popup.Draw(true))
        {
            Popup = null;
            Visible = false;
        }

        return Visible;
    }

    /// <summary>
    /// Only asks the popup to close: Popup and Visible stay set until Draw sees it finish. Does
    /// nothing when no tip is open.
    /// </summary>
    public static void Close() => Popup?.Close();

    /// <summary>
    /// Show puts the seen flags in the settings store but does not save it; this does, and only
    /// when a tip was seen for the first time since the last call.
    /// </summary>
    public static void SaveIfDirty()
    {
        if (!FlagsDirty)
        {
            return;
        }

        FlagsDirty = false;
        SettingsStore.Save();
    }

    // After a mission: the general-tip allowance and the tutorial tips; true when a tip was shown here.
    private static bool AfterMission()
    {
        var mission = FlightSession.mission;
        int count = PilotProfile.MissionsFlown;
        // Without a mission record the flight counts as successful and not aborted, so a missing
        // record alone never loosens the allowance below.
        bool success = mission?.success ?? true;
        bool aborted = mission?.leftArea ?? false;
        // From the hundredth mission on, the counter is no longer raised and generalAllowed keeps
        // the false set by ChooseAndShow, leaving unseen feature tips and the fixed messages
        // below.
        if (count <= 99)
        {
            MissionsSinceGeneralTip++;
            int counter = MissionsSinceGeneralTip;
            // General tips thin out with experience. Below 10 missions they are allowed each time.
            // From 10 to 24 it takes a level of 4 or less, a counter above 3, a failure or an
            // aborted flight: at 15 missions and level 6, a clean success with counter 2 gives
            // none, but counter 4 does. From 25 it takes both a counter above 3 and a failure, so
            // at 30 missions a success gives none however long the wait.
            generalAllowed = count < 10
                || (count <= 24 && (PilotProfile.Level <= 4 || counter > 3 || !success || aborted))
                || (count >= 25 && counter > 3 && !success);
            if (generalAllowed)
            {
                // The allowance itself restarts the wait, even if a feature tip then takes the
                // place of a general one.
                MissionsSinceGeneralTip = 0;
            }
        }

        // The fixed messages are tried in order of importance, and the first one shown ends the
        // selection. This one may repeat, once for each completed campaign, and its argument fills
        // the "%s" in the text.
        if (mission is { campaignCompleted: true } && ShowTip(1, false, CampaignState.CampaignAirForceName()))
        {
            MissionsSinceGeneralTip = 0;
            return true;
        }

        if (count == 1 && ShowTip(0, true, null))
        {
            MissionsSinceGeneralTip = 0;
            return true;
        }

        // Not shown directly but entered in the draw with weight 20 against the usual 10. It can
        // only come up once no unseen feature or flying tip is left, since those are shown before
        // the draw.
        if (generalAllowed && PilotProfile.CampaignYear == 1949)
        {
            chooser.Add(0, 20);
        }

        if (mission is { skillPoints: > 0 })
        {
            // The first time points are earned the tip is shown outright; later it returns false
            // here and, if general tips are allowed, joins the draw below.
            if (ShowTip(2, true, null))
            {
                MissionsSinceGeneralTip = 0;
                return true;
            }

            if (generalAllowed)
            {
                chooser.Add(2, 20);
            }
        }

        // No mission records a missile hint, so the after-mission steps end with the skill points.
        return false;
    }

    /// <summary>
    /// The order of the calls is the priority, since the first unseen tip is shown and blocks the
    /// rest. An aircraft with guns and a ranging radar gets 1003 on one visit and 1002 on a later
    /// one. Tips already seen only become candidates for the draw, so moving a call changes what a
    /// player sees first.
    /// </summary>
    private static void FeatureTips(AircraftDefinition aircraft)
    {
        if (AircraftRoles.IsStealth(aircraft))
        {
            Feature(1015);
        }

        if (aircraft.TotalGunCount() > 0)
        {
            if (aircraft.HasRangingRadar)
            {
                Feature(1003);
            }

            Feature(1002);
        }

        if (aircraft.TotalMissileCount() > 0)
        {
            // The guidance numbers must stay in step with the texts in Entries: 1 and 2 lead to
            // the heat-seeking tip, 6 and 7 to the semi-active one, 8 to the active one and 5 to
            // the beam-riding one.
            if (AircraftSummaryText.HasStoreWithGuidance(aircraft, 1) || AircraftSummaryText.HasStoreWithGuidance(aircraft, 2))
            {
                Feature(1004);
            }

            if (AircraftSummaryText.HasRadarMissile(aircraft))
            {
                if (AircraftSummaryText.HasStoreWithGuidance(aircraft, 6) || AircraftSummaryText.HasStoreWithGuidance(aircraft, 7))
                {
                    Feature(1005);
                }

                if (AircraftSummaryText.HasStoreWithGuidance(aircraft, 8))
                {
                    Feature(1006);
                }

                if (AircraftSummaryText.HasStoreWithGuidance(aircraft, 5))
                {
                    Feature(1012);
                }

                Feature(1014);
            }

            // These apply to missiles of any guidance, so they come after the more specific ones
            // and are reached only when those have been seen.
            Feature(1010);
            Feature(1011);
            Feature(1001);
            Feature(1013);
        }

        // The catalogue's electronic counter-measure strength is its attack-sensor quality.
        if (aircraft.AttackSensorQuality > 0)
        {
            Feature(1007);
        }

        // The radar-warning receiver's level (0 none, 1 tail-only, 2 and up all-round) is the record's RatingCountA.
        if (aircraft.RatingCountA > 0)
        {
            Feature(1008);
            if (aircraft.RatingCountA > 1)
            {
                Feature(1009);
            }
        }
    }

    /// <summary>
    /// Shows an unseen tip and closes the selection to further features; a seen one goes into the
    /// draw if general tips are allowed. An id missing from the table is passed over, so a tip can
    /// be taken out of Entries without touching the calls.
    /// </summary>
    private static void Feature(int id)
    {
        if (featureShown || Find(id) is not { } entry)
        {
            return;
        }

        if (!entry.Shown)
        {
            Show(entry, null);
            featureShown = true;
        }
        else if (generalAllowed)
        {
            chooser.Add(id, 10);
        }
    }

    private static void Show(TipEntry entry, string? argument)
    {
        // One popup at a time: while one is open the call changes nothing, so the refused tip
        // keeps its seen flag as it was.
        if (Popup is not null)
        {
            return;
        }

        // A null argument leaves the text as it is, including a "%s" in it, so a tip with a
        // placeholder must be given one.
        string text = argument is null ? entry.Text : entry.Text.Replace("%s", argument, StringComparison.Ordinal);
        Popup = new PopupPanel("\n" + text + "\n", false);
        Popup.SetAutoCloseTime(AutoCloseSeconds);
        Popup.Show();
        Visible = true;
        LastShownId = entry.Id;
        // Tested before Shown is set below; the other way round FlagsDirty would never be set and
        // new flags would not be saved.
        if (!entry.Shown)
        {
            FlagsDirty = true;
        }

        entry.Shown = true;
        SettingsStore.SetBool(ShownKey(entry.Id), true);
    }

    /// <summary>
    /// The order here is the order in which unseen flying tips are shown, so a new one belongs
    /// where it should appear, with an id from 101 to 109. An id is also part of the stored key:
    /// giving a tip another id makes it count as unseen under the new key.
    /// </summary>
    private static IEnumerable<(int Id, string Text)> Entries()
    {
        yield return (0, "Complete 5 missions to advance the campaign to next year. New aircraft will be available to unlock on the year they entered service historically.");
        yield return (1, "Congratulations! You've finished the %s campaign!");
        yield return (2, "Tap on the 'Pilot' button to go to the Pilot Screen, where you can spend your pilot points to improve your skills.");
        yield return (101, "Every fighter has its own 'corner speed', or the best turning speed, indicated in the game by letter 'C' next to the airspeed indicator.");
        yield return (102, "The game uses 'indicated air speed' (IAS), which is lower than 'true air speed' (TAS) at higher altitude to account for lower air density.");
        yield return (103, "The game uses pressure altitude, or altitude above sea level (ASL), and the altitude above ground (AGL) is shown only when near the ground.");
        yield return (104, "Fly to 'the elbow' - pilots describe air combat using their hands. On the hand representing the enemy, the elbow is the position behind him.");
        yield return (106, "The speed of sound, the value of Mach 1.0, depends on the temperature of the air.");
        yield return (107, "Jet aircraft typically can only reach their maximum Mach number at altitude of 36,000 ft and above.");
        yield return (108, "Even aircraft with thrust-to-weight ratio of greater than 1 may not accelerate vertically in the air. Thrust decreases at altitude, and it also has to overcome drag, not just weight.");
        yield return (109, "Aircraft in the air is balanced by four forces: lift, drag, thrust, and weight. Lift, drag, and thrust decrease at altitude due to lower air density, but weight doesn't.");
        yield return (1001, "Missiles, especially early ones, have problem locking on to targets at low altitude due to ground-clutter.");
        yield return (1002, "The aiming circle shows the predicted enemy location. The target can change course and not be there when the bullets get there, especially at long range.");
        yield return (1003, "The gun-ranging radar shows aiming circle at longer range. But keep in mind that machine guns are less accurate and do less damage at long range.");
        yield return (1004, "Early IR (infrared, or heat-seeking) missiles are rear-aspect only. You must maneuver and get behind the target in order for the missiles to lock-on.");
        yield return (1005, "Semi-active radar missiles require the target to be illuminated by the radar. Don't maneuver away from the target until the missiles hit their target.");
        yield return (1006, "Active radar missiles are 'fire-and-forget.' You can maneuver away as soon as they're launched and the missiles will still guide to their assigned targets.");
        yield return (1007, "Electronic counter-measure (ECM) automatically reduces the hit chances of incoming radar guided missiles. It has no effect on heat-seeking missiles.");
        yield return (1008, "Radar Warning Receiver (RWR) gives audio warning when enemies behind you have radars locked on to you.");
        yield return (1009, "Directional Radar Warning Receiver (RWR) can detect radars from all directions, and it can also show incoming missiles on the map display.");
        yield return (1010, "Missiles have both maximum and minimum ranges. If you're too close for missiles, switch to guns!");
        yield return (1011, "Missiles are not 100%, they can still miss their target even when fired under perfect condition.");
        yield return (1012, "Beam-riding radar missiles must be guided by the radar. Keep the target centered on your gunsight until the missiles hit their target.");
        yield return (1013, "Missiles generally have the easiest time tracking target from behind, and have the most difficult time tracking target from sides.");
        yield return (1014, "Lock-on time for radar guided missiles depends on your radar and missile type, and on target's ECM and radar cross-section (RCS).");
        yield return (1015, "Stealth does not render aircraft completely invisible - it can still be detected and tracked, but only at much shorter range.");
        foreach (var quote in Quotations)
        {
            yield return quote;
        }
    }

    /// <summary>Sayings of the trade, each with its speaker by role on the second line.</summary>
    private static readonly (int Id, string Text)[] Quotations =
    [
        (9001, "\"Speed is life. Altitude is life insurance.\"\n- a flight instructor"),
        (9002, "\"Lose sight, lose the fight.\"\n- a fighter squadron's first rule"),
        (9003, "\"Check six. Then check it again.\"\n- a veteran wingman"),
        (9004, "\"The one you never see is the one that gets you.\"\n- a fighter ace"),
        (9006, "\"Energy you give away in a turn you must buy back with time.\"\n- a weapons school instructor"),
        (9007, "\"Fly the aircraft first. Fight second.\"\n- a test pilot"),
        (9008, "\"Aggression wins fights; patience wins wars.\"\n- a wing commander"),
        (9009, "\"A good pilot is always learning.\"\n- a squadron leader"),
        (9010, "\"Never fight the enemy's fight. Make him fight yours.\"\n- a fighter tactics instructor"),
        (9011, "\"The sky is big, but the merge is small.\"\n- a flight lead"),
        (9012, "\"Smooth is fast.\"\n- a display team pilot"),
        (9013, "\"When in doubt, go vertical.\"\n- an old fighter pilot"),
        (9015, "\"Your wingman is your best weapon.\"\n- a fighter squadron commander"),
        (9017, "\"Plan the flight, fly the plan, and be ready when the plan fails.\"\n- a mission planner"),
        (9019, "\"Gravity never takes a day off.\"\n- a flight safety officer"),
        (9020, "\"Get in close, then get closer.\"\n- a gunnery instructor"),
        (9022, "\"Every landing you walk away from starts with a good approach.\"\n- a carrier pilot"),
        (9023, "\"Surprise is worth more than any missile.\"\n- an intelligence officer"),
        (9027, "\"Keep your head moving and your eyes outside.\"\n- a flight instructor"),
        (9028, "\"The best kill is the one the enemy never knew was coming.\"\n- a fighter ace"),
        (9029, "\"Out of airspeed, altitude and ideas: that is where fights are lost.\"\n- a test pilot"),
        (9030, "\"Train hard, fight easy.\"\n- a training wing commander"),
        (9031, "\"Know your aircraft better than your enemy knows his.\"\n- a maintenance chief"),
        (9032, "\"A fighter pilot's best friend is a full tank of fuel.\"\n- a tanker crew chief"),
        (9008, "\"The first to see is the first to shoot.\"\n- a radar intercept officer"),
    ];

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal int Mode;
        internal int MissionsSinceGeneralTip;
        internal bool Visible;
        internal bool Initialized;
        internal bool FlagsDirty;
        /// <summary>
        /// Matches no tip id, so the first draw of a session excludes nothing.
        /// </summary>
        internal int LastShownId = -1;
        internal PopupPanel? Popup;
        internal List<TipEntry>? Table;
        internal bool generalAllowed;
        internal bool featureShown;
        internal WeightedChooser chooser = new();
    }
}
