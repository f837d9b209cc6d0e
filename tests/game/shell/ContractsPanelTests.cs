using Tarrowind.Content;
using Tarrowind.Minimap;
using Tarrowind.Missions;
using Tarrowind.Player;

namespace Tarrowind.Tests;

/// <summary>The game's own HUD over seven sites in a row, with no town around them.</summary>
public sealed class ContractsPanelTests : GameTest
{
    readonly List<Job> jobs = [];
    GameServices services = null!;

    public ContractsPanelTests() =>
        Game.Open(root =>
        {
            services = new(root);
            for (int i = 0; i < 7; i++)
            {
                var site = root.AddChild($"Site {i}", new(100 * i, 0, -300));
                jobs.Add(site.Add(new Job()));
                services.ListContract(new($"Job {i}", jobs[i], site));
            }
            GameHud.Add(root.AddChild("HUD"), services);
        });

    static ContractsMenuUI Menu => Scene.First<ContractsMenuUI>()!;

    [Fact]
    public void AcceptingTradesTheCardAndTheSignForAnArrowThatGoesWithTheJob()
    {
        Game.Click("HubButton");
        Game.Click("ContractsButton");
        Assert.True(Game.Shows("7 AVAILABLE") && Game.Shows("+$10,000"));

        Game.Click("Accept_Job 6");

        Assert.True(Game.Shows("6 AVAILABLE") && !Game.Shows("Job 6"));
        var list = Scene.First<ScrollView>()!;
        Assert.Equal(list.MaxOffset, list.Offset);
        var arrow = Assert.Single(Scene.All<MeshRenderer>()).Owner;
        AssertNear(new(600, 9, -300), arrow.Position, 0.51f);

        jobs[6].OverallPercent = 100;
        Game.Step();
        jobs[6].Owner.Get<FloatingMissionMarker>()!.Show();
        Assert.False(arrow.IsActive);
    }

    [Fact]
    public void ASignOpensThePanelAtItsCardAndFlashesIt()
    {
        services.CameraController.SnapTo(jobs[6].Owner.Position);
        Game.Step();
        var card = Scene.Root.Find("Card_Job 6")!.Get<Image>()!;
        var resting = card.Outline;

        Game.Click("Frame", within: "AvailableContractSign_Job 6");

        Assert.Equal(236, Scene.First<ScrollView>()!.Offset);
        Assert.NotEqual(resting, card.Outline);
        Game.Wait(1.6f);
        Assert.Equal(resting, card.Outline);
    }

    [Fact]
    public void GoToSiteAndTheMinimapBothMoveTheView()
    {
        Game.Click("HubButton");
        Game.Click("ContractsButton");
        Game.Click("GoToSite_Job 2");
        Game.Wait(0.5f);
        Assert.False(Menu.IsPanelOpen);
        AssertNear(new(200, 0, -300), services.CameraController.GetOrbitPivot(), 0.1f);

        var map = Scene.Root.Find("Map")!.Get<UIRect>()!;
        Game.Click(map.ScreenRect.Centre);
        Game.Wait(0.5f);
        AssertNear(new(525, 0, -750), services.CameraController.GetOrbitPivot(), 0.1f);
        Assert.True(
            Vector2.Distance(map.ScreenRect.Centre, Scene.Root.Find("ViewBox")!.Get<UIRect>()!.ScreenRect.Centre) < 0.1f
        );
    }

    [Fact]
    public void TheMinimapMarksSitesOnTheMapAndLightsUpATakenOne()
    {
        jobs[0].Owner.Position = new(1500, 0, 0);
        jobs[1].Accept();
        Game.Wait(0.25f);

        var dots = Scene.Root.Find("Markers")!.GetAllInChildren<Image>();
        Assert.Equal([7, 5, 5, 5, 5, 5], dots.Select(dot => dot.Rect.Size.X));

        // Each caller gets a list of its own, so that what one does with it cannot touch the next.
        Menu.GetMissionSites().Clear();
        Assert.Equal(7, Menu.GetMissionSites().Count);
    }

    [Fact]
    public void TheMapProjectsTheGroundBothWaysAndDrawsAnUnknownKindPlainly()
    {
        var minimap = Scene.First<MinimapUI>()!;
        Assert.Equal(new(0.5f, 0.5f), minimap.WorldToNormalized(new(525, 40, -750)));
        Assert.Equal(new(1425, 0, 150), minimap.NormalizedToWorld(Vector2.One));
        Assert.Equal(
            (Colour.White, 5f),
            (MinimapUI.ColorFor((MinimapUI.MarkerKind)9), MinimapUI.SizeFor((MinimapUI.MarkerKind)9))
        );
    }

    [Theory]
    [InlineData(60, 10.13f)]
    [InlineData(30, 8)]
    [InlineData(1000, 152)]
    public void TheMapFoldsToItsHeaderAndCatchesUpWhenItOpens(float cameraHeight, float viewBoxSide)
    {
        var panel = Scene.Root.Find("MinimapPanel")!.Get<UIRect>()!;
        Game.Click("Header", within: "MinimapPanel");
        jobs[3].Accept();
        Game.Wait(0.5f);
        Assert.Equal((160, 28), (panel.Area.Width, panel.Area.Height));
        Assert.False(Scene.Root.Find("Map")!.IsActive);

        Game.Click("Header", within: "MinimapPanel");
        Camera.Main!.Owner.Position = Camera.Main.Owner.Position with { Y = cameraHeight };
        Game.Step();

        Assert.Equal(180, panel.Area.Height);
        Assert.Contains(7, Scene.Root.Find("Markers")!.GetAllInChildren<Image>().Select(dot => dot.Rect.Size.X));
        Assert.Equal(viewBoxSide, Scene.Root.Find("ViewBox")!.Get<UIRect>()!.Size.X, 0.01f);
    }

    [Fact]
    public void ATapBesideTheHubFoldsItButLeavesAnOpenedPanel()
    {
        Assert.Null(Game.FindButton("ContractsButton"));
        Game.Click("HubButton");
        Game.Click("ContractsButton");

        Game.Click(new Vector2(400, 300));

        Assert.Null(Game.FindButton("HelpButton"));
        Assert.True(Menu.IsPanelOpen);
    }

    [Fact]
    public void AnAcceptGateOpensOnceAndOnlyForTheLiving()
    {
        var started = new List<string>();
        var gone = Scene.Root.Add(new Job());
        jobs[0].WhenAccepted(gone, () => started.Add("gone"));
        jobs[0].WhenAccepted(Menu, () => started.Add("early"));
        gone.RemoveNow();

        jobs[0].Accept();
        jobs[0].Accept();
        jobs[0].WhenAccepted(Menu, () => started.Add("late"));

        Assert.Equal(["early", "late"], started);
    }

    [Fact]
    public void UnsoundEntriesAreLeftOutWithAWarning()
    {
        Game.Open(root =>
            root.Add(
                new ContractsMenuUI
                {
                    missionEntries =
                    [
                        new(),
                        new() { contractBehaviour = root.Add(new Camera()) },
                        new() { contractBehaviour = root.Add(new Job()), artworkRowIndex = 5 },
                    ],
                }
            )
        );
        Game.Click("ContractsButton");

        Assert.True(Game.Shows("No contracts available right now."));
        Assert.Equal(3, Game.Warnings.Count(line => line.StartsWith("ContractsMenuUI: mission entry")));
    }

    [Theory]
    [InlineData(2000, 1000, 1536, 768)]
    [InlineData(1000, 1000, 864, 864)]
    public void APictureCardFitsTheScreenEvenBeforeItsFirstFrame(
        int width,
        int height,
        float shownWidth,
        float shownHeight
    )
    {
        Screen.Resize(new(1920, 1080));
        var overlay = Scene.Root.Add(new ImageOverlayUI());

        overlay.ShowCard(new(new Texture(width, height)));
        Game.Step();

        var card = Scene.Root.Children.Last(child => child.Name == "ImageOverlayCanvas").Find("CardImage")!;
        var shown = card.Get<UIRect>()!.ScreenRect;
        AssertNear(new(shownWidth, shownHeight, 0), new(shown.Size, 0));
        Assert.False(Game.FindButton("HubButton")!.IsReachable());
        Game.Click("Close");
        Assert.False(overlay.IsShown);
    }

    [Fact]
    public void ThePictureCardIsBuiltHiddenOnItsFirstFrame()
    {
        var canvas = Scene.Root.Find("ImageOverlayCanvas");
        Assert.NotNull(canvas?.Find("CardImage"));
        Assert.False(canvas.IsActive);
    }

    /// <summary>Raises its event on every call, to show that listeners let go of it.</summary>
    sealed class Job : Component, IMissionContract, IMissionCompletionSource
    {
        public bool IsAccepted { get; private set; }
        public float ContractCost => 20000;
        public float MissionReward => 30000;
        public float OverallPercent { get; set; }

        public event Action? OnAccepted;

        public void Accept()
        {
            IsAccepted = true;
            OnAccepted?.Invoke();
        }
    }
}
