using SmallHours.Desktop.Graphics;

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
}
