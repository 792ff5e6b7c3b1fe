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
            return Own(new RaylibTexture(name, texture));
        }
    }

    public IFont CreateFont(string name, float pixelSize)
    {
        int size = System.Math.Max(6, (int)MathF.Round(pixelSize));
        if (fontFile is not null)
        {
            var codepoints = Enumerable.Range(32, 224).ToArray();
            var font = Raylib.LoadFontEx(fontFile, size, codepoints, codepoints.Length);
            if (font.GlyphCount > 0)
            {
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                return Own(new RaylibFont(name, font, size, owns: true));
            }
        }

        return new RaylibFont(name, Raylib.GetFontDefault(), size, owns: false);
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

    public unsafe IMesh CreateMesh(string name, MeshData data)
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
        return Own(new RaylibMesh(name, data, mesh));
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
    public RaylibTexture(string name, Texture2D texture)
    {
        Name = name;
        Texture = texture;
    }

    public string Name { get; }
    public Texture2D Texture { get; }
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

internal sealed class RaylibMesh : IMesh, IDisposable
{
    public RaylibMesh(string name, MeshData data, Mesh mesh)
    {
        Name = name;
        Data = data;
        Mesh = mesh;
    }

    public string Name { get; }
    public MeshData Data { get; }
    public Mesh Mesh { get; }

    public void Dispose() => Raylib.UnloadMesh(Mesh);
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
