/*
 * Checks the object pools with Spark, a small component that is registered as a template and notes
 * how it was spawned. The pool is registered by the template's path but looked up by the last part
 * of it, "Spark".
 */
namespace SmallHours.Game.Tests.Framework;

public sealed class PoolTests() : GameTest(RunSetup.ReturningPlayer.WithFixtures(Spark.Register))
{
    private static PoolBase Pools => PoolBase.Instance;

    [Fact]
    public void A_copy_is_placed_before_it_wakes_and_is_used_again_after_its_return()
    {
        Pools.RegisterNewPool(Spark.Path, 0);
        // Registering the same path again must add nothing: one root object exists after both
        // calls, not five more.
        Pools.RegisterNewPool(Spark.Path, 5);
        PoolSub pool = Pools.GetPool("Spark")!;
        Assert.Single(World.Objects.Roots);

        SceneObject first = pool.Spawn("args", Game.Build(place => place.LocalPosition = new(1, 2, 3)));
        // Launch is noted inside OnSpawn, so the position shows that the copy was placed before it
        // was told to start.
        Assert.Equal(("args", new Vector3(1, 2, 3)), first.Require<Spark>().Launch);
        Assert.NotSame(first, pool.Spawn(null, null));

        Pools.SubUnSpawn("Spark", first);
        // A second return of the same copy must not count. Otherwise the pool would hand it out
        // twice, and the last assertion would fail.
        Pools.SubUnSpawn("Spark", first);
        Assert.False(first.Active);
        Assert.Null(first.Require<Spark>().Launch);
        Assert.Same(first, pool.Spawn(null, null));
        Assert.NotSame(first, pool.Spawn(null, null));
    }

    [Fact]
    public void Emptying_destroys_only_the_free_copies()
    {
        Pools.RegisterNewPool(Spark.Path, 3);
        SceneObject inUse = Pools.GetPool("Spark")!.Spawn(null, null);

        Pools.DestoryPool("Spark");
        Game.Frame();
        Assert.Equal([inUse], World.Objects.Roots);
        // The emptied pool stays registered and can still supply a copy, whereas RemoveAll drops
        // the pool itself.
        Assert.True(Pools.GetPool("Spark")!.Spawn(null, null).IsActiveInScene);

        Pools.RemoveAll();
        Assert.Null(Pools.GetPool("Spark"));
        Assert.Equal("---GetPool---Spark is null~", Assert.Single(Game.TakeFaults()).Message);
    }
}

internal sealed class Spark : Component, IReusable
{
    public const string Path = @"Fixtures\Spark";

    public (object? Args, Vector3 At)? Launch { get; private set; }

    public static void Register(ResourceLibrary library) => library.AddTemplate(Path, root => root.Add<Spark>());

    public void OnSpawn(object? args) => Launch = (args, Owner.Position);

    public void OnUnSpawn() => Launch = null;
}
