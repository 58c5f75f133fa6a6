using SmallHours.Content.Kit.Effects;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Screens.Shell;

/// <summary>The main city's scene: a survivor keeps watch by a fire at dusk.</summary>
internal static class Campsite
{
    public static void Build(SceneObject scene)
    {
        Standoff.Build(scene, Mood.Dusk, Palette.Grass, foes: []);
        scene.AddFire(new(0.5f, 0, 1), 1);
        scene.Child("Camera").Add(new Ear());
        scene.AddChild("Air").Add(new DuskAir());
    }

    private sealed class DuskAir : Component
    {
        protected override void OnCreated() => Mood.Dusk.Fill(World.View.Atmosphere);
    }
}
