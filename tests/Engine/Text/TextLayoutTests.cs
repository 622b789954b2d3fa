using Ringtoon.Engine.Text;

namespace Ringtoon.Tests.Engine.Text;

public sealed class TextLayoutTests
{
    [Theory]
    [InlineData("Hello", 1, 1)]
    [InlineData("One\ntwo\n\nfour", 4, 4)]
    [InlineData("Words that have to wrap because they are many", 3, 4)]
    [InlineData("Wwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwwww", 4, 6)]
    [InlineData("Привет 🐧 <b>é</b>", 1, 2)]
    public void Text_wraps_within_its_box(string text, int fewestLines, int mostLines)
    {
        const float width = 400;
        using var layout = new TextLayout(text, new TextStyle(44), width);
        Assert.InRange(layout.LineCount, fewestLines, mostLines);
        Assert.InRange(layout.Size.X, 1, width);

        using var single = new TextLayout(text, new TextStyle(44, MaxLines: 1), width);
        Assert.Equal(1, single.LineCount);
        Assert.InRange(single.Size.X, 1, width);
    }
}
