namespace Tarrowind.Construction;

/// <summary>Switches the pieces of a site on and off, passing over any that are unset or gone.</summary>
public static class Visibility
{
    public static void Show(params ReadOnlySpan<SceneObject?> objects) => SetAllActive(objects, true);

    public static void Hide(params ReadOnlySpan<SceneObject?> objects) => SetAllActive(objects, false);

    /// <summary>Returns how many were there to be switched.</summary>
    public static int SetAllActive(ReadOnlySpan<SceneObject?> objects, bool active)
    {
        int count = 0;
        foreach (var piece in objects)
            if (piece.IsAlive())
            {
                piece.SetActive(active);
                count++;
            }
        return count;
    }

    /// <summary>Shows so many of a group's children, in order, and hides the rest.</summary>
    public static void ShowFirstChildren(this SceneObject? group, int visibleCount)
    {
        for (int i = 0; i < group?.Children.Count; i++)
            group.Children[i].SetActive(i < visibleCount);
    }
}
