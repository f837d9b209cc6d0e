namespace Tarrowind.Content;

/// <summary>The one large scene in which the game is played.</summary>
public static class GameScene
{
    public static IEnumerable<float> Build(SceneObject root)
    {
        var services = new GameServices(root);
        foreach (float progress in Town.Build(root, services))
            yield return progress;
        GameHud.Add(root.AddChild("HUD"), services);
    }
}
