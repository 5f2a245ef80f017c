namespace Patience.Game.Foundations;

/// <summary>The order of hints that are equally good.</summary>
public enum HintsOrderForSameFilter
{
    HIGHER_RANK_FIRST = 0,
    LOWER_RANK_FIRST = 1,
    DONT_SORT = 2,
}
