/*
 * Adds the pieces that stand around the cards and the steps that show and remove them. Outlines
 * are there from the start; frames and crosses are added hidden and appear in a step of their own.
 * Score banners, captions, the redeal sign and remarks are notices, which Replace compares by
 * state with those on show, so that only what changed is swapped. The whole script is arranged
 * before it plays, so outdated pieces are hidden by a step and stay in the picture, where earlier
 * steps need them.
 */
using static Patience.Game.Screens.TutorialAnimationType;
using static Patience.Game.Screens.TutorialEndAnimationEffect;

namespace Patience.Game.Screens;

// What explains the cards: outlines of places, frames, refusals and captions.
public sealed partial class Choreographer
{
    private const float CaptionWidth = 206;
    private const float RemarkWidth = 260;

    private readonly bool _namesStock;
    private readonly List<Node> _marks = [];
    private readonly Dictionary<string, (object State, Node Piece)> _notices = [];

    private void AddOutline(BaseSolitaireObject container)
    {
        var box = _layout.BoxOf(container);
        _height = Math.Max(_height, box.Bottom);
        // The stock gets none here, since its sign changes with the redeals left and is a notice.
        var sprite = container switch
        {
            Foundation => TableSprites.Foundation,
            Pile or Waste => TableSprites.Pile,
            Cell when !_table.Rules.IsPyramidShapedLayout => TableSprites.Cell,
            _ => null,
        };
        if (sprite is not null) _outlines.Add(ScenePieces.Outline(sprite, box));
    }

    private void Mark(IEnumerable<string> words)
    {
        // The list is needed because each run through the query would add new frames.
        var frames = words.SelectMany(BoxesOf).Select(box => Hidden(_signs.Add(ScenePieces.Frame(box)))).ToList();
        _marks.AddRange(frames);
        Add(APPEAR, frames);
        Pause(SecondsToLook);
    }

    private IEnumerable<SKRect> BoxesOf(string word)
    {
        if (PositionReader.TypeOf(word) is { } type)
            return _table.Containers.Where(place => place.ContainerType == type && place.IsEmpty).Select(place => _layout.BoxOf(place));

        var first = _poses[_table.CardNamed(word)];
        // The frame spans from the card to the top one of its holder, so _poses must agree with
        // the table here.
        return [SKRect.Union(first.Box, _poses[first.Holder.TopCard!].Box)];
    }

    private void ClearMarks()
    {
        if (_marks.Count == 0) return;
        Add(DISAPPEAR, _marks, DISAPPEAR_WITH_FADE);
        Pause(0);
        // Add has copied the nodes into its step, so emptying the list leaves that step whole.
        _marks.Clear();
    }

    private void Refuse(SKRect card)
    {
        var cross = Hidden(_signs.Add(ScenePieces.Cross(card)));
        Add(DISAPPEAR, [_hand], DISAPPEAR_INSTANTLY);
        Pause(0);
        // The next gesture then makes the hand appear anew.
        _isHandShown = false;
        Add(APPEAR, [cross]);
        Pause(SecondsToLook);
        Add(DISAPPEAR, [cross], DISAPPEAR_WITH_FADE);
        Pause(0);
    }

    private void Say(string remark) =>
        Replace([Banner("remark", Texts.Plain(remark).LeftToRight(), SKRect.Create(RemarkWidth, ScenePieces.BannerHeight))]);

    private void RefreshNotices() => Replace(Notices());

    /// <summary>Shows the notices that have changed in place of their predecessors.</summary>
    private void Replace(IEnumerable<Notice> notices)
    {
        List<Node> outdated = [], fresh = [];
        foreach (var notice in notices)
        {
            if (_notices.TryGetValue(notice.Key, out var shown) && shown.State.Equals(notice.State)) continue;
            // Piece is null the first time a key is shown, when there is nothing to take away.
            if (shown.Piece is not null) outdated.Add(shown.Piece);
            fresh.Add(Hidden(notice.Create()));
            _notices[notice.Key] = (notice.State, fresh[^1]);
        }

        Add(DISAPPEAR, outdated, DISAPPEAR_INSTANTLY);
        // Without this check the pause would land on an earlier step, as Add makes none for an
        // empty list.
        if (outdated.Count > 0) Pause(0);
        Add(APPEAR, fresh);
    }

    /// <summary>Everything that tells the state of the table as it is now.</summary>
    private IEnumerable<Notice> Notices()
    {
        if (_screenshot.ShowsScore)
        {
            var box = SKRect.Create(0.4f * _layout.Width, ScenePieces.BannerHeight);
            yield return Banner("score", Texts.ScoreText(_table.Score), box);
            // The total fills what is left of the width: on 500, the score spans 0 to 200 and the
            // total begins one small gap later.
            box = box with { Left = box.Right + Metrics.SmallGap, Right = _layout.Width };
            if (_screenshot.CarriedScore is { } carried)
                yield return Banner("total", Texts.CumulativeVegasScoreText(carried + _table.Score), box);
        }
        if (!_namesStock) yield break;

        // Create reads the table when it runs, so it must be called before the next change.
        yield return new("redeals", _table.RedealsLeft, () => _outlines.Add(StockOutline()));
        yield return Caption(_table.Stock, Texts.AmountOfCardsInStockText(_table.Stock.CardsCount));
        foreach (var waste in _table.Containers.OfType<Waste>())
            yield return Caption(waste, Texts.AmountOfCardsInWasteText(waste.CardsCount));
    }

    private Node StockOutline()
    {
        var (box, left) = (_layout.BoxOf(_table.Stock), _table.RedealsLeft);
        var isCounted = left > 0 && _table.Rules.HasCountedRedeals;
        return ScenePieces.Outline(left > 0 ? TableSprites.Redeal : TableSprites.NoDealsLeft, box)
            .With(isCounted ? ScenePieces.Caption(Texts.Plain($"×{left}").LeftToRight(), SKRect.Create(box.Size)) : null);
    }

    private Notice Banner(string key, LocalizationText text, SKRect box) =>
        new(key, text.Text, () => _signs.Add(ScenePieces.Banner(text, box)));

    private Notice Caption(BaseSolitaireObject container, LocalizationText text)
    {
        var place = _layout.BoxOf(container);
        var isCentred = _table.Rules.StockDealDestination == StockDealDestination.FOUNDATION;
        // A centred caption over a place with its middle at 300 spans 197 to 403; otherwise both
        // right edges meet.
        var right = isCentred ? place.MidX + CaptionWidth / 2 : place.Right;
        var box = new SKRect(right - CaptionWidth, place.Top - SceneLayout.CaptionHeight, right, place.Top - 2);
        var align = isCentred ? TextAlign.Center : TextAlign.Right;
        return new($"{container.ContainerType}", text.Text, () => _outlines.Add(ScenePieces.Caption(text, box, align)));
    }

    private static Node Hidden(Node piece) => piece.Set(node => node.Opacity = 0);

    /// <summary>A piece that stands until the state that it tells has changed.</summary>
    private sealed record Notice(string Key, object State, Func<Node> Create);
}
