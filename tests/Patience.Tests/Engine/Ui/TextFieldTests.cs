/*
 * Drives a text field with keys, typing, pointer and composition on a headless host, and checks
 * the text that results. Edits reads small scripts, so that a new case needs only a row; the other
 * tests cover what depends on place or time. AddField gives each test a field of the same size,
 * which the pointer and scrolling tests rely on. Focusing a field by code selects its whole text,
 * whereas a click places the caret.
 */
namespace Patience.Tests.Engine;

public class TextFieldTests
{
    /// <summary>
    /// In the second row Right drops the selection at the end, Left goes before c, Backspace takes
    /// b, and "X!" lands between a and c. With a limit of 8, a paste is cut to what fits, but the
    /// emoji, two UTF-16 units after seven letters, is refused whole. Backspace removes a whole
    /// visible character, with its skin tone or accent.
    /// </summary>
    [Theory]
    [InlineData("old", "new", "new")]
    [InlineData("abc", "Right Left Backspace X!", "aX!c")]
    [InlineData("abc", "Home Delete End Shift+Left Delete", "b")]
    [InlineData("one two", "End Control+Backspace", "one ")]
    [InlineData("one two", "Home Control,Shift+Right Control+X End Control+V", "twoone ")]
    [InlineData("abcde", "Control+C End Control+V Control+V", "abcdeabc")]
    [InlineData("a👍🏽e\u0301", "End Backspace Backspace", "a")]
    [InlineData("abcdefg", "End 😀", "abcdefg")]
    [InlineData("", "a\r\nb\tc", "abc")]
    [InlineData("אבג", "Home Left Delete", "אג")]
    public void Edits(string start, string script, string expected)
    {
        using var host = new HeadlessHost();
        var field = AddField(host, start);
        field.MaxLength = 8;
        field.Focus();

        foreach (var step in script.Split(' '))
        {
            // A step whose last part names a Key is pressed, with modifiers before the plus and
            // commas between them; any other step is typed. Enum.TryParse also takes numbers, so a
            // step of digits would be pressed and not typed.
            var parts = step.Split('+');
            if (!Enum.TryParse<Key>(parts[^1], out var key)) host.Type(step);
            else host.Press(key, parts.Length > 1 ? Enum.Parse<KeyModifiers>(parts[0]) : KeyModifiers.None);
        }

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void ThePointerPlacesTheCaretAndSelects()
    {
        using var host = new HeadlessHost();
        var field = AddField(host, "00000000");

        host.Click(field);
        host.Type("11");
        Assert.Equal("0000110000", field.Text);

        // The pause keeps this press from counting as a second click. The drag runs from between
        // the two ones past the right edge, so Delete leaves "00001".
        host.Advance(1);
        host.Drag(field.PixelCenter, new(field.PixelBounds.Right + 50, 0));
        host.Press(Key.Delete);
        Assert.Equal("00001", field.Text);

        host.Advance(1);
        host.Click(field);
        // Two clicks without a pause select the word, which the typed digit replaces.
        host.Click(field);
        host.Type("2");
        Assert.Equal("2", field.Text);
    }

    [Fact]
    public void ALongTextScrollsToTheCaret()
    {
        using var host = new HeadlessHost();
        var field = AddField(host, new string('0', 100));

        host.Click(field);
        host.Type("1");

        // The click falls in the middle of the field, so an index near the end shows that the
        // field had scrolled there. A text squeezed to fit would give about 50.
        Assert.InRange(field.Text.IndexOf('1'), 85, 97);
    }

    [Fact]
    public void CompositionKeepsEnterUntilItIsCommittedAndOnlyEscapeReachesTheGame()
    {
        using var host = new HeadlessHost();
        var field = AddField(host, "");
        // One list takes both submissions and the keys that get past the field, so the final check
        // covers their order too. An Enter that submitted during composition would add an entry at
        // the front.
        var heard = new List<string>();
        field.Submitted += () => heard.Add(field.Text);
        host.Stage.Keyboard.KeyPressed += press => heard.Add(press.Key.ToString());
        field.Focus();

        host.Stage.Keyboard.Compose("にほん");
        host.Press(Key.Enter);
        host.Type("日本");
        foreach (var key in new[] { Key.U, Key.Space, Key.Enter, Key.Escape }) host.Press(key);

        Assert.Equal(["日本", "Escape"], heard);
    }

    [Fact]
    public void SleepsBetweenBlinksAndForGoodWithoutFocus()
    {
        using var host = new HeadlessHost();
        host.Click(AddField(host, "name"));
        Assert.InRange(host.Stage.NextWakeTime - host.Stage.Time, 0.4, 0.6);

        host.Stage.SetFocus(false);
        Assert.True(host.Stage.NextWakeTime > 1000);
    }

    private static TextField AddField(HeadlessHost host, string text) => host.Stage.Root.Add(new TextField { Text = text }.Sized(600, 100));
}
