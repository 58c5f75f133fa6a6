/*
 * Checks that the search for visible models misses nothing on screen, returns few extras and keeps
 * up with changes to static scenery. The constructor places a camera above and behind the origin,
 * looking at it. Tests put rod-shaped models under a map object, and Find gathers what the
 * camera's frustum and layers let through. Two further tests watch when a mesh's data is made.
 */
namespace SmallHours.Engine.Tests.Rendering;

public sealed class ModelSetTests : WorldTest
{
    private static readonly Material Paint = new(Shaders.Diffuse);

    private readonly Camera camera;

    public ModelSetTests()
    {
        camera = World.Objects.Create("Camera").Add(new Camera());
        camera.Owner.Position = new(0, 17, -12);
        camera.Owner.LookAt(Vector3.Zero);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FindsAllThatIsOnScreenAndLittleElse(bool isStatic)
    {
        var dice = new Dice(3);
        SceneObject map = World.Objects.Admit(new SceneObject("Map") { IsStatic = isStatic });
        Model[] models =
        [
            .. Enumerable
                .Range(0, 4000)
                .Select(_ => Put(map, new(dice.Range(-200f, 200f), 0, dice.Range(-200f, 200f)), Rod(1))),
        ];
        // Its centre at x = 150 is far off screen, but it reaches from 0 to 300 and so crosses the
        // point the camera looks at. A search by centres alone would miss it.
        Model longWall = Put(map, new(150, 0, 0), Rod(150));

        HashSet<Model> found = Find();

        Model[] onScreen = [.. models.Where(model => IsOnScreen(model.Owner.Position))];
        Assert.NotEmpty(onScreen);
        Assert.Superset(onScreen.Append(longWall).ToHashSet(), found);
        // Some extras are allowed, since a rod whose centre is off screen may still reach into
        // view.
        Assert.InRange(found.Count, 0, onScreen.Length * 1.5);
    }

    [Fact]
    public void SceneryFollowsItsSwitchItsLayerAndItsMesh()
    {
        SceneObject map = World.Objects.Admit(new SceneObject("Map") { IsStatic = true });
        Model model = Put(map, new(100, 0, 0), Rod(1));
        Assert.Empty(Find());

        // The model stays at x = 100. With a reach of 1 it is out of view; with 100 it stretches
        // back to x = 0 and is seen.
        AssertChanges(() => model.Mesh = Rod(100), shown: true);
        AssertChanges(() => map.Active = false, shown: false);
        AssertChanges(() => map.Active = true, shown: true);
        // The mask holds all layers but 0, the one the model is on.
        camera.Layers = new LayerSet(~1u);
        Assert.Empty(Find());
        camera.Layers = LayerSet.All;
        AssertChanges(map.Destroy, shown: false);

        void AssertChanges(Action change, bool shown)
        {
            // The revision is read before the change and must differ after the step, whether the
            // change shows the model or hides it.
            int revision = World.View.Models.SceneryRevision;
            change();
            Step();
            Assert.Equal(shown, Find().Contains(model));
            Assert.NotEqual(revision, World.View.Models.SceneryRevision);
        }
    }

    [Fact]
    public void NoMeshIsMadeUntilSomebodyLooks()
    {
        Model model = Put(World.Objects.Admit(new SceneObject("Map") { IsStatic = true }), Vector3.Zero, Rod(1));
        Step(5);
        // Find is never called here, so being placed and stepped must not be enough to build the
        // mesh.
        Assert.False(model.Mesh.IsPrepared);
    }

    // A model is placed by its mesh's bounds, and remaking the mesh then would stall the frame.
    [Fact]
    public void AMeshKeepsItsBoundsWhenItsDataIsLetGo()
    {
        int makings = 0;
        var mesh = new Mesh(
            "rod",
            () =>
            {
                makings++;
                return new([End(-2), End(3)], []);
            }
        );
        mesh.Prepare();
        mesh.Release();

        // Placing the model and reading the bounds both come after the release. The count stays at
        // 1 only if the bounds outlive the vertices.
        Put(World.Objects.Admit(new SceneObject("Map")), Vector3.Zero, mesh);
        Assert.Equal((-2f, 3f), (mesh.Bounds.Min.X, mesh.Bounds.Max.X));
        Assert.Equal(1, makings);
    }

    /// <summary>
    /// Two end points and an empty second list are enough, because these tests need bounds and draw
    /// nothing.
    /// </summary>
    private static Mesh Rod(float reach) => new("rod", () => new([End(-reach), End(reach)], []));

    private static Vertex End(float x) => new() { Position = new(x, 0, 0) };

    private static Model Put(SceneObject map, Vector3 place, Mesh mesh) =>
        map.AddChild("Thing", place).Add(new Model(mesh, Paint));

    /// <summary>
    /// Judges the centre point alone, on a screen of 1280 by 720. Z must be positive, or points
    /// behind the camera could pass.
    /// </summary>
    private bool IsOnScreen(Vector3 point) =>
        camera.WorldToScreen(point) is { X: > 0 and < 1280, Y: > 0 and < 720, Z: > 0 };

    private HashSet<Model> Find()
    {
        var (view, found) = (new Frustum(camera.ViewProjection), new List<Sighting>());
        // Both searches add to the same list, so tests need not know whether a model is held as
        // scenery or as moving.
        World.View.Models.FindScenery(view, camera.Layers, found);
        World.View.Models.FindMoving(view, camera.Layers, found);
        return [.. found.Select(sighting => sighting.Model)];
    }
}
