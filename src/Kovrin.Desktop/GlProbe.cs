namespace Kovrin.Desktop;

using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

/// <summary>The parts of a frame the GL probe counts apart, in the order they are drawn.</summary>
internal enum FramePart
{
    Sky,
    Terrain,
    Meshes,
    Effects,
    Gui,
}

/// <summary>
/// Counts what each part of a frame costs the rasterizer, with GL queries: samples written (passing the depth
/// test, blended or not), fragment shader invocations (the pixel blocks shaded), vertex shader invocations,
/// primitives into and out of clipping, and the draw calls issued. Only for measurement (the environment variable
/// <see cref="Switch"/> set to 1): each part waits for its results at the end of the frame, which slows the frame.
/// </summary>
/// <remarks>
/// The functions are raylib's own GL entry points (its loader's function pointers), so they act on the window's
/// context. Draw calls are counted by putting a counting function in front of raylib's two draw entry points.
/// </remarks>
internal sealed unsafe class GlProbe
{
    public const string Switch = "KOVRIN_GL_PROBE";

    private const uint SamplesPassed = 0x8914;
    private const uint VertexShaderInvocations = 0x82F0;
    private const uint FragmentShaderInvocations = 0x82F4;
    private const uint ClippingInputPrimitives = 0x82F6;
    private const uint ClippingOutputPrimitives = 0x82F7;
    private const uint QueryResult = 0x8866;

    private static readonly uint[] Targets = [SamplesPassed, FragmentShaderInvocations, VertexShaderInvocations, ClippingInputPrimitives, ClippingOutputPrimitives];
    private static readonly int PartCount = Enum.GetValues<FramePart>().Length;

    private static delegate* unmanaged<uint, int, int, void> drawArrays;
    private static delegate* unmanaged<uint, int, uint, void*, void> drawElements;
    private static long drawCalls;

    private readonly delegate* unmanaged<int, uint*, void> genQueries;
    private readonly delegate* unmanaged<uint, uint, void> beginQuery;
    private readonly delegate* unmanaged<uint, void> endQuery;
    private readonly delegate* unmanaged<uint, uint, ulong*, void> getQueryObject;

    private readonly uint[] queries;

    /// <summary>Totals per part and counter (the last column the draw calls), over <see cref="Frames"/> frames.</summary>
    private readonly double[,] totals;
    private FramePart? open;
    private long callsAtOpen;
    private long pixels;

    private GlProbe()
    {
        genQueries = (delegate* unmanaged<int, uint*, void>)Entry("glGenQueries");
        beginQuery = (delegate* unmanaged<uint, uint, void>)Entry("glBeginQuery");
        endQuery = (delegate* unmanaged<uint, void>)Entry("glEndQuery");
        getQueryObject = (delegate* unmanaged<uint, uint, ulong*, void>)Entry("glGetQueryObjectui64v");
        queries = new uint[Targets.Length];
        fixed (uint* q = queries)
            genQueries(queries.Length, q);
        totals = new double[PartCount, Targets.Length + 1];

        // Every draw call of raylib (its batches and its meshes) goes through one of these two pointers.
        var arrays = (nint*)RaylibGl.Slot("glDrawArrays");
        var elements = (nint*)RaylibGl.Slot("glDrawElements");
        drawArrays = (delegate* unmanaged<uint, int, int, void>)*arrays;
        drawElements = (delegate* unmanaged<uint, int, uint, void*, void>)*elements;
        *arrays = (nint)(delegate* unmanaged<uint, int, int, void>)&CountArrays;
        *elements = (nint)(delegate* unmanaged<uint, int, uint, void*, void>)&CountElements;
    }

    /// <summary>Frames counted so far.</summary>
    public int Frames { get; private set; }

    /// <summary>A probe when the switch is on and raylib's GL entry points are found; null otherwise.</summary>
    public static GlProbe? FromEnvironment()
    {
        if (System.Environment.GetEnvironmentVariable(Switch) != "1")
            return null;
        if (new[] { "glGenQueries", "glBeginQuery", "glEndQuery", "glGetQueryObjectui64v", "glDrawArrays", "glDrawElements" }.Any(f => RaylibGl.Entry(f) is null))
        {
            Console.Error.WriteLine("The GL probe found none of raylib's GL entry points; nothing is counted.");
            return null;
        }

        return new GlProbe();
    }

    /// <summary>Starts counting a part (nothing when it is the one counting); the part before is closed first.</summary>
    public void Begin(FramePart part)
    {
        if (open == part)
            return;
        End();
        Rlgl.DrawRenderBatchActive();
        open = part;
        callsAtOpen = drawCalls;
        for (int t = 0; t < Targets.Length; t++)
            beginQuery(Targets[t], queries[t]);
    }

    /// <summary>
    /// Closes the open part, if any, once what it batched has been drawn, and adds its counts to the totals (waiting
    /// for them: a part may be counted several times a frame).
    /// </summary>
    public void End()
    {
        if (open is not { } part)
            return;
        Rlgl.DrawRenderBatchActive();
        for (int t = 0; t < Targets.Length; t++)
            endQuery(Targets[t]);
        totals[(int)part, Targets.Length] += drawCalls - callsAtOpen;
        for (int t = 0; t < Targets.Length; t++)
        {
            ulong value;
            getQueryObject(queries[t], QueryResult, &value);
            totals[(int)part, t] += value;
        }

        open = null;
    }

    /// <summary>Ends the frame's counting.</summary>
    public void EndFrame(int width, int height)
    {
        End();
        pixels += (long)width * height;
        Frames++;
    }

    /// <summary>Forgets what was counted, to measure from here on.</summary>
    public void Reset()
    {
        Array.Clear(totals);
        Frames = 0;
        pixels = 0;
    }

    /// <summary>The counts per frame by part: screens written and shaded (of the window's pixels), vertices, primitives clipped, draw calls.</summary>
    public string Report()
    {
        var text = new StringBuilder();
        double frames = System.Math.Max(1, Frames);
        double screen = System.Math.Max(1, pixels) / frames;
        var sum = new double[Targets.Length + 1];
        text.Append(CultureInfo.InvariantCulture, $"GL probe over {Frames} frames, per frame: part: screens written, screens shaded, vertices shaded, primitives into clipping -> out of it, draw calls");
        for (int p = 0; p < PartCount; p++)
        {
            for (int t = 0; t <= Targets.Length; t++)
                sum[t] += totals[p, t];
            text.AppendLine();
            Line(text, ((FramePart)p).ToString().ToLowerInvariant(), Enumerable.Range(0, Targets.Length + 1).Select(t => totals[p, t]).ToArray(), frames, screen);
        }

        text.AppendLine();
        Line(text, "all", sum, frames, screen);
        return text.ToString();
    }

    private static void Line(StringBuilder text, string name, double[] counts, double frames, double screen) =>
        text.Append(CultureInfo.InvariantCulture,
            $"  {name}: {counts[0] / frames / screen:0.000}, {counts[1] / frames / screen:0.000}, {counts[2] / frames:0}, {counts[3] / frames:0} -> {counts[4] / frames:0}, {counts[5] / frames:0.0}");

    private static nint Entry(string name) => RaylibGl.Entry(name) ?? throw new InvalidOperationException($"The GL context has no {name}.");

    [UnmanagedCallersOnly]
    private static void CountArrays(uint mode, int first, int count)
    {
        drawCalls++;
        drawArrays(mode, first, count);
    }

    [UnmanagedCallersOnly]
    private static void CountElements(uint mode, int count, uint type, void* indices)
    {
        drawCalls++;
        drawElements(mode, count, type, indices);
    }
}
