namespace Patience.Engine.Input;

/// <summary>A key going down, or repeating while it is held.</summary>
public readonly record struct KeyPress(Key Key, KeyModifiers Modifiers = KeyModifiers.None, bool IsRepeat = false);
