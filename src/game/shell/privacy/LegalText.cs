namespace Tarrowind.Privacy;

/// <summary>
/// The privacy policy and the terms of use. Blank lines part the paragraphs; "# " begins a title, "## " a heading and
/// "- " a bullet.
/// </summary>
public static class LegalText
{
    public const string PrivacyPolicyUrl = "https://quenbray.example/privacy";
    public const string TermsOfUseUrl = "https://quenbray.example/terms";
    public const string PartnerDomain = "massive.example";

    public static string Text => field ??= Read();

    public static string[] Paragraphs(string document) =>
        document
            .Replace("\r\n", "\n")
            .Split("\n\n", StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    static string Read()
    {
        using var reader = new StreamReader(typeof(LegalText).Assembly.GetManifestResourceStream("LegalText.md")!);
        return reader.ReadToEnd();
    }
}
