namespace Patience.Game.Gameplay;

/// <summary>A group of cards in the player's hand, and the drop zones that would take it.</summary>
internal sealed class CardDrag
{
    private readonly List<(CardUIConnector View, Vector2 Origin)> _members;
    private readonly List<DropZoneUIConnector> _zones;

    public CardDrag(TableView table, Card card, bool showsDropZones)
    {
        _zones = [.. table.Game.GetDropZones(card).Select(zone => new DropZoneUIConnector(zone, table.Layout, showsDropZones))];
        _members = [.. table.GroupOf(card).Select(view => (view, view.TablePosition))];
        foreach (var zone in _zones) table.CardLayer.Add(zone);
        foreach (var (view, _) in _members) view.Lift();
    }

    /// <summary>The card that was taken hold of, then those that lie on it.</summary>
    public IEnumerable<Card> Cards => _members.Select(member => member.View.Card);

    public void MoveBy(Vector2 offsetFromStart)
    {
        foreach (var (view, origin) in _members) view.TablePosition = origin + offsetFromStart;
    }

    /// <summary>The containers whose zones the card overlaps. A zone that it only grazes while lying over another does not count.</summary>
    public List<BaseSolitaireObject> TouchedContainers()
    {
        var touched = _zones.Select(zone => (zone.Container, Area: zone.OverlapWith(_members[0].View))).ToList();
        var largest = touched.Select(zone => zone.Area).DefaultIfEmpty().Max();
        return [.. touched.Where(zone => zone.Area > largest / 2).Select(zone => zone.Container)];
    }

    public void Release()
    {
        foreach (var zone in _zones) zone.Destroy();
        foreach (var (view, _) in _members) view.Lay();
    }
}
