/*
 * Offers a text for copying and reports through a task whether it was shared. Open makes the
 * source of that task and hands it to each panel its factory builds, so a rebuilt panel knows of
 * an earlier copy. The first of copying and closing settles the result.
 */
using static Patience.Game.Localization.ActiveLanguage;
using static Patience.Game.Theme.Widgets;

namespace Patience.Desktop.StandIns;

/// <summary>Shows the text to pass on and where its picture lies. Copying the text counts as sharing it.</summary>
public sealed class SharePanel : DialogWindow
{
    private readonly ShareRequest _request;
    private readonly TaskCompletionSource<ShareResult> _outcome;
    private readonly Stack _copyButton = Stack();

    private SharePanel(ShareRequest request, TaskCompletionSource<ShareResult> outcome) => (_request, _outcome) = (request, outcome);

    public static Task<ShareResult> Open(ShareRequest request)
    {
        var outcome = new TaskCompletionSource<ShareResult>();
        Singletons.Instance.WindowManager.OpenHostWindow(WindowType.SHARE, () => new SharePanel(request, outcome));
        return outcome.Task;
    }

    protected override Node Build()
    {
        ShowCopyButton();
        var path = Text(Texts.Plain(_request.PicturePath).LeftToRight(), Lettering.Note.In(Palette.TealMid));
        path.IsLiteral = true;
        return Popup(
            Header(_request.Title),
            Lines(Text(_request.Subject, Lettering.Heading with { Wraps = true }), Text(_request.Text))
                .Padded(Metrics.Margin).Backed(Boxes.Line),
            Column(Text(Texts.SharePictureSavedAt, Lettering.Note), path).Spaced(0),
            EvenRow(_copyButton, Button(Texts.Close, CloseSelf, ButtonStyle.Secondary)));
    }

    protected override void OnClosing(CloseReason reason)
    {
        // After a copy this changes nothing, since the first result stands. A rebuild leaves the
        // task open for the next panel.
        if (reason != CloseReason.Rebuilt) _outcome.TrySetResult(new(WasShared: false));
    }

    private void ShowCopyButton()
    {
        // Emptied first, as this also runs on a button already shown. While the panel is open, a
        // completed task means that the text was copied.
        _copyButton.DestroyChildren();
        _copyButton.Add(_outcome.Task.IsCompleted
            ? Button(Texts.ShareTextCopied, CopyText, icon: "check")
            : Button(Texts.ShareCopyText, CopyText, icon: "copy"));
    }

    private void CopyText()
    {
        Stage.Machine.Display.ClipboardText = $"{_request.Subject.Text}\n{_request.Text.Text}";
        // Set before the button is redrawn, which reads the task's state. The text can be copied
        // again, and a second result is then ignored rather than an exception.
        _outcome.TrySetResult(new(WasShared: true, "clipboard"));
        ShowCopyButton();
    }
}
