namespace Patience.Engine.Platform;

/// <summary>The pointer's picture.</summary>
public enum CursorShape
{
    Arrow,
    Hand,
    Text,
}
