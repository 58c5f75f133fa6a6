using SmallHours.Desktop.Graphics;
using SmallHours.Playtest.Tour.Stops;

namespace SmallHours.Desktop.Tests;

/// <summary>What is on the graphics card is not kept in memory as well.</summary>
public sealed class GraphicsMemoryTests : WindowTest
{
    [Fact]
    public void APictureLetsGoOfItsBytesWithItsTextureAndWhenALoadingMadeThemAgain()
    {
        TextureCache textures = Window.Renderer.Textures;
        var small = new Picture("small", 8, 8, () => new byte[8 * 8 * 4]);
        var ground = new Picture("ground", 8, 8, () => new byte[8 * 8 * 4]) { Repeats = true };

        _ = textures[small];
        textures.Upload(ground);
        Assert.True(small.IsPrepared);
        Assert.False(ground.IsPrepared);

        // The next scene's loading makes all its pictures, those already on the card among them.
        ground.Prepare();
        textures.Upload(ground);
        Assert.False(ground.IsPrepared);

        textures.ForgetUse();
        textures.FreeUnused();
        Assert.False(small.IsPrepared);
        Assert.False(textures.Has(small));
    }

    [Fact]
    public void WhatTheLastSceneLeftWaitsBehindALoadingScreenUntilTheNextArrives()
    {
        Visit.Host.DrawsOnlyCaptures = false;
        TextureCache textures = Window.Renderer.Textures;
        foreach (bool isLoading in (bool[])[false, true])
        {
            var left = new Picture("left", 8, 8, () => new byte[8 * 8 * 4]);
            _ = textures[left];
            Window.Renderer.OnSceneChanged();
            if (isLoading)
                _ = World.Scenes.LoadInBackground(SceneIds.MainCity, mayActivate: false);
            for (int frame = 0; frame < 40; frame++)
                Visit.Frame();
            // The coming scene may share it, and would otherwise make it again.
            Assert.Equal(isLoading, textures.Has(left));

            Visit.AdvanceUntil(() => World.Scenes.Background is null or { IsReady: true });
            Window.Renderer.OnSceneChanged();
            Assert.False(textures.Has(left));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRoomForFinishingAPictureGoesWhenTheNextSceneDrawsStraightIntoTheWindow(bool stillFinishes)
    {
        Visit.Build(ShadingStop.Build);
        Visit.Host.DrawsOnlyCaptures = false;
        World.View.Quality = QualityLevel.Medium;
        Camera camera = World.View.MainCamera!;
        (camera.Bloom, camera.Vignette) = (false, true);
        Visit.Frame();
        long finishing = Gpu.BytesHeld;

        camera.Vignette = stillFinishes;
        Window.Renderer.OnSceneChanged();
        for (int frame = 0; frame < 40; frame++)
            Visit.Frame();
        // At least its picture of the window, which has depths of the same size as well.
        long window = 4 * (long)(Window.PixelSize.X * Window.PixelSize.Y);
        Assert.Equal(stillFinishes, finishing - Gpu.BytesHeld < window);
    }
}
