using System.Numerics;
using Kovrin.Engine;

namespace Kovrin;

/// <summary>
/// One missile station's button and its seeker. Shown only while its station is the selected one. The seeker
/// circle slews (virtual units, y down) toward the chosen air target; while it sits on the target the lock grows
/// by the target's score per lock time; a full lock blinks the button and circle. A press (or the device's
/// "Fire2" release) gives code 2 at the target when locked, by chance with a partial lock, else code 3.
/// </summary>
public sealed class MissileButton : WeaponButton
{
    /// <summary>Seconds after a shot during which the button takes no touch.</summary>
    public const float FireCooldown = 0.5f;

    /// <summary>Lock progress from which a shot is always at the target and the lock shows as complete.</summary>
    public const float FullLock = 0.99f;

    /// <summary>Lock progress lost per second while the seeker is off its target.</summary>
    public const float LockDecay = 0.5f;

    public readonly MissileDefinition? missile;
    public float seekerSize;
    public ITexture? seekerTexture;

    /// <summary>Virtual units per second.</summary>
    public float seekerSpeed;

    public Vector2 jammedOffset;
    public bool isInfrared;
    public HudTimerDial? lockDial;
    public ITexture? armedBackTexture;
    public bool playerHasAdvancedRadar;
    public AircraftObject? target;
    public bool hasLock;
    public bool selectable = true;
    public float lockRate;
    public float lockProgress;
    public Vector2 seekerPos = screenCentre;

    /// <summary>Virtual units.</summary>
    public Rect seekerRect;

    public bool seekerOnTarget;
    public bool jammed;
    public Rect jammedRect;
    public float fireCooldown;
    public bool armedShown;
    public float armedTime = 2f;
    public Rect armedRect;
    public float armedDelay = 2f;
    public bool armedRectFitted;
    public bool lockToneSent;
    public string armedText = "";

    /// <param name="area">The HUD's button slot, virtual units; the button is a square of its height at its lower right.</param>
    /// <param name="station">The store the button fires; a button without a missile there stays disabled.</param>
    public MissileButton(WeaponStation? station, Rect area)
        : base(station)
    {
        inputButtonName = "Fire2";
        enabled = false;
        missile = station?.weapon as MissileDefinition;
        if (missile is null)
        {
            return;
        }

        string name = missile.HudClass switch { 3 => "hudLRM", 2 => "hudMRM", _ => "hudSRM" };
        float size = area.Height;
        var square = new Rect(area.XMax - size, area.Y, size, size);
        button = MakeButton(name, name + "Hi", square, HudAnchor.LowerRight, new SlidePoint(area.XMax, area.YMax));
        isInfrared = GuidanceRules.IsInfrared(missile);
        seekerTexture = EngineHost.CurrentOrNull?.Resources.LoadTexture(isInfrared ? "hudSRMSeeker" : "hudMRMSeeker");
        seekerSpeed = (float)missile.SeekerSlewRate * 160f;
        lockDial = new HudTimerDial("hudTimer", 24, button);
        armedBackTexture = AppState.WhiteTexture;
        armedText = missile.DisplayName + " armed";
        playerHasAdvancedRadar = AircraftRoles.HasAdvancedRadar(engine?.playerDefinition);
        Place(area);
    }

    public override void Relayout(Rect area)
    {
        base.Relayout(area);
        if (button is not null)
        {
            button.Reshape(area.Height, area.Height, new SlidePoint(area.XMax, area.YMax));
            Place(area);
        }
    }

    /// <summary>What follows the slot's size and the scale: the count's place, the seeker's size, "Jammed!" and the armed notice.</summary>
    private void Place(Rect area)
    {
        float size = area.Height;
        labelOffset = new Vector2(GuiScale.ScaleX(size - LabelWidth), 0f);
        seekerSize = isInfrared ? size / 2f / 1.5f : size / 2f;
        seekerRect = Centred(seekerPos, seekerSize);
        jammedOffset = new Vector2(0f, GuiScale.ScaleY((size - 14f) / 2f));
        jammedRect = GuiScale.ScaleRect(new Rect(0, 0, size, 14));
        armedRect = GuiScale.ScaleRect(new Rect(area.XMax - size - 200f, 320f - size / 2f, 200, 14));
        armedRectFitted = false;
    }

    /// <summary>Fully locked: blinking, and every shot goes at the target.</summary>
    public bool IsLocked => hasLock && lockProgress >= FullLock;

    public override int GetStationIndex() => station is not null && station.CarriesMissileOrBomb() ? station.index : -1;

    public override AircraftObject? GetTargetAircraft() => target;

    public override void OnAircraftRemoved(AircraftObject aircraft)
    {
        if (ReferenceEquals(target, aircraft))
        {
            target = null;
            lockProgress = 0f;
            hasLock = false;
        }
    }

    public override bool IsSelectionControlled() => true;

    /// <summary>A station whose button has no shots left counts as empty at once, before its next draw says so.</summary>
    public override bool IsSelectable() => selectable && shotsLeft > 0;

    public override bool HasInfraredSeeker() => isInfrared;

    public override float GetSeekerToneLevel()
    {
        if (!isInfrared || !enabled)
        {
            return 0f;
        }

        float rate = lockRate is > 0f and < 0.25f ? 0.25f : lockRate;
        return System.Math.Max(lockProgress, rate);
    }

    public override bool NeedsGunCross() => missile is not null && GuidanceRules.IsBeamRidingCode(missile.Guidance);

    /// <summary>A fire-and-forget shot moves the seeker on to the next target in view.</summary>
    public override void OnFired()
    {
        if (missile is null || !GuidanceRules.IsFireAndForget(missile))
        {
            return;
        }

        double score = 0.0;
        var next = engine?.playerTargeting?.PickAirTargetInView(out score, missile, target);
        target = next;
        lockRate = next is null ? 0f : (float)score;
        lockProgress = 0f;
    }

    public override void SetSelected(bool selected)
    {
        if (selected)
        {
            if (selectable)
            {
                if (!enabled && FlightHud.Shared.severalStations)
                {
                    armedShown = true;
                    armedTime = 2f;
                }

                SlideIn();
            }

            enabled = true;
            return;
        }

        SlideOut();
        enabled = false;
        hasLock = false;
        target = null;
        lockProgress = 0f;
    }

    /// <summary>After each frame: the seeker's target and the rate at which its lock would grow.</summary>
    public override void LateStep()
    {
        if (FlightSession.paused || !enabled || button is null || button.isGone || missile is null)
        {
            return;
        }

        lockRate = 0f;
        if (station is null)
        {
            return;
        }

        jammed = false;
        var targeting = engine?.playerTargeting;
        if (!isInfrared && target is not null)
        {
            double score = targeting?.ScoreAirTarget(missile, target) ?? 0.0;
            if (!(score > 0.0))
            {
                target = null;
                lockProgress = 0f;
                hasLock = false;
            }
            else
            {
                if (!playerHasAdvancedRadar)
                {
                    double range = target.unit?.state.RangeToPlayer ?? 0.0;
                    double factor = GuidanceRules.EcmRangeFactor(missile, range, target.definition);
                    score *= factor;
                    jammed = factor < 1.0;
                }

                lockRate = (float)score;
                return;
            }
        }

        // An infrared seeker looks again every frame; a radar one only when it has nothing.
        var previous = target;
        double best = 0.0;
        target = targeting?.PickAirTarget(out best, missile, target);
        lockRate = target is null ? 0f : (float)best;
        if (previous is not null && !ReferenceEquals(previous, target))
        {
            lockProgress = 0f;
        }
    }

    /// <summary>Each physics step: the seeker slews and the lock grows or decays.</summary>
    public override void Step()
    {
        base.Step();
        float dt = (float)FrameClock.Step;
        if (armedDelay > 0f)
        {
            armedDelay -= dt;
        }

        if (FlightSession.paused || !enabled || button is null || button.isGone || missile is null)
        {
            return;
        }

        Slew(AimPoint(), seekerSpeed * dt);
        GrowLock(dt);
        hasLock = lockProgress >= 0.01f;
        if (fireCooldown > 0f)
        {
            fireCooldown -= dt;
        }

        if (!hidden && armedShown && armedDelay <= 0f)
        {
            armedTime -= dt;
            if (armedTime <= 0f)
            {
                armedShown = false;
            }
        }
    }

    /// <summary>The target's projection in virtual units (y down), or the screen centre without a scoring target in front.</summary>
    public Vector2 AimPoint()
    {
        if (target?.model is not { } model || !(lockRate > 0f) || EngineHost.CurrentOrNull?.CurrentScene?.MainCamera is not { } camera)
        {
            return screenCentre;
        }

        var p = camera.WorldToScreen(model.Position);
        if (!(p.Z > 0f) || !float.IsFinite(p.X) || !float.IsFinite(p.Y))
        {
            return screenCentre;
        }

        return new Vector2(GuiScale.UnscaleX(p.X), 320f - GuiScale.UnscaleY(p.Y));
    }

    private void Slew(Vector2 aim, float step)
    {
        float d = Vector2.Distance(seekerPos, aim);
        seekerOnTarget = d < step;
        if (step > d)
        {
            seekerPos = aim;
        }
        else if (d > 0f)
        {
            seekerPos += (aim - seekerPos) * (step / d);
        }

        seekerRect = Centred(seekerPos, seekerSize);
    }

    private void GrowLock(float dt)
    {
        if (target is null)
        {
            lockProgress = 0f;
            lockToneSent = false;
            return;
        }

        if (seekerOnTarget && lockRate > 0f)
        {
            double lockTime = missile!.LockTime;
            float perSecond = lockTime <= 1.0 ? lockRate : (float)(lockRate / lockTime);
            lockProgress += perSecond * dt;
            if (lockProgress >= 1f)
            {
                lockProgress = 1f;
                if (!lockToneSent)
                {
                    lockToneSent = true;
                    if (!isInfrared)
                    {
                        engine?.cockpitSounds?.LockOnWarning();
                    }
                }
            }

            return;
        }

        lockProgress -= LockDecay * dt;
        if (lockProgress < 0f)
        {
            lockProgress = 0f;
        }
        else if (lockProgress < 0.9f)
        {
            lockToneSent = false;
        }
    }

    public override int Draw()
    {
        var shared = FlightHud.Shared;
        if (shared.hudStyle is not { } style || station is null || button is null || EngineHost.CurrentOrNull is not { } host)
        {
            return 0;
        }

        var gui = host.Gui;
        if (!enabled || station.count <= 0 || shotsLeft <= 0)
        {
            int code = 0;
            if (enabled)
            {
                selectable = false;
                code = FlightHud.CodeNextStation;
            }

            if (!button.isGone)
            {
                button.Draw(style, false, false);
            }

            return code;
        }

        var saved = gui.Color;
        bool flashOn = shared.warningFlash.IsFlashing();
        DrawArmedNotice(gui, style, shared);

        gui.Color = IsLocked && flashOn ? shared.green : Color.White;
        bool ready = fireCooldown <= 0f;
        bool touched = button.Draw(style, ready, false) && ready;
        int result = FlightHud.CodeNothing;
        if (touched || inputFire)
        {
            result = ShotCode();
            fireCooldown = FireCooldown;
            shotsLeft--;
        }

        if (hasLock && lockProgress < FullLock)
        {
            gui.Color = shared.amber;
            lockDial?.DrawProgress(lockProgress);
        }

        DrawCountLabel(System.Math.Min(shotsLeft, station.count), true, shared.green);
        if (!button.isGone && !(IsLocked && !flashOn))
        {
            gui.Color = shared.green;
            gui.DrawTexture(GuiScale.ScaleRect(seekerRect), seekerTexture, ScaleMode.ScaleToFit);
        }

        if (jammed && lockProgress < 0.5f && flashOn)
        {
            var at = button.GetRect();
            var box = jammedRect with { X = at.X + jammedOffset.X, Y = at.Y + jammedOffset.Y };
            gui.Color = labelBackColor;
            gui.DrawTexture(box, AppState.WhiteTexture);
            style.Alignment = TextAnchor.MiddleCenter;
            gui.Color = shared.amber;
            gui.Label(box, "Jammed!", style);
        }

        gui.Color = saved;
        return result;
    }

    /// <summary>Code 2 when locked; with a partial lock code 2 by a draw against the lock's progress; else 3.</summary>
    public int ShotCode()
    {
        if (!hasLock)
        {
            return FlightHud.CodeMissileNoTarget;
        }

        if (lockProgress >= FullLock)
        {
            return FlightHud.CodeMissileAtTarget;
        }

        return Kovrin.Math.Random.GetRandom(100f) < lockProgress * 100f ? FlightHud.CodeMissileAtTarget : FlightHud.CodeMissileNoTarget;
    }

    private void DrawArmedNotice(Gui gui, GuiStyle style, HudShared shared)
    {
        if (!armedShown || hidden)
        {
            return;
        }

        if (!armedRectFitted)
        {
            float width = System.Math.Min(armedRect.Width, gui.CalcSize(armedText, style).X);
            armedRect = new Rect(armedRect.XMax - width, armedRect.Y, width, armedRect.Height);
            armedRectFitted = true;
        }

        float a = System.Math.Min(armedTime, 1f);
        gui.Color = new Color(0f, 0f, 0f, 0.2f * a);
        gui.DrawTexture(armedRect, armedBackTexture);
        style.Alignment = TextAnchor.MiddleRight;
        var amber = shared.amber;
        gui.Color = amber with { A = amber.A * a };
        gui.Label(armedRect, armedText, style);
    }

    private static Rect Centred(Vector2 centre, float size) => new(centre.X - size / 2f, centre.Y - size / 2f, size, size);
}
