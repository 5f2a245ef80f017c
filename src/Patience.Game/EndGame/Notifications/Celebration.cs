namespace Patience.Game.EndGame;

/// <summary>What crowns the end screen: the title or a popup. It is built at rest, and can then be made to enter.</summary>
public abstract class Celebration : Column
{
    public void Celebrate() => Run(Entrance());

    protected abstract IEnumerator<Wait> Entrance();
}
