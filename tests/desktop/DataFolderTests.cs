using System.Diagnostics;
using Haldimere;

namespace Tarrowind.Tests;

/// <summary>What the game finds in its data folder when it starts, under the names that it uses there.</summary>
public sealed class DataFolderTests : GameTest
{
    const string FailedStart = "Haldimere: --size takes WxH, not '10x10'.";

    public DataFolderTests() => Directory.CreateDirectory(Folder);

    /// <summary>Inside the run's own folder, so that a file "outside" the data folder is cleared away with it.</summary>
    string Folder => Path.Combine(Game.DataFolder, "data");
    string Outside => Path.Combine(Game.DataFolder, "outside");
    string LockPath => Path.Combine(Folder, "haldimere.lock");
    string LogPath => Path.Combine(Folder, "haldimere.log");

    public static TheoryData<string> Strangers => ["pipe", "link to a pipe", "dangling link", "looping link"];

    [Theory]
    [MemberData(nameof(Strangers))]
    public async Task WhateverHasTheLockFilesNameTheFolderIsClaimedOnceAndAtOnce(string stranger)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes and links are made here as Linux makes them.");
        Put(stranger, LockPath);

        using var first = await Within(Claimed);
        var second = await Within(() => Record.Exception(() => Claimed().Dispose()));

        Assert.Contains("another copy", Assert.IsType<StartupException>(second).Message);
    }

    [Fact]
    public void DeletingTheLockFileLetsNoSecondCopyIn()
    {
        using var first = Claimed();
        File.Delete(LockPath);

        Assert.Contains("another copy", Assert.Throws<StartupException>(Claimed).Message);
    }

    [Fact]
    public void AStartDiscardsTheDraftsOfTheGamesOwnFilesAndNoOthers()
    {
        string[] kept = ["save.json", "thesis.docx.0123456789abcdef0123456789abcdef.tmp"];
        string[] drafts =
        [
            "preferences.json.0123456789abcdef0123456789abcdef.tmp",
            "save.json.f00d0000000000000000000000000000.tmp",
        ];
        foreach (string name in kept.Concat(drafts))
            File.WriteAllText(Path.Combine(Folder, name), "{\"cash\": 1");

        using var platform = Claimed();

        Assert.Equal(kept, Directory.GetFiles(Folder, "*.*").Select(Path.GetFileName).Where(IsNotTheLock).Order());
    }

    [Theory]
    [MemberData(nameof(Strangers))]
    [InlineData("link out of the folder")]
    [InlineData("link to a file outside")]
    public async Task AFailedStartWritesOnlyARegularLogInTheFolder(string stranger)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes and links are made here as Linux makes them.");
        Put(stranger, LogPath);
        var before = Snapshot();

        await Within(() =>
        {
            using var log = new LogFile(Folder);
            log.RecordFailedStart(FailedStart);
            return 0;
        });

        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void AFailedStartAddsItsLineToARegularLog()
    {
        File.WriteAllText(LogPath, "the last game\n");

        using (var log = new LogFile(Folder))
            log.RecordFailedStart(FailedStart);

        Assert.Collection(
            File.ReadAllLines(LogPath),
            line => Assert.Equal("the last game", line),
            line => Assert.EndsWith(FailedStart, line)
        );
    }

    [Fact]
    public void AFloodOfLinesKeepsTheRunsLogSmallAndTheEarlierGamesLogWhole()
    {
        string previous = Path.Combine(Folder, "haldimere.previous.log");
        File.WriteAllText(previous, "the game before last\n");
        File.WriteAllText(LogPath, "the last game\n");
        string line = new('x', 1000);

        using (var log = new LogFile(Folder))
        {
            // Lines wait until the window is open, and more come on every frame after.
            for (int i = 0; i < 1500; i++)
                Log.Info(line);
            log.Begin();
            for (int frame = 0; frame < 100; frame++)
            {
                for (int i = 0; i < 15; i++)
                    Log.Info(line);
                log.Flush();
            }
        }

        Assert.Equal("the last game\n", File.ReadAllText(previous));
        Assert.InRange(new FileInfo(LogPath).Length, LogFile.MostBytes - 2 * line.Length, LogFile.MostBytes + 200);
    }

    static bool IsNotTheLock(string? name) => name != "haldimere.lock";

    DesktopPlatform Claimed()
    {
        var platform = new DesktopPlatform(Folder);
        try
        {
            platform.ClaimDataFolder();
            return platform;
        }
        catch
        {
            platform.Dispose();
            throw;
        }
    }

    /// <summary>Something other than a regular file of the folder, under a name that the game uses.</summary>
    void Put(string stranger, string path)
    {
        Directory.CreateDirectory(Outside);
        string target = Path.Combine(Outside, "target");
        switch (stranger)
        {
            case "pipe":
                MakePipe(path);
                break;
            case "link to a pipe":
                MakePipe(target);
                File.CreateSymbolicLink(path, target);
                break;
            case "dangling link":
            case "link out of the folder":
                File.CreateSymbolicLink(path, target);
                break;
            case "looping link":
                File.CreateSymbolicLink(path, path);
                break;
            case "link to a file outside":
                File.WriteAllText(target, "someone else's\n");
                File.CreateSymbolicLink(path, target);
                break;
        }
    }

    /// <summary>Every name in the folder and outside it, with where it links or how long it is; nothing is opened.</summary>
    List<string> Snapshot() =>
        [
            .. Directory
                .GetFileSystemEntries(Folder)
                .Concat(Directory.GetFileSystemEntries(Outside))
                .Order()
                .Select(path =>
                    new FileInfo(path) is { LinkTarget: { } target }
                        ? $"{path} -> {target}"
                        : $"{path}: {new FileInfo(path).Length}"
                ),
        ];

    static void MakePipe(string path) => Process.Start("mkfifo", [path]).WaitForExit();

    /// <summary>A step that hangs fails its test, rather than holding up the whole run.</summary>
    static async Task<T> Within<T>(Func<T> step) =>
        await Task.Run(step).WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
}
