namespace Kovrin.Engine.Headless;

/// <summary>Resources without a device: they keep their data, and fonts measure every character alike.</summary>
public sealed class HeadlessResourceFactory : IResourceFactory
{
    public ITexture CreateTexture(string name, ImageData image) => new HeadlessTexture(name, image);

    public IFont CreateFont(string name, float pixelSize) => new HeadlessFont(name, pixelSize);

    public ISoundClip CreateClip(string name, SoundData sound) => new HeadlessClip(name, sound.Length);

    public IMesh CreateMesh(string name, MeshData mesh) => new HeadlessMesh(name, mesh);
}

public sealed record HeadlessTexture(string Name, ImageData Image) : ITexture
{
    public int Width => Image.Width;
    public int Height => Image.Height;
}

/// <summary>A fixed-pitch font: each character is half the pixel size wide, and lines are the pixel size apart.</summary>
public sealed record HeadlessFont(string Name, float Size) : IFont
{
    public float LineHeight => Size;

    public float MeasureWidth(ReadOnlySpan<char> text) => text.Length * Size * 0.5f;
}

public sealed record HeadlessClip(string Name, float Length) : ISoundClip;

public sealed record HeadlessMesh(string Name, MeshData Data) : IMesh;
