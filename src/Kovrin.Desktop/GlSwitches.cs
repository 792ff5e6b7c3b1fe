namespace Kovrin.Desktop;

using System.Runtime.InteropServices;
using Raylib_cs;

/// <summary>The GL switches raylib has no call for, through raylib's own GL entry points (its loader's function pointers).</summary>
internal sealed unsafe class GlSwitches
{
    private const uint ClipDistance0 = 0x3000;

    private readonly delegate* unmanaged<uint, void> enable;
    private readonly delegate* unmanaged<uint, void> disable;

    private GlSwitches(nint enable, nint disable)
    {
        this.enable = (delegate* unmanaged<uint, void>)enable;
        this.disable = (delegate* unmanaged<uint, void>)disable;
    }

    /// <summary>The switches of the window's context; null when raylib's entry points are not found (nothing is then cut).</summary>
    public static GlSwitches? Load() =>
        RaylibGl.Entry("glEnable") is { } enable && RaylibGl.Entry("glDisable") is { } disable ? new GlSwitches(enable, disable) : null;

    /// <summary>Drawing keeps only what lies on the positive side of the vertex shader's first clip distance.</summary>
    public void EnableClipDistance()
    {
        Rlgl.DrawRenderBatchActive();
        enable(ClipDistance0);
    }

    public void DisableClipDistance()
    {
        Rlgl.DrawRenderBatchActive();
        disable(ClipDistance0);
    }
}

/// <summary>Raylib's own GL entry points: the function pointers its loader filled for the window's context.</summary>
internal static unsafe class RaylibGl
{
    /// <summary>Raylib's library, once loaded; 0 when it cannot be.</summary>
    public static nint Library { get; } = NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out nint library) ? library : 0;

    /// <summary>Where the loader keeps the pointer of a GL function (its "glad_" variable), or 0.</summary>
    public static nint Slot(string name) =>
        Library != 0 && NativeLibrary.TryGetExport(Library, "glad_" + name, out nint slot) ? slot : 0;

    /// <summary>A GL function of the window's context, or null when the loader has none.</summary>
    public static nint? Entry(string name)
    {
        nint slot = Slot(name);
        return slot != 0 && *(nint*)slot != 0 ? *(nint*)slot : null;
    }
}
