using Tarrowind.UI;

namespace Tarrowind.Content;

/// <summary>Starts the game: the one entry for the desktop, the tools and the tests.</summary>
public static class GameScenes
{
    public const string MainMenu = "MainMenu";
    public const string CompanySetup = "CompanySetupScreen";
    public const string Loading = "LoadingScreen";
    public const string Game = "TestMap_01";

    /// <summary>The scene that the program opens with.</summary>
    public const string First = MainMenu;

    /// <summary>Begins a run with every scene ready to be loaded by name.</summary>
    public static void Start(IPlatform platform, int seed)
    {
        Runtime.Start(platform, seed);
        GameSettings.ApplyVolumes();
        UIScaleApplier.CreateInstance();
        VehiclePictures.RegisterLoose();
        SceneLoader.Register(MainMenu, MenuScenes.MainMenu);
        SceneLoader.Register(CompanySetup, MenuScenes.CompanySetup);
        SceneLoader.Register(Loading, MenuScenes.LoadingScreen);
        SceneLoader.Register(Game, GameScene.Build);
    }
}
