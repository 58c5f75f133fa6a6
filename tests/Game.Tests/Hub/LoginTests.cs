using System.Runtime.CompilerServices;
using SmallHours.Content.Screens.Shell;

namespace SmallHours.Game.Tests.Hub;

public sealed class LoginTests : HubTest
{
    private readonly Accounts accounts = new();

    public LoginTests()
    {
        Open(
            RunSetup.ReturningPlayer.WithFixtures(library =>
                library.AddScene(
                    SceneIds.Start,
                    "Start",
                    scene => ShellScenes.BuildStart(scene, new NoAdverts(), accounts)
                )
            )
        );
        Game.BootToHub();
        Game.Frame();
    }

    [Theory]
    [InlineData("start fails")]
    [InlineData("start throws")]
    [InlineData("login fails")]
    [InlineData("login throws")]
    public void After_any_trouble_start_can_be_pressed_again(string trouble)
    {
        accounts.Trouble = trouble;
        Press("StartButton");
        // Taking the faults also clears them, as GameTest.Dispose would fail the test for any that
        // are left.
        Assert.NotEmpty(Game.TakeFaults());
        Assert.Null(LoginAgent.Instance.userName);

        // With no trouble set, the same service succeeds, so the second press shows that the
        // button recovered.
        accounts.Trouble = "";
        Game.LeaveStartPanel();
        Assert.Equal("Ada", LoginAgent.Instance.userName);
        Assert.True(CanReach("SurvivalDoor"));
    }

    [Fact]
    public void A_slow_service_is_waited_for_and_asked_only_once()
    {
        // "slow" makes Initialise return without calling its listener, which is kept in Starting
        // for the test to call later.
        accounts.Trouble = "slow";
        Press("StartButton");
        // The second press comes while the first still waits, and must not lead to a second login.
        Press("StartButton");
        Assert.Equal(0, accounts.Logins);

        accounts.Starting!.OnSuccess();
        Game.Advance(0.2);
        Assert.Equal(1, accounts.Logins);
        Assert.False(Hub.startBtn.Enabled);
    }

    [Fact]
    public void A_hub_that_has_been_left_is_not_kept_by_the_login()
    {
        WeakReference left = EnterAndLeave();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The first collection may only queue finalizers; once they have run, the second can free
        // what they still held.
        GC.Collect();
        Assert.False(left.IsAlive);
    }

    // Apart, so that no local of the test's own frame holds on to the hub.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference EnterAndLeave()
    {
        Game.LeaveStartPanel();
        var left = new WeakReference(Hub);
        Game.GoToHub();
        // Makes sure the hub really was replaced, as the check for collection would mean nothing
        // otherwise.
        Assert.NotSame(left.Target, Hub);
        return left;
    }

    private sealed class Accounts : IAccountService
    {
        /// <summary>
        /// Names the step that goes wrong; an empty text lets both steps succeed.
        /// </summary>
        public string Trouble { get; set; } = "";
        public int Logins { get; private set; }
        public IAccountStartListener? Starting { get; private set; }
        public AccountUser? CurrentUser => null;

        public void Initialise(string gameId, IAccountStartListener listener)
        {
            // Kept before any trouble strikes, so the test has the listener in each case.
            Starting = listener;
            if (Trouble == "start throws")
                throw new IOException();
            if (Trouble == "start fails")
                listener.OnFailure(1, Trouble);
            else if (Trouble != "slow")
                listener.OnSuccess();
        }

        public void Login(IAccountUserListener listener)
        {
            // Counted before any failure, so attempts that fail count too.
            Logins++;
            if (Trouble == "login throws")
                throw new IOException();
            if (Trouble == "login fails")
                listener.OnLoginFailure(2, Trouble);
            else
                listener.OnLoginSuccess(new("Ada"));
        }

        public void Logout() { }
    }
}
