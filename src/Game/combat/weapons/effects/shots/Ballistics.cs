using System.Diagnostics.CodeAnalysis;

/// <summary>How shots fly, and what they make of the things they meet. All of it is hot.</summary>
internal static class Ballistics
{
    public static void FlyOneStep(this SceneObject shot, float speed) =>
        shot.Position += shot.Forward * (speed * Clock.StepLength);

    public static bool StopsShots(this Shape shape) =>
        shape.Tag is Consts.T_Enemy or Consts.T_Oil or Consts.T_Collider or Consts.T_ColliderMetal;

    public static EnemyBase? Enemy(this Shape shape) =>
        shape.Tag == Consts.T_Enemy ? shape.Owner.Get<EnemyBase>() : null;

    public static OilBase? Barrel(this Shape shape) => shape.Tag == Consts.T_Oil ? shape.Owner.Get<OilBase>() : null;

    /// <summary>Neither destroyed nor back in its pool, though it may be lying dead.</summary>
    public static bool IsOnField([NotNullWhen(true)] this EnemyBase? enemy) => enemy?.Owner.IsActiveInScene == true;
}
