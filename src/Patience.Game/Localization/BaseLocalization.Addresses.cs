/*
 * Gives the texts that may contain a mail address, a site name or a share link, and the share
 * texts that differ by edition. Quoting asks for the "address" variant when there is something to
 * insert, and for the plain entry when the address is null, empty or blank.
 */
using System.Runtime.CompilerServices;

namespace Patience.Game.Localization;

// Texts that quote an address when one is set, and do without it otherwise.
public sealed partial class BaseLocalization
{
    public LocalizationText ContactForFeedBack => Quoting(_addresses.SupportMail);
    public LocalizationText ContactForPrivacyIssues => Quoting(_addresses.PrivacyMail);
    public LocalizationText FortyThievesWinningPercentageText => Quoting(_addresses.SiteName);
    public LocalizationText JosephineWinningPercentageText => Quoting(_addresses.SiteName);

    public LocalizationText ShareSubject => Text(_edition switch
    {
        ApplicationType.ANDROID_SPIDER => "ShareSubjectSpiderApp",
        ApplicationType.ANDROID_FREECELL => "ShareSubjectFreecellApp",
        ApplicationType.ANDROID_SOLITAIRE => "ShareSubjectSolitaireApp",
        _ => "ShareSubjectCollectionApp",
    });

    /// <summary>
    /// ANDROID_SOLITAIRE has a subject of its own but takes the collection's body.
    /// </summary>
    public LocalizationText ShareBody => Quoting(_addresses.ShareLink(_edition), _edition switch
    {
        ApplicationType.ANDROID_SPIDER => "ShareBodySpiderApp",
        ApplicationType.ANDROID_FREECELL => "ShareBodyFreecellApp",
        _ => "ShareBodyCollectionApp",
    });

    /// <summary>
    /// The key defaults to the name of the calling property, so renaming that property changes the
    /// entry looked up; ShareBody passes its key itself.
    /// </summary>
    private LocalizationText Quoting(string? address, [CallerMemberName] string key = "") =>
        string.IsNullOrWhiteSpace(address) ? Text(key) : Format(key, ["address"], ("address", address));
}
