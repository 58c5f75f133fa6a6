/*
 * Checks that an advert reports exactly one outcome, or none once it is disposed of. Show builds
 * an adapter whose callbacks write to outcomes, and the tests compare that list. One test swaps in
 * ScriptedNetwork, which replays a list of reports; the others use the game without it, before the
 * service has started and with the card it shows in place of an advert.
 */
using SmallHours.Content.Screens.Shell;

namespace SmallHours.Game.Tests.Framework;

public sealed class AdvertTests : GameTest
{
    /// <summary>
    /// Collects the endings of every advert in a test, in order. The test framework makes a new
    /// instance for each case, so it starts empty.
    /// </summary>
    private readonly List<string> outcomes = [];

    /// <summary>
    /// The first report that settles the matter wins. A close after a verified reward still
    /// completes, while a verification after a close comes too late and leaves it canceled.
    /// </summary>
    [Theory]
    [InlineData("ready ready verified close", "completed")]
    [InlineData("ready verified verified broken", "completed")]
    [InlineData("ready unverified close", "failed:refused")]
    [InlineData("ready broken close", "failed:")]
    [InlineData("ready close verified", "canceled")]
    public void An_advert_is_shown_once_and_ends_once_whatever_the_network_reports(string reports, string outcome)
    {
        var network = new ScriptedNetwork(reports.Split(' '));
        // The start scene is built again with the scripted network in it, so this must come before
        // the boot.
        Open(
                RunSetup.ReturningPlayer.WithFixtures(library =>
                    library.AddScene(SceneIds.Start, "Start", scene => ShellScenes.BuildStart(scene, network))
                )
            )
            .BootToEmptyScene();
        Assert.True(ADAgent.Instance.InitAds());

        Show();

        Assert.Equal([outcome], outcomes);
        // Guards the row with two ready reports, which must not show the advert twice.
        Assert.Equal(1, network.Showings);
    }

    [Fact]
    public void Before_the_service_has_started_an_advert_fails()
    {
        Game.BootToEmptyScene();
        Show();
        Assert.StartsWith("failed:", Assert.Single(outcomes));
    }

    [Fact]
    public void The_stand_in_pays_after_five_real_seconds_unless_it_is_cancelled_or_swept_away()
    {
        Game.BootToEmptyScene();
        ADAgent.Instance.Init();
        // With the game clock at a standstill, the payment can only come from real time.
        World.Clock.Scale = 0;

        Show();
        Assert.Equal(5, Game.AdvanceUntil(() => outcomes.Count > 0), tolerance: 0.05);

        // Three adverts are ended early: by the button after 4 of the 5 seconds, by Escape and by
        // a change of scene. Each adds one canceled.
        Show();
        Game.Advance(4);
        Game.Click("CancelAdvert");
        Show();
        Game.Tap(Key.Escape);
        Show();
        Game.GoToEmptyScene();
        // Disposed of at once, so it must report nothing. The 6 seconds that follow outlast the
        // 5-second wait and would bring out a late payment from any of the four.
        Show().Dispose();
        Game.Advance(6);

        Assert.Equal(["completed", "canceled", "canceled", "canceled"], outcomes);
        Assert.Empty(World.Objects.FindAll<NoAdvertCard>());
    }

    private ADAdapter Show()
    {
        var adapter = new ADAdapter(BuildSettings.Current.ReviveAdvertSpace, "Player")
        {
            OnCompleted = () => outcomes.Add("completed"),
            OnCanceled = () => outcomes.Add("canceled"),
            OnFailed = message => outcomes.Add("failed:" + message),
        };
        adapter.Show();
        return adapter;
    }

    /// <summary>
    /// Acts as both the service and its advert, so Showings counts across both roles.
    /// </summary>
    private sealed class ScriptedNetwork(string[] reports) : IAdvertService, IAdvert
    {
        public int Showings { get; private set; }

        public void RequestPermissions() { }

        public void Start(AdvertAccount account, AdvertConsent consent, Action started) => started();

        public IAdvert CreateAdvert(AdvertOrder order) => this;

        public void Load(IAdvertListener listener)
        {
            // Reports arrive one after another inside Load, so the advert has run its course
            // before the adapter's Show returns.
            foreach (string report in reports)
            {
                // Any other word becomes a reward report. The text "refused" goes along with
                // verified ones too, but only shows up in the outcome of a failed one.
                Action tell = report switch
                {
                    "ready" => listener.OnReady,
                    "broken" => listener.OnVideoError,
                    "close" => listener.OnAdClose,
                    _ => () => listener.OnRewardVerify(report == "verified", 0, "", 0, "refused"),
                };
                tell();
            }
        }

        public void Show(IAdvertListener listener) => Showings++;

        public void Dispose() { }
    }
}
