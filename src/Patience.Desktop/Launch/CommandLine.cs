/*
 * Turns the argument array into an immutable record, reading it as pairs of an option and its
 * value. Each pair copies the record with one property replaced, so a repeated option keeps its
 * last value. Anything that cannot be used ends in a LaunchException whose message names the
 * option or the text at fault.
 */
using System.Globalization;

namespace Patience.Desktop.Launch;

/// <summary>The program's options. Null stands for an option left out.</summary>
public sealed record CommandLine(string? DataFolder = null, string? SettingsFile = null, SKSizeI? WindowSize = null)
{
    public const string Help = """
        usage: patience [--data-dir DIR] [--settings FILE] [--size WxH]
               patience --give-back UID --data-dir DIR

          --data-dir DIR    keep saved games, statistics and the log in DIR
          --settings FILE   read FILE instead of the settings.json beside the program
          --size WxH        open the window at this size, such as 1280x720
          --give-back UID   run as root: give the user UID back what a run as root left of
                            the game's in DIR, and do nothing else; the game prints this line
                            with sudo or su where it is needed
        """;

    private const int LongestSide = 8192;

    public static CommandLine Parse(string[] args)
    {
        var options = new CommandLine();
        for (var i = 0; i < args.Length; i += 2)
        {
            var option = args[i];
            // Null when the option is the last argument; Value() then throws, but only if an arm
            // below asks for it, so an unknown option is reported as unknown even without a value.
            var value = args.ElementAtOrDefault(i + 1);
            string Value() => string.IsNullOrEmpty(value) ? throw new LaunchException($"{option} needs a value (see --help)") : value;

            options = option switch
            {
                "--data-dir" => options with { DataFolder = FullPath(Value()) },
                "--settings" => options with { SettingsFile = Value() },
                "--size" => options with { WindowSize = ParseSize(Value()) },
                _ => throw new LaunchException($"unknown option {option} (see --help)"),
            };
        }

        return options;
    }

    /// <summary>The folder's whole path. One given from the current folder is refused where the runtime could name that folder only as another.</summary>
    private static string FullPath(string folder)
    {
        // A rooted path does not depend on the current folder, so it skips this check.
        if (!Path.IsPathRooted(folder)) SystemBytes.CheckCurrentFolder();
        return Path.GetFullPath(folder);
    }

    /// <summary>
    /// "1280x720" splits into two sides; "1280" or "1x2x3" fails the two-part pattern and throws.
    /// </summary>
    private static SKSizeI ParseSize(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h
            ? new SKSizeI(w, h)
            : throw new LaunchException($"--size takes WxH, such as 1280x720, each side up to {LongestSide}; not {text}");

    /// <summary>
    /// NumberStyles.None admits digits alone, so "+5" and " 5" give null, as do 0, 8193 and numbers
    /// too large for an int.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is > 0 and <= LongestSide ? side : null;
}
