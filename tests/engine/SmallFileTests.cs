/*
 * Checks what SmallFile.ReadAllText allocates, where it stops reading and what it refuses. The
 * tests use /proc, mkfifo and a symbolic link, so they need a Linux system. One of them switches a
 * private static field by reflection and has to put it back, as the whole process shares that
 * field.
 */
using System.Diagnostics;
using System.Reflection;

namespace Tarrowind.Tests;

public sealed class SmallFileTests : GameTest
{
    string PathOf(string name) => Path.Combine(Game.DataFolder, name);

    [Fact]
    public void ASmallFileTakesRoomForItselfAlone()
    {
        string path = PathOf("small.json");
        File.WriteAllText(path, new string('a', 2000));
        // A first read pays for one-time costs, which would otherwise count against the measured
        // one.
        SmallFile.ReadAllText(path);

        long before = GC.GetAllocatedBytesForCurrentThread();
        string text = SmallFile.ReadAllText(path);

        Assert.Equal(2000, text.Length);
        // 2,000 characters take about 4,000 bytes as a string, so 32,768 leaves room for overhead
        // but not for a large buffer.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 32 << 10);
    }

    [Fact]
    public void AFileLongerThanItSaidIsReadToItsEnd()
    {
        // The kernel's own files give their length as nothing and are written as they are read.
        Assert.Contains("Name:", SmallFile.ReadAllText("/proc/self/status"));
    }

    [Fact]
    public async Task WithoutStatxFilesAreStillReadAndPipesStillRefused()
    {
        // The field is found by its name, so renaming it makes this null and the next line throw.
        var missing = typeof(SmallFile).GetField("statxIsMissing", BindingFlags.NonPublic | BindingFlags.Static)!;
        missing.SetValue(null, true);
        try
        {
            File.WriteAllText(PathOf("small.json"), "{}");
            Process.Start("mkfifo", [PathOf("pipe")]).WaitForExit();
            // The link points to itself, so following it leads to no file.
            File.CreateSymbolicLink(PathOf("loop"), "loop");

            // A pipe that the reader waited on would hang the run rather than fail this test.
            await Within(() =>
            {
                Assert.Equal("{}", SmallFile.ReadAllText(PathOf("small.json")));
                Assert.Throws<FileRefusedException>(() => SmallFile.ReadAllText(PathOf("pipe")));
                Assert.Throws<FileRefusedException>(() => SmallFile.ReadAllText(Game.DataFolder));
                Assert.Throws<FileNotFoundException>(() => SmallFile.ReadAllText(PathOf("gone")));
                return Assert.ThrowsAny<IOException>(() => SmallFile.ReadAllText(PathOf("loop")));
            });
        }
        finally
        {
            missing.SetValue(null, false);
        }
    }
}
