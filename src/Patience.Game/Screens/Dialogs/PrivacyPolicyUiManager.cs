namespace Patience.Game.Screens;

/// <summary>Says whom to ask about privacy, and leads to the policy: the maker's page if there is one, or else the game's own.</summary>
public sealed class PrivacyPolicyUiManager : DialogWindow
{
    private const string ShippedPage = "PrivacyPage";

    private readonly GameSettings _settings = Singletons.Instance.Settings;

    protected override Node Build()
    {
        UiManager.IsPrivacyPageShown &= IsReopening;
        return UiManager.IsPrivacyPageShown ? Page() : Invitation();
    }

    private Node Invitation() => Popup(
        Header(Texts.PrivacyPolicy),
        Medallion("shield", Palette.TealLight, Metrics.EmblemSize),
        Text(Texts.ContactForPrivacyIssues, Lettering.Contact),
        EvenRow(CloseButton(), Button(Texts.PrivacyPolicy, PrivacyPolicyClicked)));

    private Node Page()
    {
        var paragraphs = (Stage.Machine.Resources.Read(ShippedPage) ?? "").ReplaceLineEndings("\n").Trim().Split("\n\n");
        return Dialog(Header(Texts.PrivacyPolicy), Scroll(Column(paragraphs.Select(Paragraph))), CloseButton());
    }

    /// <summary>A paragraph is its heading on one line and its text on the next. The page is English in every language.</summary>
    private static Node Paragraph(string paragraph) => Column(paragraph.Split('\n', 2).Zip(
        [Lettering.Heading with { Size = 40 }, Lettering.Body with { Size = 36 }],
        (text, lettering) => Text(lettering with { Align = TextAlign.Left }).Set(label => label.Text = text))).Spaced(4);

    private void PrivacyPolicyClicked()
    {
        if (string.IsNullOrEmpty(_settings.PrivacyAddress)) ShowShippedPage();
        else Singletons.Instance.ServerCommunication.OpenURL(_settings.PrivacyAddress);
    }

    private void ShowShippedPage()
    {
        UiManager.IsPrivacyPageShown = true;
        DestroyChildren();
        Add(Page());
    }
}
