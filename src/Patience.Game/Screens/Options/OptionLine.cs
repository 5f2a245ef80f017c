namespace Patience.Game.Screens;

/// <summary>A row of the options table. What kind of line it makes follows from its class.</summary>
public abstract record OptionLine(string Icon, LocalizationText Title, LocalizationText? Description)
{
    /// <summary>False where the edition or the build has no such line.</summary>
    public bool IsOffered { get; init; } = true;

    /// <summary>Leads somewhere else.</summary>
    public sealed record Link(string Icon, LocalizationText Title, Action Follow) : OptionLine(Icon, Title, null);

    /// <summary>Turns an option on and off.</summary>
    public sealed record OnOff(string Icon, OptionType Option, LocalizationText Title, LocalizationText? Description = null)
        : OptionLine(Icon, Title, Description)
    {
        /// <summary>The line is worded the other way round from its option.</summary>
        public bool IsInverted { get; init; }

        /// <summary>What a click does instead of simply turning the option over.</summary>
        public Action? Clicked { get; init; }
    }

    /// <summary>Offers the values of an option side by side.</summary>
    public sealed record Choice(
        string Icon, LocalizationText Title, LocalizationText? Description, params IReadOnlyList<OptionValue> Values)
        : OptionLine(Icon, Title, Description);
}
