/*
 * Checks how a mission is generated: which scene and map it gets, which aircraft the player flies,
 * how many enemies come and where the first one appears. A test starts with MissionFixture.Fresh,
 * which renews the session and career and seeds the random source, then sets the year, aircraft
 * and flown missions that the choice depends on. GetSceneName or PickMissionKind chooses the
 * scene, Prepare sets up the units and limits, and ResetResults followed by Step queues the first
 * enemy. Rules that involve chance are run over many seeds or draws and checked against bounds.
 */
using Kovrin.Tests.Career;

namespace Kovrin.Tests.Missions;

public class MissionGenerationTests
{
    private static AircraftDefinition Registered(string key) => AircraftRegistry.FindByName(key)!;

    /// <summary>
    /// The selection is stored as a registry index and belongs to the career state, so call this
    /// after Fresh, not before.
    /// </summary>
    private static void Select(string key) => CampaignState.SetPlayerAircraft(AircraftRegistry.IndexOf(key));

    /// <summary>
    /// Codes are padded with zeros, and the last two digits are the map: 312 is map 12, which MapOf
    /// reads back with % 100.
    /// </summary>
    [Theory]
    [InlineData(1, "Mission001")]
    [InlineData(12, "Mission012")]
    [InlineData(312, "Mission312")]
    public void SceneNamesCarryThreeDigits(int code, string name) => Assert.Equal(name, Kovrin.Mission.SceneNameOf(code));

    [Fact]
    public void TheFirstMissionsWalkThroughTheFirstMaps()
    {
        for (int seed = 0; seed < 30; seed++)
        {
            for (int flown = 0; flown < 3; flown++)
            {
                // Renewed for each count, since flown missions add up: without it the third round
                // would start with 0 + 1 + 2 = 3 missions instead of 2.
                MissionFixture.Fresh(seed);
                PilotProfile.CampaignYear = 1950;
                Select("F-86A");
                MissionFixture.FlyMissions(flown);
                int map = MissionFixture.MapOf(new Kovrin.Mission().GetSceneName());
                int sea = OpponentPicker.SeaMissionChance();
                // Map 2 may turn into the over-water map 12; a sea chance may take any mission to sea.
                Assert.True(map == flown + 1 || (flown == 1 && map == 12) || (sea > 0 && map is 10 or 12),
                    $"seed {seed}, {flown} flown: map {map}, sea chance {sea}");
            }
        }
    }

    [Theory]
    [InlineData(5, 6)]
    [InlineData(6, 7)]
    public void From1956OnTheFirstMissionsWalkOnToTheSeventhMap(int flown, int expectedMap)
    {
        // With this one-jet catalogue the map is expected exactly, with no allowance for a sea
        // mission: five flown gives map 6, six gives map 7.
        MissionFixture.Fresh(3, [new TestJet("F-86A", AirForce.USAF, 1949, 30)]);
        PilotProfile.CampaignYear = 1960;
        MissionFixture.FlyMissions(flown);
        Assert.Equal(expectedMap, MissionFixture.MapOf(new Kovrin.Mission().PickMissionKind()));
    }

    [Fact]
    public void LaterMissionsDrawALandMapOtherThanTheLastOne()
    {
        MissionFixture.Fresh(5, [new TestJet("F-86A", AirForce.USAF, 1949, 30)]);
        PilotProfile.CampaignYear = 1960;
        // Eight missions are past the fixed walk through the seven maps, so from here the map is
        // drawn.
        MissionFixture.FlyMissions(8);
        var mission = new Kovrin.Mission();
        var seen = new HashSet<int>();
        for (int i = 0; i < 60; i++)
        {
            // Read before the pick, which records its own choice as the new last mission.
            int last = Kovrin.Mission.lastMapNumber;
            string name = mission.PickMissionKind();
            int map = MissionFixture.MapOf(name);
            // Over-water maps (10 and 12) come from the sea chance and are not clamped.
            if (map is 10 or 12)
                continue;
            Assert.InRange(map, 1, 7);
            Assert.NotEqual(last, map);
            Assert.Equal(Kovrin.Mission.lastMissionCode, int.Parse(name["Mission".Length..]));
            seen.Add(map);
        }
        // Sixty draws must reach at least five of the seven land maps, so a draw that merely swaps
        // between two maps fails.
        Assert.True(seen.Count >= 5);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99999)]
    public void AMissingSelectedAircraftFallsBackToTheDefaultJet(int index)
    {
        MissionFixture.Fresh(11);
        CampaignState.SetPlayerAircraft(index);
        var mission = new Kovrin.Mission();
        string name = mission.GetSceneName();
        Assert.StartsWith("Mission", name);
        // Asking for the scene name has to leave the replacement jet in the opponent picker too,
        // so that opponents are chosen against the aircraft really flown.
        Assert.Equal("F-86A", OpponentPicker.Current.playerAircraft!.Key);
        Assert.Equal("F-86A", Kovrin.Mission.SelectedAircraft()!.Key);
    }

    [Fact]
    public void AnOnlineMatchLoadsTheMatchScene()
    {
        MissionFixture.Fresh(1);
        CampaignState.OnlineMatch = true;
        Assert.Equal("MissionLevel", new Kovrin.Mission().GetSceneName());
        // Lowered again so that later code on this session does not take itself for an online
        // match.
        CampaignState.OnlineMatch = false;
    }

    /// <summary>
    /// The rows fit 400 plus 105 for each kill: 19 kills give 400 + 1995 = 2395, and 20 give 2500.
    /// </summary>
    [Theory]
    [InlineData(0, 400.0)]
    [InlineData(19, 2395.0)]
    [InlineData(20, 2500.0)]
    public void TheFirstEnemyOfAFreshPilotComesCloserTheFewerKillsHeHas(int kills, double distance)
    {
        MissionFixture.Fresh(21);
        // One mission is recorded even for zero kills, because FlyMissions credits the kills to
        // the first mission it records.
        MissionFixture.FlyMissions(1, kills);
        var mission = new Kovrin.Mission();
        mission.Prepare(0, true, Registered("F-86A"));
        Assert.Equal(distance, mission.firstEnemyDistance);
        mission.ResetResults();
        // A single step queues the enemy, since Prepare leaves the spawn timer already run out.
        mission.Step(0.02);
        var enemy = mission.pendingUnit!;
        var player = mission.playerUnit!.state.Body.position;
        Assert.Equal(distance, (enemy.placement.position - player).GetMagnitude(), 6);
        Assert.True(enemy.state.IsEnemySide);
    }

    [Fact]
    public void TheEnemyCountStaysWithinItsBounds()
    {
        // First throws if the registry holds no stealth aircraft with six or more missiles, so the
        // higher bound of 18 cannot go untested unnoticed.
        var stealthy = AircraftRegistry.Aircraft.First(a => AircraftRoles.IsStealth(a) && a.TotalMissileCount() >= 6);
        foreach (var aircraft in new[] { Registered("F-86A"), Registered("F-15C"), stealthy })
        {
            int bound = AircraftRoles.IsStealth(aircraft) ? 18 : 16;
            for (int seed = 0; seed < 20; seed++)
            {
                foreach (int level in new[] { 0, 30, 100 })
                {
                    MissionFixture.Fresh(seed);
                    // Twenty seeds modulo 6 cover each star rating from 0 to 5 at least three
                    // times.
                    var mission = new Kovrin.Mission { stars = seed % 6 };
                    mission.Prepare(level, true, aircraft);
                    Assert.InRange(mission.totalEnemies, 5, bound);
                    Assert.InRange(mission.waveCap, 2, 5);
                }
            }
        }
    }

    [Theory]
    [InlineData(5)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(60)]
    public void FiveStarsRaiseTheWaveCapToFive(int level)
    {
        MissionFixture.Fresh(4);
        // The stars must be set before Prepare, which works out the wave cap from them.
        var mission = new Kovrin.Mission { stars = 5 };
        mission.Prepare(level, true, Registered("F-86A"));
        Assert.Equal(5, mission.waveCap);
    }

    [Fact]
    public void PreparingPlacesThePlayerAndArmsTheFirstSpawn()
    {
        MissionFixture.Fresh(8);
        var mission = new Kovrin.Mission();
        // These are the values of a mission not yet prepared; Prepare then replaces the gauge
        // scale of 999 with 300.
        Assert.Equal((3, 999.0), (mission.stars, mission.gunGaugeScale));
        var jet = Registered("F-86A");
        mission.Prepare(0, true, jet);
        var player = mission.playerUnit!;
        Assert.Same(player, mission.units[0]);
        Assert.True(player.IsPlayer());
        Assert.Equal(3000.0, player.placement.position.z);
        // The placement must also reach the body, because distances to the player are measured
        // from the body's position.
        Assert.Equal(player.placement.position, player.state.Body.position);
        Assert.Equal(300.0, mission.gunGaugeScale);
        Assert.Equal(1000.0, mission.spawnClearance);
        Assert.False(mission.isOnline);
        Assert.Empty(mission.events);
        Assert.NotEqual(-1, mission.mainEnemyType);
        // An elapsed time beyond the period lets the first Step queue an enemy without waiting.
        Assert.True(mission.spawnTimer!.elapsed > mission.spawnTimer.period);
        Assert.Equal(30.0, AiAttackPacer.Current.timer);
    }

    [Fact]
    public void TheYearAskedBeforePreparingUsesThePreviousMissionsLevel()
    {
        var jet = new TestJet("F-86A", AirForce.USAF, 1970, 30) { YearOutOfService = 2010 };
        MissionFixture.Fresh(2, [jet]);
        PilotProfile.CampaignYear = 2020;
        var mission = new Kovrin.Mission();
        // Prepare has not yet set a level for this mission, and in a fresh session the one left
        // behind allows no draw beyond the jet's first year, 1970.
        for (int i = 0; i < 20; i++)
            Assert.Equal(1970, mission.MissionYear(jet));
        // Level 100 opens the range to ten years past entry into service, 1970 to 1980, although
        // the campaign year is 2020.
        mission.Prepare(100, true, jet);
        var years = Enumerable.Range(0, 200).Select(_ => mission.MissionYear(jet)).ToHashSet();
        Assert.True(years.Max() > 1970);
        Assert.InRange(years.Max(), 1971, 1980);
        // The entry year itself must still turn up among the 200 draws.
        Assert.Equal(1970, years.Min());
    }

    [Fact]
    public void TheSameSeedGivesTheSameMission()
    {
        // The second run passes only if Fresh clears what the first left behind as well as seeding
        // again, since both share the session.
        string Generate()
        {
            MissionFixture.Fresh(1234);
            MissionFixture.FlyMissions(12, kills: 40);
            PilotProfile.CampaignYear = 1985;
            Select("F-15C");
            var mission = new Kovrin.Mission();
            string scene = mission.GetSceneName();
            mission.Prepare(35, true, Registered("F-15C"));
            var flight = new HeadlessFlight(mission);
            var spawned = new List<string>();
            // The hook runs after Frame has activated a queued unit and before Step, so a unit
            // queued by one frame's Step is recorded from the next frame on.
            flight.EachFrame = f =>
            {
                if (mission.pendingUnit is { } u && !spawned.Contains(u.GetHashCode().ToString()))
                    spawned.Add($"{u.aircraftDefinition!.Key} {u.skill} {u.placement.position} {u.placement.angles.yaw:R}");
            };
            flight.Run(30.0);
            return $"{scene} {mission.totalEnemies} {mission.mainEnemyType} {mission.secondEnemyType} "
                + $"{mission.playerUnit!.placement.position} {string.Join("; ", spawned)}";
        }
        Assert.Equal(Generate(), Generate());
    }

    [Fact]
    public void ACampaignCodeIsFlownOnceThenItsMapTakesADrawnVariant()
    {
        // Counts the runs where the Korea code applied. The others are skipped, so without the
        // final check the test could pass having tested nothing.
        int fired = 0;
        for (int seed = 0; seed < 20; seed++)
        {
            foreach (int last in new[] { -1, 101 })
            {
                MissionFixture.Fresh(seed);
                PilotProfile.CampaignYear = 1951;
                Select("F-86A");
                // Set after Fresh, which renews the session, and before the pick, which compares
                // the prescribed code with it.
                Kovrin.Mission.lastMissionCode = last;
                string name = new Kovrin.Mission().PickMissionKind();
                if (CampaignState.CurrentConflict?.MissionCode != 101)
                    continue;
                fired++;
                // Korea prescribes code 101 on map 1; repeated, the map stays and the variant is drawn.
                if (last == -1)
                    Assert.Equal("Mission101", name);
                else
                    Assert.True(name != "Mission101" && (MissionFixture.MapOf(name) is 1 or 12), name);
            }
        }
        Assert.True(fired > 4);
    }

    [Fact]
    public void TheStartHeadingIsRedrawnWithinThirtyRadians()
    {
        var yaws = new List<double>();
        for (int seed = 0; seed < 40; seed++)
        {
            MissionFixture.Fresh(seed);
            var mission = new Kovrin.Mission();
            mission.Prepare(0, true, Registered("F-86A"));
            yaws.Add(mission.playerUnit!.placement.angles.yaw);
        }
        // The bounds are a heading within one full turn, 0 to 2π, shifted by up to 30 either way,
        // so yaw may lie far outside a single turn.
        Assert.All(yaws, y => Assert.InRange(y, -30.0, 2.0 * System.Math.PI + 30.0));
        // At least one of the 40 seeds must land more than a whole turn outside 0 to 2π, below
        // about -6.28 or above 12.57, which a small shift could not do. Code that reads this yaw
        // cannot assume it is normalised.
        Assert.Contains(yaws, y => y < -2.0 * System.Math.PI || y > 4.0 * System.Math.PI);
    }
}
