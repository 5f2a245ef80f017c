namespace Patience.Game.Screens;

/// <summary>The advice for one position of a chapter: what to show on the table, and what to say about it.</summary>
/// <param name="Line">Null leaves the bubble as it is.</param>
public abstract record GuidedStep(GuideLine? Line)
{
    /// <summary>The player has got the idea, and the bubble goes away.</summary>
    public bool HidesBubble { get; init; }

    /// <summary>Play a card. Without the card or its target only the line is said.</summary>
    public sealed record PlayCard(Card? Card, BaseSolitaireObject? Target, GuideLine? Line) : GuidedStep(Line);

    /// <summary>Click the stock. Once its line has been said, the hint keeps a pause before it is shown again.</summary>
    public sealed record TapStock(GuideLine? Line, float PauseSeconds = 0) : GuidedStep(Line);
}
