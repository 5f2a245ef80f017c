/*
 * Spreads the piles evenly and sets two sections of four slots over them, the cells on the playing
 * hand's side and the foundations on the other.
 */
namespace Patience.Game.Gameplay;

/// <summary>Freecell: the foundations and the cells as two sections of four over the piles.</summary>
public class FreecellLayoutManager(BaseGameRules rules, LayoutInputs inputs) : BaseLayoutManager(rules, inputs)
{
    private const int SECTION_LENGTH = 4;
    private const float PORTRAIT_CLOSING_UP = 0.02f;

    protected override float VerticalGap => 0.075f;

    private WidthSpan Span => WidthSpan.Inset(IsPortrait ? 0 : IsWide ? 0.1f : 0.2f);

    protected override float CalculateCardWidth() => FitAcross(Piles, Span);
    protected override Vector2 GetPilePosition(int id) => new(SpreadX(id, Piles, Span), SecondLine);
    protected override Vector2 GetFoundationPosition(int id) => IsRightHanded ? InLeftSection(id) : InRightSection(id);
    protected override Vector2 GetCellPosition(int id) => IsRightHanded ? InRightSection(id) : InLeftSection(id);

    private Vector2 InLeftSection(int id) => AbovePile(id, -OutwardShift(id));
    private Vector2 InRightSection(int id) => AbovePile(id + SECTION_LENGTH, OutwardShift(SECTION_LENGTH - 1 - id));
    /// <summary>
    /// In portrait the shift grows by 0.02 card widths per step from the outer edge, so the two
    /// innermost slots move 0.06 apart from the middle and the outermost stay put. In landscape a
    /// whole section moves out by half a card.
    /// </summary>
    private float OutwardShift(int stepsFromEdge) => IsPortrait ? PORTRAIT_CLOSING_UP * stepsFromEdge : 0.5f;
}
