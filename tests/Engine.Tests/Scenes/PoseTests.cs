/*
 * Checks rotations, parenting, drawn positions and the camera's mapping by comparing world-space
 * results. Rotations are mostly judged by where they turn a vector, since different angles can
 * describe the same turn. The first two tests need no objects; the others place theirs in the
 * world.
 */
namespace SmallHours.Engine.Tests.Scenes;

public sealed class PoseTests : WorldTest
{
    /// <summary>
    /// Angles come back between 0 and 360, and positive pitch looks down: a direction rising by 45
    /// degrees gives 315. Straight down has no heading of its own, and its yaw is expected as 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 90)]
    [InlineData(0, 0, -1, 0, 180)]
    [InlineData(-1, 1, 0, 315, 270)]
    [InlineData(0, -1, 0, 90, 0)]
    public void LookRotationsAgreeWithEulerDegrees(float x, float y, float z, float pitch, float yaw)
    {
        var direction = Vector3.Normalize(new(x, y, z));

        AssertNear(new(pitch, yaw, 0), Rotations.Look(direction).ToEuler(), 0.05f);
        AssertNear(direction, Rotations.Euler(pitch, yaw, 0).Turn(Vector3.UnitZ));
    }

    [Theory]
    [InlineData(20, 130, 300)]
    [InlineData(90, 40, 15)]
    [InlineData(-90, 200, 70)]
    public void EulerDegreesRoundTripAlsoLookingStraightUpOrDown(float pitch, float yaw, float roll)
    {
        Quaternion rotation = Rotations.Euler(pitch, yaw, roll);

        // At a pitch of 90 or -90, yaw and roll turn about the same axis, so the angles may come
        // back shared out differently. The turned vector must still agree.
        AssertNear(rotation.Turn(new(1, 2, 3)), Rotations.Euler(rotation.ToEuler()).Turn(new(1, 2, 3)), 0.01f);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPose()
    {
        SceneObject parent = World.Objects.Create("parent");
        (parent.Position, parent.Euler, parent.LocalScale) = (new(5, 1, -3), new(10, 70, 0), new(2));
        SceneObject child = World.Objects.Create("child");
        (child.Position, child.Euler) = (new(1, 2, 3), new(0, 90, 0));

        // The child is first attached, then detached with null. The last check covers scale: under
        // a parent of scale 2, an uncorrected child would put the point at x = 3 instead of 2.
        foreach (SceneObject? next in new[] { parent, null })
        {
            child.SetParent(next);
            AssertNear(new(1, 2, 3), child.WorldMatrix.Translation);
            AssertNear(Vector3.UnitX, child.Forward);
            AssertNear(new(2, 2, 3), child.ToWorld(Vector3.UnitZ));
        }
    }

    [Fact]
    public void WhatMovesByStepsIsDrawnMovingEvenlyAtAnyFrameRate()
    {
        SceneObject walker = World.Objects.Create("walker");
        walker.Add(new Witness([]) { Stepping = () => walker.Position += Vector3.UnitX * (6 * Clock.StepLength) });
        Play(0.1, framesPerSecond: 120);

        for (int frame = 0; frame < 12; frame++)
        {
            // A frame is 1/120 second and a step 1/50, so many frames contain no step. The drawn
            // position must still advance by 6 / 120 = 0.05 in each frame, though the walker
            // itself jumps by 0.12.
            float before = walker.DrawMatrix.M41;
            Loop.Advance(1.0 / 120);
            Assert.Equal(6f / 120, walker.DrawMatrix.M41 - before, tolerance: 1e-4f);
        }
    }

    [Fact]
    public void TheCameraMapsTheGroundToTheScreenAndBack()
    {
        Camera camera = World.Objects.Create("camera").Add<Camera>();
        camera.Owner.Position = new(0, 17, -12);
        camera.Owner.LookAt(Vector3.Zero);

        Vector3 onScreen = camera.WorldToScreen(new(4, 0, 3));

        // The point lies right of and beyond the screen's centre (640, 360), so Y is counted
        // upwards.
        Assert.True(onScreen is { X: > 640, Y: > 360, Z: > 0 });
        AssertNear(new(4, 0, 3), camera.ScreenToGround(onScreen.AsVector2()), 0.01f);
    }
}
