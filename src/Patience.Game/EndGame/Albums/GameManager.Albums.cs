/*
 * Marks the albums' introduction as seen in both records, then asks for a flush.
 */
namespace Patience.Game.App;

public sealed partial class GameManager
{
    public void DevIvereveIntroductionWasShown()
    {
        GameManagerData.WasDevIvereveIntroShown = true;
        _registry.DevIvereveCardsManager.IntroductionWasShown();
        Stage.FlushSoon();
    }
}
