namespace Tarrowind.Privacy;

/// <summary>Opens the legal documents in the system's browser.</summary>
public static class PrivacyPolicyLink
{
    public const string Url = LegalText.PrivacyPolicyUrl;
    public const string TermsUrl = LegalText.TermsOfUseUrl;

    public static void Open() => Application.OpenWebPage(Url);

    public static void OpenTerms() => Application.OpenWebPage(TermsUrl);
}
