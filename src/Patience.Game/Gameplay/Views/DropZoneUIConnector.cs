namespace Patience.Game.Gameplay;

/// <summary>The place where a container would take the dragged cards.</summary>
internal sealed class DropZoneUIConnector : TablePiece
{
    public DropZoneUIConnector(BaseSolitaireObject container, BaseLayoutManager layout, bool isVisible)
    {
        Container = container;
        SizeDelta = layout.CardSize;
        TablePosition = layout.GetNextTopCardPosition(container);
        if (isVisible) Add(new Image(TableSprites.DropZone).Stretched());
    }

    public BaseSolitaireObject Container { get; }
}
