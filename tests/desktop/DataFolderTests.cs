/*
 * Tests how the desktop game treats its data folder: claiming it for one copy, refusing to write
 * once it has moved or cannot be looked up, discarding stale drafts, and keeping the log within
 * its limits. Claimed gives a platform that holds the folder, Put places something unexpected
 * under one of the game's file names, and Snapshot records both folders for comparison. Log tests
 * close the LogFile before they read what it wrote, and FillingDisk stands in for a disk without
 * room.
 */
using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;
using Haldimere;
using Tarrowind.Content;
using Tarrowind.Economy;
using Tarrowind.SaveSystem;

namespace Tarrowind.Tests;

/// <summary>What the game finds in its data folder when it starts, under the names that it uses there.</summary>
public sealed class DataFolderTests : GameTest
{
    const string FailedStart = "Haldimere: --size takes WxH, not '10x10'.";

    /// <summary>
    /// The folder must exist before a test puts anything in it, as several do before a platform or
    /// a log is made.
    /// </summary>
    public DataFolderTests() => Directory.CreateDirectory(Folder);

    /// <summary>Inside the run's own folder, so that a file "outside" the data folder is cleared away with it.</summary>
    string Folder => Path.Combine(Game.DataFolder, "data");
    string Outside => Path.Combine(Game.DataFolder, "outside");
    string LockPath => Path.Combine(Folder, "haldimere.lock");
    string LogPath => Path.Combine(Folder, "haldimere.log");

    /// <summary>
    /// These names are the cases that Put switches on; two theories share them, one for the lock
    /// file and one for the log.
    /// </summary>
    public static TheoryData<string> Strangers => ["pipe", "link to a pipe", "dangling link", "looping link"];

    [Theory]
    [MemberData(nameof(Strangers))]
    public async Task WhateverHasTheLockFilesNameTheFolderIsClaimedOnceAndAtOnce(string stranger)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes and links are made here as Linux makes them.");
        // Opening a named pipe can block until its other end is opened, so a claim must not wait
        // on whatever stands at LockPath.
        Put(stranger, LockPath);

        using var first = await Within(Claimed);
        // A second claim that succeeded would be disposed of and leave no exception, which the
        // type check below then reports.
        var second = await Within(() => Record.Exception(() => Claimed().Dispose()));

        Assert.Contains("another copy", Assert.IsType<StartupException>(second).Message);
    }

    [Fact]
    public void DeletingTheLockFileLetsNoSecondCopyIn()
    {
        using var first = Claimed();
        // File.Delete passes over a file that is not there, so this holds whether or not the claim
        // leaves a lock file. The first copy still has its claim, and that alone must keep the
        // second out.
        File.Delete(LockPath);

        Assert.Contains("another copy", Assert.Throws<StartupException>(Claimed).Message);
    }

    [Theory]
    [InlineData("gone")]
    [InlineData("looping link")]
    public void AFolderThatCannotBeLockedSaysWhatFailedRatherThanBlameAnotherCopy(string folder)
    {
        Assert.SkipUnless(folder == "gone" || OperatingSystem.IsLinux(), "Links are made here as Linux makes them.");
        // The platform is made while the folder exists, and the folder is taken away before the
        // claim, so it is the claim that has to report the failure.
        using var platform = new DesktopPlatform(Folder);
        Directory.Delete(Folder, recursive: true);
        // A link to itself never resolves, so the name exists but leads to no folder.
        if (folder == "looping link")
            File.CreateSymbolicLink(Folder, Folder);

        string message = Assert.Throws<StartupException>(platform.ClaimDataFolder).Message;

        Assert.StartsWith($"cannot use the data folder '{Folder}': ", message);
        Assert.DoesNotContain("another copy", message);
    }

    [Fact]
    public void AGameWritesNothingIntoANewFolderOfTheOldNameOnceItsOwnIsMovedAway()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Windows lets no folder with an open file in it be moved.");
        string moved = Path.Combine(Game.DataFolder, "moved");
        using var first = Claimed();
        GameScenes.Start(first, seed: 1);
        // Filled in by the callback of Game.Open below, so it must not be used before that call
        // returns.
        SaveManager saves = null!;
        Game.Open(root => saves = root.Add(new SaveManager { playerEconomy = root.Add(new PlayerEconomy()) }));
        Preferences.SetInt("Settings.UIScaleIndex", 1);
        // From here the first game's folder is called "moved", while its old path names a new
        // folder that the second copy claims. Writing by path alone would replace the second
        // copy's files.
        Directory.Move(Folder, moved);
        Directory.CreateDirectory(Folder);
        using var second = Claimed();
        string[] secondsFiles = ["save.json", "preferences.json"];
        foreach (string name in secondsFiles)
            File.WriteAllText(Path.Combine(Folder, name), $"the second copy's {name}");

        // The save tells of its failure by returning false, whereas Preferences.Save returns
        // nothing here and is judged by the errors below.
        Assert.False(saves.Save());
        Preferences.Save();

        // One error from the save and one from the preferences. RemoveAll counts the lines and
        // also takes them out of Game.Errors.
        Assert.Equal(
            2,
            Game.Errors.RemoveAll(line => line.Contains($"The data folder '{Folder}' was moved or removed"))
        );
        Assert.All(secondsFiles, name =>
            Assert.Equal($"the second copy's {name}", File.ReadAllText(Path.Combine(Folder, name)))
        );
        // Neither listing allows for a lock file: on Linux, where this test runs, the claim leaves
        // none in the folder.
        Assert.Empty(Directory.GetFiles(moved));
        Assert.Equal(secondsFiles.Order(), Directory.GetFiles(Folder).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// A look at the folder that is refused tells nothing of where the folder is, so the game says what failed; only a
    /// name that leads nowhere is a folder moved or removed.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void AFolderThatCannotBeLookedAtSaysWhatFailedRatherThanThatItMoved(bool isGone)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux is checked for a folder moved under the game.");
        using var platform = Claimed();
        GameScenes.Start(platform, seed: 1);
        SaveManager saves = null!;
        Game.Open(root => saves = root.Add(new SaveManager { playerEconomy = root.Add(new PlayerEconomy()) }));
        Preferences.SetInt("Settings.UIScaleIndex", 1);
        // Either nothing is under the name any more, or the folder that holds it may no longer be searched.
        var mode = File.GetUnixFileMode(Game.DataFolder);
        // Taking the execute bit from the parent folder stops names inside it from being looked
        // up, although the data folder is still in its place.
        if (isGone)
            Directory.Move(Folder, Outside);
        else
            File.SetUnixFileMode(Game.DataFolder, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        try
        {
            // A privileged process passes permission checks, so the refusal would not happen
            // without giving up that privilege. For the other cases the resource is null, which a
            // using statement accepts.
            using (System.Environment.IsPrivilegedProcess && !isGone ? new Unprivileged(Folder) : null)
            {
                Assert.False(saves.Save());
                Preferences.Save();
            }
        }
        finally
        {
            // Restored even when an assertion fails, because the listing below and the clearing
            // away of the run's folder must be able to search it again.
            File.SetUnixFileMode(Game.DataFolder, mode);
        }

        string told = isGone
            ? $"The data folder '{Folder}' was moved or removed while the game was running, so nothing was written; "
                + "put it back, or restart the game."
            : $"The game could not tell whether the data folder '{Folder}' is still the one that it started in, so "
                + $"nothing was written. '{Folder}' cannot be looked up: Permission denied.";
        // Only the ends are compared, since what comes before the shared text may differ between
        // the save and the preferences.
        Assert.Equal(2, Game.Errors.RemoveAll(line => line.EndsWith(told, StringComparison.Ordinal)));
        Assert.Empty(Directory.GetFiles(isGone ? Outside : Folder));
    }

    /// <summary>
    /// For 11, which counts as another copy's hold, Refused returns null and leaves the wording to
    /// its caller. For 37 it throws an IOException that carries the system's reason.
    /// </summary>
    [Theory]
    [InlineData(11, null)]
    [InlineData(37, "It cannot be locked: No locks available.")]
    public void ALockRefusedForAnyReasonButAnotherCopysSaysWhatItWas(int error, string? refusal)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "These are Linux's numbers for why a lock was refused.");

        // The inner assertion is recorded too: if Refused returned something for 11, its failure
        // message would differ from the expected null.
        var exception = Record.Exception(() => Assert.Null(LinuxFiles.Refused(error)));

        Assert.Equal(refusal, exception?.Message);
        Assert.True(exception is null or IOException, exception?.GetType().Name);
    }

    [Fact]
    public void AStartDiscardsTheDraftsOfTheGamesOwnFilesAndNoOthers()
    {
        // The second name has the same ending as a draft but belongs to no file of the game, so it
        // must survive. The list is in sorted order because it is compared with a sorted listing.
        string[] kept = ["save.json", "thesis.docx.0123456789abcdef0123456789abcdef.tmp"];
        string[] drafts =
        [
            "preferences.json.0123456789abcdef0123456789abcdef.tmp",
            "save.json.f00d0000000000000000000000000000.tmp",
        ];
        // The text is JSON broken off in the middle, as an interrupted write would leave it;
        // save.json gets it too and must still be kept.
        foreach (string name in kept.Concat(drafts))
            File.WriteAllText(Path.Combine(Folder, name), "{\"cash\": 1");

        using var platform = Claimed();

        // The lock file is filtered out because whether one is left in the folder depends on the
        // platform.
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
        // Taken after Put, so that the stranger itself is part of what must stay unchanged.
        var before = Snapshot();

        // Opening a pipe for writing can block while nobody reads it, so a failed start has to
        // notice the stranger instead of waiting on it.
        await Within(() =>
        {
            using var log = new LogFile(Folder);
            log.RecordFailedStart(FailedStart);
            return 0;
        });

        // A line written through a link would show here: a dangling link would gain a target
        // outside, and the file outside would grow.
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

    /// <summary>A start that fails stamps its lines before the game has set its own region, so they name theirs.</summary>
    [Fact]
    public void AFailedStartsLinesAreStampedOneWayWhateverTheRegion()
    {
        using (WritingNumbersAsARegionDoes())
        using (var log = new LogFile(Folder))
        {
            // Logged without a call to Begin, yet it must be in the file ahead of the failed
            // start's line.
            Log.Warning("Haldimere: a window of 8192x8192 does not fit the desktop");
            log.RecordFailedStart(FailedStart);
        }

        // Levels are padded to one width: "Error" takes three spaces where "Warning" takes one, so
        // the messages line up.
        Assert.Collection(
            File.ReadAllLines(LogPath),
            line => Assert.Matches(@"^\d\d:\d\d:\d\d\.\d\d\d Warning Haldimere: a window", line),
            line => Assert.Matches(@"^\d\d:\d\d:\d\d\.\d\d\d Error   Haldimere: --size", line)
        );
    }

    /// <summary>
    /// The limit is tested before the line is added, not after. A log one byte below it takes the
    /// whole line and ends up above the limit; a log exactly at it takes nothing.
    /// </summary>
    [Theory]
    [InlineData(LogFile.MostBytes - 1, true)]
    [InlineData(LogFile.MostBytes, false)]
    public void AFailedStartAddsItsLineOnlyToAnEarlierLogBelowTheLimit(int length, bool isAdded)
    {
        // Each x is one byte in the file, so length is also the log's size in bytes.
        File.WriteAllText(LogPath, new string('x', length));

        using (var log = new LogFile(Folder))
            log.RecordFailedStart(FailedStart);

        string kept = File.ReadAllText(LogPath);
        Assert.Equal(isAdded, kept.EndsWith(FailedStart + System.Environment.NewLine, StringComparison.Ordinal));
        Assert.Equal(isAdded, kept.Length > length);
    }

    [Theory]
    [InlineData(LogLevel.Info, LogFile.MostInfoBytes)]
    [InlineData(LogLevel.Warning, LogFile.MostBytes)]
    public void AFloodOfLinesKeepsTheRunsLogSmallAndTheEarlierGamesLogWhole(LogLevel level, int limit)
    {
        string previous = Path.Combine(Folder, "haldimere.previous.log");
        // The two texts tell the generations apart: once the log has begun, the last game's log
        // must be under the "previous" name and this older one gone.
        File.WriteAllText(previous, "the game before last\n");
        File.WriteAllText(LogPath, "the last game\n");
        string line = new('x', 1000);
        Action<string> write = level == LogLevel.Info ? Log.Info : Log.Warning;
        var standardError = new StringWriter();
        // Brings the total to about twice the limit. If the limit were 1,000,000, that would be
        // 2000 lines: 1500 before the window opens, then 33 frames of 15, which makes 1995.
        int frames = (2 * limit / line.Length - 1500) / 15;

        using (var log = new LogFile(Folder, standardError))
        {
            // Lines wait until the window is open, and more come on every frame after, up to twice the limit.
            for (int i = 0; i < 1500; i++)
                write(line);
            log.Begin();
            for (int frame = 0; frame < frames; frame++)
            {
                for (int i = 0; i < 15; i++)
                    write(line);
                log.Flush();
            }
        }

        Assert.Equal("the last game\n", File.ReadAllText(previous));
        // The log may stop up to two lines short of its limit, and the 200 bytes above it leave
        // room for the closing notice.
        Assert.InRange(new FileInfo(LogPath).Length, limit - 2 * line.Length, limit + 200);
        Assert.Single(File.ReadLines(LogPath), kept => kept.Contains("The log has reached"));
        // Information is not echoed to standard error, while warnings are echoed in full,
        // including those that the log no longer takes.
        int echoed = standardError.ToString().Split('\n').Count(echo => echo.EndsWith(line));
        Assert.Equal(level == LogLevel.Info ? 0 : 1500 + 15 * frames, echoed);
    }

    [Fact]
    public void WarningsAndErrorsPastTheLimitForInformationReachTheLogAndStandardError()
    {
        var standardError = new StringWriter();
        using (var log = new LogFile(Folder, standardError))
        {
            log.Begin();
            // Twice the limit for information, so the log has stopped taking such lines before the
            // warning and the error arrive.
            for (int i = 0; i < 2 * LogFile.MostInfoBytes / 1000; i++)
                Log.Info(new string('x', 1000));
            Log.Warning("SaveManager: a late warning");
            Log.Error("SaveManager: a late error");
        }
        ExpectError("a late error");

        string kept = File.ReadAllText(LogPath);
        Assert.Contains("later information lines are left out", kept);
        Assert.All(["Warning SaveManager: a late warning", "Error   SaveManager: a late error"], line =>
            Assert.Multiple(() => Assert.Contains(line, kept), () => Assert.Contains(line, standardError.ToString()))
        );
    }

    [Fact]
    public void AStandardErrorThatCannotBeWrittenEndsNothingAndTheLogKeepsTheLines()
    {
        using (var log = new LogFile(Folder, new UnwritableWriter()))
        {
            // Comes before Begin, so the line has to wait and must still be the first in the log.
            Log.Warning("Haldimere: a window of 8192x8192 does not fit the desktop");
            log.Begin();
            Log.Error("SaveManager: could not write the save - the game was not saved.");
            // Fills the log to its limit so that the closing notice appears, although the standard
            // error that it points to does not work.
            for (int i = 0; i < LogFile.MostBytes / 1000; i++)
                Log.Warning(new string('x', 1000));
            // Echo is called on its own, without a log; an exception from it would fail the test
            // here.
            LogFile.Echo("Haldimere: a start that failed", new UnwritableWriter());
        }
        ExpectError("the game was not saved");

        Assert.Collection(
            File.ReadLines(LogPath).Take(2),
            line => Assert.EndsWith("does not fit the desktop", line),
            line => Assert.EndsWith("the game was not saved.", line)
        );
        Assert.EndsWith("later warnings and errors are only shown on standard error.", File.ReadLines(LogPath).Last());
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("link to a folder")]
    public void AFolderInTheLogsPlaceIsToldAsOneAndLeftAsItIs(string stranger)
    {
        // In the plain case the folder itself has the log's name; in the other it lies outside and
        // only a link has the name.
        string folder = stranger == "folder" ? LogPath : Path.Combine(Outside, "folder");
        Directory.CreateDirectory(Path.Combine(folder, "kept"));
        if (stranger == "link to a folder")
            File.CreateSymbolicLink(LogPath, folder);

        using var log = new LogFile(Folder);

        // The constructor accepts the folder and only Begin throws, so a start can still report
        // the reason through StartupException.
        Assert.Equal(
            $"cannot write the log '{LogPath}': a folder has the log's name. "
                + "Move it out of the data folder, or give the game another folder with --data-dir.",
            Assert.Throws<StartupException>(log.Begin).Message
        );
        // Directory.Exists follows links, so one check covers both cases.
        Assert.True(Directory.Exists(Path.Combine(LogPath, "kept")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALogThatCouldNotBeWrittenGoesOnOnceThereIsRoomAndSaysHowManyLinesWereLost(bool standardErrorWorks)
    {
        // Set when the log opens its file through the callback, so it can be used only after
        // Begin.
        FillingDisk disk = null!;
        TextWriter standardError = standardErrorWorks ? new StringWriter() : new UnwritableWriter();
        using (var log = new LogFile(Folder, standardError, path => disk = new(path)))
        {
            log.Begin();
            Log.Info("Haldimere: before the disk filled");
            log.Flush();
            disk.IsFull = true;
            // Three frames of two lines, flushed while the disk is full, make the 6 lost lines
            // that the notice counts.
            for (int frame = 0; frame < 3; frame++)
            {
                Log.Info($"Haldimere: frame {frame}, line 1");
                Log.Info($"Haldimere: frame {frame}, line 2");
                log.Flush();
            }
            disk.IsFull = false;
            // No Flush follows, so this line and the notice before it are written as the log
            // closes.
            Log.Info("Haldimere: once there was room");
        }

        if (standardErrorWorks)
            Assert.Single(standardError.ToString()!.Split('\n'), line =>
                line.StartsWith("The log cannot be written for now")
            );
        var lines = File.ReadAllLines(LogPath);
        Assert.EndsWith("before the disk filled", lines[0]);
        // Counted from the end, because the failed writes may leave broken pieces of lines after
        // the first one.
        Assert.EndsWith("6 line(s) of the log were lost while it could not be written.", lines[^2]);
        Assert.Matches(@"^[0-9:.]+ Warning ", lines[^2]);
        Assert.EndsWith("once there was room", lines[^1]);
    }

    [Fact]
    public void LinesLostWhileTheLogCouldNotBeWrittenTakeNoneOfItsRoom()
    {
        FillingDisk disk = null!;
        using (var log = new LogFile(Folder, new StringWriter(), path => disk = new(path)))
        {
            log.Begin();
            disk.IsFull = true;
            // More than the log keeps of every kind, lost a frame at a time.
            for (int frame = 0; frame <= LogFile.MostBytes / 100_000; frame++)
            {
                for (int i = 0; i < 100; i++)
                    Log.Warning(new string('x', 1000));
                log.Flush();
            }
            disk.IsFull = false;
            Log.Info("Haldimere: a note once there was room");
            Log.Warning("Haldimere: a warning once there was room");
        }

        var lines = File.ReadAllLines(LogPath);
        // Had the lost lines been charged against the limit, the log would count as full and the
        // two later lines would be missing.
        Assert.DoesNotContain(lines, line => line.Contains("The log has reached"));
        Assert.EndsWith("line(s) of the log were lost while it could not be written.", lines[^3]);
        Assert.EndsWith("a note once there was room", lines[^2]);
        Assert.EndsWith("a warning once there was room", lines[^1]);
    }

    static bool IsNotTheLock(string? name) => name != "haldimere.lock";

    /// <summary>
    /// The caller owns the platform and gives the folder up by disposing of it. When the claim
    /// throws, the caller never receives the platform, so it is disposed of here before the
    /// exception goes on.
    /// </summary>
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
        // Created even for strangers that do not need it, because Snapshot lists this folder and
        // would throw if it were missing.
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
            // The target is never created, so the same link serves both names: it dangles, and it
            // leads out of the folder.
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

    /// <summary>
    /// Waits for the command to end, so that the pipe is there before anything links to it or opens
    /// it.
    /// </summary>
    static void MakePipe(string path) => Process.Start("mkfifo", [path]).WaitForExit();

    /// <summary>A log on a disk that fills up and empties again, with a line half written as it fills.</summary>
    sealed class FillingDisk(string path) : FileStream(path, FileMode.CreateNew, FileAccess.Write)
    {
        /// <summary>
        /// A test switches this between flushes; it affects only the writes that come after.
        /// </summary>
        public bool IsFull { get; set; }

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            if (!IsFull)
            {
                base.Write(buffer);
                return;
            }
            // A third of the bytes still go through before the exception, 30 of 90 for example, so
            // the file can end in the middle of a line, and the log has to cope with that when it
            // goes on.
            base.Write(buffer[..(buffer.Length / 3)]);
            throw new IOException("No space left on device");
        }
    }
}
