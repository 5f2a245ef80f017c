namespace Patience.Game.App;

/// <summary>The message that floats over the table: for a few seconds, or until it is hidden.</summary>
public sealed class Notice : Stack
{
    private const float VisibleSeconds = 2.1f;
    private const float FadeSeconds = 0.5f;

    // Some languages size their notices with tags of 64 to 90, which would dwarf this lettering.
    private readonly Label _label =
        Text(Lettering.Body with { Size = 46, Weight = FontWeight.Bold, Color = Palette.Cream, SizeTagScale = 0.52f });

    public Notice()
    {
        (IsActive, IsHitTestable) = (false, false);
        this.Padded(44, 20).Backed(Boxes.Floating).Add(_label);
    }

    public void Show(LocalizationText text, bool isTimed)
    {
        StopRoutines();
        BrivelCommon.SetTextField(_label, text);
        (Opacity, IsActive) = (1, true);
        if (isTimed) Run(FadeAway());
    }

    public void Hide() => IsActive = false;

    private IEnumerator<Wait> FadeAway()
    {
        yield return Wait.Seconds(VisibleSeconds);
        yield return Tween.Fade(this, to: 0, FadeSeconds, Ease.Linear);
        Hide();
    }
}
