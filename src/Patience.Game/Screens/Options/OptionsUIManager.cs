/*
 * Builds the options dialog from the sections that Sections() yields, and holds the click handlers
 * that its lines call. Build keeps the sections and lines on offer and wraps each line in an
 * OptionsLineUIConnector. While the window is enabled it listens to OptionsManager.Changed, so a
 * handler only changes the option and leaves the redrawing to that event.
 */
namespace Patience.Game.Screens;

/// <summary>The options screen. This file shows the table of lines and acts on them; its sibling is the table.</summary>
public sealed partial class OptionsUIManager : DialogWindow
{
    private readonly OptionsManager _options = Singletons.Instance.OptionsManager;
    private readonly GameSettings _settings = Singletons.Instance.Settings;

    protected override float LandscapeWidth => Metrics.WidestDialogWidth;

    protected override Node Build() => Dialog(
        Header(Texts.Options),
        Scroll(Column([.. Sections().Where(section => section.IsOffered).Select(Section), VersionLine()]).Spaced(Metrics.Margin)),
        IsPortrait ? CloseButton() : null);

    protected override void OnEnable() => _options.Changed += RefreshButtonsValues;

    protected override void OnDisable() => _options.Changed -= RefreshButtonsValues;

    private static Node Heading(LocalizationText title) =>
        Row(Text(title, Lettering.Heading), Divider().Flexible()).Padded(Metrics.SmallGap, 0);

    private Node Section(OptionSection section)
    {
        var heading = section.Title is { } title ? Heading(title) : null;
        // The query is lazy and makes a new connector each time it is enumerated, so enumerate it
        // only once, as the row building below does.
        var lines = section.Lines.Where(line => line.IsOffered).Select(line => new OptionsLineUIConnector(line, section.Color));
        // Lines not on offer are dropped before the pairing, so they leave no gaps. Five lines in
        // landscape give rows of 2, 2 and 1.
        return Lines([heading, .. lines.Chunk(IsPortrait ? 1 : 2).Select(pair => EvenRow(pair).Spaced(Metrics.SmallGap))]);
    }

    /// <summary>The build, and in grey what a developer needs to find the deal and the settings that a player writes about.</summary>
    private Node VersionLine()
    {
        var deal = GameManager.CurrentGameData;
        // The facts carry no labels, so their order is the only key to reading them. Enums are
        // cast to int to print as numbers.
        object[] facts =
        [
            deal.PlayMode.ToString()[0],
            (int)deal.SolitaireType,
            deal.SeedNumber,
            GameManager.GameManagerData.ExperimentalDifficultyLevel,
            BrivelCommon.GetDaysSinceInstall(),
            (int)Singletons.Instance.RemoteConfigManager.InterstitialFrequencyMethod,
            GameManager.GetInterstitialAdInterval(),
        ];
        var label = Text(Lettering.Note with { Size = 30, Color = Palette.Cream });
        label.Text = $"{_settings.BuildIdentifier ?? $"v{BuildVersion.Text}"} <color=#B7B7B7>{string.Join('-', facts)}</color>";
        return Row(Stack(label).Padded(32, 10).Backed(new Box(Palette.Teal, Box.Round))).Justified(Alignment.Center);
    }

    private void RefreshButtonsValues(OptionType changed)
    {
        // Every line is refreshed, whichever option changed.
        foreach (var line in Descendants().OfType<OptionsLineUIConnector>()) line.Refresh();
    }

    private void IsSoundOnClicked()
    {
        GameManager.GameManagerSnapshotData.SoundOptionChangedTimes++;
        _options.ChangeOption(OptionType.SOUND_ON);
    }

    private void IsVegasCumulativeClicked()
    {
        // Turning the option on takes effect at once. Turning it off only opens the question here
        // and leaves the option as it is.
        if (!_options.IsVegasCumulative)
        {
            _options.ChangeOption(OptionType.VEGAS_CUMULATIVE_SCORE);
            return;
        }

        const WindowType question = WindowType.TURNING_OFF_CUMULATIVE_SCORE_WILL_RESET_CURRENT_SCORE;
        WindowManager.OpenWindow(question);
        Analytics.SendWindowOpenEvent(question, WindowType.OPTIONS);
    }

    private void ShareClicked()
    {
        CloseSelf();
        Singletons.Instance.ShareManager.ShareApp();
    }

    private void OpenVisualStyles(VisualStylesType category)
    {
        // Set this before the window is replaced, because VisualStylesUiManager.Build reads it to
        // choose the first tab.
        UiManager.VisualStylesType = category;
        WindowManager.ReplaceWindow(WindowType, WindowType.VISUAL_STYLES);
    }
}
