namespace Tarrowind.Construction;

/// <summary>Names what a site's components create after their own class, and so after the site.</summary>
public static class SiteNames
{
    /// <summary>The class name without the first of these endings that it has.</summary>
    public static string NameBefore(this Component component, params string[] endings) =>
        Array.Find(endings, component.ClassName.EndsWith) is { } ending
            ? component.ClassName[..^ending.Length]
            : component.ClassName;
}
