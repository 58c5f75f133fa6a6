namespace SmallHours.Playtest.Harness;

/// <summary>A new player, who finds the way to the tutorial and through it with keys and clicks.</summary>
public sealed class Pupil(GameRun game)
{
    /// <summary>A key is held for any heading within 67.5 degrees of its own, which gives eight even directions.</summary>
    private const float KeyShare = 0.38f;

    public static UILevel Level => UILevel.s_Singleton;
    public static UINoviceBoot Panel => Level.noviceBootUI;
    public static string Hint => Panel.teachText1.Text + Panel.teachText2.Text;

    /// <summary>From the hub's privacy gate to the first frame of the opening.</summary>
    public void AgreeAndStart()
    {
        game.Advance(1);
        game.Click("Agree");
        game.Advance(1);
        game.Click("StartButton");
        game.AwaitScene(SceneIds.Tutorial);
    }

    /// <summary>Walks until the step has begun.</summary>
    public void WalkTo(TutorialStep step)
    {
        var line = Panel.noviceBoot.Owner.Child(step.ToString()).Require<NoviceBootRunCollider>();
        WalkToward(line.Owner.Position, until: () => !line.box.Enabled);
    }

    public void WalkToward(Vector3 goal, Func<bool> until)
    {
        game.AdvanceUntil(
            () =>
            {
                bool hasArrived = until();
                Steer(hasArrived ? default : World.Navigation.Direction(Level.role.Owner.Position, goal));
                return hasArrived;
            },
            what: $"the way to {goal}"
        );
        game.Settle();
    }

    /// <summary>From the vending machine's step to the next: opens its shop with E, leaves it, and walks on.</summary>
    public void VisitTheVendingMachine()
    {
        WalkTo(TutorialStep.VendingMachine);
        Read("BuyTeach1");
        WalkToward(Panel.noviceBoot.effect1.Position, until: () => Level.ambb.rect.Owner.Active);
        game.Tap(Key.E);
        game.AdvanceUntil(() => Level.shop.Owner.Active, within: 0.5, what: "the machine's shop");
        game.Advance(1);
        game.Tap(Key.Escape);
        game.Advance(0.5);
        game.Tap(Key.E);
        game.AdvanceUntil(() => !Level.shop.Owner.Active, within: 2, what: "the shop to close");
        WalkTo(TutorialStep.LeavingMachine);
    }

    /// <summary>Waits until the hint has been typed out.</summary>
    public void Read(string hintKey) =>
        game.AdvanceUntil(() => Hint == Language.Instance.GetText(hintKey), within: 10, what: hintKey);

    private static void Steer(Vector3 heading)
    {
        Hold(Key.D, heading.X);
        Hold(Key.A, -heading.X);
        Hold(Key.W, heading.Z);
        Hold(Key.S, -heading.Z);

        static void Hold(Key key, float share)
        {
            if (share > KeyShare && !World.Input.IsHeld(key))
                World.Input.Press(key);
            else if (share <= KeyShare && World.Input.IsHeld(key))
                World.Input.Release(key);
        }
    }
}
