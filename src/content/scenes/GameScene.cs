namespace Tarrowind.Content;

/// <summary>The one large scene in which the game is played.</summary>
public static class GameScene
{
    public static IEnumerable<float> Build(SceneObject root)
    {
        var services = new GameServices(root);
        root.AddChild("Main Camera", new(-9, 25, 2), Turn.X(50)).Add(new Camera());
        root.Part("Ground", MeshBuilder.Build(m => m.Box(new(0, -0.8f, 0), new(400, 1, 400), Palette.Grass))).Solid();
        yield return 1;
    }
}
