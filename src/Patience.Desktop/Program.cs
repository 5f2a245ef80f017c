// Before anything else: that run starts nothing that the game needs.
if (GiveBackOption.IsAsked(args)) return GiveBackOption.Run(args);

if (args.Contains("--help"))
{
    Console.WriteLine(CommandLine.Help);
    return 0;
}

try
{
    SystemBytes.CheckArguments(args);
    Launcher.Play(CommandLine.Parse(args));
    return 0;
}
catch (LaunchException error)
{
    Launcher.Tell(error.Message);
    Launcher.ShowInBox(error.Message);
    return 1;
}
