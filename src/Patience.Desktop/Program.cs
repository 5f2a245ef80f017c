// Before anything else, for that run starts none of what a game needs.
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
    return SdlLibrary.End(0);
}
catch (LaunchException error)
{
    Launcher.Tell(error.Message);
    Launcher.ShowInBox(error.Message, error.Command);
    return 1;
}
