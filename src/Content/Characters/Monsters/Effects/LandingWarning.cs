namespace SmallHours.Content.Characters.Monsters;

/// <summary>Holds a warning, which is carried along with a lobbed shot, on the spot where the shot will come down.</summary>
internal sealed class LandingWarning(SceneObject impact) : Component
{
    protected override void OnLateFrame() =>
        Owner.LocalPosition = Vector3.Transform(impact.Position, Inverse(Owner.Parent!.SmoothMatrix));

    private static Matrix4x4 Inverse(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? inverse : matrix;
}
