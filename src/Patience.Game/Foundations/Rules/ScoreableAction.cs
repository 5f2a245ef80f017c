namespace Patience.Game.Foundations;

/// <summary>Marks a step that the rules made by themselves, which undo and the score treat specially.</summary>
public enum ScoreableAction
{
    PAIR_TO_FOUNDATION = 0,
    FLIP = 1,
    FULL_SUIT_TO_FOUNDATION = 2,
}
