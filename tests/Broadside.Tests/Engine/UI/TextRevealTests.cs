using System.Numerics;
using Broadside.Engine.UI;

namespace Broadside.Tests.Engine.UI;

public class TextRevealTests
{
    // 0.55 × 20 = 11 units a character: 200 units hold 18 characters, so the line breaks after "sails".
    const string Line = "Hoist the sails and make ready";

    static HeadlessHostWithText Label() =>
        new(UIFixture.Host(scene => UIFactory.CreateText(UIFactory.CreateCanvas(scene, "Canvas").Transform, "Line", Line, 20, new Vector2(200, 100))));

    sealed class HeadlessHostWithText(Broadside.Engine.HeadlessHost host) : IDisposable
    {
        public Broadside.Engine.HeadlessHost Host => host;
        public Text Text { get; } = host.Find("Line")!.GetComponent<Text>()!;
        public void Dispose() => host.Dispose();
    }

    [Theory]
    [InlineData(-1, 15, 14, true)]
    [InlineData(0, 0, 0, false)]
    [InlineData(9, 9, 0, false)]
    [InlineData(16, 15, 0, false)]   // the space the line broke at shows on neither line
    [InlineData(20, 15, 4, false)]
    [InlineData(30, 15, 14, true)]
    public void Visible_characters_uncover_the_laid_out_lines_from_the_start(int visible, int first, int second, bool all)
    {
        using var label = Label();
        var text = label.Text;
        // Wrapping must be on before the lines are read, or there would be no break to check.
        text.Wrap = true;
        var before = text.Lines.Select(l => l.Value).ToArray();

        text.VisibleCharacters = visible;

        Assert.Equal(["Hoist the sails", "and make ready"], before);
        Assert.Equal(before, text.Lines.Select(l => l.Value));   // uncovering letters never moves a word
        // The lines hold 15 and 14 characters, and the space between them counts as the 16th. So
        // 20 visible leaves 20 − 16 = 4 on the second line, and -1 means no limit.
        Assert.Equal((first, second), (text.VisibleLength(0), text.VisibleLength(1)));
        Assert.Equal(all, text.AllVisible);
    }

    [Fact]
    public void A_label_whose_object_is_gone_keeps_one_layout_for_its_lines_and_their_drawn_characters()
    {
        using var label = Label();
        var text = label.Text;
        text.Wrap = true;
        Assert.Equal(2, text.Lines.Count);
        label.Host.Engine.Destroy(text.GameObject);
        label.Host.Step();

        // What a draw reads, in the order it reads it: the count, a line's place, then its characters.
        var lines = text.Lines;
        for (int i = 0; i < lines.Count; i++)
        {
            text.LineTopLeft(i);
            Assert.Equal(lines[i].Value, text.VisibleSpan(i).ToString());
        }
        Assert.True(text.VisibleSpan(lines.Count).IsEmpty);
    }
}
