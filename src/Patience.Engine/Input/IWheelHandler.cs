namespace Patience.Engine.Input;

/// <summary>A node that takes the wheel while the pointer is over it.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive x is to the right, positive y away from the user.</param>
    void OnWheel(Vector2 notches);
}
