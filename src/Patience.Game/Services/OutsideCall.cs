namespace Patience.Game.Services;

/// <summary>The two ways of calling an outside service, neither of which lets its failure reach the game.</summary>
internal static class OutsideCall
{
    /// <summary>False when the call threw, which is logged.</summary>
    public static bool Try(ErrorSource source, Action call, string moreData = "")
    {
        try
        {
            call();
            return true;
        }
        catch (Exception error)
        {
            BrivelCommon.LogException(source, error, moreData);
            return false;
        }
    }

    /// <summary>Takes up an answer on the main thread. Waiting costs no frames, so it may as well never come.</summary>
    public static void Await<T>(this Node owner, Task<T> answer, ErrorSource source, Action<T> onAnswer, Action? onFailure = null) =>
        owner.Run(Wait.For(answer), () =>
        {
            if (!Try(source, () => onAnswer(answer.GetAwaiter().GetResult()))) onFailure?.Invoke();
        });
}
