namespace Patience.Tools;

/// <summary>One of the tool's commands: its name, its help text, and what runs it and gives the exit status.</summary>
public sealed record Command(string Name, string Help, Func<string[], int> Run);
