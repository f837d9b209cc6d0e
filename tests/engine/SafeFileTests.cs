/*
 * Pins down two promises of SafeFile: a write replaces the file as a whole, and clearing up
 * touches just the drafts of the named file. Both tests compare the full listing of the data
 * folder, so a stray file fails them.
 */
namespace Tarrowind.Tests;

public sealed class SafeFileTests : GameTest
{
    string SavePath => Path.Combine(Game.DataFolder, "save.json");

    [Fact]
    public async Task TwoWritersAtOnceLeaveOneWholeFile()
    {
        // The lengths differ so that a short text written over a long one would show its leftover
        // tail.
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

    [Fact]
    public void OnlyTheDraftsOfWritesToTheFileThatNeverEndedAreDiscarded()
    {
        // These are near misses, such as capital hex digits or another file's draft. Keep them in
        // ordinal order, because the listing is sorted that way before it is compared.
        string[] kept =
        [
            "notes.tmp",
            "preferences.json.0123456789abcdef0123456789abcdef.tmp",
            "save.json",
            "save.json.0123456789ABCDEF0123456789ABCDEF.tmp",
            "save.json.tmp",
            "thesis.docx.0123456789abcdef0123456789abcdef.tmp",
            "xsave.json.f00d0000000000000000000000000000.tmp",
        ];
        string[] drafts = ["save.json.f00d0000000000000000000000000000.tmp"];
        foreach (string name in kept.Concat(drafts))
            File.WriteAllText(Path.Combine(Game.DataFolder, name), "{\"cash\": 1");

        SafeFile.DiscardDrafts(SavePath);

        Assert.Equal(kept, Directory.GetFiles(Game.DataFolder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }
}
