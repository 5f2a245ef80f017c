/*
 * Runs the command named by the first argument with the remaining ones and returns its exit code.
 */
using Patience.Tools;

Command[] commands =
[
    DealsCommand.Command,
    GalleryCommand.Command,
    SoakCommand.Command,
    BenchCommand.Command,
    SoundsCommand.Command,
];

var command = commands.FirstOrDefault(c => c.Name == args.FirstOrDefault());
var help = command?.Help ?? string.Join("\n\n", commands.Select(c => c.Help));
if (args.Contains("--help"))
{
    Console.WriteLine(help);
    return 0;
}

try
{
    // Run is skipped when no command matched, so args[1..] is never taken from an empty array.
    return command?.Run(args[1..]) ?? throw new UsageException($"name a command: {string.Join(", ", commands.Select(c => c.Name))}");
}
catch (UsageException error)
{
    Console.Error.WriteLine($"tool: {error.Message} (see --help)");
    return 2;
}
