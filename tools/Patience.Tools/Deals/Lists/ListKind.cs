namespace Patience.Tools.Deals;

/// <summary>What a list of deals is for.</summary>
public enum ListKind
{
    Winnable,
    Harder,
    Hardest,
    Daily,
    Ladder,
}
