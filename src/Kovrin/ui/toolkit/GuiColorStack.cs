namespace Kovrin;

using Kovrin.Engine;

/// <summary>Saves and restores the GUI colour around faded drawing; every push is paired with one pop in the same pass.</summary>
public static class GuiColorStack
{
    private static Stack<Color>? stack
    {
        get => GameSession.Current.Get<RunState>().stack;
        set => GameSession.Current.Get<RunState>().stack = value;
    }

    public static int Depth => stack?.Count ?? 0;

    /// <summary>Saves the GUI colour and multiplies its alpha by the factor.</summary>
    public static void PushAlpha(float factor)
    {
        stack ??= new Stack<Color>();
        var colour = UiEngine.GuiColor;
        stack.Push(colour);
        UiEngine.GuiColor = colour.WithAlpha(colour.A * factor);
    }

    /// <summary>
    /// <see cref="PushAlpha"/> with the fade's alpha; with no fade the factor is the current GUI alpha itself,
    /// so the alpha is squared.
    /// </summary>
    public static void PushFade(FadeAnimator? fade) => PushAlpha(fade?.Alpha ?? UiEngine.GuiColor.A);

    /// <summary>Restores the last pushed colour; without a push the colour stays as it is.</summary>
    public static void Pop()
    {
        if (stack is { Count: > 0 })
        {
            UiEngine.GuiColor = stack.Pop();
        }
    }

    /// <summary>Forgets every saved colour (a new run in tests).</summary>
    internal static void Clear() => stack?.Clear();

    /// <summary>The run state behind this front, one per game session.</summary>
    internal sealed class RunState
    {
        internal Stack<Color>? stack;
    }
}
