using Tarrowind.Privacy;
using Tarrowind.UI;
using static Tarrowind.Privacy.BandwidthSharingState;

namespace Tarrowind.Tests;

public sealed class BandwidthSharingTests : GameTest
{
    readonly Phone phone = new();

    public BandwidthSharingTests()
    {
        BandwidthSharing.Connect(phone, phone);
        Scene.Root.Add(new BandwidthSharingPump());
    }

    [Fact]
    public void WithoutConsentTheServiceIsNeverTouched()
    {
        BandwidthSharing.ResumeIfConsented();
        BandwidthSharing.Start();
        BandwidthSharing.Decline();
        Game.Wait(20);

        Assert.Empty(phone.Calls);
        Assert.Equal(Off, BandwidthSharing.State);
    }

    [Fact]
    public void AnEarlierConsentStartsItOnceAndItsStateIsFollowed()
    {
        phone.SdkLevel = 33;
        GameSettings.RecordBandwidthConsent(true);
        BandwidthSharing.ResumeIfConsented();
        BandwidthSharing.ResumeIfConsented();
        Game.Step();
        Assert.Equal(Starting, BandwidthSharing.State);

        phone.State = "Started";
        WaitUntil(() => BandwidthSharing.State == On, 1.1f);
        Game.Wait(13);
        phone.State = null;
        Game.Wait(2);
        Assert.Equal(On, BandwidthSharing.State);
        WaitUntil(() => BandwidthSharing.State == Paused, 5);

        BandwidthSharing.Decline();
        Assert.Equal(["init", "start", "stop"], phone.Calls);
    }

    [Theory]
    [InlineData(true, 0.1f)]
    [InlineData(false, 0.1f)]
    [InlineData(null, 26)]
    public void ItStartsOnceThePermissionIsAnsweredOrTimesOut(bool? answer, float seconds)
    {
        phone.SdkLevel = 33;
        BandwidthSharing.AcceptAndStart();
        Game.Wait(5);
        Assert.Equal(["init", "ask"], phone.Calls);

        if (answer is { } granted)
            phone.Answer!(granted);
        Game.Wait(seconds);

        Assert.Equal(["init", "ask", "start"], phone.Calls);
        Assert.Equal(answer != true, BandwidthSharing.NotificationPermissionRefused);
    }

    [Fact]
    public void APermissionGrantedAfterDecliningStartsNothing()
    {
        phone.SdkLevel = 33;
        BandwidthSharing.AcceptAndStart();
        BandwidthSharing.Decline();

        phone.Answer!(true);
        Game.Wait(1);

        Assert.DoesNotContain("start", phone.Calls);
    }

    [Fact]
    public void ListenersHearOfChangesOnly()
    {
        int changes = 0;
        BandwidthSharing.StateChanged += () => changes++;
        Game.Wait(15);
        Assert.Equal(0, changes);

        phone.SdkLevel = 33;
        Application.SetFocus(false);
        Application.SetFocus(true);
        Game.Wait(15);

        Assert.Equal(1, changes);
    }

    [Fact]
    public void ABrokenBridgeIsLoggedAndReadsAsPaused()
    {
        (phone.SdkLevel, phone.IsBroken) = (33, true);

        BandwidthSharing.AcceptAndStart();
        Game.Step();

        Assert.Equal(Paused, BandwidthSharing.State);
        Assert.Equal(
            [
                "BandwidthSharing: bridge call 'init' failed (IOException).",
                "BandwidthSharing: notification permission request failed (IOException) - starting without it.",
                "BandwidthSharing: bridge call 'start' failed (IOException).",
            ],
            Game.Warnings
        );
    }

    [Fact]
    public void TheLegalTextIsSplitAtBlankLinesOfAnyKind() =>
        Assert.Equal(["# Title", "Body", "- Item"], LegalText.Paragraphs("# Title\r\n\r\nBody\n\n\n\n\n- Item\n"));

    [Fact]
    public void TheBuiltInLegalTextIsAFullPolicyAndTermsInItsMarkUp()
    {
        string[] paragraphs = LegalText.Paragraphs(LegalText.Text);
        var kinds = paragraphs.CountBy(paragraph =>
            paragraph switch
            {
                ['#', '#', ' ', ..] => "heading",
                ['#', ' ', ..] => "title",
                ['-', ' ', ..] => "bullet",
                _ => "body",
            }
        );

        Assert.Equal(
            new Dictionary<string, int>
            {
                ["title"] = 2,
                ["heading"] = 15,
                ["bullet"] = 7,
                ["body"] = 35,
            },
            kinds.ToDictionary()
        );
        Assert.DoesNotContain(paragraphs, paragraph => paragraph.Contains('\n'));
        Assert.InRange(LegalText.Text.Length, 14_100, 15_100);
    }

    sealed class Phone : ISharingBridge, INotificationPermission
    {
        public List<string> Calls { get; } = [];
        public string? State { get; set; } = "NotInitialized";
        public bool IsBroken { get; set; }
        public Action<bool>? Answer { get; private set; }
        public int SdkLevel { get; set; }
        public bool IsGranted => false;

        public void Init() => Record("init");

        public void Start(string notificationTitle, string notificationText) => Record("start");

        public void Stop() => Record("stop");

        public string? GetState() => IsBroken ? throw new IOException() : State;

        public string? GetLastError() => null;

        public void Request(Action<bool> answered)
        {
            Record("ask");
            Answer = answered;
        }

        void Record(string call) => Calls.Add(IsBroken ? throw new IOException() : call);
    }
}
