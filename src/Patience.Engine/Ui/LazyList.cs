namespace Patience.Engine.Ui;

/// <summary>A scrolling list that makes each row only when it first comes into view, so that a long one opens at once.</summary>
public sealed class LazyList : ScrollView
{
    private readonly LazyRow[] _rows;
    private readonly float _spacing;

    public LazyList(IEnumerable<LazyRow> rows, float spacing) : base(new Column { Spacing = spacing })
    {
        (_rows, _spacing) = ([.. rows], spacing);
        Content.With(_rows.Select(row => new Stack().Tall(row.Height)));
        Scrolled += BuildRowsInView;
    }

    /// <summary>Centres a row, unless it can be seen whole already.</summary>
    public void Reveal(int row, float seconds = 0) => Reveal(Content.Children[row], seconds);

    protected override void OnLayout()
    {
        base.OnLayout();
        BuildRowsInView();
    }

    private void BuildRowsInView()
    {
        var top = 0f;
        for (var i = 0; i < _rows.Length && top < Offset + Size.Y; i++)
        {
            var place = Content.Children[i];
            if (top + _rows[i].Height > Offset && place.Children.Count == 0) place.Add(_rows[i].Build());
            top += _rows[i].Height + _spacing;
        }
    }
}
