/*
 * Checks the vertices made for a line effect and that a camera's layers decide whether it gets
 * them.
 */
namespace SmallHours.Engine.Tests.Rendering;

public sealed class EffectTests : WorldTest
{
    [Fact]
    public void ALineIsOneJoinedBandAndOnlyCamerasOfItsLayerSeeIt()
    {
        Camera camera = World.Objects.Create("camera").Add<Camera>();
        camera.Owner.Position = new(0, 0, -10);
        World
            .Objects.Create("bolt")
            .Add(new Line { Points = [new(0, 0, 0), new(1, 0, 0), new(1, 0, 0), new(2, 1, 0)], Width = 1 });

        EffectVertex[] corners = World.View.Effects.Gather(camera).ToArray();

        // The repeated point adds no segment: three distinct points give two segments of four
        // corners. Corners 2 and 3 coincide with 5 and 4, which closes the joint.
        Assert.Equal(8, corners.Length);
        Assert.Equal((corners[3].Position, corners[2].Position), (corners[4].Position, corners[5].Position));
        Assert.Equal(1, Vector3.Distance(corners[0].Position, corners[1].Position), tolerance: 1e-4f);
        camera.Layers = LayerSet.Of(18);
        Assert.True(World.View.Effects.Gather(camera).IsEmpty);
    }
}
