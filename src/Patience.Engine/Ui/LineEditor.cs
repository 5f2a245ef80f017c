using System.Globalization;

namespace Patience.Engine.Ui;

/// <summary>One line of text with a caret and a selection. It moves and deletes by whole visible characters.</summary>
internal sealed class LineEditor
{
    public string Text { get; private set; } = "";

    /// <summary>The most UTF-16 units that typing or pasting may bring the text to.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put; equal to the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>The places where the caret may stand.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length, select: false);
    }

    public void MoveTo(int index, bool select)
    {
        Caret = index;
        Anchor = select ? Anchor : index;
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    /// <summary>Moves one character or word, forward for a positive direction. A plain step out of a selection lands on its edge.</summary>
    public void Step(int direction, bool byWord, bool select)
    {
        var leavesSelection = Caret != Anchor && !select && !byWord;
        MoveTo(leavesSelection ? (direction > 0 ? SelectionEnd : SelectionStart) : NextStop(direction, byWord), select);
    }

    /// <summary>Removes the selection, or else the character or word beside the caret.</summary>
    public void Delete(int direction, bool byWord)
    {
        if (Caret == Anchor)
        {
            Caret = NextStop(direction, byWord);
        }

        Insert("");
    }

    /// <summary>Replaces the selection with as much of a text as fits, without line breaks, controls or direction overrides.</summary>
    public void Insert(string text)
    {
        text = string.Concat(text.ReplaceLineEndings("").Where(c => !OutsideText.IsForbidden(c)));
        var room = MaxLength - (Text.Length - Selection.Length);
        if (text.Length > room)
        {
            text = text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault(stop => stop <= room)];
        }

        Text = Text[..SelectionStart] + text + Text[SelectionEnd..];
        MoveTo(SelectionStart + text.Length, select: false);
    }

    private int NextStop(int direction, bool byWord)
    {
        var stops = Stops.Where(stop => !byWord || StartsWord(stop));
        return direction > 0 ? stops.FirstOrDefault(stop => stop > Caret, Text.Length) : stops.LastOrDefault(stop => stop < Caret, 0);
    }

    private bool StartsWord(int index) =>
        index > 0 && index < Text.Length && char.IsWhiteSpace(Text[index - 1]) && !char.IsWhiteSpace(Text[index]);
}
