namespace Tarrowind.Tests;

public sealed class SafeFileTests : GameTest
{
    string SavePath => Path.Combine(Game.DataFolder, "save.json");

    [Fact]
    public async Task TwoWritersAtOnceLeaveOneWholeFile()
    {
        string[] texts = [new('a', 50_000), new('b', 40_000)];
        var writers = texts.Select(text =>
            Task.Run(() =>
            {
                for (int i = 0; i < 200; i++)
                    SafeFile.WriteAllText(SavePath, text);
            })
        );

        await Task.WhenAll(writers);

        Assert.Contains(File.ReadAllText(SavePath), texts);
        Assert.Equal(["save.json"], Directory.GetFiles(Game.DataFolder).Select(Path.GetFileName));
    }
}
