/*
 * Checks that short-lived visual effects show the right parts and then go away. The hit test uses
 * the firing range and a real weapon, while the other two boot an empty scene and put their own
 * objects in it. Each advances the clock between its checks, so the waits must outlast the effects
 * they follow.
 */
using SmallHours.Content.Kit.Rigs;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Game.Tests.Weapons;

public sealed class CosmeticTests : WeaponTest
{
    private static int Afterimages => World.Objects.FindAll<FadInout>().Count();

    [Theory]
    [InlineData(HitEffect.OnFlesh, 0, 0)]
    [InlineData(HitEffect.OnFlesh, 1, 1)]
    [InlineData(HitEffect.OnFlesh, 5, 2)]
    [InlineData(HitEffect.OnMetal, 0, 3)]
    public void AHitShowsOneLookAndOnlyFleshBleeds(int sound, int look, int shown)
    {
        Take("MARK7");
        HitEffect.Show("MARK7HitEffect", Range.Role.Owner, Quaternion.Identity, sound, look);
        HitEffect hit = World.Objects.FindAll<HitEffect>().Single(each => each.IsRunning);
        // The expected number is an index into this array, so its order matters: 0 to 2 are the
        // looks on flesh and 3 is the scenery effect. A look of 5 is past the end and must give 2,
        // the last one on flesh.
        SceneObject[] looks = [hit.hitEffectA, hit.hitEffectB, hit.hitEffectC, hit.sceneryEffect!];

        Assert.Same(looks[shown], looks.Single(each => each.Active));
        Game.Advance(1);
        Assert.DoesNotContain(looks, each => each.Active);
    }

    [Fact]
    public void TheThunderboltFlickersAndCanStrikeAgain()
    {
        Game.BootToEmptyScene();
        SceneObject strike = World.Instantiate("Effect/God");
        SceneObject bolt = strike.Require<DelayEnable>().effect;
        for (int time = 0; time < 2; time++)
        {
            // On the second pass this also shows that the strike switched itself off after its
            // three blinks, within the wait that ends the loop body.
            Assert.False(strike.Active);
            strike.Active = true;
            for (int blink = 0; blink < 3; blink++)
            {
                Game.AdvanceUntil(() => bolt.Active, within: 0.2);
                Game.AdvanceUntil(() => !bolt.Active, within: 0.2);
            }
            Game.Advance(1);
        }
    }

    [Fact]
    public void AfterimagesStopAtTheFirstBodyLeftOutAndGoWithTheirTrail()
    {
        Game.BootToEmptyScene();
        SceneObject crowd = Game.Build(root =>
        {
            for (int body = 0; body < 4; body++)
                root.AddChild("Body").AddBystander();
            Material[] materials = [.. Enumerable.Repeat(Materials.Unlit, 4)];
            root.AddChild("Trail")
                .Add(
                    new CanYing
                    {
                        interval = 0.01f,
                        endTime = 0.02f,
                        cyMaterial = materials,
                        isRemove = true,
                        remove = 2,
                        remove2 = 9,
                    }
                );
        });

        Game.Advance(0.5);
        // Four bodies stand in the scene, but images for only two are expected: with three parts
        // to a body, that is 6. The bodies are built alike, so the first Skin found can give the
        // part count.
        Assert.Equal(2 * crowd.GetBelow<Skin>()!.Parts.Count, Afterimages);

        crowd.Active = false;
        Game.Frame();
        Assert.Equal(0, Afterimages);
    }
}
