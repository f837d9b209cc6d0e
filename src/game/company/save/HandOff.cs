namespace Tarrowind.SaveSystem;

/// <summary>Carries the choice between PLAY and CONTINUE from the main menu into the game scene.</summary>
public static class SaveLoadRequest
{
    static SaveLoadRequest() => Runtime.OnStart(() => (LoadOnNextStart, continued) = (false, null));

    /// <summary>
    /// The save that CONTINUE read and found sound. The game scene applies it rather than read the file again, which
    /// another program may have spoilt or removed while the scene was loading.
    /// </summary>
    static SaveData? continued;

    public static bool LoadOnNextStart { get; set; }

    /// <summary>CONTINUE was chosen with this save.</summary>
    public static void Continue(SaveData save) => (LoadOnNextStart, continued) = (true, save);

    /// <summary>PLAY was chosen.</summary>
    public static void StartAfresh() => (LoadOnNextStart, continued) = (false, null);

    /// <summary>The save that CONTINUE read, once: a later start of the game scene reads the file itself.</summary>
    public static SaveData? TakeContinued()
    {
        var save = continued;
        continued = null;
        return save;
    }
}

/// <summary>Carries the company last confirmed on the setup screen into the game scene.</summary>
public static class CompanySetupResult
{
    static CompanySetupResult() => Runtime.OnStart(() => (CompanyName, CompanyLogoIndex) = (null, 0));

    public static string? CompanyName { get; set; }
    public static int CompanyLogoIndex { get; set; }
}
