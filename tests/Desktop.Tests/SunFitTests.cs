/*
 * Walks a player about 78 units in 600 frames under a low, a middling and a high sun, with SunFit
 * following the camera. In each frame the ground in view must lie inside the fitted projection,
 * and the projection may shift only by whole texels.
 */
using SmallHours.Desktop.Drawing;

namespace SmallHours.Desktop.Tests;

public sealed class SunFitTests
{
    private const int Texels = 2048;

    [Theory]
    [InlineData(15)]
    [InlineData(38)]
    [InlineData(90)]
    public void CoversTheViewAndMovesSeldomAndByWholeTexels(float sunHeight)
    {
        var fit = new SunFit(Texels);
        Vector3 toSun = -Rotations.Euler(sunHeight, 70, 0).Turn(Vector3.UnitZ);
        Vector2? firstPlace = null;
        int moves = 0;
        for (int frame = 0; frame < 600; frame++)
        {
            Vector3 player = new Vector3(150, 0, -120) + new Vector3(0.11f, 0, 0.07f) * frame;
            moves += fit.Follow(FollowCamera(player), toSun) ? 1 : 0;

            foreach (Vector3 corner in (Vector3[])[new(-35, 0, 24), new(35, 0, 24), new(-15, 0, -10), new(15, 0, -10)])
            {
                Assert.True(new Frustum(fit.ViewProjection).Touches(player + corner, 0));
                Assert.True(fit.InUse.Touches(player + corner + toSun * 20, 0));
            }

            // Clip space is 2 units wide over 2048 texels, so 1024 turns the place of a fixed
            // ground point into texels. Its shift since the first frame must be a whole number,
            // give or take 0.02.
            Vector2 place = Vector4.Transform(new Vector3(180, 0, -100), fit.ViewProjection).AsVector2() * (Texels / 2);
            Vector2 shift = place - (firstPlace ??= place);
            Assert.InRange(Vector2.Distance(shift, Vector2.Round(shift)), 0, 0.02f);
        }
        Assert.InRange(moves, 2, 40);
    }

    private static Matrix4x4 FollowCamera(Vector3 player) =>
        Matrix4x4.CreateLookAtLeftHanded(player + new Vector3(0, 17, -12), player, Vector3.UnitY)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 3, 16 / 9f, 0.5f, 160);
}
