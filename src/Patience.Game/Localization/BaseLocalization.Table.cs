namespace Patience.Game.Localization;

// The fixed texts of the table and its menu, and the words that every window uses.
public sealed partial class BaseLocalization
{
    // Common words
    public LocalizationText Yes => Text();
    public LocalizationText No => Text();
    public LocalizationText Close => Text();
    public LocalizationText Continue => Text();
    public LocalizationText Loading => Text();
    public LocalizationText NoData => Text();
    public LocalizationText InternalError => Text();

    // The table: bars, buttons and notices
    public LocalizationText AutoComplete => Text();
    public LocalizationText GameButton => Text();
    public LocalizationText PlayButton => Text();
    public LocalizationText HintButton => Text();
    public LocalizationText UndoButton => Text();
    public LocalizationText NewButton => Text();
    public LocalizationText Score => Text();
    public LocalizationText Time => Text();
    public LocalizationText Moves => Text();
    public LocalizationText VegasScore => Text();
    public LocalizationText Challenges => Text();
    public LocalizationText NoHints => Text();
    public LocalizationText DealFromStockSingleCard => Text();
    public LocalizationText DealFromStockMultipleCards => Text();
    public LocalizationText MoveCardToEmptyPile => Text();
    public LocalizationText MoveCardToEmptyCell => Text();
    public LocalizationText UndoNotAviable => Text();
    public LocalizationText FlipACard => Text();
    public LocalizationText GameSaved => Text();

    // Menu, saving and loading
    public LocalizationText Pause => Text();
    public LocalizationText Save => Text();
    public LocalizationText Load => Text();
    public LocalizationText QuitApp => Text();
    public LocalizationText AreYouSureYouWantToQuit => Text();
    public LocalizationText GamePaused => Text();
    public LocalizationText NoSavedGameToLoad => Text();
    public LocalizationText AreYouSureYouWantToLoadGame => Text();
    public LocalizationText LoadingWontCountAsLoss => Text();
    public LocalizationText DailyChallengeSaveNotAllowed => Text();
    public LocalizationText SavingIsNotAllowed => Text();
    /// <summary>
    /// Why nothing is kept: the folder is read-only, or it or the store in it another user's, named where the sandbox that
    /// the game runs in can; and where to find the way back, or that there is none. A folder of one outside the sandbox is
    /// only judged from outside it; a store that another user keeps the player from replacing is given back by nothing.
    /// </summary>
    public LocalizationText ProgressNotKept(string folder, DataFolderOwner? owner) => owner switch
    {
        null => Format(nameof(ProgressNotKept), [], Folder(folder)),
        { IsStoreOnly: true, Name: { } name } => Format(nameof(ProgressNotKept), ["store"], Folder(folder), Owner(name), DataFolderOption),
        { IsStoreOnly: true } => Format(nameof(ProgressNotKept), ["storeOutside"], Folder(folder), DataFolderOption),
        { Name: { } name, IsWayBack: false } => Format(nameof(ProgressNotKept), ["theirs"], Folder(folder), Owner(name), DataFolderOption),
        { Name: { } name } => Format(nameof(ProgressNotKept), ["owned"], Folder(folder), Owner(name)),
        _ => Format(nameof(ProgressNotKept), ["outside"], Folder(folder)),
    };
    public LocalizationText SavingFailed(string folder) => Format(nameof(SavingFailed), [], Folder(folder));
    public LocalizationText HowToPlay => Text();

    // A folder's name may hold anything. Tags in it are shown as they are; what would turn round or hide the words beside
    // it, as it would in a player's name, becomes a blank.
    private (string, object) Folder(string folder) => ("folder", Isolated(Markup.Inert(OutsideText.Blanked(folder))));

    private (string, object) Owner(string name) => ("owner", Isolated(Markup.Inert(OutsideText.Blanked(name))));

    // The option as it is typed, in no language's words, and never broken at its hyphens.
    private (string, object) DataFolderOption => ("option", Isolated("--data-dir".Replace("-", "-\u2060", StringComparison.Ordinal)));
}
