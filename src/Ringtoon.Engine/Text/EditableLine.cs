using System.Globalization;
using System.Text;

namespace Ringtoon.Engine.Text;

/// <summary>One line of text being edited, with its caret and selection. No step or edit splits an emoji or an accented letter.</summary>
internal sealed class EditableLine
{
    private int _anchor;

    public string Text { get; private set; } = "";

    /// <summary>The most UTF-16 units that an edit leaves in the line.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(_anchor, Caret);

    public int SelectionEnd => Math.Max(_anchor, Caret);

    public bool HasSelection => _anchor != Caret;

    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>Replaces the selection by as much of a text as fits, with blanks for its line breaks and tabs.</summary>
    /// <remarks>A text that has to be cut ends with its last whole word that fits. Only a word longer than the line is split.</remarks>
    /// <returns>Whether all of it fitted.</returns>
    public bool Insert(string text)
    {
        var room = MaxLength - (Text.Length - (SelectionEnd - SelectionStart));
        var fitting = new StringBuilder();
        var cutAt = "";
        for (var letters = StringInfo.GetTextElementEnumerator(text); letters.MoveNext();)
        {
            var letter = letters.GetTextElement();
            if (char.IsControl(letter[0]) || letter[0] is '\u2028' or '\u2029')
                letter = char.IsWhiteSpace(letter[0]) ? " " : "";
            if (fitting.Length + letter.Length > room)
            {
                cutAt = letter;
                break;
            }

            fitting.Append(letter);
        }

        var inserted = fitting.ToString();
        if (cutAt.Length > 0)
            inserted = WholeWords(inserted, isCutInWord: cutAt != " ", isAlone: Text.Length == SelectionEnd - SelectionStart);

        Text = string.Concat(Text.AsSpan(0, SelectionStart), inserted, Text.AsSpan(SelectionEnd));
        MoveTo(SelectionStart + inserted.Length, select: false);
        return cutAt.Length == 0;
    }

    /// <summary>Erases the selection or, without one, the letter or word beside the caret.</summary>
    public void Erase(bool forward, bool byWord)
    {
        if (!HasSelection)
            Step(forward, byWord, select: true);
        Insert("");
    }

    public void Step(bool forward, bool byWord, bool select)
    {
        if (HasSelection && !select && !byWord)
            MoveTo(forward ? SelectionEnd : SelectionStart, select);
        else if (byWord)
            MoveTo(forward ? WordEnd(SkipBlanks(Caret, forward)) : WordStart(SkipBlanks(Caret, forward)), select);
        else
            MoveTo(forward ? LetterEnd(Caret) : LetterStart(Caret - 1), select);
    }

    /// <summary>Puts the caret before the letter that holds an index, dragging the selection along or dropping it.</summary>
    public void MoveTo(int index, bool select)
    {
        Caret = LetterStart(index);
        if (!select)
            _anchor = Caret;
    }

    public void SelectAll() => (_anchor, Caret) = (0, Text.Length);

    public void SelectWordAt(int index) => (_anchor, Caret) = (WordStart(LetterStart(index)), WordEnd(LetterStart(index)));

    /// <param name="isAlone">Nothing else is in the line, so a word that is cut is longer than the whole line and may be split.</param>
    private static string WholeWords(string cut, bool isCutInWord, bool isAlone)
    {
        var lastBlank = cut.LastIndexOf(' ');
        if (isCutInWord && (lastBlank > 0 || !isAlone))
            cut = cut[..Math.Max(0, lastBlank)];

        return cut.TrimEnd(' ');
    }

    private int LetterEnd(int start) => start + StringInfo.GetNextTextElementLength(Text, start);

    private int LetterStart(int index)
    {
        var start = 0;
        while (start < Text.Length && LetterEnd(start) <= index)
            start = LetterEnd(start);
        return start;
    }

    private int WordStart(int index) => Text.AsSpan(0, index).LastIndexOf(' ') + 1;

    private int WordEnd(int index) => Text.IndexOf(' ', index) is >= 0 and var blank ? blank : Text.Length;

    private int SkipBlanks(int index, bool forward) =>
        forward ? Text.Length - Text.AsSpan(index).TrimStart(' ').Length : Text.AsSpan(0, index).TrimEnd(' ').Length;
}
