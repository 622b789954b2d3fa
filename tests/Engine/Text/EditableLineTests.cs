/*
 * Checks that a line of text is edited by whole letters and whole words. Each test drives an
 * EditableLine through insertions, steps and erasures and compares its text with its caret or
 * selection. Caret positions and lengths count UTF-16 units, of which one visible letter may have
 * several.
 */
using Ringtoon.Engine.Text;

namespace Ringtoon.Tests.Engine.Text;

public sealed class EditableLineTests
{
    [Theory]
    [InlineData("😀")]
    [InlineData("👩‍👩‍👧")]
    [InlineData("e\u0301")]
    public void Letter_of_several_units_is_stepped_over_erased_and_cut_off_whole(string letter)
    {
        // Leaves room for "a", two letters and one unit more. For a letter of 2 units the limit is
        // 6, and the text must stop at 5 rather than take half of the third letter.
        var line = new EditableLine { MaxLength = 2 * letter.Length + 2 };
        line.Insert($"a{letter}{letter}{letter}");
        Assert.Equal($"a{letter}{letter}", line.Text);

        line.Step(forward: false, byWord: false, select: false);
        line.Erase(forward: false, byWord: false);
        Assert.Equal(($"a{letter}", 1), (line.Text, line.Caret));

        // Position 2 lies inside the letter. The first erasure must take the letter whole, and the
        // second finds nothing to its right.
        line.MoveTo(2, select: false);
        line.Erase(forward: true, byWord: false);
        line.Erase(forward: true, byWord: false);
        Assert.Equal("a", line.Text);
    }

    [Fact]
    public void Words_are_selected_replaced_and_erased()
    {
        var line = new EditableLine();
        line.Insert("one\r\ntwo\t\0 three");
        // The line break becomes one space and the tab another, while the null character vanishes.
        Assert.Equal("one two  three", line.Text);

        line.Erase(forward: false, byWord: true);
        line.Step(forward: false, byWord: true, select: true);
        Assert.Equal("two  ", line.Selection);

        line.SelectWordAt(1);
        line.Insert("1");
        line.Step(forward: true, byWord: true, select: true);
        // A step forward by word ends after the word, so the space before it is selected and those
        // after it are not.
        Assert.Equal(("1 two  ", " two"), (line.Text, line.Selection));
    }

    [Theory]
    [InlineData("", "one two three", 10, "one two")]
    [InlineData("", "one two   three", 10, "one two")]
    [InlineData("", "one two three", 7, "one two")]
    [InlineData("", "Onceuponatime", 5, "Onceu")]
    [InlineData("I said: ", "hello there", 12, "I said: ")]
    [InlineData("I said: ", "hi there", 14, "I said: hi")]
    [InlineData("full", "x", 4, "full")]
    public void Text_that_does_not_fit_is_cut_after_its_last_whole_word(string before, string inserted, int maxLength, string after)
    {
        var line = new EditableLine();
        line.Insert(before);
        line.MaxLength = maxLength;
        Assert.False(line.Insert(inserted));
        Assert.Equal((after, after.Length), (line.Text, line.Caret));
        Assert.True(line.Insert(""));
    }
}
