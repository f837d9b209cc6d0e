namespace Tarrowind.UI;

/// <summary>Keeps every panel of the game scene at the size that the player has chosen.</summary>
public sealed class UIScaleApplier : Component
{
    static readonly string[] NonGameplayScenes = ["MainMenu", "CompanySetupScreen", "LoadingScreen"];
    static UIScaleApplier? instance;

    /// <summary>Makes the one applier, which outlives every scene.</summary>
    public static void CreateInstance() =>
        instance = instance.IfAlive() ?? Scene.Persistent.AddChild("UIScaleApplier").Add(new UIScaleApplier());

    public static bool IsNonGameplayScene(string sceneName) => NonGameplayScenes.Contains(sceneName);

    protected override void LateFrame()
    {
        if (IsNonGameplayScene(Scene.Name))
            return;

        // Written only on a change of the setting or of the screen, not every frame.
        float scale = GameSettings.EffectiveUIScale((int)Screen.Height);
        foreach (var canvas in Scene.All<Canvas>())
            if (canvas.ReferenceHeight is null && canvas.Owner.Get<UIScaleExempt>() is null)
                if (!Maths.Approximately(canvas.Scale, scale))
                    canvas.Scale = scale;
    }
}
