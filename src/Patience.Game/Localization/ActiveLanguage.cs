namespace Patience.Game.Localization;

/// <summary>Imported into every file of the game, so that a screen can simply say <c>Texts.Statistics</c>.</summary>
public static class ActiveLanguage
{
    public static BaseLocalization Texts => Singletons.Instance.UIManager.Localization;
}
