using System.Numerics;
using Kovrin.Engine;
using Kovrin.Physics;

namespace Kovrin;

/// <summary>
/// The heading-up radar scope in the upper right corner: three range bands (0-2, 2-8 and 8-32 km over the
/// inner, middle and outer third of the radius), a sweep turning at 180 degrees per second, blips for the
/// units and guided missiles, an ECM label, and the radar-warning tone it hands to the cockpit sounds after
/// each frame. Offsets and rects are pixels with y down; unit positions are the game frame (metres, z up).
/// </summary>
public sealed class RadarScope
{
    /// <summary>Sweep rate, degrees per second.</summary>
    public const double SweepRate = 180.0;

    /// <summary>Farthest share of the radius a blip is drawn at (reached about 26.9 km out).</summary>
    public const float OuterRing = 0.92f;

    public static readonly Color LabelBackColor = new(0.3f, 0.3f, 0.3f, 0.6f);

    public readonly FlightEngine? engine;

    /// <summary>Places and slides the scope: 96 by 96 virtual units with its upper right corner at (475, 5).</summary>
    public readonly HudButton button;

    public readonly ITexture? scopeTexture;
    public readonly ITexture? sweepTexture;
    public readonly ITexture? targetTexture;
    public readonly ITexture? missileTexture;
    public float scopeRadius;
    public readonly Color ownMissileColor = new(1f, 1f, 0f, 0.8f);
    public readonly Color incomingColor = new(1f, 0f, 0f, 0.8f);
    public Vector2 labelOffset;

    /// <summary>Degrees, in [0, 360).</summary>
    public double sweepAngle;

    public Rect blipRect;
    public Vector2 scopeCentre;
    public Rect labelRect;
    public List<Vector2>? contactBlips;
    public List<Vector2>? incomingBlips;
    public List<Vector2>? ownMissileBlips;
    public bool ecmActive;

    /// <summary>The last tone handed to the cockpit sounds: level, missile lock, beep interval (s).</summary>
    public (float Level, bool Locked, float Interval) lastTone;

    public RadarScope()
    {
        engine = FlightSession.currentEngine;
        button = new HudButton(null, null, 96, 96, HudAnchor.UpperRight, new SlidePoint(475, 5));
        var resources = EngineHost.CurrentOrNull?.Resources;
        scopeTexture = resources?.LoadTexture("hudRadarScope");
        sweepTexture = resources?.LoadTexture("hudRadarSweep");
        targetTexture = resources?.LoadTexture("hudRadarContact");
        missileTexture = resources?.LoadTexture("hudRadarMissile");
        Scale();
    }

    /// <summary>The window's size changed: the scope's rect, radius, blip and label take the new scale.</summary>
    public void Relayout()
    {
        button.Rescale();
        Scale();
    }

    private void Scale()
    {
        float s = GuiScale.ScaleX(8.96f);
        blipRect = new Rect(blipRect.X, blipRect.Y, s, s);
        scopeRadius = 0.5f * System.Math.Min(GuiScale.ScaleX(96f), GuiScale.ScaleY(96f));
        labelRect = GuiScale.ScaleRect(new Rect(0, 0, 50.88f, 14));
        labelOffset = new Vector2(GuiScale.ScaleX(22.56f), GuiScale.ScaleY(69.12f));
    }

    /// <summary>The scope's placing button (the name the HUD's layout knows it by).</summary>
    public HudButton frame => button;

    public void SlideIn() => button.SlideIn();

    public void SlideOut() => button.SlideOut();

    /// <summary>Each frame: the slide, and the sweep while the game runs.</summary>
    public void Update()
    {
        button.Update();
        if (!FlightSession.paused)
        {
            sweepAngle = Kovrin.Math.Angle.CheckDeg(sweepAngle + AppState.GetFrameTime() * SweepRate);
        }
    }

    public Rect GetRect()
    {
        button.RefreshRect();
        return button.GetRect();
    }

    public void SetBlipPosition(Vector2 offset) => blipRect = blipRect with { X = scopeCentre.X + offset.X, Y = scopeCentre.Y + offset.Y };

    /// <summary>
    /// The blip's top-left corner from the scope centre, heading-up: the horizontal offset from the player is
    /// turned by the player's yaw (clockwise from +y), so the nose is up and a unit to the right of it is right.
    /// </summary>
    public Vector2 ToScopeOffset(RigidBody body) => ToScopeOffset(body, new Heading(PlayerBody()));

    /// <summary>The player's body and the cosine and sine of its yaw, found once for every blip of a step.</summary>
    private readonly struct Heading
    {
        public readonly RigidBody? Player;
        public readonly double Cos;
        public readonly double Sin;

        public Heading(RigidBody? player)
        {
            Player = player;
            if (player is not null)
            {
                double yaw = player.GetAngles().yaw;
                Cos = System.Math.Cos(yaw);
                Sin = System.Math.Sin(yaw);
            }
        }
    }

    private Vector2 ToScopeOffset(RigidBody body, in Heading heading)
    {
        if (heading.Player is not { } player)
        {
            return new Vector2(-0.5f * blipRect.Width, -0.5f * blipRect.Height);
        }

        var v = body.position - player.position;
        double x = v.x, y = v.y;
        double d = System.Math.Sqrt(x * x + y * y);
        float f = BandFraction(d);
        double cos = heading.Cos, sin = heading.Sin;
        double xr = x * cos - y * sin;
        double yr = x * sin + y * cos;
        double length = System.Math.Sqrt(xr * xr + yr * yr);
        if (length > 0.0 && double.IsFinite(length))
        {
            xr /= length;
            yr /= length;
        }
        else
        {
            xr = yr = 0.0;
        }

        float r = System.Math.Min(f, OuterRing) * scopeRadius;
        return new Vector2(r * (float)xr - 0.5f * blipRect.Width, -(r * (float)yr) - 0.5f * blipRect.Height);
    }

    /// <summary>Share of the radius for a horizontal distance (m): a third per band, 1 beyond 32 km.</summary>
    public static float BandFraction(double d)
    {
        if (d < 2000.0)
        {
            return 0.33f * (float)(d / 2000.0);
        }

        if (d < 8000.0)
        {
            return 0.33f * (float)((d - 2000.0) / 6000.0) + 0.33f;
        }

        if (d < 32000.0)
        {
            return 0.33f * (float)((d - 8000.0) / 24000.0) + 0.66f;
        }

        return 1f;
    }

    /// <summary>Tone level of one emitter whose radar reaches <paramref name="radarRange"/> m: it grows with range, and a hold on the player adds a third.</summary>
    public static float EmitterLevel(VehicleSimState state, double radarRange)
    {
        float level = 0.667f * (float)(state.RangeToPlayer / radarRange);
        return state.Painted ? level + 0.333f : level;
    }

    /// <summary>The lock tone's beep interval (s) and level for a missile <paramref name="timeToGo"/> seconds from impact.</summary>
    public static (float Level, float Interval) LockTone(double timeToGo)
    {
        float interval = (float)System.Math.Clamp((timeToGo + 2.0) * 0.02, 0.0667, 0.2);
        float level = System.Math.Min(1f, (0.2f - interval) * 4f + 0.5f);
        return (level, interval);
    }

    /// <summary>After each frame (also while paused): the blips, the ECM state and the warning tone.</summary>
    public void LateStep()
    {
        contactBlips ??= new List<Vector2>();
        incomingBlips ??= new List<Vector2>();
        ownMissileBlips ??= new List<Vector2>();
        contactBlips.Clear();
        incomingBlips.Clear();
        ownMissileBlips.Clear();
        ecmActive = false;
        if (engine?.player is not { } player || PlayerBody() is not { } playerBody)
        {
            return;
        }

        var heading = new Heading(playerBody);

        var own = engine.playerDefinition ?? player.definition;
        int receiver = own?.RatingCountA ?? 0;
        bool wide = AircraftRoles.HasAdvancedWarning(own);
        bool paused = FlightSession.paused;
        bool listening = receiver >= 1 && !paused;
        float loudest = 0f;
        int emitters = 0;

        foreach (var a in engine.aircraftList)
        {
            if (ReferenceEquals(a, player) || a.IsDestroyed() || a.body is null)
            {
                continue;
            }

            var definition = a.definition;
            var s = a.unit?.state;
            if (definition is null || !AircraftRoles.IsStealth(definition) || (s is not null && (s.RadarContact || (wide && s.Spotted))))
            {
                contactBlips.Add(ToScopeOffset(a.body, heading));
            }

            if (!listening || definition is null || s is null || AircraftRoles.HasAdvancedRadar(definition) || !(s.Painted || s.EmitterSeen))
            {
                continue;
            }

            Hear(s, AircraftRoles.GetRadarRange(definition));
        }

        foreach (var g in engine.groundList)
        {
            if (g.IsDestroyed() || g.unit is not { } unit)
            {
                continue;
            }

            var s = unit.state;
            contactBlips.Add(ToScopeOffset(s.Body, heading));
            if (!listening || !(s.Painted || s.EmitterSeen))
            {
                continue;
            }

            Hear(s, g.definition?.SensorRange ?? 0.0);
        }

        // An emitter with a radar counts toward the track tone's interval; the loudest sets its level.
        void Hear(VehicleSimState s, double range)
        {
            if (range > 0.0)
            {
                emitters++;
                float level = EmitterLevel(s, range);
                if (level > loudest)
                {
                    loudest = level;
                    ecmActive = true;
                }
            }
        }

        double ecm = own?.AttackSensorQuality ?? 0.0;
        bool stealthy = AircraftRoles.IsStealth(own);
        if (ecm <= 0.0 || (ecmActive && stealthy))
        {
            ecmActive = false;
        }

        double soonest = -1.0;
        foreach (var m in engine.missileList)
        {
            if (!m.guided || m.body is null)
            {
                continue;
            }

            if (m.playerLaunched)
            {
                ownMissileBlips.Add(ToScopeOffset(m.body, heading));
                continue;
            }

            if (!m.targetIsPlayer || receiver < 2)
            {
                continue;
            }

            incomingBlips.Add(ToScopeOffset(m.body, heading));
            if (!ReferenceEquals(m.targetAircraft, player))
            {
                continue;
            }

            double g = m.state?.TimeToGo ?? -1.0;
            if (g > 0.0 && (g < soonest || soonest < 0.0))
            {
                soonest = g;
            }

            if (ecm > 0.0 && m.definition is { } weapon && !GuidanceRules.IsInfrared(weapon))
            {
                ecmActive = true;
            }
        }

        if (receiver < 1 || engine.cockpitSounds is not { } sounds)
        {
            return;
        }

        if (paused)
        {
            lastTone = (0f, false, 0f);
        }
        else if (soonest > 0.0)
        {
            var (level, interval) = LockTone(soonest);
            lastTone = (level, true, interval);
        }
        else
        {
            lastTone = (loudest, false, emitters < 2 ? 1f : 0.5f);
        }

        sounds.SetRadarWarning(lastTone.Level, lastTone.Locked, lastTone.Interval);
    }

    /// <summary>Each GUI pass: the face, the ECM label, the sweep (rotated about the centre, the transform restored) and the blips.</summary>
    public void Draw() => Draw(engine?.player is null ? null : FlightHud.Shared.hudStyle, EngineHost.CurrentOrNull);

    /// <summary>The pass's drawing with what the HUD's pass has already looked up.</summary>
    internal void Draw(GuiStyle? style, IEngine? host)
    {
        if (engine?.player is null || style is null || host is null)
        {
            return;
        }

        var gui = host.Gui;
        style.ImagePosition = ImagePosition.ImageOnly;
        button.Draw(style, false, false);
        var r = button.GetRect();
        scopeCentre = new Vector2(r.X + 0.5f * r.Width, r.Y + 0.5f * r.Height);
        gui.Color = Color.White;
        gui.DrawTexture(r, scopeTexture, ScaleMode.ScaleToFit);

        var own = engine.playerDefinition ?? engine.player.definition;
        if ((own?.AttackSensorQuality ?? 0.0) > 0.0)
        {
            style.ImagePosition = ImagePosition.TextOnly;
            style.Alignment = TextAnchor.MiddleCenter;
            labelRect = labelRect with { X = r.X + labelOffset.X, Y = r.Y + labelOffset.Y };
            gui.Color = LabelBackColor;
            gui.DrawTexture(labelRect, engine.blankTexture ?? AppState.WhiteTexture);
            var green = HudShared.Green;
            string text;
            if (ecmActive)
            {
                gui.Color = green with { A = 0.8f };
                text = "ECM:ON";
            }
            else
            {
                gui.Color = green with { A = 0.25f };
                text = AircraftRoles.IsStealth(own) ? "STEALTH" : "ECM:OFF";
            }

            gui.Label(labelRect, text, style);
            style.ImagePosition = ImagePosition.ImageOnly;
        }

        gui.Color = Color.White;
        if (sweepTexture is not null)
        {
            var kept = gui.Matrix;
            gui.RotateAroundPivot((float)sweepAngle, scopeCentre);
            gui.DrawTexture(r, sweepTexture, ScaleMode.ScaleToFit);
            gui.Matrix = kept;
        }

        DrawBlips(gui, contactBlips, targetTexture);
        if (ownMissileBlips is { Count: > 0 })
        {
            gui.Color = ownMissileColor;
            DrawBlips(gui, ownMissileBlips, missileTexture);
        }

        if (incomingBlips is { Count: > 0 } && (own?.RatingCountA ?? 0) >= 2)
        {
            gui.Color = incomingColor;
            DrawBlips(gui, incomingBlips, missileTexture);
        }
    }

    private void DrawBlips(Gui gui, List<Vector2>? blips, ITexture? texture)
    {
        if (blips is null)
        {
            return;
        }

        foreach (var offset in blips)
        {
            SetBlipPosition(offset);
            gui.DrawTexture(blipRect, texture, ScaleMode.ScaleToFit);
        }
    }

    private RigidBody? PlayerBody() => engine?.playerBody ?? engine?.player?.body;
}
