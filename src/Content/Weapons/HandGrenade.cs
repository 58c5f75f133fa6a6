/*
 * Builds a grenade from two hidden objects under one root, a tumbling shell with its streak and
 * crackle and an explosion, and hands both to the Grenade component there.
 */
using SmallHours.Content.Kit.Effects;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Weapons;

internal static class HandGrenade
{
    /// <summary>
    /// Sizes the explosion and the Grenade's dic alike, so a change here moves both together.
    /// </summary>
    public const float BlastRadius = 5.5f;

    public static readonly Mesh Shell = MeshBuilder.Loose(
        "Hand grenade",
        m =>
        {
            m.Ball(default, 0.27f, Palette.Olive, top: Palette.Olive * 1.5f, squash: 1.25f);
            m.Cylinder(new(0, -0.04f, 0), 0.28f, 0.09f, Palette.Mustard);
            m.Cylinder(new(0, 0.28f, 0), 0.1f, 0.16f, GunParts.Chrome);
            m.Hose(GunParts.Chrome, new(0, 0.44f, 0), new(0, 0.36f, 0.22f), new(0, 0, 0.33f));
        }
    );

    public static void Build(SceneObject root)
    {
        SceneObject flying = root.AddHidden("Flying").WithStreak(Flames.Hot, 0.1f, 0.25f);
        SceneObject shell = flying.AddChild("Shell");
        shell.Add(new Model(Shell, Materials.Solid));
        // The angle is 900 degrees times the progress, so a run from 0 to 1 makes two and a half
        // turns, and linear easing keeps them even.
        shell.Add(
            new PreparedTween(1, (tumbling, turned) => tumbling.LocalEuler = new(900 * turned, 40, 0))
            {
                Easing = Easing.Linear,
                PlaysOnActivation = true,
            }
        );
        flying.AddCrackle(Flames.Hot, 0.4f, new(0, 0.4f, 0));
        root.Add(
            new Grenade
            {
                effectA = flying,
                effectB = root.AddHiddenExplosion(BlastRadius),
                dic = BlastRadius,
            }
        );
    }
}
