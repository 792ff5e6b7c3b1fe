namespace Kovrin.Desktop;

using Kovrin.Engine;
using Raylib_cs;

/// <summary>Uploads generated resources to raylib: textures and meshes to the GPU, clips to the sound device.</summary>
internal sealed class RaylibResourceFactory : IResourceFactory, IDisposable
{
    // Fonts are rasterised from a system font when one is found; raylib's built-in font is the fallback.
    private static readonly string[] FontFiles =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        "/usr/share/fonts/liberation-sans/LiberationSans-Bold.ttf",
        "C:\\Windows\\Fonts\\arialbd.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        "/Library/Fonts/Arial Bold.ttf",
    };

    private readonly bool audio;
    private readonly string? fontFile = FontFiles.FirstOrDefault(File.Exists);
    private readonly List<IDisposable> owned = new();

    public RaylibResourceFactory(bool audioAvailable)
    {
        audio = audioAvailable;
    }

    public unsafe ITexture CreateTexture(string name, ImageData image)
    {
        fixed (byte* pixels = image.Rgba)
        {
            var raw = new Image
            {
                Data = pixels,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = Raylib.LoadTextureFromImage(raw);
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);

            // Every texture is drawn whole (or a part of it) into a rect, never tiled: clamping keeps the filter from
            // blending one edge into the opposite one, which shows as seams between the pieces of a nine-slice box.
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);

            // The texture keeps only the device's copy and its pieces: the source array is the collector's once this returns.
            var pieces = TexturePieces.Of(image);
            textureBytesUploaded += image.Rgba.Length;
            return Own(new RaylibTexture(name, texture, pieces));
        }
    }

    public IFont CreateFont(string name, float pixelSize)
    {
        int size = System.Math.Max(6, (int)MathF.Round(pixelSize));
        if (fontFile is not null)
        {
            var codepoints = Enumerable.Range(32, 224).ToArray();

            // raylib warns of a glyph that comes out taller than the size asked for (the system font's 'ý', U+00FD, at
            // every size): the glyph is packed and drawn at its own size all the same, and no player can act on it.
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            var font = Raylib.LoadFontEx(fontFile, size, codepoints, codepoints.Length);
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            if (font.GlyphCount > 0)
            {
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                ReleaseGlyphImages(font);
                return Own(new RaylibFont(name, font, size, owns: true));
            }
        }

        return new RaylibFont(name, Raylib.GetFontDefault(), size, owns: false);
    }

    /// <summary>
    /// Lets go of the copy in memory of every glyph's picture that raylib keeps beside the font's texture: only
    /// drawing into images would read them, and text is drawn from the texture. Unloading the font frees the rest.
    /// </summary>
    private static unsafe void ReleaseGlyphImages(Font font)
    {
        for (int i = 0; i < font.GlyphCount; i++)
        {
            ref var image = ref font.Glyphs[i].Image;
            if (image.Data is null)
            {
                continue;
            }

            glyphBytesReleased += Raylib.GetPixelDataSize(image.Width, image.Height, image.Format);
            Raylib.UnloadImage(image);
            image = default;
        }
    }

    public ISoundClip CreateClip(string name, SoundData sound)
    {
        byte[] wav = Wav.Encode(sound);
        if (!audio)
        {
            return new RaylibClip(name, sound.Length, wav, null);
        }

        var wave = Raylib.LoadWaveFromMemory(".wav", wav);
        var loaded = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        return Own(new RaylibClip(name, sound.Length, wav, loaded));
    }

    /// <summary>
    /// A mesh on the device. A ground grid goes up as its patches, each level its own mesh, and not whole; the
    /// vertices' copies in memory are let go once uploaded: nothing reads them again.
    /// </summary>
    public IMesh CreateMesh(string name, MeshData data)
    {
        var patches = GroundPatches.Of(data)?.Patches.Select(UploadPatch).ToArray();
        return Own(new RaylibMesh(name, data.Bounds(), patches is null ? Upload(data) : default, patches));
    }

    /// <summary>A ground patch as one mesh: its points once, and every level's triangles one after another in its index array.</summary>
    private static DrawnPatch UploadPatch(GroundPatch patch)
    {
        var ranges = new (int Offset, int Count)[patch.Levels.Length];
        int offset = 0;
        for (int l = 0; l < ranges.Length; l++)
        {
            ranges[l] = (offset, patch.Levels[l].Length);
            offset += patch.Levels[l].Length;
        }

        var points = patch.Mesh;
        var mesh = Upload(new MeshData(points.Positions, points.Normals, points.Colors, patch.Levels.SelectMany(l => l).ToArray()));
        return new DrawnPatch(patch.Detail, patch.Min, patch.Max, mesh, ranges);
    }

    /// <summary>Bytes of raylib's copies of mesh data in memory let go once the meshes were on the device, for the smoke run's figures.</summary>
    public static long MeshBytesReleased => meshBytesReleased;

    private static long meshBytesReleased;

    /// <summary>Bytes of texture source arrays uploaded, none of them kept past the upload, for the smoke run's figures.</summary>
    public static long TextureBytesUploaded => textureBytesUploaded;

    private static long textureBytesUploaded;

    /// <summary>Bytes of raylib's copies of glyph pictures in memory let go once the font's texture was made, for the smoke run's figures.</summary>
    public static long GlyphBytesReleased => glyphBytesReleased;

    private static long glyphBytesReleased;

    private static unsafe Mesh Upload(MeshData data)
    {
        // Raylib indexes with 16 bits; larger meshes are drawn from unshared vertices.
        bool indexed = data.Positions.Length <= ushort.MaxValue;
        int vertexCount = indexed ? data.Positions.Length : data.Indices.Length;
        var mesh = new Mesh(vertexCount, data.TriangleCount);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocColors();
        var vertices = mesh.VerticesAs<System.Numerics.Vector3>();
        var normals = mesh.NormalsAs<System.Numerics.Vector3>();
        var colors = mesh.ColorsAs<Raylib_cs.Color>();
        for (int v = 0; v < vertexCount; v++)
        {
            int source = indexed ? v : data.Indices[v];
            vertices[v] = data.Positions[source];
            normals[v] = data.Normals[source];
            colors[v] = ToRaylib(data.Colors[source]);
        }

        if (indexed)
        {
            mesh.AllocIndices();
            var indices = mesh.IndicesAs<ushort>();
            for (int i = 0; i < data.Indices.Length; i++)
            {
                indices[i] = (ushort)data.Indices[i];
            }
        }

        Raylib.UploadMesh(ref mesh, false);

        // Drawing reads the device's buffers only, but draws indexed only while the mesh has an index array: an
        // indexed mesh keeps one index in its place. Unloading frees what is left.
        meshBytesReleased += vertexCount * (3 * sizeof(float) + 3 * sizeof(float) + 4) + (indexed ? data.Indices.Length * sizeof(ushort) : 0);
        Raylib.MemFree(mesh.Vertices);
        Raylib.MemFree(mesh.Normals);
        Raylib.MemFree(mesh.Colors);
        mesh.Vertices = null;
        mesh.Normals = null;
        mesh.Colors = null;
        if (indexed)
        {
            Raylib.MemFree(mesh.Indices);
            mesh.Indices = Raylib.New<ushort>(1);
        }

        return mesh;
    }

    public void Dispose()
    {
        foreach (var resource in owned)
        {
            resource.Dispose();
        }

        owned.Clear();
    }

    public static Raylib_cs.Color ToRaylib(Kovrin.Engine.Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Raylib_cs.Color(r, g, b, a);
    }

    private T Own<T>(T resource)
        where T : IDisposable
    {
        owned.Add(resource);
        return resource;
    }
}

internal sealed class RaylibTexture : ITexture, IDisposable
{
    public RaylibTexture(string name, Texture2D texture, IReadOnlyList<Rect>? pieces = null)
    {
        Name = name;
        Texture = texture;
        Pieces = pieces;
    }

    public string Name { get; }
    public Texture2D Texture { get; }

    /// <summary>The parts of a mostly clear texture that show anything (see <see cref="TexturePieces"/>); null to draw it whole.</summary>
    public IReadOnlyList<Rect>? Pieces { get; }
    public int Width => Texture.Width;
    public int Height => Texture.Height;

    public void Dispose() => Raylib.UnloadTexture(Texture);
}

internal sealed class RaylibFont : IFont, IDisposable
{
    private readonly bool owns;

    public RaylibFont(string name, Font font, float size, bool owns)
    {
        Name = name;
        Font = font;
        Size = size;
        this.owns = owns;
    }

    public string Name { get; }
    public Font Font { get; }
    public float Size { get; }
    // Raylib's own font needs the gap it draws its texts with; a TrueType font carries its own spacing.
    public float Spacing => owns ? 0f : Size / 10f;
    public float LineHeight => MathF.Round(Size * 1.2f);

    public float MeasureWidth(ReadOnlySpan<char> text) => text.Length == 0 ? 0 : Raylib.MeasureTextEx(Font, text.ToString(), Size, Spacing).X;

    public void Dispose()
    {
        if (owns)
        {
            Raylib.UnloadFont(Font);
        }
    }
}

internal sealed class RaylibClip : ISoundClip, IDisposable
{
    public RaylibClip(string name, float length, byte[] wav, Sound? sound)
    {
        Name = name;
        Length = length;
        Wav = wav;
        Sound = sound;
    }

    public string Name { get; }
    public float Length { get; }

    /// <summary>The clip as a WAV file in memory, for looping streams.</summary>
    public byte[] Wav { get; }

    /// <summary>Null without an audio device.</summary>
    public Sound? Sound { get; }

    public void Dispose()
    {
        if (Sound is { } s)
        {
            Raylib.UnloadSound(s);
        }
    }
}

/// <summary>
/// One patch of a ground grid on the device: which level to draw at a distance, its bounds, and its mesh, whose
/// index array holds each level's triangles in a range of its own.
/// </summary>
internal sealed record DrawnPatch(PatchDetail Detail, System.Numerics.Vector3 Min, System.Numerics.Vector3 Max, Mesh Mesh, (int Offset, int Count)[] Levels);

/// <summary>A mesh on the device with its bounds (own frame): one mesh, or for ground the patches it was cut into.</summary>
internal sealed class RaylibMesh : IMesh, IDisposable
{
    public RaylibMesh(string name, (System.Numerics.Vector3 Min, System.Numerics.Vector3 Max) bounds, Mesh mesh, IReadOnlyList<DrawnPatch>? patches)
    {
        Name = name;
        Bounds = bounds;
        Mesh = mesh;
        Patches = patches;
    }

    public string Name { get; }
    public (System.Numerics.Vector3 Min, System.Numerics.Vector3 Max) Bounds { get; }

    /// <summary>The mesh; unused (empty) for ground drawn in patches.</summary>
    public Mesh Mesh { get; }

    /// <summary>The patches of a ground grid, null for any other mesh.</summary>
    public IReadOnlyList<DrawnPatch>? Patches { get; }

    public void Dispose()
    {
        if (Patches is null)
        {
            Raylib.UnloadMesh(Mesh);
            return;
        }

        foreach (var patch in Patches)
        {
            Raylib.UnloadMesh(patch.Mesh);
        }
    }
}

/// <summary>16-bit mono PCM in a RIFF container.</summary>
internal static class Wav
{
    public static byte[] Encode(SoundData sound)
    {
        int dataBytes = sound.Samples.Length * 2;
        using var stream = new MemoryStream(44 + dataBytes);
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8);
        w.Write(36 + dataBytes);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(sound.SampleRate);
        w.Write(sound.SampleRate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataBytes);
        foreach (float s in sound.Samples)
        {
            w.Write((short)System.Math.Clamp((int)MathF.Round(s * 32767f), -32768, 32767));
        }

        w.Flush();
        return stream.ToArray();
    }
}
