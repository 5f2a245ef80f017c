namespace Patience.Game.EndGame;

/// <summary>
/// Puts the cards of a won deal on a figure. Their places follow from how far the animation has come and from the area
/// alone, so the area may change at any moment.
/// </summary>
public sealed class EndGameAnimManager(EndGameAnimationParameters animationParameters)
{
    /// <summary>Every figure is drawn for two decks; a smaller deal is made up with copies.</summary>
    public const int CardsInFigure = 2 * CardsInDeck;

    private const int CardsInDeck = 52;

    private readonly List<Runner> _runners = [];
    private float _gathered;
    private double _secondsRun;
    private float _shrunk;

    public EndGameAnimationParameters AnimationParameters { get; } = animationParameters;

    /// <summary>Shares the cards out among the paths, in their order. Each will start from where it lies now.</summary>
    public void AssignCards(IReadOnlyList<CardUIConnector> allCards)
    {
        foreach (var path in AnimationParameters.Paths)
        {
            var count = path.NumberOfCardsPerDeck * (allCards.Count / CardsInDeck);
            for (var number = 0; number < count; number++)
            {
                var card = allCards[_runners.Count];
                _runners.Add(new(card, card.TablePosition + new Vector2(0, card.Size.Y / 2), path, number, count));
            }
        }
    }

    /// <summary>Fits the figure into a square of the table, less a margin, and moves the cards along with it.</summary>
    public void FitInto(SKRect area, float margin)
    {
        foreach (var path in AnimationParameters.Paths) path.PreparePath(area, margin);
        PlaceCards();
    }

    /// <summary>Takes the cards a share of the way from the table to their starting places.</summary>
    public void StartAnimationStep(float percent) => Show(gathered: percent, secondsRun: 0, shrunk: 0);

    public void NextAnimationStep(double secondsRun) => Show(gathered: 1, secondsRun, shrunk: 0);

    /// <summary>Shrinks the cards where they stand; at 1 they are gone.</summary>
    public void EndAnimationStep(float percent) => Show(gathered: 1, _secondsRun, shrunk: percent);

    private void Show(float gathered, double secondsRun, float shrunk)
    {
        (_gathered, _secondsRun, _shrunk) = (gathered, secondsRun, shrunk);
        PlaceCards();
    }

    private void PlaceCards()
    {
        foreach (var (card, origin, path, number, count) in _runners)
        {
            var centre = Vector2.Lerp(origin, path.GetCardPos(number, count, _secondsRun), _gathered);
            var scale = float.Lerp(1, path.CardWidth / card.Size.X, _gathered) * (1 - _shrunk);
            card.Scale = new(scale);
            card.TablePosition = centre - new Vector2(0, scale * card.Size.Y / 2);

            // Until the piles have spread, their shadows would add up to a black blot.
            card.FadeShadow(_gathered * _gathered);
        }
    }

    /// <summary>A card, its centre as it lay on the table, and its number among the cards of its path.</summary>
    private readonly record struct Runner(CardUIConnector Card, Vector2 Origin, EndGamePath Path, int Number, int Count);
}
