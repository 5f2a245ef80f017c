/*
 * Checks how BrivelCommon.SetTextField carries the setup of a text's language over to a Label: its
 * font scale, reading direction and alignment. The tests fill one label repeatedly, since what an
 * earlier filling left behind must not affect the next.
 */
namespace Patience.Tests.Game;

public sealed class LabelFillingTests
{
    private static readonly BaseLocalization English = new(Language.ENGLISH, ApplicationType.ANDROID_COLLECTION, new QuotedAddresses());
    /// <summary>
    /// A copy of the English setup with only scale and direction changed, so differences in the
    /// results come from these two.
    /// </summary>
    private static readonly LanguageSetup SmallRightToLeft = English.LanguageSetup with { PrimaryFontScale = 0.5f, IsLeftToRight = false };

    [Fact]
    public void RefillingScalesFromTheDesignedSize()
    {
        using var host = new HeadlessHost();
        var label = new Label { FontSize = 80 };
        BrivelCommon.SetTextField(label, English.Statistics);
        var designedWidth = WidthOf(label);

        // Three fillings at half scale must still give half the width; if each scaled the last
        // result, it would be an eighth.
        for (var fillings = 0; fillings < 3; fillings++)
            BrivelCommon.SetTextField(label, English.Statistics with { Setup = SmallRightToLeft });
        Assert.Equal(designedWidth / 2, WidthOf(label), tolerance: 2);

        BrivelCommon.SetTextField(label, English.Statistics);
        Assert.Equal(designedWidth, WidthOf(label));
    }

    [Fact]
    public void ALeftToRightTextKeepsItsDirectionButAlignsWithItsLanguage()
    {
        using var host = new HeadlessHost();
        var label = new Label();
        var text = new LocalizationText("12:30", SmallRightToLeft);

        BrivelCommon.SetTextField(label, text);
        // Without alignToLanguage the label stays centred although the language runs from right to
        // left.
        Assert.Equal((true, TextAlign.Center), (label.RightToLeft, label.Align));

        BrivelCommon.SetTextField(label, text.LeftToRight(), alignToLanguage: true);
        // LeftToRight turns only the reading direction; the alignment still follows the language
        // and goes to the right.
        Assert.Equal((false, TextAlign.Right), (label.RightToLeft, label.Align));
    }

    /// <summary>
    /// Unlimited width keeps the text from wrapping, so X measures it in one line.
    /// </summary>
    private static float WidthOf(Label label) => label.Measure(float.PositiveInfinity).X;
}
