namespace Kovrin.Tests.Engine;

using System.Numerics;
using Kovrin.Engine;
using Kovrin.Engine.Headless;

/// <summary>Labels share the GUI's layout buffers: each must still draw its own lines, wherever it comes in a pass.</summary>
public class GuiTextBufferTests
{
    // Fixed pitch: 5 pixels a character, lines 10 pixels apart.
    private static readonly HeadlessFont Font = new("Test", 10);

    private static List<(string? Text, Vector2 At)> Texts(Gui gui) =>
        gui.Commands.Where(c => c.Kind == GuiCommandKind.Text).Select(c => (c.Text, c.Rect.Position)).ToList();

    [Fact]
    public void LabelsLaidOutInOnePassKeepTheirOwnLines()
    {
        var gui = new Gui(Font);
        var wrapped = new GuiStyle { Font = Font, WordWrap = true };
        var centred = new GuiStyle { Font = Font, Alignment = TextAnchor.MiddleCenter };
        gui.BeginPass();

        // Three lines, then one: the second must not keep the first's later lines, nor its offsets.
        gui.Label(new Rect(0, 0, 50, 100), "the quick brown fox ran", wrapped);
        gui.Label(new Rect(200, 0, 60, 40), "ab", centred);

        // Measuring between labels uses other buffers, and lays out a text of more lines than the next label's.
        Assert.Equal(40, gui.CalcHeight("one two three four", 25, wrapped));
        Assert.Equal(new Vector2(25, 30), gui.CalcSize("a\nbb\nccccc"));
        gui.Label(new Rect(0, 300, 100, 20), "x\ny", new GuiStyle { Font = Font });

        Assert.Equal(
            new (string?, Vector2)[]
            {
                ("the quick", new Vector2(0, 0)), ("brown fox", new Vector2(0, 10)), ("ran", new Vector2(0, 20)),
                ("ab", new Vector2(225, 15)),
                ("x", new Vector2(0, 300)), ("y", new Vector2(0, 310)),
            },
            Texts(gui));

        // The next pass lays the same labels out afresh.
        gui.BeginPass();
        gui.Label(new Rect(200, 0, 60, 40), "ab", centred);
        Assert.Equal(new (string?, Vector2)[] { ("ab", new Vector2(225, 15)) }, Texts(gui));
    }
}
