namespace Patience.Game.Services;

/// <summary>What the share sheet offers to pass on.</summary>
public sealed record ShareRequest(LocalizationText Title, LocalizationText Subject, LocalizationText Text, string PicturePath);
