/*
 * Adds the marker and lights that a fighting role carries, as child objects of the role. The
 * meshes are static and shared by all roles, while each call makes new children and lights.
 * Survivor.BuildForFight calls the four methods; the halo and the flashlight start inactive and
 * wait for other code to switch them on.
 */
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Characters.Roles;

/// <summary>What keeps a role in sight in a crowd and in the dark.</summary>
internal static class RoleLights
{
    /// <summary>
    /// Sets both the spot light's cone and the width of the drawn fan, so the two stay matched.
    /// </summary>
    private const float BeamAngle = 55;

    private static readonly Color Beam = Color.FromLinear(1, 0.88f, 0.62f);

    /// <summary>
    /// A soft band fades in from radius 0.85 to 1.12, where a bright line takes over up to 1.21.
    /// The arrow beyond it points along z, the way the role faces.
    /// </summary>
    private static readonly Mesh Ring = MeshBuilder.Plain(
        "Role's ring",
        m =>
        {
            Color line = Color.Hex(0xBFF0FF);
            m.Ring(default, 0.85f, 1.12f, line.WithAlpha(0), line.WithAlpha(0.22f));
            m.Ring(default, 1.12f, 1.21f, line.WithAlpha(0.8f));
            m.Face(Vector3.UnitY, line.WithAlpha(0.8f), new(-0.24f, 0, 1.28f), new(0, 0, 1.58f), new(0.24f, 0, 1.28f));
        }
    );

    private static readonly Mesh Halo = MeshBuilder.Plain(
        "Role's halo",
        m => m.Disc(default, 2.4f, Palette.Lamplight.WithAlpha(0.16f), Palette.Lamplight.WithAlpha(0))
    );

    /// <summary>
    /// Three sectors of 49.5, 38.5 and 24.75 degrees lie on one another. Drawn additively they sum,
    /// so the middle gets three layers of 0.05 and the edges one, which softens the sides. Their
    /// outer ends fade to nothing.
    /// </summary>
    private static readonly Mesh Fan = MeshBuilder.Plain(
        "Flashlight's fan",
        m =>
        {
            foreach (float share in (ReadOnlySpan<float>)[0.9f, 0.7f, 0.45f])
                m.Ring(default, 0.1f, 14, Beam.WithAlpha(0.05f), Beam.WithAlpha(0), sides: 6, arc: BeamAngle * share);
        }
    );

    extension(SceneObject role)
    {
        // Raised by 0.07 to clear the ground, and 0.01 above the halo, so that the flat meshes do
        // not share a plane.
        public void AddRing() =>
            role.AddChild("Ring", new(0, 0.07f, 0)).Add(new Model(Ring, Materials.Unlit) { CastsShadow = false });

        // On the role's axis, so that it does not swing about as the role turns.
        public void AddFillLight() =>
            role.AddChild("Fill", new(0, 5.2f, 0))
                .Add(
                    new Light(LightKind.Point)
                    {
                        Intensity = 8,
                        Range = 9,
                        OnlyInTheDark = true,
                    }
                );

        /// <summary>A warm pool underfoot, hidden until night or rain.</summary>
        public SceneObject AddHalo()
        {
            SceneObject halo = role.AddChild("Halo", new(0, 0.06f, 0));
            halo.Add(new Model(Halo, Materials.Additive) { CastsShadow = false });
            halo.Active = false;
            // Returned because the caller hands it to RoleBase as its effect.
            return halo;
        }

        // The light is tipped 9 degrees down, and is off until switched on.
        public void AddFlashlight()
        {
            // Above and ahead of the hands, which would else throw their shadows down the whole beam.
            SceneObject flashlight = role.AddChild("Flashligh", new(0, 2.3f, 1));
            (flashlight.LocalEuler, flashlight.Active) = (new(9, 0, 0), false);
            flashlight.Add(
                new Light(LightKind.Spot)
                {
                    Color = Beam,
                    Intensity = 5.5f,
                    Range = 25,
                    SpotAngle = BeamAngle,
                }
            );
            SceneObject fan = flashlight.AddChild("Fan", new(0, -0.7f, 0));
            // Takes back 4 of the flashlight's 9 degrees. The fan starts about 1.6 above the
            // ground and sinks about 1.2 over its length of 14, so it stays clear of the floor; at
            // the full 9 degrees it would cut into it.
            fan.LocalEuler = new(-4, 0, 0);
            fan.Add(new Model(Fan, Materials.Additive) { CastsShadow = false });
        }
    }
}
