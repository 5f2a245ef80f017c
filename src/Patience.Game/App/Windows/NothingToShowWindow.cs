namespace Patience.Game.App;

/// <summary>Stands in for a window whose record has nothing to show. It closes as soon as it has opened.</summary>
internal sealed class NothingToShowWindow : AbstractUiWindow
{
    protected override Node Build() => new();

    protected override void OnOpened() => CloseSelf();
}
