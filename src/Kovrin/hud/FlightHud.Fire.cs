namespace Kovrin;

/// <summary>The weapon buttons' fire codes turned into the player's controls, once per GUI pass.</summary>
public sealed partial class FlightHud
{
    public const int CodeNothing = 0;
    public const int CodeGun = 1;
    public const int CodeMissileAtTarget = 2;
    public const int CodeMissileNoTarget = 3;
    public const int CodeDecoy = 4;
    public const int CodeNextStation = 5;

    /// <summary>Launch modes the aircraft's missile step reads: a shot at a target, or one without.</summary>
    public const byte LaunchAtTarget = 1;
    public const byte LaunchWithoutTarget = 2;

    /// <summary>
    /// Draws every weapon button and acts on its code. The gun trigger is cleared first, so the gun fires only
    /// while code 1 keeps coming; of two missile codes in one pass the later wins. While paused or blocked the
    /// buttons still draw and every code is dropped. The missile and decoy flags are cleared by the aircraft's step.
    /// </summary>
    public void IssueFireCommands()
    {
        var s = Shared;
        if (s.playerControls is not { } controls || weaponButtons is null)
        {
            return;
        }

        controls.GunTrigger = false;
        if (FlightSession.paused || s.commandsBlocked)
        {
            foreach (var b in weaponButtons)
            {
                b.Draw();
            }

            return;
        }

        bool nextStation = false;
        foreach (var b in weaponButtons)
        {
            switch (b.Draw())
            {
                case CodeGun:
                    controls.GunTrigger = true;
                    break;
                case CodeMissileAtTarget:
                    controls.FireMode = LaunchAtTarget;
                    if (s.playerAircraft is { } player)
                    {
                        player.targetAircraft = b.GetTargetAircraft();
                        player.targetGround = b.GetTargetGroundObject();
                    }

                    Launch(controls, b);
                    break;
                case CodeMissileNoTarget:
                    controls.FireMode = LaunchWithoutTarget;
                    if (s.playerAircraft is { } shooter)
                    {
                        shooter.targetAircraft = null;
                        shooter.targetGround = null;
                    }

                    Launch(controls, b);
                    break;
                case CodeDecoy:
                    controls.EventRequest = true;
                    break;
                case CodeNextStation:
                    nextStation = true;
                    break;
            }
        }

        if (nextStation)
        {
            SelectNextStation();
        }
    }

    private static void Launch(ControlInputs controls, WeaponButton b)
    {
        controls.SelectedWeapon = b.GetStationIndex();
        controls.FireRequest = true;
        b.OnFired();
    }
}
