/// <summary>A zombie beyond the fence that shuffles to its meal and stays there.</summary>
public sealed class MainCityZombie : Component
{
    private const float Reach = 1;

    public required AnimationMachine ani;
    public required Walker nav;
    public required SceneObject target;

    private bool isEat;

    protected override void OnStarted() => nav.Destination = target.Position;

    protected override void OnFrame()
    {
        if (isEat || nav.RemainingDistance >= Reach)
            return;
        ani.Trigger("Eat");
        nav.Stop();
        isEat = true;
    }
}

/// <summary>Places to choose from at random.</summary>
public sealed class FollowPoints : Component
{
    public required SceneObject[] Points;

    public SceneObject GetPoint() => World.Dice.Pick<SceneObject>(Points);
}
