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
    public static GlSwitches? Load()
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out nint library)
            || !NativeLibrary.TryGetExport(library, "glad_glEnable", out nint enable)
            || !NativeLibrary.TryGetExport(library, "glad_glDisable", out nint disable)
            || *(nint*)enable == 0 || *(nint*)disable == 0)
            return null;
        return new GlSwitches(*(nint*)enable, *(nint*)disable);
    }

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
