namespace Patience.Game.App;

/// <summary>
/// What the in-game screen shows about the deal. It is kept here because that screen is rebuilt whenever its form
/// changes.
/// </summary>
public sealed class TableStatus
{
    /// <summary>A counter, or any of the properties, is different.</summary>
    public event Action? Changed;

    /// <summary>A message is to be shown, in place of any other; the flag says whether it fades by itself.</summary>
    public event Action<LocalizationText, bool>? MessageShown;

    public event Action? MessageHidden;

    public bool IsAutoCompleteOffered { get; set => Change(ref field, value); }

    /// <summary>How far the guide's bubble reaches above the menu bar. Messages and the auto-complete button stand on it.</summary>
    public float GuideHeight { get; set => Change(ref field, value); }

    /// <summary>The screen fades away under the end screen.</summary>
    public float Opacity { get; set => Change(ref field, value); } = 1;

    /// <summary>The cards in the stock; null when the variant has none, or the table shows the count itself.</summary>
    public int? StockCount { get; set => Change(ref field, value); }

    /// <summary>The cards in the waste; null when the variant has none, or the table shows the count itself.</summary>
    public int? WasteCount { get; set => Change(ref field, value); }

    /// <summary>The deal's time, score or moves have changed.</summary>
    public void CountersChanged() => Changed?.Invoke();

    public void ShowMessage(LocalizationText text, bool isTimed) => MessageShown?.Invoke(text, isTimed);

    public void HideMessage() => MessageHidden?.Invoke();

    private void Change<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value)) return;
        storage = value;
        Changed?.Invoke();
    }
}
