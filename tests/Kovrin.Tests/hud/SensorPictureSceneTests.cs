namespace Kovrin.Tests.Hud;

using Kovrin.Tests.Flight;

/// <summary>
/// The radar scope, target boxes and director in the running mission scene of an F-15A (directional warning
/// receiver, ECM): units held at known bearings and ranges, and a missile fired at the player.
/// </summary>
public sealed class SensorPictureSceneTests : HudMissionTest
{
    private RadarScope Radar => Hud.radarScope;

    /// <summary>A blip's centre from the scope centre in radii, y up.</summary>
    private (float X, float Y) InRadii(System.Numerics.Vector2 offset)
    {
        float half = Radar.blipRect.Width / 2f;
        return ((offset.X + half) / Radar.scopeRadius, -(offset.Y + half) / Radar.scopeRadius);
    }

    private (AircraftObject Ahead, AircraftObject Right) TwoEnemies()
    {
        StartIn("F-15A");
        var ahead = FirstOther();
        Assert.True(Mission.Rig.RunUntil(() => Driver.aircraftList.Count > 2, 30.0));
        var right = Driver.aircraftList.Last(a => !ReferenceEquals(a, Player) && !ReferenceEquals(a, ahead));
        Assert.True(ahead.unit!.state.IsEnemySide && right.unit!.state.IsEnemySide);
        return (ahead, right);
    }

    private void Hold(AircraftObject ahead, AircraftObject right, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Place(right, 3000.0, System.Math.PI / 2);
            HoldAt(ahead, 3000.0, 0.0, 1);
        }
    }

    [Fact]
    public void EnemiesAtKnownBearingsGetBlipsBoxesAndArrowsThatGoWhenOneIsDestroyed()
    {
        var (ahead, right) = TwoEnemies();
        Hold(ahead, right, 20);

        // 3 km is a sixth into the middle band: 0.33 + 0.055 of the radius.
        var blips = Radar.contactBlips!.Select(InRadii).ToList();
        Assert.Contains(blips, b => System.Math.Abs(b.X) < 0.05f && System.Math.Abs(b.Y - 0.385f) < 0.03f);
        Assert.Contains(blips, b => System.Math.Abs(b.Y) < 0.05f && System.Math.Abs(b.X - 0.385f) < 0.03f);

        // The one ahead is boxed in red near the view centre; the one on the right gets an arrow there.
        var box = Assert.Single(Hud.targetBoxes.entries!, e => e.kind == TargetBoxes.KindUnit);
        Assert.Equal(HudShared.Red with { A = box.color.A }, box.color);
        Assert.True(ahead.unit!.state.NearScreenCentre);
        Assert.Contains(Hud.targetDirector.arrows!, a => a.Angle is > 60f and < 120f);

        int count = Radar.contactBlips!.Count;
        Driver.AircraftCrashed(ahead);
        HoldAt(right, 3000.0, System.Math.PI / 2, 3);
        Assert.Equal(count - 1, Radar.contactBlips!.Count);
        Assert.DoesNotContain(Hud.targetBoxes.entries!, e => e.kind == TargetBoxes.KindUnit);
        Assert.DoesNotContain(Radar.contactBlips!.Select(InRadii), b => System.Math.Abs(b.X) < 0.05f && System.Math.Abs(b.Y - 0.385f) < 0.03f);
    }

    /// <summary>Puts the aircraft at a range and bearing from the player, level and flying straight at it.</summary>
    private void FacingThePlayer(AircraftObject other, double range, double bearing)
    {
        Place(other, range, bearing);
        var b = other.body!;
        var back = Player.body!.position - b.position;
        b.SetHeading(Kovrin.Math.SafeTrig.Atan2(back.x, back.y));
        b.velocity = b.GetOrientationVectorJ() * Player.body.velocity.GetMagnitude();
    }

    [Fact]
    public void AMissileFiredAtThePlayerShowsRedOnTheScopeAndSoundsTheLockToneUntilItEnds()
    {
        StartIn("F-15A");

        // The year's enemies carry no missiles: an enemy F-15A joins the mission off the player's right.
        var unit = new MissionUnit(CareerCatalogue.Find("F-15A")!) { fuelFraction = 1.0 };
        unit.state.IsEnemySide = true;
        var shooter = Driver.SpawnAircraft(unit)!;
        for (int i = 0; i < 6; i++)
        {
            if (i == 5)
            {
                shooter.targetAircraft = Player;
                shooter.controls!.FireMode = FlightHud.LaunchAtTarget;
                shooter.controls.SelectedWeapon = 1;
                shooter.controls.FireRequest = true;
            }

            FacingThePlayer(shooter, 4000.0, System.Math.PI / 2);
            Frames(1);
        }

        var missile = Assert.Single(Driver.missileList, m => m.targetIsPlayer);

        var sounds = Driver.cockpitSounds!;
        Assert.True(Mission.Rig.RunUntil(() => sounds.radarWarningMode == 2, 3.0));
        Assert.Single(Radar.incomingBlips!);
        Assert.True(Radar.ecmActive);
        Assert.InRange(sounds.radarWarningPeriod, 0.0667f, 0.2f);
        Assert.True(Driver.playerTargeting!.radarMissileWarning || Driver.playerTargeting.infraredMissileWarning);

        missile.Explode();
        Frames(2);
        Assert.DoesNotContain(Driver.missileList, m => m.targetIsPlayer);
        Assert.Empty(Radar.incomingBlips!);
        Assert.NotEqual(2, sounds.radarWarningMode);
        Assert.Empty(Hud.targetDirector.missileAngles!);
        Assert.DoesNotContain(Hud.targetBoxes.entries!, e => e.kind == TargetBoxes.KindMissile);
    }
}
