namespace Patience.Engine.Input;

/// <summary>A node that can hold the keyboard.</summary>
public interface IKeyboardHandler
{
    bool IsLive { get; }

    void OnKeyboardFocus(bool hasKeyboard);

    /// <summary>False passes the key on to the game.</summary>
    bool OnKey(KeyPress press);

    void OnText(string text);

    /// <summary>The input method's unfinished text has changed; empty when there is none.</summary>
    void OnComposition(string text);
}
