/*
 * Checks the posing maths on a bare skeleton, with no game running. Posed builds a figure, applies
 * a pose and hands back the root, and the tests then measure hand positions and directions in
 * world space.
 */
using SmallHours.Content.Kit.Rigs;

namespace SmallHours.Game.Tests.Characters;

public sealed class RigTests
{
    private static readonly Physique Physique = Physique.Average;

    [Theory]
    [InlineData(Side.Right, 0.3f, 1.4f, 0.5f)]
    [InlineData(Side.Left, 0.1f, 1.5f, 0.8f)]
    [InlineData(Side.Right, 0.6f, 2.2f, -0.3f)]
    public void AHandReachesItsPointAndAimsAheadHoweverTheTorsoIsTurned(Side side, float x, float y, float z)
    {
        var point = new Vector3(x, y, z);
        // The torso and hips are turned before Reach, so the arm has to be solved against a body
        // that is already twisted and shifted.
        Pose pose = Pose.Rest.Torso(10, 30, 5).Hips(-0.1f, 0.1f).Reach(Physique, side, point);
        SceneObject hand = Posed(pose).Child(Bones.Hand(side));

        Assert.InRange(Vector3.Distance(point, hand.Position), 0, 0.01f);
        // Forward must be the world's Z axis, not the direction the turned torso faces.
        Assert.InRange(Vector3.Distance(Vector3.UnitZ, hand.Forward), 0, 0.01f);
    }

    [Fact]
    public void AMirroredPosePutsEachHandWhereItsTwinWas()
    {
        Pose pose = Pose.Rest.Torso(20, 35, 10).Hips(0, 0.2f, 0.3f).RightArm(80, 30, 45, across: 20);
        Vector3 right = Posed(pose).Child(Bones.Hand(Side.Right)).Position;
        Vector3 left = Posed(pose.Mirrored()).Child(Bones.Hand(Side.Left)).Position;

        Assert.InRange(Vector3.Distance(right with { X = -right.X }, left), 0, 0.001f);
    }

    [Fact]
    public void TheRulesFindTheWeaponHand() => Assert.Equal(Define.B_WeaponBone, Bones.WeaponHand);

    /// <summary>
    /// The skeleton goes on first because the pose needs bones to act on. Each call builds a new
    /// figure, so poses can't affect one another.
    /// </summary>
    private static SceneObject Posed(Pose pose)
    {
        var figure = new SceneObject("Figure");
        Physique.AddSkeleton(figure);
        pose.ApplyTo(figure);
        return figure;
    }
}
