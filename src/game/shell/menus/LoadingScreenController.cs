namespace Tarrowind.UI;

/// <summary>Builds the game scene a piece at a time behind a picture, and shows how far it has come.</summary>
public sealed class LoadingScreenController : Component
{
    public Texture? backgroundTexture;
    public string sceneToLoad = "TestMap_01";

    Label percentText = null!;

    protected override void FirstFrame()
    {
        var canvas = PanelKit.CreateCanvas("LoadingScreenCanvas");
        if (backgroundTexture is not null)
            canvas.CreateRect("Background").AddPicture(new(backgroundTexture));
        else
            this.Warn($"backgroundTexture not assigned on '{Owner.Name}' - loading screen will show no background.");

        percentText = canvas
            .CreateRect("PercentText")
            .Place(Anchor.Bottom, new(0, 80), new(400, 60))
            .AddText("0%", 42)
            .AddShadow(0.6f, 2);
        Run(Load());
    }

    IEnumerable<Wait> Load()
    {
        var load = SceneLoader.Load(sceneToLoad);
        load.MayOpen = false;
        while (load.Progress < SceneLoad.Built)
        {
            percentText.Text = $"{Maths.FloorToInt(load.Progress / SceneLoad.Built * 100)}%";
            yield return Wait.NextFrame;
        }

        percentText.Text = "100%";
        load.MayOpen = true;
    }
}
