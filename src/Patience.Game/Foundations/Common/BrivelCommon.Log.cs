/*
 * Writes the game's log lines through the machine of the current stage, so a stage must be set
 * before any call. LogException logs the stack trace as information and passes the message on to
 * LogError, which puts the source's ErrorPrefix in front. The information methods add their own
 * prefix, and LogDebug the stage time instead.
 */
using System.Diagnostics;

namespace Patience.Game.Foundations;

public static partial class BrivelCommon
{
    private const int LogPartLength = 950;

    public static void LogException(ErrorSource source, Exception exception, string moreData = "")
    {
        var inner = exception.InnerException is { } cause ? $", inner: {cause.Message}, result {cause.HResult}" : "";
        Machine.Log.Info($"brivel exception= {exception.StackTrace}");
        LogError(source, $"{exception.Message}, result: {exception.HResult}{inner}, more data: {moreData}");
    }

    public static void LogError(ErrorSource source, string moreData) => Machine.Log.Error(ErrorPrefix(source) + moreData);

    /// <summary>How every error line of a source begins.</summary>
    public static string ErrorPrefix(ErrorSource source) => $"brivelCode{(int)source}: ";

    public static void LogInfo(string text) => Machine.Log.Info($"brivelInfo: {text}");

    public static void LogInfoInParts(string text)
    {
        var parts = text.Chunk(LogPartLength).ToList();
        // A text of 2000 characters gives parts of 950, 950 and 100, marked 1/3 to 3/3; an empty
        // text has no parts and logs nothing.
        foreach (var (index, part) in parts.Index()) Machine.Log.Info($"brivelInfo {index + 1}/{parts.Count}: {part.AsSpan()}");
    }

    /// <summary>
    /// Without DEBUG in the calling code the whole call disappears, arguments included, so an
    /// argument must not do work that the game needs.
    /// </summary>
    [Conditional("DEBUG")]
    public static void LogDebug(string text) =>
        Machine.Log.Info(FormattableString.Invariant($"{(float)Stage.Current.Time} {text}"));
}
