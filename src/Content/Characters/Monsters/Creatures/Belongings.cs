/*
 * Builds the tools and loads that creatures carry, as Piece values to be handed to a Figure with
 * its other parts. The fixed ones are static fields, a single Piece shared by every creature that
 * names it, while the methods return a new Piece around the colour or radius they are given. Hand
 * and head builders work from constant offsets; torso builders also receive the physique and place
 * themselves by its size. The back is towards -Z, and a finish or glow lasts only as long as its
 * using scope.
 */
using SmallHours.Content.Kit.Rigs;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Characters.Monsters;

/// <summary>What monsters still carry from their working lives.</summary>
internal static class Belongings
{
    public static readonly Piece Pitchfork = Piece.InHand(
        Side.Right,
        m =>
        {
            m.Beam(new(0, 0.5f, -0.3f), new(0, -0.9f, 0.55f), 0.09f, 0.09f, Palette.Wood);
            m.Block(new(0, -0.9f, 0.55f), new(0.6f, 0.09f, 0.09f), Palette.Steel);
            // The tines stand at x -0.25, 0 and 0.25, within a crossbar that reaches 0.3 each way.
            // The second vector is an offset from the root, so one value keeps them parallel.
            for (int tine = -1; tine <= 1; tine++)
                Growths.Spike(m, new(tine * 0.25f, -0.9f, 0.55f), new(0, -0.6f, 0.4f), 0.07f, Palette.Concrete, 3);
        }
    );

    public static readonly Piece Pickaxe = Piece.InHand(
        Side.Right,
        m =>
        {
            m.Beam(new(0, 0.1f, -0.2f), new(0, -0.5f, 1), 0.1f, 0.1f, Palette.Wood);
            Growths.Spike(m, new(0, -0.48f, 0.96f), new(0, -0.6f, -0.42f), 0.13f, Palette.Concrete);
            Growths.Spike(m, new(0, -0.48f, 0.96f), new(0, 0.6f, 0.18f), 0.13f, Palette.Concrete);
        }
    );

    public static readonly Piece Cleaver = Piece.InHand(
        Side.Right,
        m =>
        {
            using MeshBuilder.Scope steel = m.With(Finish.Glossy);
            m.Block(new(0, 0, 0.15f), new(0.12f, 0.14f, 0.8f), Palette.Bark);
            m.Prism(default, 0.12f, Palette.Steel * 1.4f, (0.4f, 0.12f), (1.6f, 0.16f), (1.65f, -0.5f), (0.4f, -0.42f));
            // The stain is thicker than the blade, 0.14 against 0.12, so that the steel doesn't
            // swallow it.
            m.Prism(default, 0.14f, Growths.Gore, (0.6f, -0.4f), (1.3f, -0.25f), (1.66f, -0.42f), (1.6f, -0.62f));
        }
    );

    public static readonly Piece Dynamite = Piece.OnTorso(
        (m, p) =>
        {
            for (int i = -2; i <= 2; i++)
            {
                var foot = new Vector3(i * 0.17f, 0.15f, p.Torso.Z * 0.55f);
                m.Lathe(foot, 4, Palette.Red * 1.25f, (0.1f, 0), (0.1f, 0.5f), (0, 0.5f));
            }
        }
    );

    public static readonly Piece RocketTube = Piece.OnTorso(
        (m, p) =>
        {
            var shoulder = new Vector3(p.Torso.X * 0.5f, p.Torso.Y + 0.25f, 0);
            m.Rod(shoulder + new Vector3(0, -0.2f, -0.9f), shoulder + new Vector3(0, 0.2f, 0.7f), 0.26f, Palette.Olive);
            // The nose nearly repeats the tube's slope, 0.11 over 0.45 against 0.4 over 1.6, so
            // tilt them together.
            Growths.Spike(m, shoulder + new Vector3(0, 0.2f, 0.7f), new(0, 0.11f, 0.45f), 0.22f, Palette.Red * 1.2f, 6);
        }
    );

    public static Piece Lamp(Color color) =>
        Piece.OnHead(m =>
        {
            using (m.Glowing(2.5f))
                m.Block(new(0, 1.06f, 0.6f), new(0.26f, 0.24f, 0.2f), color);
        });

    public static Piece Respirator(Color color) =>
        Piece.OnHead(m =>
        {
            Heads.Mark(m, new(0, 0.42f, 0.515f), 0.86f, 0.38f, Palette.Dark);
            m.Rod(new(0, 0.26f, 0.4f), new(0, 0.1f, 0.85f), 0.24f, color);
        });

    public static Piece Staff(Color flame) =>
        Piece.InHand(
            Side.Right,
            m =>
            {
                m.Beam(new(-0.5f, -1, -0.7f), new(0.5f, 1, 0.7f), 0.09f, 0.09f, Palette.Bark);
                // The ball's centre is about 0.19 past the staff's tip, less than its radius of
                // 0.25, so the two overlap without a gap.
                using (m.Glowing(2))
                    m.Ball(new(0.57f, 1.15f, 0.8f), 0.25f, flame, sides: 5, rings: 3);
            }
        );

    /// <summary>A sack on the back, with coins spilling from its mouth.</summary>
    public static Piece Loot(float radius) =>
        Piece.OnTorso(
            (m, p) =>
            {
                // At 0.75 of a radius behind the back, the sack sinks a quarter of its radius into
                // the body and so touches it at any size: a radius of 0.52 goes 0.13 deep.
                var centre = new Vector3(0, p.Torso.Y * 0.7f, -p.Torso.Z / 2 - radius * 0.75f);
                m.Ball(centre, radius, Palette.Earth, Palette.Sand, jitter: 0.08f);
                using MeshBuilder.Scope gold = m.With(Finish.Glossy, glow: 0.7f);
                for (int i = 0; i < 4; i++)
                {
                    Vector3 way = (MeshBuilder.Spoke(i, 4) * 0.4f).AtHeight(0.8f) - Vector3.UnitZ * 0.35f;
                    m.Rod(centre + way * radius * 0.8f, centre + way * radius * 1.1f, radius * 0.3f, Palette.Mustard);
                }
            }
        );

    /// <summary>Two insulators over the shoulders, with the live ends aglow.</summary>
    public static Piece Coils(Color arc) =>
        Piece.OnTorso(
            (m, p) =>
                m.BothSides(() =>
                {
                    var tip = new Vector3(0.62f, p.Torso.Y + 0.85f, -0.45f);
                    m.Rod(new(0.2f, 0.3f, -0.32f), tip, 0.11f, Palette.Rust * 1.3f, 4);
                    using (m.Glowing(2))
                        m.Ball(tip, 0.2f, arc, sides: 5, rings: 3);
                })
        );
}
