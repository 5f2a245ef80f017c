namespace Patience.Game.App;

/// <summary>The version of this build, as players see it and as one number that grows with every release.</summary>
public static class BuildVersion
{
    private static readonly Version Version = typeof(BuildVersion).Assembly.GetName().Version!;

    public static string Text { get; } = Version.ToString(fieldCount: 3);

    public static int InternalNumber { get; } = Version.Major * 10_000 + Version.Minor * 100 + Version.Build;
}
