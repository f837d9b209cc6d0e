/*
 * Builds the scenes for the main menu, the company's setup and the loading screen, each by hanging
 * a few components under the given root. GameScenes registers them by name with the scene loader,
 * which takes a scene as a sequence of progress values. These are quick to build and report none.
 */
using Tarrowind.Audio;
using Tarrowind.Company;
using Tarrowind.Missions;
using Tarrowind.UI;

namespace Tarrowind.Content;

/// <summary>The three small scenes on the way into the game.</summary>
public static class MenuScenes
{
    public static IEnumerable<float> MainMenu(SceneObject root)
    {
        var titleCanvas = root.AddChild("TitleCanvas").Add(new Canvas { Order = 1, ReferenceHeight = 1080 });
        titleCanvas.CreateRect("Title").Place(Anchor.Top, new(0, -44), new(820, 230)).AddPicture(MenuPictures.Title);

        var menu = root.AddChild("MainMenu");
        // The audio manager and the overlay are arguments, so they join the object before the menu
        // that refers to them.
        menu.Add(
            new MainMenuUI
            {
                backgroundVideoClip = new(MenuSite.Build),
                backgroundVideoRenderTexture = new(Screen.PixelWidth, Screen.PixelHeight),
                audioManager = menu.Add(new AudioManager { mainMenuMusicClip = Music.Menu }),
                imageOverlayUI = menu.Add(new ImageOverlayUI()),
                helpScreenSprite = HelpPicture.Sprite,
            }
        );
        // Without a yield this would not compile as an iterator. The lines above run only once the
        // sequence is enumerated.
        yield break;
    }

    public static IEnumerable<float> CompanySetup(SceneObject root)
    {
        root.AddChild("CompanySetup")
            .Add(new CompanySetupUI { logoOptions = CompanyLogos.All, backdropSprite = MenuPictures.Skyline });
        yield break;
    }

    public static IEnumerable<float> LoadingScreen(SceneObject root)
    {
        root.AddChild("LoadingScreen").Add(new LoadingScreenController { backgroundTexture = MenuPictures.Loading });
        yield break;
    }
}
