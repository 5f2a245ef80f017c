namespace Patience.Engine.Ui;

/// <summary>Where a child lies in the room that its group gives it along one axis. Start is left or top.</summary>
public enum Alignment
{
    /// <summary>Filling the room; centred in it when the child has a preferred size.</summary>
    Stretch,
    Start,
    Center,
    End,
}
