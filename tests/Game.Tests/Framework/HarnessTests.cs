/*
 * Guards what the other tests rely on: starting over leaves no singleton, model, log line or
 * listener behind, and the seed alone decides the dice.
 */
using Quorvel.Tools;

namespace SmallHours.Game.Tests.Framework;

public sealed class HarnessTests : GameTest
{
    [Fact]
    public void Nothing_of_one_run_is_left_for_the_next()
    {
        Game.BootToEmptyScene();
        DataCenter data = Data;
        List<int> heard = Listen<int>("ChangeScene_0i");
        ScreenLog.PrintMsg("stale", LogLevel.Info);

        Open(RunSetup.NewPlayer);

        Assert.NotSame(data, Data);
        Assert.Null(NetState.instan);
        Assert.Null(Game_Tev.instance);
        Assert.Null(MVC.GetModel<UserModel>());
        Assert.Empty(ScreenLog.msglist);
        // Booting the new run must not reach the listener that was added in the old one.
        Game.Boot();
        Assert.Empty(heard);
    }

    [Fact]
    public void The_seed_decides_the_rules_dice()
    {
        Assert.Equal(Draw(seed: 5), Draw(seed: 5));
        Assert.NotEqual(Draw(seed: 5), Draw(seed: 6));

        // Starts a fresh run, so each result is the first roll after a boot.
        int Draw(int seed)
        {
            Open(RunSetup.ReturningPlayer with { Seed = seed }).Boot();
            return JwRandomUtil.Instance.Range(0, int.MaxValue);
        }
    }
}
