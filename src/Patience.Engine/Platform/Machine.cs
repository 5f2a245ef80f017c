namespace Patience.Engine.Platform;

/// <summary>Everything the game may ask of the computer it runs on. Each host supplies its own.</summary>
public sealed record Machine
{
    public required TimeProvider Clock { get; init; }
    public required Random Random { get; init; }
    public required IPreferences Preferences { get; init; }
    public required ITextResources Resources { get; init; }
    public required IHttp Http { get; init; }
    public required IAudio Audio { get; init; }
    public required IDisplay Display { get; init; }
    public required ILinkOpener Links { get; init; }
    public required ILog Log { get; init; }

    /// <summary>The user's language tag, such as "pt-BR"; empty when the system names none.</summary>
    public required string Locale { get; init; }

    /// <summary>The operating system's name and version, for diagnostics.</summary>
    public required string SystemName { get; init; }
}
