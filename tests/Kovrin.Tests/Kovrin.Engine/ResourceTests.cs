/*
 * Checks how the resource library turns names into textures, fonts, clips, meshes and templates,
 * and whether the generated content has the right shape. The name tests build a fresh library with
 * NewLibrary and go through Load, which picks the loader by kind. The aircraft tests call
 * AircraftMesh directly and compare its vertices and mount points with dimensions in metres, at
 * ten metres to a scene unit. The last tests look at the pixels and samples of generated textures
 * and sounds.
 */
namespace Kovrin.Tests.Engine;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Engine.Headless;

public class ResourceTests
{
    /// <summary>
    /// The F-86A resolves only because it is registered here, which is why F-86B and F-4E can serve
    /// as unknown names below.
    /// </summary>
    private static ResourceLibrary NewLibrary()
    {
        var library = new ResourceLibrary(new HeadlessResourceFactory());
        library.RegisterAircraftModel("F-86A", TestScene.Aircraft);
        return library;
    }

    /// <summary>
    /// Numbered names are tried at both ends of their range, such as hudTimer0 and hudTimer23.
    /// TerrainMesh and F-86A must resolve both as a mesh and as a template.
    /// </summary>
    public static TheoryData<string, string> Known => new()
    {
        { "texture", "white" },
        { "texture", "hudBox" },
        { "texture", "hudIndexer2" },
        { "texture", "hudTimer0" },
        { "texture", "hudTimer23" },
        { "texture", "hudTarget2" },
        { "texture", "hudGunHi" },
        { "texture", "hud_pause_hi" },
        { "texture", "vc1" },
        { "texture", "title" },
        { "font", "HUDFont1" },
        { "font", "HUDFont9" },
        { "font", "InfoFont5" },
        { "font", "InfoFont" },
        { "clip", "JetEngine" },
        { "clip", "Cannon" },
        { "clip", "BigExplosion" },
        { "mesh", "SkyDome" },
        { "mesh", "TerrainMesh" },
        { "mesh", "F-86A" },
        { "template", "AudioSource_Engine" },
        { "template", "Menu_AudioSource_MenuButton" },
        { "template", "TerrainMesh" },
        { "template", "F-86A" },
    };

    /// <summary>
    /// Names must match exactly: one past the range, a different case, a trailing space, a leading
    /// zero, a minus sign or a bare prefix all give null and no exception.
    /// </summary>
    public static TheoryData<string, string> Unknown => new()
    {
        { "texture", "hudTimer24" },
        { "texture", "hudtimer1" },
        { "texture", "white " },
        { "texture", "" },
        { "font", "HUDFont0" },
        { "font", "HUDFont10" },
        { "font", "HUDFont01" },
        { "font", "HUDFont-1" },
        { "clip", "NoSuchClip" },
        { "mesh", "F-86B" },
        { "template", "AudioSource_" },
        { "template", "F-4E" },
    };

    [Theory]
    [MemberData(nameof(Known))]
    public void AKnownNameGivesAResource(string kind, string name)
    {
        var resource = Load(NewLibrary(), kind, name);
        Assert.NotNull(resource);
    }

    [Theory]
    [MemberData(nameof(Unknown))]
    public void AnUnknownNameGivesNull(string kind, string name)
    {
        Assert.Null(Load(NewLibrary(), kind, name));
    }

    [Fact]
    public void ResourcesAreMadeOnceAndShared()
    {
        // Same compares references, so the second load must return the very object the first one
        // made. Callers therefore share it, and a change to it would reach them all.
        var library = NewLibrary();
        Assert.Same(library.LoadTexture("hudBox"), library.LoadTexture("hudBox"));
        Assert.Same(library.LoadFont("HUDFont4"), library.LoadFont("HUDFont4"));
        Assert.Same(library.LoadTemplate("F-86A"), library.LoadTemplate("F-86A"));
    }

    [Fact]
    public void NumberedFontsGrowWithTheirVariant()
    {
        var library = NewLibrary();
        // Being equal to its sorted self and free of duplicates makes the list strictly increasing
        // from variant 1 to 9.
        var sizes = Enumerable.Range(1, 9).Select(n => library.LoadFont("HUDFont" + n)!.Size).ToList();
        Assert.Equal(sizes.OrderBy(s => s), sizes);
        Assert.Equal(sizes.Count, sizes.Distinct().Count());
        // The two font families share a size for the same number.
        Assert.Equal(library.LoadFont("HUDFont6")!.Size, library.LoadFont("InfoFont6")!.Size);
    }

    [Fact]
    public void AnInstanceIsACopyThatLeavesItsTemplateAlone()
    {
        var platform = new HeadlessPlatform();
        // Registered in the host's own library, since the template is loaded through the host. The
        // scene itself can stay empty.
        platform.Host.Library.RegisterAircraftModel("F-86A", TestScene.Aircraft);
        var catalog = platform.Host.Scenes;
        catalog.Register("S", _ => { });
        platform.Host.LoadScene("S");
        platform.Frame(0.02);
        var template = platform.Host.Resources.LoadTemplate("F-86A")!;

        var one = platform.Scene!.Instantiate(template, new Vector3(1, 2, 3), Quaternion.Identity)!;
        var two = platform.Scene.Instantiate(template, Vector3.Zero, Quaternion.Identity)!;
        // Moves a child, not the root, so a copy that shared its children with the template or
        // with its sibling would show 99 there too.
        one.FindChild("wingtip1")!.LocalPosition = new Vector3(99, 0, 0);

        Assert.NotSame(one, two);
        Assert.Equal(new Vector3(1, 2, 3), one.Position);
        Assert.NotEqual(99f, template.FindChild("wingtip1")!.LocalPosition.X);
        Assert.NotEqual(99f, two.FindChild("wingtip1")!.LocalPosition.X);
        // The template belongs to no scene, and instantiating null gives null.
        Assert.Null(template.Scene);
        Assert.Null(platform.Scene.Instantiate(null, Vector3.Zero, Quaternion.Identity));
    }

    [Fact]
    public void TheAircraftModelHasTheDefinitionsOuterDimensions()
    {
        var d = new AircraftDimensions(WingSpanM: 12, LengthM: 15, HeightM: 5, WingAreaM2: 30, WingSweepDeg: 40);
        var (min, max) = AircraftMesh.Build(d).Bounds();
        var size = max - min;

        // Scene units are 10 m: the wings span 1.2 units and the fuselage runs nose (+z) to tail over 1.5.
        Assert.Equal(1.2f, size.X, 2);
        // Compared to one decimal only. The nose below is held tighter, at half the length: 15 m /
        // 2 / 10 = 0.75.
        Assert.Equal(1.5f, size.Z, 1);
        Assert.Equal(0.75f, max.Z, 2);
        // The height is only bounded: 5 m would be 0.5 units, and a lower body passes.
        Assert.InRange(size.Y, 0.2f, 0.5f);

        // Right is +x and the tail is -z, so the tips lie at plus and minus half of 1.2 and the
        // exhaust at minus half of 1.5.
        var (right, left, exhaust) = AircraftMesh.MountPoints(d);
        Assert.Equal(0.6f, right.X, 4);
        Assert.Equal(-0.6f, left.X, 4);
        Assert.Equal(-0.75f, exhaust.Z, 4);
    }

    [Fact]
    public void TheModelsWingtipsSitWhereTheRecordPutsTheVapour()
    {
        // The F-15C's record puts its wingtips 2.95 m behind the reference point; the model's wing is set so its tips,
        // the mount points, are there, and the wing stays on the fuselage.
        var f15 = Kovrin.AircraftRegistry.FindByName("F-15C")!;
        var d = Kovrin.MissionContent.DimensionsOf(f15);
        var (right, left, _) = AircraftMesh.MountPoints(d);
        // The record's y runs along the fuselage and becomes scene z; its x stays x. A tip 2.95 m
        // behind the reference point is thus at z = -0.295.
        Assert.Equal(f15.ReferencePoint.y, right.Z * 10.0, 2);
        Assert.Equal(right.Z, left.Z);
        Assert.Equal(f15.ReferencePoint.x, right.X * 10.0, 2);

        // Without a wingtip point the wing stands where it always did; moved, it reaches no farther than the nose.
        var plain = d with { WingtipAtM = null };
        // The tips must differ at two decimals, about a tenth of a metre, or the wingtip point had
        // no effect.
        Assert.NotEqual(right.Z, AircraftMesh.MountPoints(plain).RightTip.Z, 2);
        Assert.Equal(AircraftMesh.Build(plain).Bounds().Max.Z, AircraftMesh.Build(d).Bounds().Max.Z, 3);
    }

    [Theory]
    // The records' points against half the span: 1.06 m beyond it, 0.09 m inside, 0.66 m beyond, 0.52 m inside.
    [InlineData("F-84E")]
    [InlineData("F-86A")]
    [InlineData("F-100A")]
    [InlineData("Q-5")]
    public void TheVapourStreamsFromTheDrawnWingtips(string key)
    {
        var definition = Kovrin.AircraftRegistry.FindByName(key)!;
        Assert.Equal(1, definition.ObjectMode);
        var mesh = AircraftMesh.Build(Kovrin.MissionContent.DimensionsOf(definition));

        // Where the trails are put, in the model's frame (scene units): the record's point and its mirror image.
        var tip = definition.ReferencePoint;
        foreach (var vapour in new[] { tip, new Kovrin.Math.Vector3D(-tip.x, tip.y, tip.z) })
        {
            // Brings the point into the mesh's axes and units, so that it can be compared with
            // vertex positions.
            var at = Kovrin.Coordinates.SimFrame.ToSceneFrame(vapour);
            // The drawn tip: the wing's outermost edge on the vapour's side, from its leading to its trailing corner.
            float outermost = at.X > 0 ? mesh.Positions.Max(p => p.X) : mesh.Positions.Min(p => p.X);
            // Vertices within 0.0001 of the outermost x form the tip edge. An exact comparison
            // could miss a corner through rounding.
            var edge = mesh.Positions.Where(p => MathF.Abs(p.X - outermost) < 1e-4f).ToArray();
            // The sideways tolerance is 0.002 units, or 2 cm; lengthwise the point may lie
            // anywhere along the tip edge.
            Assert.True(MathF.Abs(at.X - outermost) < 0.002f, $"{key}: vapour {at.X * 10:F2} m out, the drawn tip {outermost * 10:F2} m");
            Assert.InRange(at.Z, edge.Min(p => p.Z), edge.Max(p => p.Z));
        }
    }

    [Fact]
    public void GeneratedTexturesAreWhiteSymbolsOnClear()
    {
        // The clear middle is white too: the filtering averages a clear texel's colour with the ink's.
        var image = GeneratedTextures.Generate("hudBox")!;
        Assert.Equal(Color.White with { A = 0 }, image.PixelAt(64, 64));
        // A point on the box's drawn line: its colour must be exactly white, its alpha only nearly
        // full.
        var edge = image.PixelAt(8, 64);
        Assert.Equal((1f, 1f, 1f), (edge.R, edge.G, edge.B));
        Assert.True(edge.A > 0.9f);
    }

    [Fact]
    public void LoopedClipsJoinWithoutAJump()
    {
        foreach (var name in new[] { "JetEngine", "JetBurner" })
        {
            var samples = SoundSynth.Generate(name)!.Samples;
            // When the clip repeats, the last sample is followed by the first, so this is the step
            // heard at the seam.
            float jump = MathF.Abs(samples[0] - samples[^1]);
            float typical = Enumerable.Range(1, samples.Length - 1).Average(i => MathF.Abs(samples[i] - samples[i - 1]));
            // The seam is judged against the clip's own mean step: with a mean of 0.01 it must
            // stay below 0.06.
            Assert.True(jump < typical * 6, $"{name}: the loop seam jumps by {jump}, a step is typically {typical}");
            Assert.All(samples, s => Assert.InRange(s, -1f, 1f));
        }
    }

    /// <summary>
    /// Any kind not listed is looked up as a template, so a misspelt kind in the data would test
    /// the wrong loader.
    /// </summary>
    private static object? Load(ResourceLibrary library, string kind, string name) => kind switch
    {
        "texture" => library.LoadTexture(name),
        "font" => library.LoadFont(name),
        "clip" => library.LoadClip(name),
        "mesh" => library.LoadMesh(name),
        _ => library.LoadTemplate(name),
    };
}
