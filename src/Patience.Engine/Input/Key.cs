namespace Patience.Engine.Input;

/// <summary>The keys that the game and its text field act on.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    A,
    C,
    H,
    P,
    U,
    V,
    X,
}
