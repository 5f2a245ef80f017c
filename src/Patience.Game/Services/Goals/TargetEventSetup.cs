namespace Patience.Game.Services;

/// <summary>A goal that is met by one particular win, if that comes no later than a given day after installation.</summary>
public sealed record TargetEventSetup(string EventName, int NumberOfDaysAfterInstall, int MinimumTotalWonGames, bool SendToMmp);
