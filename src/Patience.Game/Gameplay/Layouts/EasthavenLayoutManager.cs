namespace Patience.Game.Gameplay;

/// <summary>Easthaven: the Klondike table with a stock that shows how many deals it holds.</summary>
public sealed class EasthavenLayoutManager(BaseGameRules rules, LayoutInputs inputs) : KlondikeLayoutManager(rules, inputs)
{
    protected override float VerticalGap => IsPortrait ? 0.5f : 0.02f;
    protected override Vector2 StockPosition => AbovePile(PileFromHand(0), IsPortrait ? 0 : 1.25f * Hand);

    protected override Vector2 GetCardOffsetInStock(int index) => new(0, 0.1f * CardHeight * (index / Piles));
}
