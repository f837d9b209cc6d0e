namespace Tarrowind.SaveSystem;

/// <summary>Carries the choice between PLAY and CONTINUE from the main menu into the game scene.</summary>
public static class SaveLoadRequest
{
    static SaveLoadRequest() => Runtime.OnStart(() => LoadOnNextStart = false);

    public static bool LoadOnNextStart { get; set; }
}

/// <summary>Carries the company last confirmed on the setup screen into the game scene.</summary>
public static class CompanySetupResult
{
    static CompanySetupResult() => Runtime.OnStart(() => (CompanyName, CompanyLogoIndex) = (null, 0));

    public static string? CompanyName { get; set; }
    public static int CompanyLogoIndex { get; set; }
}
