using System.Globalization;
using Kovrin.Math;

namespace Kovrin;

/// <summary>Generation: the scene to load, the opposition, the player's start.</summary>
public partial class Mission
{
    public const string OnlineSceneName = "MissionLevel";

    /// <summary>
    /// The player's current aircraft: the registry entry of the selected index, else the default
    /// "F-86A", the same fallback the flight session prepares with. Null only for a catalogue
    /// without that key.
    /// </summary>
    public static AircraftDefinition? SelectedAircraft() =>
        CareerCatalogue.At(CampaignState.PlayerAircraftIndex) ?? CareerCatalogue.Find(FallbackAircraftKey);

    /// <summary>The scene the launch screen loads: "MissionLevel" for an online match, else a generated one.</summary>
    public string GetSceneName() => CampaignState.OnlineMatch ? OnlineSceneName : PickMissionKind();

    /// <summary>Chooses the map and variant of the next generated mission and returns its scene name.</summary>
    public string PickMissionKind()
    {
        var aircraft = SelectedAircraft();
        playerIsStealth = AircraftRoles.IsStealth(aircraft);
        int year = MissionYear(aircraft);
        if (aircraft != null)
            OpponentPicker.Begin(aircraft, year);

        int seaChance = aircraft != null ? OpponentPicker.SeaMissionChance() : 0;
        int chance = lastMapNumber < 10 || seaChance > 39 ? seaChance : 0;
        int campaignMap = CampaignState.ConflictMap();
        int map;
        bool overWater = false;
        if (campaignMap == -1)
        {
            if (Math.Random.CheckChance(chance))
            {
                map = Math.Random.CheckChance(20) ? 12 : 10;
                overWater = true;
            }
            else
            {
                map = LandMap(aircraft, year);
            }
        }
        else
        {
            int code = CampaignState.ConflictMissionCode();
            if (code == lastMissionCode)
                code = -1;
            if (code != -1)
            {
                lastMapNumber = campaignMap;
                lastMissionCode = code;
                return SceneNameOf(code);
            }
            map = campaignMap;
        }

        if (!overWater && lastMapNumber <= 10 && map == 2 && Math.Random.CheckChance(chance >= 40 ? 40 : 20))
            map = 12;

        int variant = PickVariant(aircraft, year);
        int chosen = map + variant;
        if (chosen == lastMissionCode)
        {
            variant = variant switch { 100 => 0, 300 => 200, _ => 100 };
            chosen = map + variant;
        }
        lastMapNumber = map;
        lastMissionCode = chosen;
        return SceneNameOf(chosen);
    }

    /// <summary>"Mission" and the code in three digits: code 1 gives "Mission001".</summary>
    public static string SceneNameOf(int code) => "Mission" + code.ToString("000", CultureInfo.InvariantCulture);

    // The land maps 1..7: the first missions walk through the maps in turn; later the air arm or
    // the enemy nation may choose, else a draw that avoids the previous map.
    private static int LandMap(AircraftDefinition? aircraft, int year)
    {
        int flown = PilotProfile.MissionsFlown;
        int max = year < 1956 ? 3 : 7;
        int map = -1;
        if (flown < max)
        {
            map = flown + 1;
        }
        else
        {
            var nation = aircraft?.Nation;
            if ((nation == AirForce.CHINA || nation == AirForce.SOVIET) && Math.Random.CheckChance(50))
            {
                int own = nation == AirForce.CHINA ? 1 : 3;
                if (own != lastMapNumber)
                    map = own;
            }
            if (map == -1)
            {
                int byEnemy = MapForEnemyNation();
                if (byEnemy != -1 && byEnemy != lastMapNumber)
                    map = byEnemy;
            }
            if (map == -1)
            {
                map = Math.Random.GetRandom(1, max);
                if (map == lastMapNumber)
                    map = map == max ? 1 : map + 1;
            }
        }
        return Misc.Clamp(1, 7, map);
    }

    private static int MapForEnemyNation() => OpponentPicker.HasNations() ? OpponentPicker.FirstEnemyNation() switch
    {
        AirForce.SOVIET => Math.Random.CheckChance(50) ? 3 : -1,
        AirForce.CHINA => 1,
        AirForce.IRAQ => 4,
        AirForce.LIBYA => 6,
        _ => -1,
    } : -1;

    private int PickVariant(AircraftDefinition? aircraft, int year)
    {
        int lvl = PilotProfile.Level;
        int last = lastMissionCode;
        bool recent200 = last >= 200 && last <= 299;
        if (aircraft != null && lvl > 4 && aircraft.RadarRange > 0.0)
        {
            int d = last > 299 ? 0 : 20 - 10 * ((year < 1990 ? 1 : 0) + (recent200 ? 1 : 0));
            if (Math.Random.CheckChance(playerIsStealth ? d + 20 : d))
                return 300;
        }
        if (last <= 299 && !recent200 && lvl >= 3 && Math.Random.CheckChance(20))
            return 200;
        return Math.Random.CheckChance(50) ? 100 : 0;
    }

    /// <summary>
    /// The mission year for the aircraft. Asked before <see cref="Prepare"/> (through the scene
    /// name), it reads the level the previous generated mission stored.
    /// </summary>
    public int MissionYear(AircraftDefinition? aircraft)
    {
        int cy = System.Math.Min(CampaignState.FinalYear, PilotProfile.CampaignYear);
        if (aircraft == null)
            return cy;
        if (aircraft.YearInService >= cy)
            return System.Math.Min(CampaignState.FinalYear, aircraft.YearInService);
        if (CampaignState.IsCampaignRunning())
            return cy;
        int y = aircraft.YearInService + Math.Random.GetRandom(level < 50 ? 0 : (level - 50) / 12 + 1) + Math.Random.GetRandom(level / 14);
        y = System.Math.Min(y, aircraft.YearOutOfService);
        return Misc.Clamp(CampaignState.FirstYear, cy, y);
    }

    /// <summary>Sets the mission up for a flight: generated opposition, or an online match.</summary>
    public void Prepare(int level, bool sidesFromMatch, AircraftDefinition playerAircraft)
    {
        ArgumentNullException.ThrowIfNull(playerAircraft);
        this.sidesFromMatch = sidesFromMatch;
        timeLimit = MissionLength;
        clock = new TimeText(MissionLength);
        earlyEndTimer = new CountdownTimer(4.0);
        ended = false;
        units = [];
        playerUnit = new MissionUnit(playerAircraft);
        playerUnit.state.IsPlayer = true;
        pendingUnit = null;
        pendingTaken = false;

        playerHitRadiusBonus = SettingsStore.Rudder ? 0.0 : 2.0;
        double gunnery = PilotSkills.GunneryMultiplier;
        if (gunnery > 1.0)
            playerHitRadiusBonus += (gunnery - 1.0) * 10.0;
        gunGaugeScale = 300;

        if (CampaignState.OnlineMatch)
            SetUpOnlineMatch();
        else
            SetUpGeneratedMission(level);

        AiAttackPacer.Reset(level);
        units.Add(playerUnit);
        events = [];
    }

    private void SetUpGeneratedMission(int level)
    {
        var aircraft = playerUnit!.aircraftDefinition!;
        isOnline = false;
        matchSession = null;
        this.level = level;
        lastParticipantCount = 1;
        remotePlayersAlive = 0;
        spawnedCount = 0;
        lastSkill = 0;
        int s = stars;
        playerIsStealth = AircraftRoles.IsStealth(aircraft);

        int m = aircraft.TotalMissileCount();
        int total = m + (aircraft.GunTypeCount() > 0 ? 5 : 0);
        total += s + Math.Random.GetRandom(level / 10);
        total = Misc.Clamp(System.Math.Max(0, s - 3) + 5, System.Math.Min(20, s + level / 10 + 10), total);
        if (level > 0)
            total += Math.Random.GetRandom(2);
        totalEnemies = System.Math.Min(total, 16);

        int kills = PilotProfile.Kills;
        firstEnemyDistance = kills <= 19 ? 400.0 + 105.0 * kills : 2500.0;

        int e = m >= 1 && level >= 10 ? m / 4 + 3 : 2;
        if (s > 0)
        {
            if (level > 4)
                e++;
            if (s > 3)
                e++;
            if (s >= 5)
                e++;
        }
        waveCap = Misc.Clamp(2, 5, e);

        waveSize = 2;
        if (kills > 0)
        {
            if (s >= 3)
                waveSize = 3;
            if (s > 0 && level > 19)
                waveSize += Math.Random.GetRandom(2);
        }

        ChooseEnemyTypes(aircraft);
        secondTypeCount = 0;
        secondTypeLimit = level / 25 + (playerIsStealth ? 2 : 1);

        // An interceptor's extra start height is a real draw, m.
        double altitude = aircraft.StartsFast ? 3000.0 + Math.Random.GetRandom(1000.0) : 3000.0;
        var start = new Vector3D(0.0, 0.0, altitude);
        double h = Math.Random.GetRandom(2.0 * System.Math.PI);
        double r = PlayerDetectionRange(aircraft);
        double back = aircraft.RadarRange <= 0.0 || Math.Random.CheckChance(50)
            ? Math.Random.GetRandom(System.Math.Min(8400.0, r))
            : 14000.0 + Math.Random.GetRandom(0.8 * r);
        MovePlayerBack(ref start, h, back);
        // Redrawn within ±30 rad of the first heading, not ±30°: the start heading is as good as random.
        double heading = Math.Random.GetRandomRange(h - 30.0, h + 30.0);
        PlacePlayer(start, heading);

        spawnClearance = 1000.0;
        double period = timeLimit / (0.15 * totalEnemies + 4.0);
        if (level > 0)
            period *= 1.0 - 0.005 * level;
        if (playerIsStealth)
        {
            waveSize = 2;
            totalEnemies += 2;
        }
        waveTimer = new CountdownTimer(period);
        spawnTimer = new CountdownTimer(6.0 - 0.02 * level);
        // The first enemy is due at once.
        spawnTimer.Advance(9999.0);
        secondTypeUsed = false;
    }

    /// <summary>Moves a start point by <paramref name="distance"/> m horizontally away from heading h (rad).</summary>
    private static void MovePlayerBack(ref Vector3D position, double h, double distance)
    {
        position.x += distance * System.Math.Sin(h + System.Math.PI);
        position.y += distance * System.Math.Cos(h + System.Math.PI);
    }

    // The start pose goes on the placement (the flight model starts from it) and on the simulated
    // body, so the spawn rules can read the player's position before the aircraft exists.
    private void PlacePlayer(Vector3D position, double heading)
    {
        var unit = playerUnit!;
        unit.placement.position = position;
        unit.placement.SetHeading(heading);
        unit.state.Body.position = position;
        unit.state.Body.SetHeading(heading);
    }

    private void ChooseEnemyTypes(AircraftDefinition aircraft)
    {
        mainEnemyType = secondEnemyType = rareEnemyType = -1;
        secondTypeLimited = false;
        if (!OpponentPicker.HasNations())
            OpponentPicker.Begin(aircraft, MissionYear(aircraft));

        int s = Misc.Clamp(0, 5, stars);
        bool coin = Math.Random.CheckChance(50 - 10 * s);
        int second = OpponentPicker.PickSecondType(playerIsStealth ? level + 40 : level);
        int rare = -1;
        if (s > 4 && Math.Random.CheckChance(50))
            rare = OpponentPicker.PickStrongest();
        int main = OpponentPicker.PickMainType(second, s < 3 ? 15 * s - 45 : 0, coin);
        OpponentPicker.End();

        if (second == -1)
            second = main;
        if (main == -1)
            main = second;
        var mainDef = CareerCatalogue.At(main);
        var secondDef = CareerCatalogue.At(second);
        if (mainDef != null && secondDef != null && main != second && !AircraftRoles.IsStealth(secondDef))
        {
            if (secondDef.RatingLevel < mainDef.RatingLevel || AircraftRoles.IsStealth(mainDef))
                (main, second) = (second, main);
        }
        secondTypeLimited = AircraftRoles.IsStealth(CareerCatalogue.At(second));
        if (rare == main || rare == second)
            rare = -1;
        mainEnemyType = main;
        secondEnemyType = second;
        rareEnemyType = rare;
    }
}
