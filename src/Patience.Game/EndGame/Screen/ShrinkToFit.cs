namespace Patience.Game.EndGame;

/// <summary>Centres a node at its own size, or smaller where that is more than there is room for.</summary>
public sealed class ShrinkToFit : Node
{
    private readonly Node _content;

    /// <summary>Takes the scale, so that the content is free to animate its own.</summary>
    private readonly Node _holder;

    public ShrinkToFit(Node content) => (_content, _holder) = (content, Add(new Node().With(content.Stretched())));

    protected override void OnLayout()
    {
        var wanted = _holder.SizeDelta = _content.Measure(float.PositiveInfinity);
        _holder.Scale = new(Math.Min(1, Math.Min(Size.X / wanted.X, Size.Y / wanted.Y)));
    }
}
