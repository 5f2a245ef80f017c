using static Patience.Game.EndGame.DevIvereveAlbumSetup;

namespace Patience.Game.EndGame;

/// <summary>The six cards of an album side by side, as large as its room allows, with one of them in the middle.</summary>
public sealed class AlbumStrip : Node, IDragHandler, IWheelHandler
{
    /// <summary>The place after the last card.</summary>
    public const int FarewellPlace = CardsInAlbum;

    /// <summary>From the middle card to its neighbours, and from each of the smaller cards to the next.</summary>
    private const float Pitch = 660;
    private const float OuterPitch = 570;

    private const float ScrollSeconds = 0.35f;

    /// <summary>The share of a place that a drag must cover to count.</summary>
    private const float LeastSwipe = 0.12f;

    /// <summary>A card with its button beneath it, and a glimpse of its neighbours.</summary>
    private static readonly Vector2 Room = new(900, 1000);

    private readonly Node _track;
    private readonly Action<int> _onMoveAsked;
    private Node? _farewell;
    private Routine? _scroll;
    private float _middle;
    private float _middleBeforeDrag;

    /// <param name="onMoveAsked">Gets the card that a drag or the wheel has asked for.</param>
    public AlbumStrip(Action<int, bool> onCardClicked, Action<int> onMoveAsked)
    {
        (_onMoveAsked, IsHitTarget) = (onMoveAsked, true);
        Cards =
        [
            .. Enumerable.Range(0, CardsInAlbum).Select(index =>
                new DevIvereveCardEndGameUiConnector(isOnLock => onCardClicked(index, isOnLock)).Named($"card-{index}")),
        ];
        _track = Add(new Node().With(Cards));
    }

    public IReadOnlyList<DevIvereveCardEndGameUiConnector> Cards { get; }

    /// <summary>False while a sequence or a notice needs the cards to stay where they are.</summary>
    public bool IsScrollAllowed { get; set; } = true;

    public bool IsAtFarewell => _middle == FarewellPlace;

    public void JumpTo(float place)
    {
        _middle = place;
        foreach (var (index, card) in Cards.Index())
        {
            card.Position = new(OffsetOf(index - place), 0);
            card.SetFocus(Math.Max(0, 1 - Math.Abs(index - place)));
        }
        _farewell?.Position = _farewell.Position with { X = OffsetOf(FarewellPlace - place) };
        Cards[NearestCard(place)].BringToFront();
    }

    /// <summary>Takes over from a move that is still under way. The time grows with the distance.</summary>
    public Routine ScrollTo(int place)
    {
        _scroll?.Stop();
        var from = _middle;
        var seconds = ScrollSeconds * MathF.Sqrt(Math.Max(1, Math.Abs(place - from)));
        return _scroll = Run(Tween.Over(seconds, t => JumpTo(float.Lerp(from, place, t)), Ease.Smooth));
    }

    public void AddFarewell(Node farewell)
    {
        _farewell = _track.Add(farewell);
        JumpTo(_middle);
    }

    public bool OnBeginDrag(PointerDrag drag)
    {
        if (!IsScrollAllowed) return false;
        _scroll?.Stop();
        _middleBeforeDrag = _middle;
        return true;
    }

    public void OnDrag(PointerDrag drag)
    {
        var places = drag.Delta.X / (Pitch * _track.ToPixels.M11);
        if (IsScrollAllowed) JumpTo(Math.Clamp(_middle - places, -0.3f, Math.Max(_middleBeforeDrag, CardsInAlbum - 0.7f)));
    }

    public void OnEndDrag(bool isCancelled)
    {
        if (!IsLive || !IsScrollAllowed) return;
        _onMoveAsked(NearestCard(_middle + MathF.Sign(_middle - _middleBeforeDrag) * (0.5f - LeastSwipe)));
    }

    public void OnWheel(Vector2 notches)
    {
        var card = NearestCard(_middle + MathF.Sign(notches.X - notches.Y));
        if (IsScrollAllowed && _scroll is not { IsRunning: true } && card != _middle) _onMoveAsked(card);
    }

    protected override void OnLayout()
    {
        var scale = Math.Min(Size.X / Room.X, Size.Y / Room.Y);
        (_track.Scale, _track.Position) = (new(scale), new(0, scale * ((Room.Y - AlbumCard.Height) / 2 - 8)));
    }

    private static float OffsetOf(float places) => places * OuterPitch + Math.Clamp(places, -1, 1) * (Pitch - OuterPitch);

    private static int NearestCard(float place) => Math.Clamp((int)MathF.Round(place), 0, CardsInAlbum - 1);
}
