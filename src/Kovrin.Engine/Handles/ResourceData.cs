namespace Kovrin.Engine;

using System.Numerics;

/// <summary>A picture: RGBA bytes, row by row from the top.</summary>
public sealed class ImageData
{
    public ImageData(int width, int height, byte[] rgba)
    {
        if (width <= 0 || height <= 0 || rgba.Length != width * height * 4)
        {
            throw new ArgumentException("The pixel array must hold width x height RGBA pixels.");
        }

        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Rgba { get; }

    public Color PixelAt(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return new Color(Rgba[i] / 255f, Rgba[i + 1] / 255f, Rgba[i + 2] / 255f, Rgba[i + 3] / 255f);
    }
}

/// <summary>A triangle mesh in its model's frame (scene axes and units), with a colour per vertex.</summary>
public sealed class MeshData
{
    public MeshData(Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices)
    {
        if (normals.Length != positions.Length || colors.Length != positions.Length || indices.Length % 3 != 0)
        {
            throw new ArgumentException("One normal and colour per vertex, and three indices per triangle.");
        }

        if (indices.Any(i => i < 0 || i >= positions.Length))
        {
            throw new ArgumentException("An index lies outside the vertex array.");
        }

        Positions = positions;
        Normals = normals;
        Colors = colors;
        Indices = indices;
    }

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Color[] Colors { get; }

    /// <summary>Three per triangle. The normals tell the lit side; the platform draws both faces.</summary>
    public int[] Indices { get; }

    /// <summary>
    /// Points along x when the mesh is a grid of ground: its vertices row by row (z), each row along x, and every
    /// cell two triangles split along its (i, j)-(i + 1, j + 1) diagonal, so a platform may draw it in patches and
    /// coarser far away (<see cref="GroundPatches"/>); 0 for any other mesh.
    /// </summary>
    public int GridColumns { get; init; }

    public int TriangleCount => Indices.Length / 3;

    public (Vector3 Min, Vector3 Max) Bounds()
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in Positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }

        return (min, max);
    }
}

/// <summary>Mono sound samples in -1..1.</summary>
public sealed class SoundData
{
    public SoundData(int sampleRate, float[] samples)
    {
        SampleRate = sampleRate;
        Samples = samples;
    }

    public int SampleRate { get; }
    public float[] Samples { get; }
    public float Length => (float)Samples.Length / SampleRate;
}

/// <summary>A mesh the platform can draw; the platform keeps what it needs of the data.</summary>
public interface IMesh
{
    string Name { get; }
}

/// <summary>Turns generated data into the platform's own resources (GPU textures, fonts, sounds, meshes).</summary>
public interface IResourceFactory
{
    ITexture CreateTexture(string name, ImageData image);

    /// <summary>A font of the given pixel size.</summary>
    IFont CreateFont(string name, float pixelSize);

    ISoundClip CreateClip(string name, SoundData sound);

    IMesh CreateMesh(string name, MeshData mesh);
}
