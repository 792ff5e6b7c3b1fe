using System.Numerics;
using Kovrin.Engine;

namespace Kovrin;

/// <summary>One box or marker of the next draw; <see cref="position"/> is the full-size box's top-left corner, GUI pixels (y down).</summary>
public sealed class TargetBoxEntry
{
    public Vector2 position;
    public Color color;
    public string? lowerText;
    public string? upperText;

    /// <summary>0 unit box, 1 gun-lead cue, 2 missile marker.</summary>
    public int kind;

    public bool isEnemy;
    public bool showBar;
    public bool showLabel;

    /// <summary>The unit's integrity, 0 to 1.</summary>
    public float barValue;

    /// <summary>Box scale about its centre, 1 = full size.</summary>
    public float size = 1f;

    /// <summary>Back to a fresh entry's values, for reuse in the next draw.</summary>
    internal void Reset()
    {
        position = default;
        color = default;
        lowerText = null;
        upperText = null;
        kind = 0;
        isEnemy = false;
        showBar = false;
        showLabel = false;
        barValue = 0f;
        size = 1f;
    }
}

/// <summary>
/// Boxes over the units the player sees, rebuilt after each frame: red for enemies at the alpha of their worth
/// to the player, blue for friends, with the name and an integrity bar near the view centre; an orange
/// gun-lead cue before close enemies, and red markers on missiles homing on the player while a warning holds.
/// Camera projections are pixels with y up and a depth; boxes are GUI pixels with y down.
/// </summary>
public sealed class TargetBoxes
{
    public const int KindUnit = 0;
    public const int KindGunCue = 1;
    public const int KindMissile = 2;

    /// <summary>Gun-lead cue range with a radar (or a ranging radar), and without one or against stealth, m.</summary>
    public const double RadarGunCueRange = 2000.0;
    public const double VisualGunCueRange = 667.0;

    public static readonly Color gunCueColor = new(1f, 0.6f, 0f, 1f);

    public readonly FlightEngine? engine;
    public readonly ITexture?[] markerTextures;
    public readonly Color enemyColor;
    public Rect boxRect;
    public Rect labelRect;
    public float boxWidth;
    public float boxHeight;
    public float clashDistance;
    public float barInset;
    public float barLength;
    public float barThickness;

    /// <summary>Metres; 0 until the first after-frame update with a player definition.</summary>
    public double gunCueRange;

    public List<TargetBoxEntry>? entries;

    // Every entry made so far; the first `spareUsed` are in this draw's entries, the rest wait for reuse,
    // so a steady picture makes no new entries.
    private readonly List<TargetBoxEntry> spare = new();
    private int spareUsed;

    public TargetBoxes()
    {
        enemyColor = HudShared.Red;
        engine = FlightSession.currentEngine;
        var resources = EngineHost.CurrentOrNull?.Resources;
        markerTextures = new[] { resources?.LoadTexture("hudTarget0"), resources?.LoadTexture("hudTarget1"), resources?.LoadTexture("hudTarget2") };
        Relayout();
    }

    /// <summary>The boxes' pixel sizes at the current scale (again when the window's size changes); the boxes themselves are placed after each frame.</summary>
    public void Relayout()
    {
        boxWidth = GuiScale.ScaleX(32f);
        boxHeight = GuiScale.ScaleY(32f);
        boxRect = new Rect(0, 0, boxWidth, boxHeight);
        labelRect = new Rect(0, 0, boxWidth, GuiScale.ScaleY(14f));
        clashDistance = GuiScale.ScaleY(14f);
        barInset = boxWidth * 0.125f;
        barLength = boxWidth - 2f * barInset;
        barThickness = GuiScale.ScaleY(1.5f);
    }

    /// <summary>After each frame, also while paused: the boxes and markers of the next draw.</summary>
    public void LateStep()
    {
        entries ??= new List<TargetBoxEntry>();
        entries.Clear();
        spareUsed = 0;
        if (engine is null)
        {
            return;
        }

        if (engine.playerDefinition is { } own)
        {
            gunCueRange = own.HasRangingRadar || own.RadarRange > 0.0 ? RadarGunCueRange : VisualGunCueRange;
        }

        if (engine.targetScorer is null)
        {
            return;
        }

        // Nothing moves while the step runs: one projection of the main camera serves every box of it.
        stepView = ViewNow();
        foreach (var a in engine.aircraftList)
        {
            if (a.IsPlayer() || a.unit is not { } unit || a.model is not { } model)
            {
                continue;
            }

            if (unit.state.Spotted || unit.state.RadarContact)
            {
                AddUnit(unit, model);
            }
        }

        foreach (var g in engine.groundList)
        {
            if (g.unit is { } unit && g.self is { } self && unit.state.LineOfSight)
            {
                AddUnit(unit, self);
            }
        }

        if (engine.playerTargeting is { } targeting && (targeting.radarMissileWarning || targeting.infraredMissileWarning))
        {
            foreach (var m in engine.missileList)
            {
                AddMissile(m);
            }
        }
    }

    private void AddUnit(MissionUnit unit, SceneObject transform)
    {
        var s = unit.state;
        if (!s.OnScreen || engine?.targetScorer is not { } scorer)
        {
            return;
        }

        Color rgb;
        float a;
        if (s.IsEnemySide)
        {
            rgb = enemyColor;
            a = scorer.ScoreUnit(unit);
        }
        else
        {
            rgb = HudShared.Blue;
            a = HudShared.Blue.A;
        }

        if (!(a > 0f) || !Project(transform.Position, out var p))
        {
            return;
        }

        var entry = NextEntry();
        entry.position = p - new Vector2(boxWidth / 2f, boxHeight / 2f);
        entry.color = rgb with { A = System.Math.Clamp(a, 0.2f, 0.8f) };
        entry.kind = KindUnit;
        entry.isEnemy = s.IsEnemySide;
        if (s.NearScreenCentre && IsLabelFree(entry))
        {
            entry.showLabel = !string.IsNullOrEmpty(unit.name);
            if (entry.showLabel)
            {
                entry.upperText = unit.name;
            }

            entry.showBar = unit.IsAircraft();
            entry.barValue = (float)s.Integrity;
        }

        entries!.Add(entry);
        if (s.IsEnemySide && s.NearScreenCentre && engine is { player.flightState.HasGun: true } driver)
        {
            double range = AircraftRoles.IsStealth(unit.aircraftDefinition) ? VisualGunCueRange : gunCueRange;
            if (range > s.RangeToPlayer)
            {
                float alpha = (float)(1.0 - s.RangeToPlayer / range) * 0.8f;
                AddMarker(driver.GetGunLeadPoint(unit), gunCueColor with { A = alpha }, KindGunCue, 0.25f, null, null);
            }
        }
    }

    /// <summary>
    /// Among enemy boxes of the same kind closer than the clash distance on both axes, the most opaque keeps
    /// its label and bar; of equals, the one added first.
    /// </summary>
    public bool IsLabelFree(TargetBoxEntry entry)
    {
        if (!entry.isEnemy || entries is null)
        {
            return true;
        }

        foreach (var c in entries)
        {
            if (!c.isEnemy || c.kind != entry.kind)
            {
                continue;
            }

            if (System.Math.Abs(c.position.X - entry.position.X) < clashDistance && System.Math.Abs(c.position.Y - entry.position.Y) < clashDistance)
            {
                if (entry.color.A <= c.color.A)
                {
                    return false;
                }

                c.showLabel = false;
                c.showBar = false;
            }
        }

        return true;
    }

    private void AddMissile(MissileObject missile)
    {
        if (missile.playerLaunched || engine?.player is not { } player || !ReferenceEquals(missile.targetAircraft, player) || missile.self is not { } self)
        {
            return;
        }

        AddMarker(self.Position, enemyColor with { A = 0.9f }, KindMissile, 1f, null, null);
    }

    /// <summary>A marker at a scene point; nothing for a point behind the camera or off the screen.</summary>
    private void AddMarker(Vector3 point, Color colour, int kind, float size, string? upper, string? lower)
    {
        if (!Project(point, out var p))
        {
            return;
        }

        if (entries is null)
        {
            return;
        }

        var entry = NextEntry();
        entry.position = p - new Vector2(boxWidth / 2f, boxHeight / 2f);
        entry.color = colour;
        entry.kind = kind;
        entry.size = size;
        entry.showLabel = upper is not null;
        entry.upperText = upper;
        entry.lowerText = lower;
        entries.Add(entry);
    }

    /// <summary>A fresh entry for this draw: one of the last draw's, reset, or a new one.</summary>
    private TargetBoxEntry NextEntry()
    {
        if (spareUsed < spare.Count)
        {
            var reused = spare[spareUsed++];
            reused.Reset();
            return reused;
        }

        var made = new TargetBoxEntry();
        spare.Add(made);
        spareUsed++;
        return made;
    }

    /// <summary>Each GUI pass in the normal view.</summary>
    public void Draw()
    {
        if (engine?.targetScorer is null || entries is null || FlightHud.Shared.hudStyle is not { } style || EngineHost.CurrentOrNull is not { } host)
        {
            return;
        }

        var gui = host.Gui;
        style.ImagePosition = ImagePosition.ImageLeft;
        foreach (var e in entries)
        {
            gui.Color = e.color;
            boxRect = new Rect(e.position.X, e.position.Y, boxWidth, boxHeight);
            if (e.size < 1f)
            {
                boxRect = new Rect(boxRect.X + boxWidth * (1f - e.size) / 2f, boxRect.Y + boxHeight * (1f - e.size) / 2f, e.size * boxWidth, e.size * boxHeight);
            }

            gui.DrawTexture(boxRect, markerTextures[e.kind], ScaleMode.ScaleToFit);
            if (e.showLabel)
            {
                float h = labelRect.Height;
                if (e.upperText is not null)
                {
                    labelRect = new Rect(boxRect.X, boxRect.Y - h, boxWidth, h);
                    style.Alignment = TextAnchor.LowerCenter;
                    gui.Label(labelRect, e.upperText, style);
                }

                if (e.lowerText is not null)
                {
                    labelRect = new Rect(boxRect.X, boxRect.Y + boxHeight, boxWidth, h);
                    style.Alignment = TextAnchor.UpperCenter;
                    gui.Label(labelRect, e.lowerText, style);
                }
            }

            if (e.showBar)
            {
                DrawBar(e);
            }
        }
    }

    /// <summary>The integrity bar under a box: the held part in the box colour, the lost part in faint grey.</summary>
    public void DrawBar(TargetBoxEntry entry)
    {
        if (EngineHost.CurrentOrNull is not { } host)
        {
            return;
        }

        var gui = host.Gui;
        float x0 = entry.position.X + barInset;
        float y = entry.position.Y + boxHeight + GuiScale.ScaleY(2f);
        float v = entry.barValue;
        float x1 = x0;
        if (v > 0f)
        {
            x1 = x0 + v * barLength;
            GuiLines.DrawHorizontalLine(new Vector2(x1, y), new Vector2(x0, y), barThickness);
        }

        if (1f - v > 0f)
        {
            gui.Color = new Color(0.1f, 0.1f, 0.1f, gui.Color.A * 0.25f);
            GuiLines.DrawHorizontalLine(new Vector2(x0 + barLength, y), new Vector2(x1, y), barThickness);
        }
    }

    /// <summary>While paused with the camera on another aircraft: a blue box on the player's own aircraft.</summary>
    public void DrawPlayerMarker()
    {
        if (engine?.player?.model is not { } model || FlightHud.Shared.hudStyle is not { } style || EngineHost.CurrentOrNull is not { } host)
        {
            return;
        }

        style.ImagePosition = ImagePosition.ImageLeft;
        var gui = host.Gui;
        gui.Color = HudShared.Blue;
        if (TryProject(model.Position, out var p))
        {
            gui.DrawTexture(new Rect(p.X - boxWidth / 2f, p.Y - boxHeight / 2f, boxWidth, boxHeight), markerTextures[KindUnit], ScaleMode.ScaleToFit);
        }
    }

    /// <summary>The HUD's call while the paused camera views another aircraft.</summary>
    public void DrawForAircraft(AircraftObject? viewed) => DrawPlayerMarker();

    /// <summary>The main camera's view of a scene point as a GUI point (pixels, y down); false behind the camera or off the screen.</summary>
    public static bool TryProject(Vector3 point, out Vector2 gui) => TryProject(point, ViewNow(), out gui);

    // The main camera's projection and the screen of the late step running: only the step adds boxes and markers.
    private (ScreenProjection Projection, IScreen Screen)? stepView;

    private bool Project(Vector3 point, out Vector2 gui) => TryProject(point, stepView, out gui);

    private static (ScreenProjection Projection, IScreen Screen)? ViewNow()
        => EngineHost.CurrentOrNull is { CurrentScene.MainCamera: { } camera } host ? (camera.Projection(), host.Screen) : null;

    private static bool TryProject(Vector3 point, (ScreenProjection Projection, IScreen Screen)? view, out Vector2 gui)
    {
        gui = default;
        if (view is not { } v)
        {
            return false;
        }

        var (projection, screen) = v;
        var p = projection.Project(point);
        if (!(p.Z > 0f) || !(p.X >= 0f) || !(p.X < screen.Width) || !(p.Y >= 0f) || !(p.Y < screen.Height))
        {
            return false;
        }

        gui = new Vector2(p.X, screen.Height - p.Y);
        return true;
    }
}
