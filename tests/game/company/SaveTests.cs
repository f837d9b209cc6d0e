using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Tarrowind.Company;
using Tarrowind.Content;
using Tarrowind.Economy;
using Tarrowind.Player;
using Tarrowind.SaveSystem;
using Tarrowind.UI;
using Tarrowind.Units;
using static Tarrowind.Units.VehicleNames;

namespace Tarrowind.Tests;

public sealed class SaveTests : CompanyTest
{
    const string Here = """ "position": {"x": 1, "y": 2, "z": 3} """;

    [Fact]
    public void ASavedCompanyComesBackAfterARestart()
    {
        OpenYard();
        Badge.SetCompany("Müller & Söhne \"Bau\"", 3);
        Economy.TakeLoan(1234.56f);
        Buy(DumpTruck);
        Buy(FullSizeLoader);
        (Bought[1].Position, Bought[1].Rotation) = (new(-7.1f, 9, 1300.3f), Turn.Y(130));
        Assert.True(Saves.Save());

        Game.Restart();
        OpenYard(continuing: true);

        Assert.Equal((150000 + 1234.56f - 100000, 1234.56f), (Economy.CurrentCash, Economy.OutstandingDebt));
        Assert.Equal(("Müller & Söhne \"Bau\"", 3), (Badge.CurrentCompanyName, Badge.CurrentLogoIndex));
        Assert.Equal([DumpTruck, FullSizeLoader], Scene.All<PurchasedVehicleMarker>().Select(m => m.VehicleName));
        Assert.Equal(new Vector3(-7.1f, 9, 1300.3f), Bought[1].Position);
        Assert.Equal(130, Bought[1].Forward.Heading(), 0.01f);
        Assert.False(SaveLoadRequest.LoadOnNextStart);
    }

    [Fact]
    public void TheFileKeepsItsFormat()
    {
        OpenYard();
        Buy(Roller);
        Saves.Save();

        Assert.Equal(
            """{"cash":132000,"debt":0,"purchasedVehicles":[{"vehicleName":"Roller","position":{"x":40,"y":0,"z":10}"""
                + ""","rotation":{"x":0,"y":0,"z":0,"w":1}}],"companyName":"My Company","companyLogoIndex":0}""",
            JsonNode.Parse(File.ReadAllText(SaveManager.SavePath))!.ToJsonString()
        );
    }

    /// <summary>Half a character cannot be written in UTF-8, and comes back as the mark for one that was lost.</summary>
    public static TheoryData<string, string> Names =>
        new()
        {
            { "Ölmühle & Söhne", "Ölmühle & Söhne" },
            { "Bau 🏗️ 日本 \u2028\u007F\u0085", "Bau 🏗️ 日本 \u2028\u007F\u0085" },
            { "\"Quoted\" \\ and\ttabbed\n", "\"Quoted\" \\ and\ttabbed\n" },
            { $"half {'\ud800'} of one", "half \ufffd of one" },
        };

    [Theory]
    [MemberData(nameof(Names))]
    public void ANameIsWrittenAsItIsAndComesBackWhole(string name, string restored)
    {
        OpenYard();
        Badge.SetCompany(name, 1);
        Assert.True(Saves.Save());
        string file = File.ReadAllText(SaveManager.SavePath);

        Game.Restart();
        OpenYard(continuing: true);

        Assert.Equal(restored, Badge.CurrentCompanyName);
        Assert.DoesNotContain("\\u", file);
    }

    [Fact]
    public void ADamagedSaveThatCannotBeMovedAsideIsNeitherReplacedNorLeftADraft()
    {
        File.WriteAllText(SaveManager.SavePath, """{"cash": 5, broken""");
        Directory.CreateDirectory(Path.Combine(SaveManager.DamagedPath, "in the way"));
        OpenYard();

        Assert.False(Saves.Save());

        ExpectError("could not write");
        Assert.Equal("""{"cash": 5, broken""", File.ReadAllText(SaveManager.SavePath));
        Assert.Empty(Directory.GetFiles(Application.DataFolder, "*.tmp"));
    }

    [Fact]
    public void AFailedWriteIsReportedAndLeavesNoDraftBehind()
    {
        OpenYard();
        Directory.CreateDirectory(Path.Combine(SaveManager.SavePath, "in the way"));

        Assert.False(Saves.Save());

        ExpectError("could not write");
        Assert.Empty(Directory.GetFiles(Application.DataFolder, "*.tmp"));
    }

    [Theory]
    [InlineData("", "parsed to null")]
    [InlineData("null", "parsed to null")]
    [InlineData("""{"cash": 5, "purchasedVehicles": [{"vehicleName": "Rol""", "could not read or parse")]
    [InlineData("\0\u0001 not a save", "could not read or parse")]
    [InlineData("[5]", "could not read or parse")]
    [InlineData("""{"cash": "plenty"}""", "could not read or parse")]
    [InlineData("""{"cash": 5, "purchasedVehicles": {}}""", "could not read or parse")]
    [InlineData("""{"cash": 5, "companyName": "\ud800"}""", "could not read or parse")]
    [InlineData("""{"cash": 5, "companyLogoIndex": 99999999999}""", "could not read or parse")]
    [InlineData("""{"cash": 1e999}""", "could not read or parse")]
    [InlineData("""{"cash": 5, "debt": -1e39}""", "could not read or parse")]
    [InlineData("""{"cash": 5, "debt": 3e38}""", "could not read or parse")]
    [InlineData("""{"cash": -5000, "companyName": "Minus"}""", "could not read or parse")]
    [InlineData("""{"cash": 5000, "debt": -700}""", "could not read or parse")]
    [InlineData("{}", "sets none of the members")]
    [InlineData("many", "More than 1,000 of its vehicles cannot be read")]
    [InlineData("""{"more": 1, "cash ": 5, "Company Name": "Ölmühle"}""", "sets none of the members")]
    public void AFileThatCannotBeTrustedGivesAFreshStart(string file, string error)
    {
        if (file == "many")
            file = $$"""{"cash": 5, "purchasedVehicles": [{{string.Join(",", Enumerable.Repeat("7", 1001))}}]}""";
        Continue(file);

        ExpectError(error);
        Assert.Equal((150000, 0), (Economy.CurrentCash, Economy.OutstandingDebt));
        Assert.Empty(Bought);
    }

    [Fact]
    public void MembersAreReadWhateverTheirLetters()
    {
        Continue(
            """
            {"Cash": 2500000, "DEBT": 7, "CompanyName": "Hand Edited Ltd", "companylogoindex": 2,
             "PurchasedVehicles": [{"VehicleName": "Roller", "Position": {"X": 1, "y": 2, "Z": 3}}]}
            """
        );

        Assert.Equal((2500000, 7), (Economy.CurrentCash, Economy.OutstandingDebt));
        Assert.Equal(("Hand Edited Ltd", 2), (Badge.CurrentCompanyName, Badge.CurrentLogoIndex));
        Assert.Equal(new Vector3(1, 2, 3), Assert.Single(Bought).Position);
    }

    [Theory]
    [InlineData("null")]
    [InlineData($$"""{ {{Here}} }""")]
    [InlineData($$"""{"vehicleName": "Crane", {{Here}} }""")]
    [InlineData($$"""{"vehicleName": "roller", {{Here}} }""")]
    [InlineData("""{"vehicleName": "Roller"}""")]
    [InlineData("""{"vehicleName": "Roller", "position": {"x": 1e999} }""")]
    [InlineData("""{"vehicleName": "Roller", "position": {"x": 3e38} }""")]
    [InlineData("""{"vehicleName": "Roller", "position": {"x": 1e20} }""")]
    [InlineData("""{"vehicleName": "Roller", "position": {"y": -1e6} }""")]
    [InlineData("""{"vehicleName": "Dump Truck", "position": "near the depot"}""")]
    [InlineData("""{"vehicleName": ["Roller"], "position": {"x": 1, "y": 2, "z": 3} }""")]
    [InlineData("""{"vehicleName": "Roller", "position": {"x": 1, "y": 2, "z": 3}, "rotation": {"w": "one"} }""")]
    [InlineData("7")]
    [InlineData("\"Roller\"")]
    public void ADamagedVehicleIsSkippedAndTheRestLoadsAndTheNextSaveKeepsItAsItWasRead(string vehicle)
    {
        Continue(
            $$"""{"cash": 5, "more": 1, "purchasedVehicles": [{{vehicle}}, {"vehicleName": "Roller", {{Here}} }]}"""
        );

        Assert.Equal(5, Economy.CurrentCash);
        Assert.Equal(new Vector3(1, 2, 3), Assert.Single(Bought).Position);
        Assert.Contains(Game.Infos, line => line.Contains("1/2 purchased vehicle(s) restored"));
        // One warning says what was wrong with the entry, and no other follows it about the same entry.
        Assert.Single(Game.Warnings, line => line.Contains("vehicle", StringComparison.OrdinalIgnoreCase));

        Bought[0].Position = new(4, 5, 6);
        Assert.True(Saves.Save());
        Assert.True(Saves.Save());
        string file = File.ReadAllText(SaveManager.SavePath);
        var saved = JsonNode.Parse(file)!["purchasedVehicles"]!.AsArray();
        Assert.Equal(2, saved.Count);
        Assert.Contains($"\n    {vehicle}\n  ]", file.ReplaceLineEndings("\n"));
        Assert.Contains(saved, entry => entry?["position"]?["z"]?.GetValue<float>() == 6);
    }

    [Fact]
    public void AThousandVehiclesThatCannotBeReadStillLeaveTheRestOfTheSave()
    {
        Continue($$"""{"cash": 5, "purchasedVehicles": [{{string.Join(",", Enumerable.Repeat("7", 1000))}}]}""");

        Assert.Equal(5f, Economy.CurrentCash);
        Assert.Empty(Game.Errors);
    }

    /// <summary>
    /// The lines are counted once for all of them: counted from the start of the file for each, a thousand after 15 MB
    /// took several times as long as a thousand before it.
    /// </summary>
    [Fact]
    public void VehiclesThatCannotBeReadAreToldApartAsFastFarIntoTheFileAsNearItsStart()
    {
        string padding = string.Concat(Enumerable.Repeat(new string(' ', 99) + "\n", 150_000));
        string vehicles = string.Join(",\n", Enumerable.Repeat("7", 1000));
        string far = $$"""{"cash": 5,{{padding}}"purchasedVehicles": [{{vehicles}}]}""";
        string near = $$"""{"cash": 5, "purchasedVehicles": [{{vehicles}}],{{padding}}"companyName": "A"}""";

        Assert.InRange(SecondsToRead(far), 0, 2 * SecondsToRead(near));

        Continue(far);
        var named = Game.Warnings.Where(line => line.Contains("purchasedVehicles[")).ToList();
        Assert.All(Enumerable.Range(0, 3), index =>
            Assert.Contains($"purchasedVehicles[{index}], on line {150_001 + index} of", named[index])
        );
    }

    /// <summary>The least of a few reads, so that a pause elsewhere on the machine does not count.</summary>
    static double SecondsToRead(string file)
    {
        File.WriteAllText(SaveManager.SavePath, file);
        return Enumerable
            .Range(0, 3)
            .Min(_ =>
            {
                var watch = Stopwatch.StartNew();
                Assert.NotNull(SaveManager.ReadToContinue());
                return watch.Elapsed.TotalSeconds;
            });
    }

    [Fact]
    public void AVehicleThatCannotBeReadIsNamedByItsPlaceInTheFileAndCONTINUEIsStillOffered()
    {
        File.WriteAllText(
            SaveManager.SavePath,
            """
            {
              "cash": 5,
              "purchasedVehicles": [
                {"vehicleName": "Roller", "position": {"x": 1, "y": 2, "z": 3}},
                {
                  "vehicleName": "Dump Truck",
                  "position": "near the depot"
                }
              ],
              "companyName": "Ashgrove"
            }
            """
        );
        Assert.True(SaveManager.SaveFileExists());

        OpenYard(continuing: true);

        Assert.Equal(("Ashgrove", 5f), (Badge.CurrentCompanyName, Economy.CurrentCash));
        Assert.Single(Bought);
        string warning = Assert.Single(Game.Warnings, line => line.Contains("purchasedVehicles"));
        Assert.Contains("purchasedVehicles[1], on line 5 of", warning);
        Assert.Contains("$.position", warning);
    }

    /// <summary>Past the fifth, the members of a later version are only counted, so that the line stays short.</summary>
    [Theory]
    [InlineData(0, "2 member(s)", "'formatVersion', 'loans'.")]
    [InlineData(3, "5 member(s)", "'formatVersion', 'loans', 'later1', 'later2', 'later3'.")]
    [InlineData(4, "6 member(s)", "'formatVersion', 'loans', 'later1', 'later2', 'later3' and 1 more.")]
    [InlineData(1000, "1,002 member(s)", "'formatVersion', 'loans', 'later1', 'later2', 'later3' and 997 more.")]
    public void MembersOfALaterVersionAreKeptAndWrittenBackAfterTheGamesOwn(int later, string kept, string named)
    {
        var laterNames = Enumerable.Range(1, later).Select(number => $"later{number}").ToList();
        string laterMembers = string.Concat(laterNames.Select(name => $", \"{name}\": true"));
        Continue(
            $$"""{"formatVersion": 3, "cash": 5, "loans": [{"bank": "Ashgrove", "left": -1.5e3}], "companyName": "A"{{laterMembers}}}"""
        );
        string line = Assert.Single(Game.Infos, line => line.Contains("this version does not know"));
        Assert.EndsWith(
            $"kept {kept} of the save that this version does not know, unread, "
                + $"to write back with the next save: {named}",
            line
        );

        Assert.True(Saves.Save());
        Assert.True(Saves.Save());

        var saved = JsonNode.Parse(File.ReadAllText(SaveManager.SavePath))!.AsObject();
        Assert.Equal(
            [
                "cash",
                "debt",
                "purchasedVehicles",
                "companyName",
                "companyLogoIndex",
                "formatVersion",
                "loans",
                .. laterNames,
            ],
            saved.Select(member => member.Key)
        );
        Assert.Equal(3, saved["formatVersion"]!.GetValue<int>());
        Assert.Equal("""[{"bank":"Ashgrove","left":-1.5e3}]""", saved["loans"]!.ToJsonString());
    }

    [Fact]
    public void ASaveIsWrittenAndReadTheSameWhateverTheRegionWritesNumbersLike()
    {
        OpenYard();
        Economy.TakeLoan(1234.56f);
        Buy(Roller);
        (Bought[0].Position, Bought[0].Rotation) = (new(-7.125f, -0.3f, -1300.3f), Turn.Y(-130));
        Assert.True(Saves.Save());
        byte[] invariant = File.ReadAllBytes(SaveManager.SavePath);

        using (WritingNumbersAsARegionDoes())
        {
            Assert.True(Saves.Save());
            Assert.Equal(invariant, File.ReadAllBytes(SaveManager.SavePath));
        }

        Game.Restart();
        using (WritingNumbersAsARegionDoes())
        {
            OpenYard(continuing: true);
            Assert.Equal(new Vector3(-7.125f, -0.3f, -1300.3f), Assert.Single(Bought).Position);
            Assert.True(Saves.Save());
            Assert.Equal(invariant, File.ReadAllBytes(SaveManager.SavePath));
        }
    }

    [Theory]
    [InlineData("null", 0)]
    [InlineData("{}", 0)]
    [InlineData("""{"y": 1e999, "w": 1}""", 0)]
    [InlineData("""{"y": 7, "w": 7}""", 90)]
    [InlineData("""{"y": 3e38, "w": 3e38}""", 90)]
    [InlineData("""{"y": 1e-40, "w": 1e-40}""", 90)]
    public void ARestoredRotationIsAlwaysATrueOne(string rotation, float heading)
    {
        Continue($$"""{"purchasedVehicles": [{"vehicleName": "Roller", {{Here}}, "rotation": {{rotation}} }]}""");

        AssertNear(Turn.Y(heading).Apply(Vector3.UnitZ), Assert.Single(Bought).Forward);
    }

    [Theory]
    [InlineData("""{"cash": 3e38, "debt": 1e9, "purchasedVehicles": null, "companyLogoIndex": -7}""")]
    [InlineData("""{"purchasedVehicles": [{"vehicleName": "Roller", "position": {"x": 3e38, "z": -3e38} }]}""")]
    public void AbsurdButFiniteNumbersDoNoHarm(string file)
    {
        Continue(file);

        Assert.NotNull(Physics.Raycast(Ray.Down(SpawnPoint)));
        Assert.True(Saves.Save());
    }

    [Fact]
    public void NamesOfAnyLengthFromASaveKeepTheLogLinesShort()
    {
        string name = new('N', 100_000);
        Continue($$"""{"companyName": "{{name}}", "purchasedVehicles": [{"vehicleName": "{{name}}", {{Here}} }]}""");

        Assert.Equal(name, Badge.CurrentCompanyName);
        Assert.All(Game.Infos.Concat(Game.Warnings), line => Assert.InRange(line.Length, 0, 299));
    }

    [Fact]
    public void AVehicleThatFailsToBuildCostsOnlyItself()
    {
        OpenYard();
        Buy(Excavator);
        Buy(Roller);
        Saves.Save();
        Shop.entries[0] = Shop.entries[0] with { template = () => throw new InvalidOperationException() };

        SaveLoadRequest.LoadOnNextStart = true;
        Scene.Root.Add(new SaveManager { vehicleShopUI = Shop });
        Game.Step();

        ExpectError("load step 'vehicle 'Excavator'' failed");
        Assert.Equal(3, Bought.Length);
    }

    [Fact]
    public void ASaveSpoiltWhileTheGameLoadsIsContinuedAsCONTINUEReadIt()
    {
        File.WriteAllText(SaveManager.SavePath, """{"cash": 5, "companyName": "Ashgrove", "companyLogoIndex": 2}""");
        GameSettings.RecordBandwidthConsent(false);
        SceneLoader.Register(GameScenes.Loading, _ => new float[30]);
        Game.Open(GameScenes.MainMenu);
        Game.Click("CONTINUE");
        File.WriteAllText(SaveManager.SavePath, """{"cash": 5, broken""");

        OpenYard(continuing: true);

        Assert.Equal(("Ashgrove", 2, 5f), (Badge.CurrentCompanyName, Badge.CurrentLogoIndex, Economy.CurrentCash));
        Assert.Null(SaveLoadRequest.TakeContinued());
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("not JSON")]
    [InlineData("empty")]
    [InlineData("unreadable")]
    [InlineData("dangling link")]
    [InlineData("link loop")]
    [InlineData("pipe")]
    [InlineData("huge")]
    [InlineData("no member")]
    public void ASaveThatCannotBeLoadedIsNotOfferedAndIsKeptWhenSavedOver(string kind)
    {
        bool asAnyone = kind == "unreadable" && System.Environment.IsPrivilegedProcess;
        Assert.SkipWhen(
            asAnyone && !OperatingSystem.IsLinux(),
            "A privileged user reads any file, and only Linux lets one thread give that up for a while."
        );
        Plant(SaveManager.SavePath, kind, """{"cash": 5, "companyName": "Ölmühle"}""");
        string planted = Fingerprint(SaveManager.SavePath);
        GameSettings.RecordBandwidthConsent(false);

        using (asAnyone && OperatingSystem.IsLinux() ? new Unprivileged(Application.DataFolder) : null)
        {
            Game.Open(GameScenes.MainMenu);

            Assert.False(Game.FindButton("CONTINUE")!.IsInteractable);
            Assert.Single(Game.Warnings, line => line.Contains("save.json"));
        }
        Assert.Equal(planted, Fingerprint(SaveManager.SavePath));

        OpenYard();
        Game.Errors.Clear();
        // Only the latest damaged save is kept.
        File.WriteAllText(SaveManager.DamagedPath, "a save damaged earlier");
        using (asAnyone && OperatingSystem.IsLinux() ? new Unprivileged(Application.DataFolder) : null)
            Assert.True(Saves.Save());

        Assert.Equal(planted, Fingerprint(SaveManager.DamagedPath));
        Assert.Contains(Game.Warnings, line => line.Contains(SaveManager.DamagedPath));
        Assert.True(SaveManager.SaveFileExists());
    }

    [Fact]
    public void WithoutAShopTheSavedVehiclesWaitInTheSaveForOne()
    {
        OpenYard();
        Buy(DumpTruck);
        Buy(Roller);
        Assert.True(Saves.Save());
        string Vehicles() =>
            JsonNode.Parse(File.ReadAllText(SaveManager.SavePath))!["purchasedVehicles"]!.ToJsonString();
        string saved = Vehicles();

        Game.Restart();
        SaveLoadRequest.LoadOnNextStart = true;
        SaveManager saves = null!;
        Game.Open(root =>
            saves = root.Add(
                new SaveManager
                {
                    playerEconomy = root.Add(new PlayerEconomy()),
                    companyBadgeHUD = root.Add(new CompanyBadgeHUD()),
                }
            )
        );

        Assert.Contains(Game.Warnings, line => line.Contains("2 saved vehicle(s) could not be restored"));
        Assert.True(saves.Save());
        Assert.Equal(saved, Vehicles());
    }

    [Fact]
    public void ASaveThatLoadsIsReplacedWithoutACopy()
    {
        OpenYard();
        Saves.Save();
        Buy(Roller);
        Saves.Save();

        Assert.False(File.Exists(SaveManager.DamagedPath));
        Assert.Contains("Roller", File.ReadAllText(SaveManager.SavePath));
    }

    [Fact]
    public void TheLargestSaveTheGameWritesLoadsAgain()
    {
        string name = new('é', 700_000);
        var random = new Random(20);
        string Any(float scale) =>
            ((float)(random.NextDouble() * 2 - 1) * scale).ToString(CultureInfo.InvariantCulture);
        var fleet = Enumerable
            .Range(0, 20_000)
            .Select(_ =>
                $$"""{"vehicleName":"Roller","position":{"x":{{Any(9_999)}},"y":{{Any(999)}},"z":{{Any(9_999)}}},"""
                + $$""" "rotation":{"x":{{Any(1)}},"y":{{Any(1)}},"z":{{Any(1)}},"w":{{Any(1)}} } }"""
            );
        Continue($$"""{"cash": 1.5, "companyName": "{{name}}", "purchasedVehicles": [{{string.Join(",", fleet)}}]}""");
        var poses = Bought.Select(vehicle => (vehicle.Position, vehicle.Rotation)).ToArray();
        Assert.Equal(20_000, poses.Length);

        Assert.True(Saves.Save());
        string file = File.ReadAllText(SaveManager.SavePath);
        Assert.Contains(name, file);
        Assert.Contains("\n    {", file.ReplaceLineEndings("\n"));

        Game.Restart();
        OpenYard(continuing: true);

        Assert.Equal((name, 1.5f), (Badge.CurrentCompanyName, Economy.CurrentCash));
        Assert.Equal(poses.Select(pose => pose.Position), Bought.Select(vehicle => vehicle.Position));
        Assert.All(poses.Zip(Bought), pair =>
            Assert.InRange(MathF.Abs(Quaternion.Dot(pair.First.Rotation, pair.Second.Rotation)), 0.99999f, 1.00001f)
        );
    }

    [Fact]
    public void ASaveTooLargeToLoadAgainIsNotWritten()
    {
        OpenYard();
        Saves.Save();
        byte[] earlier = File.ReadAllBytes(SaveManager.SavePath);

        Badge.SetCompany(new string('é', SmallFile.MostBytes / 2), 1);

        Assert.False(Saves.Save());
        ExpectError("could not write");
        Assert.Equal(earlier, File.ReadAllBytes(SaveManager.SavePath));
    }

    [Theory]
    [InlineData("null", 800_000)]
    [InlineData($$"""{"vehicleName": "Crane", {{Here}} }""", 60_000)]
    public void AVastBrokenFleetIsCountedRatherThanListed(string vehicle, int count)
    {
        Continue($$"""{"purchasedVehicles": [{{string.Join(",", Enumerable.Repeat(vehicle, count))}}]}""");

        var lines = Game.Warnings.Where(line => line.Contains("vehicle")).ToList();
        Assert.InRange(lines.Count, 2, 6);
        Assert.Contains((count - (lines.Count - 1)).ToString("N0", CultureInfo.InvariantCulture), lines[^1]);
        Assert.Contains(Game.Infos, line => line.Contains($"0/{count} purchased vehicle(s) restored"));

        Assert.True(Saves.Save());
        var saved = JsonNode.Parse(File.ReadAllText(SaveManager.SavePath))!["purchasedVehicles"]!.AsArray();
        Assert.Equal(count, saved.Count);
        Assert.Equal(vehicle == "null", saved[^1] is null);
    }

    /// <summary>What the writer allows the reader must take, and nothing more must be written.</summary>
    [Fact]
    public void ASaveOfExactlyTheLargestSizeIsWrittenAndLoadsAgain()
    {
        OpenYard();
        Badge.SetCompany("N", 1);
        Assert.True(Saves.Save());
        string name = new('N', 1 + SmallFile.MostBytes - (int)new FileInfo(SaveManager.SavePath).Length);

        Badge.SetCompany(name + "N", 1);
        Assert.False(Saves.Save());
        ExpectError("could not write");

        Badge.SetCompany(name, 1);
        Assert.True(Saves.Save());
        Assert.Equal(SmallFile.MostBytes, new FileInfo(SaveManager.SavePath).Length);

        Game.Restart();
        OpenYard(continuing: true);
        Assert.Equal(name, Badge.CurrentCompanyName);
    }

    [Theory]
    [InlineData("save.json", "pipe")]
    [InlineData("save.json", "device")]
    [InlineData("save.json", "huge")]
    [InlineData("preferences.json", "pipe")]
    [InlineData("preferences.json", "device")]
    [InlineData("preferences.json", "huge")]
    public void WhatIsNotARegularFileOfSensibleSizeIsNotReadAtAll(string name, string kind)
    {
        string path = Path.Combine(Application.DataFolder, name);
        string content =
            name == "save.json" ? """{"cash": 5, "name": "" }""" : """{"Settings.MasterVolume": "0.5", "": "" }""";
        Plant(path, kind, content);
        Game.Restart();

        OpenYard(continuing: true);

        Assert.Equal((150000, 1), (Economy.CurrentCash, GameSettings.MasterVolume));
        Assert.Contains(Path.GetFileName(path), Assert.Single(Game.Warnings, line => line.Contains("could not read")));
        Assert.False(SaveManager.SaveFileExists());
        Assert.Equal(kind == "device", File.ResolveLinkTarget(path, returnFinalTarget: false) is not null);
    }

    /// <summary>
    /// Puts something other than a plain small save under a name. Should the game open a pipe after all, it is let go
    /// after a while with the content, so that the test fails rather than hangs.
    /// </summary>
    static void Plant(string path, string kind, string content)
    {
        switch (kind)
        {
            case "pipe":
                Process.Start("mkfifo", [path]).WaitForExit();
                new Thread(() => Release(path, content)) { IsBackground = true }.Start();
                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "huge":
                File.WriteAllText(path, content.Insert(content.Length - 3, new string('x', SmallFile.MostBytes)));
                break;
            case "truncated":
                File.WriteAllText(path, content[..^4]);
                break;
            case "not JSON":
                File.WriteAllBytes(path, [.. Encoding.Latin1.GetBytes(content), 0xFF, 0]);
                break;
            case "empty":
                File.WriteAllText(path, "");
                break;
            case "no member":
                File.WriteAllText(path, content.Replace("\"cash\"", "\"money\"").Replace("companyName", "firm"));
                break;
            case "unreadable":
                File.WriteAllText(path, content);
                if (!OperatingSystem.IsWindows())
                    File.SetUnixFileMode(path, UnixFileMode.None);
                break;
            case "dangling link":
                File.CreateSymbolicLink(path, Path.Combine(Path.GetDirectoryName(path)!, "gone.json"));
                break;
            case "link loop":
                File.CreateSymbolicLink(path, Path.GetFileName(path));
                break;
        }
    }

    static void Release(string pipe, string content)
    {
        Thread.Sleep(3000);
        try
        {
            // Only while the name still holds the pipe, and opened for reading too, so that this never waits for a reader.
            if (SmallFile.WhyRefused(pipe) is null)
                return;
            using var writer = new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite);
            writer.Write(Encoding.UTF8.GetBytes(content));
        }
        catch (IOException) { }
    }

    /// <summary>What is under a name, told apart without opening anything that is not a plain file.</summary>
    static string Fingerprint(string path)
    {
        var file = new FileInfo(path);
        if (file.LinkTarget is { } target)
            return $"link to {target}";

        string content;
        try
        {
            content = SmallFile.WhyRefused(path) is null
                ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)))
                : "";
        }
        catch (UnauthorizedAccessException)
        {
            content = "unreadable";
        }
        return $"{file.UnixFileMode} {file.Length} {content}";
    }

    /// <summary>Loads a file, plays on for a moment, and checks that the file was left as it was.</summary>
    void Continue(string file)
    {
        File.WriteAllText(SaveManager.SavePath, file);
        OpenYard(continuing: true);
        Game.Step(3);
        Assert.Equal(file, File.ReadAllText(SaveManager.SavePath));
    }
}
