using Silk.NET.OpenGL;
using SmallHours.Desktop.Graphics;
using SmallHours.Playtest.Tour.Stops;

namespace SmallHours.Desktop.Tests;

/// <summary>
/// A level's picture is taken over several frames, with the shading chart drawn in between. What a picture's stage leaves
/// behind is collected, and a small copy of the picture is kept for when it is shown again.
/// </summary>
public sealed class LargePictureTests : WindowTest
{
    private readonly TextureCache textures;
    private readonly StagedPicture town;

    public LargePictureTests()
    {
        Visit.Build(ShadingStop.Build);
        Visit.Host.DrawsOnlyCaptures = false;
        // The chart's own first frame puts its models on the card.
        Visit.Frame();
        textures = Window.Renderer.Textures;
        town = (StagedPicture)World.Resources.Load<IPicture>("Textures/Level/1001");
        town.Prepare();
    }

    [Fact]
    public void ItIsNotShownUntilWholeLooksAsIfTakenAtOnceAndLetsGoOfItsStageAndAllItMade()
    {
        int steps = 1;
        for (; !textures.TakeStep(town); steps++)
        {
            Assert.False(textures.Has(town));
            Visit.Frame();
        }
        Assert.InRange(steps, 4, 20);
        Assert.True(textures.Has(town));
        Assert.False(town.IsPrepared);
        // Most of the map is out of the picture, but everything on it was made in case. Only the small pictures on the
        // card keep their bytes.
        Model[] cast = [.. town.SetStage().Models];
        Assert.DoesNotContain(cast, model => model.Mesh.IsPrepared);
        Assert.DoesNotContain(
            cast,
            model =>
                model.Material.Picture is Picture { IsPrepared: true } picture
                && (!textures.Has(picture) || picture.Repeats)
        );
        town.Release();
        byte[] inSteps = Pixels(textures[town]);

        textures.ForgetUse();
        textures.FreeUnused();
        Assert.False(textures.Has(town));
        // Once taken, it comes back from its kept copy, which is compressed.
        Assert.True(textures.Prints.Has(town));
        byte[] atOnce = Pixels(textures[town]);
        Assert.InRange(MeanDifference(atOnce, inSteps), 0, 4);
        Assert.False(town.IsPrepared);
        Assert.Equal(GLEnum.NoError, Gpu.Gl.GetError());
    }

    [Fact]
    public void OneTakenGivesBackItsTextureWhenUnaskedAndComesBackFromItsCopyWithoutItsStage()
    {
        while (!textures.TakeStep(town))
            Visit.Frame();
        byte[] taken = Pixels(textures[town]);
        Visit.AdvanceUntil(() => !textures.Has(town), within: 15);
        Assert.False(town.IsPrepared);

        // As a card asks for it when it is shown again.
        Assert.True(textures.TakeStep(town));
        Assert.False(town.IsPrepared);
        Assert.InRange(MeanDifference(Pixels(textures[town]), taken), 0, 4);
    }

    [Fact]
    public void OneWhoseCopyCouldNotBePackedIsTakenAgainAndKept()
    {
        town.Release();
        // Far too few bytes for the picture: the packing fails on its thread.
        textures.Prints.Keep(town, new byte[16]);

        _ = textures[town];
        Assert.True(textures.Has(town));
        Assert.True(textures.Prints.Has(town));
        textures.ForgetUse();
        textures.FreeUnused();
        Assert.InRange(Pixels(textures[town]).Max(), 1, 255);
        Assert.False(town.IsPrepared);
    }

    [Fact]
    public void TheScreensUpcomingPicturesAreMadeAheadOneAtATimeAndKept()
    {
        var farm = (StagedPicture)World.Resources.Load<IPicture>("Textures/Level/1002");
        town.Release();
        World.Widgets.Upcoming = [town, farm];
        Visit.AdvanceUntil(() => textures.IsTaking(town) || textures.Prints.Has(town), within: 10);
        Assert.False(textures.IsTaking(farm));
        Visit.AdvanceUntil(() => textures.Prints.Has(farm), within: 20);
        Assert.True(textures.Prints.Has(town));
        World.Widgets.Upcoming = [];
    }

    [Fact]
    public void TwoPicturesOfOneMapMakeWhatTheyShareOnceAndGiveAllBackAfterTheSecond()
    {
        var first = (StagedPicture)World.Resources.Load<IPicture>("Textures/Film/F10011");
        var second = (StagedPicture)World.Resources.Load<IPicture>("Textures/Film/F10012");
        town.Release();
        // The second's stage is ready before the first is taken, as it is on a quiet screen.
        second.Prepare();
        // Once the chart's own effects are on the card.
        Visit.Frame(40);
        long bytesBefore = Gpu.BytesHeld;
        Picture[] shared =
        [
            .. first
                .SetStage()
                .Models.Select(model => model.Material.Picture)
                .OfType<Picture>()
                .Distinct()
                .Where(picture => second.Assets!.Contains(picture) && !textures.Has(picture)),
        ];
        first.Release();
        Assert.Contains(shared, picture => picture.Repeats);

        World.Widgets.Upcoming = [first, second];
        Visit.AdvanceUntil(() => textures.Prints.Has(first), within: 20);
        Assert.False(textures.Has(first));
        // Neither painted nor uploaded again: a ground's bytes go once it is on the card.
        Assert.All(shared, picture => Assert.True(textures.Has(picture) || picture.IsPrepared, picture.Name));

        Visit.AdvanceUntil(() => textures.Prints.Has(second), within: 20);
        Assert.False(textures.Has(second));
        Assert.All(shared, picture => Assert.False(textures.Has(picture) || picture.IsPrepared, picture.Name));
        // Give or take what the chart's own buffers grow by as it plays, far less than a map's meshes.
        Assert.InRange(Gpu.BytesHeld - bytesBefore, -16384, 16384);
        World.Widgets.Upcoming = [];
    }

    [Fact]
    public void WhatTwoShareIsHandedOnEvenWhenTheFirstIsTakenBeforeTheSecondIsBuilt()
    {
        var first = (StagedPicture)World.Resources.Load<IPicture>("Textures/Film/F10011");
        town.Release();
        Visit.Frame(40);
        Picture[] grounds =
        [
            .. first
                .SetStage()
                .Models.Select(model => model.Material.Picture)
                .OfType<Picture>()
                .Where(picture => picture.Repeats && !textures.Has(picture))
                .Distinct(),
        ];
        first.Release();
        Assert.NotEmpty(grounds);
        // The next stands on the same grounds, and its worker is slower than the first's photograph.
        using var mayBuild = new ManualResetEventSlim();
        var next = new StagedPicture(
            "next",
            1080,
            608,
            stage =>
            {
                mayBuild.Wait();
                stage.AddChild("Camera", new Vector3(0, 5, -5)).Add(new Camera()).Owner.LookAt(Vector3.Zero);
                foreach (Picture ground in grounds)
                    stage.AddChild(ground.Name).Add(new Model(Rod, new Material(Shaders.Unlit) { Picture = ground }));
            }
        );

        World.Widgets.Upcoming = [first, next];
        Visit.AdvanceUntil(() => textures.Prints.Has(first), within: 20);
        Visit.Frame();
        Assert.False(next.IsPrepared);
        // Kept for the next, neither let go of nor to be made and uploaded again.
        Assert.All(grounds, picture => Assert.True(textures.Has(picture) || picture.IsPrepared, picture.Name));

        mayBuild.Set();
        Visit.AdvanceUntil(() => textures.Prints.Has(next), within: 20);
        Visit.Frame();
        Assert.All(grounds, picture => Assert.False(textures.Has(picture) || picture.IsPrepared, picture.Name));
        World.Widgets.Upcoming = [];
    }

    [Fact]
    public void AStageStillBeingBuiltWhenItIsNoLongerToBeTakenIsLetGoOfWithAllItMadeOnceBuilt()
    {
        using var mayBuild = new ManualResetEventSlim();
        var mesh = new Mesh("held", () => new([new Vertex(), new Vertex { Position = Vector3.UnitX }], []));
        var ground = new Picture("held ground", 64, 64, () => new byte[64 * 64 * 4]) { Repeats = true };
        var held = new StagedPicture(
            "held",
            1080,
            608,
            stage =>
            {
                mayBuild.Wait();
                stage.AddChild("Camera").Add(new Camera());
                stage.AddChild("Thing").Add(new Model(mesh, new Material(Shaders.Unlit) { Picture = ground }));
            }
        );
        town.Release();
        World.Widgets.Upcoming = [town, held];
        Visit.AdvanceUntil(() => textures.NextToTake == held, within: 20);
        // As when a load begins, or the screen that was to show it goes.
        World.Widgets.Upcoming = [];
        Visit.Frame(2);
        Assert.Null(textures.NextToTake);

        mayBuild.Set();
        Assert.True(SpinWait.SpinUntil(() => mesh.IsPrepared && ground.IsPrepared, TimeSpan.FromSeconds(10)));
        Visit.Frame(2);
        Assert.False(held.IsPrepared);
        Assert.False(mesh.IsPrepared);
        Assert.False(ground.IsPrepared);
    }

    [Fact]
    public void OneThatIsNoLongerAskedForIsLetGoAndMakesWayForTheNext()
    {
        var farm = (StagedPicture)World.Resources.Load<IPicture>("Textures/Level/1002");
        long bytesBefore = Gpu.BytesHeld;
        Assert.False(textures.TakeStep(town));
        Assert.False(textures.TakeStep(farm));
        Assert.True(Gpu.BytesHeld > bytesBefore);

        Visit.Frame(2);
        Assert.False(textures.IsTaking(town));
        Assert.False(town.IsPrepared);
        Assert.Equal(bytesBefore, Gpu.BytesHeld);
        Assert.False(textures.TakeStep(farm));
        Assert.True(textures.IsTaking(farm));
    }

    [Fact]
    public void WhatItsStageLeftIsHandedBackByTheFrameAfter()
    {
        while (!textures.TakeStep(town))
            Visit.Frame();
        long taken = GC.GetGCMemoryInfo().TotalCommittedBytes;
        // Nothing on the screen makes enough garbage to set off a collection of its own.
        Visit.Frame();
        Assert.InRange(GC.GetGCMemoryInfo().TotalCommittedBytes, 0, taken / 2);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(9, true)]
    public void ARunOfSmallPicturesIsCollectedAfterTheLastOnlyIfItIsLong(int count, bool isCollected)
    {
        IPicture[] portraits =
        [
            .. World
                .Resources.Paths.Where(path => path.StartsWith("Enemy/UI/", StringComparison.Ordinal))
                .Take(count)
                .Select(World.Resources.Load<IPicture>),
        ];
        var collectedAt = new List<int>();
        for (int frame = 0; frame < count + 3; frame++)
        {
            if (frame < count)
                Assert.True(textures.TakeStep((StagedPicture)portraits[frame]));
            Visit.Frame();
            if (Window.Renderer.HasLetGoOfAStage)
                collectedAt.Add(frame);
        }
        Assert.Equal(isCollected ? [count] : [], collectedAt);
    }

    private static readonly Mesh Rod = new(
        "rod",
        () =>
            new(
                [new Vertex(), new Vertex { Position = Vector3.UnitX }, new Vertex { Position = Vector3.UnitZ }],
                [0, 1, 2]
            )
    );

    private static double MeanDifference(byte[] one, byte[] other) =>
        one.Zip(other, (a, b) => (double)Math.Abs(a - b)).Average();

    private static byte[] Pixels(GpuTexture texture)
    {
        var pixels = new byte[texture.Width * texture.Height * 4];
        texture.Bind();
        Gpu.Gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }
}
