/*
 * Adds the details of a building to a mesh, working in the frame of one wall at a time. EachWall
 * goes round the four sides and enters each frame through OnWall, and within it the caller places
 * windows, doors and cladding by their distance from the wall's middle and their height. Smaller z
 * is nearer the viewer, so layers are kept apart by small steps in z. Scopes for frame and finish
 * must be disposed in turn, or they carry over to whatever is drawn next. Much of the variety
 * comes from the builder's dice.
 */
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Kit.Scenery;

/// <summary>
/// A boarded window is a lit one with planks nailed across it.
/// </summary>
public enum Glazing
{
    Dark,
    Lit,
    Boarded,
}

/// <summary>
/// The order matters: OnWall uses the values as numbers of quarter turns, starting from the front.
/// </summary>
public enum WallSide
{
    Front,
    Right,
    Back,
    Left,
}

/// <summary>What turns a box into a building. All of it goes on a wall that stands at z = 0 and faces -Z.</summary>
public static class Facades
{
    /// <summary>Walls are divided this finely, in metres, to hold their baked shade.</summary>
    public const float WallCell = 1.3f;

    extension(MeshBuilder m)
    {
        /// <summary>The frame of one outer wall of a building that is centred on the origin.</summary>
        public MeshBuilder.Scope OnWall(WallSide side, float width, float depth)
        {
            // Goes from the centre to the middle of the wall, half the depth for front and back
            // and half the width for the others. In a building 10 wide and 6 deep the front stands
            // 3 out.
            Vector2 foot = MeshBuilder.Spoke(2 - (int)side, 4) * new Vector2(width, depth) / 2;
            return m.At(foot.X, 0, foot.Y, yaw: -90 * (int)side);
        }

        /// <summary>Dresses each wall in turn, given its length.</summary>
        public void EachWall(float width, float depth, Action<WallSide, float> dress)
        {
            // Each frame is closed before the next opens, so the turns do not add up.
            foreach (WallSide side in Enum.GetValues<WallSide>())
                using (m.OnWall(side, width, depth))
                    dress(side, side is WallSide.Front or WallSide.Back ? width : depth);
        }

        public void Window(float x, float y, float width, float height, Glazing glazing, Color trim)
        {
            using var _ = m.At(x, y, 0);
            // Every glazing but Dark gets the lit pane, so light shows between the boards.
            using (glazing == Glazing.Dark ? m.With(Finish.Glossy) : m.With(Finish.Window, 1.1f))
                m.Panel(new(0, 0, -0.04f), width, height, glazing == Glazing.Dark ? Glass : LitWindow);
            m.Box(new(0, -0.12f, -0.1f), new(width + 0.34f, 0.13f, 0.3f), trim);
            m.Box(new(0, height, -0.06f), new(width + 0.26f, 0.13f, 0.2f), trim);
            m.BothSides(() => m.Box(new(width / 2 + 0.04f, 0, -0.05f), new(0.1f, height, 0.14f), trim));
            if (glazing == Glazing.Boarded)
            {
                // Planks start at 0.1, 0.4 and 0.7 of the height, each 0.01 further out than the
                // last so that tilted ones do not meet in one plane.
                for (int i = 0; i < 3; i++)
                    using (m.At(0, height * (0.1f + 0.3f * i), -0.17f - 0.01f * i, roll: m.Dice.Spread(11)))
                        m.Box(default, new(width + 0.4f, 0.24f, 0.05f), m.Vary(Wood, 0.15f));
                return;
            }
            // The two bars differ by 0.005 in depth, which keeps them from flickering where they
            // cross.
            m.Panel(new(0, 0, -0.08f), 0.06f, height, trim);
            m.Panel(new(0, height * 0.6f, -0.085f), width, 0.05f, trim);
        }

        /// <summary>Evenly spaced windows, some lit, some dark and some boarded up.</summary>
        public void Windows(float length, float y, Color trim, float x = 0, float height = 1.2f)
        {
            // One window for each full 2.3 of length, and at least one. A wall of 10 gets four,
            // 2.5 apart, at -3.75, -1.25, 1.25 and 3.75 from x.
            int count = Math.Max(1, (int)(length / 2.3f));
            for (int i = 0; i < count; i++)
            {
                // Lit and Boarded are listed twice to make each twice as likely as Dark.
                Glazing glazing = m.Dice.Pick(Glazing.Dark, Glazing.Lit, Glazing.Lit, Glazing.Boarded, Glazing.Boarded);
                m.Window(x + (i + 0.5f - count / 2f) * length / count, y, 1.1f, height, glazing, trim);
            }
        }

        public void Door(float x, Color color)
        {
            // The frame and leaf start at 0.2, behind the upper step, whose top is at 0.28, so
            // their lower edges are hidden.
            m.Box(new(x, 0.2f, -0.03f), new(1.3f, 2.1f, 0.14f), Cream);
            m.Box(new(x, 0.2f, -0.08f), new(1, 1.95f, 0.12f), color);
            using (m.With(Finish.Window, 0.8f))
                m.Panel(new(x, 1.4f, -0.15f), 0.6f, 0.5f, LitWindow);
            m.Panel(new(x + 0.34f, 1.05f, -0.15f), 0.1f, 0.1f, Mustard);
            m.Box(new(x, 0, -0.45f), new(1.8f, 0.14f, 0.9f), Concrete, bevel: 0.03f);
            m.Box(new(x, 0.14f, -0.3f), new(1.5f, 0.14f, 0.55f), Concrete);
        }

        public void GlassDoor(float x)
        {
            m.Box(new(x, 0, -0.02f), new(1.3f, 2.2f, 0.14f), Dark);
            // The two panes leave 0.14 of the dark frame showing between them.
            using (m.With(Finish.Window, 1))
                for (int leaf = -1; leaf <= 1; leaf += 2)
                    m.Panel(new(x + leaf * 0.28f, 0.7f, -0.11f), 0.42f, 1.3f, LitWindow);
            m.Box(new(x, 0, -0.35f), new(1.7f, 0.1f, 0.6f), Concrete, bevel: 0.03f);
        }

        /// <summary>One cross-braced leaf, slid open.</summary>
        public void BarnDoor(float x, float height)
        {
            using var _ = m.At(x, 0, -0.3f);
            using (m.With(Finish.Tinted))
                m.Box(default, new(1.7f, height, 0.1f), Color.White * 0.8f);
            m.Box(new(0, height, 0), new(1.8f, 0.15f, 0.18f), Cream);
            m.BothSides(() =>
            {
                m.Box(new(0.8f, 0, 0), new(0.15f, height, 0.18f), Cream);
                // One beam runs from corner to corner, and its mirror image completes the cross.
                m.Beam(new(-0.75f, 0.1f, -0.05f), new(0.75f, height, -0.05f), 0.06f, 0.14f, Cream);
            });
        }

        /// <summary>A slatted door that rolls up.</summary>
        public void Shutter(float x, float width, float height, Color color)
        {
            const float Slat = 0.28f;
            m.Box(new(x, 0, -0.02f), new(width + 0.3f, height + 0.2f, 0.14f), Dark);
            // Adds slats only while a whole one fits. Each is 0.05 shorter than its step, so the
            // dark backing shows as a line between them; a height of 2.4 takes eight.
            for (float y = 0.05f; y + Slat < height + 0.1f; y += Slat)
                m.Panel(new(x, y, -0.11f), width, Slat - 0.05f, m.Vary(color, 0.06f));
        }

        /// <summary>Striped canvas, with its last strip torn loose.</summary>
        public void Awning(float x, float y, int strips, Color color)
        {
            const float Strip = 0.38f;
            for (int i = 0; i < strips; i++)
            {
                Color canvas = i % 2 == 0 ? color : Cream;
                // Strips are centred on x, and the last hangs at 42 degrees instead of 26.
                using var _ = m.At(x + (i - (strips - 1) / 2f) * Strip, y, 0, pitch: i == strips - 1 ? -42 : -26);
                m.Box(new(0, 0, -0.45f), new(Strip, 0.04f, 0.9f), canvas);
                // Undoes the slope of the canvas so that the valance hangs straight down; on the
                // torn strip 16 degrees are left over.
                using (m.At(0, 0, -0.91f, pitch: 26))
                    m.Panel(new(0, -0.14f, 0), Strip, 0.18f, canvas);
            }
        }

        /// <summary>Single bricks that stand out from a tinted wall.</summary>
        public void Bricks(float length, float height, float perSquareMetre = 1.6f)
        {
            const float Course = 0.2f;
            using var _ = m.With(Finish.Tinted);
            // The count grows with the area: 10 by 3 gives 48 bricks at the default density.
            for (int i = 0; i < length * height * perSquareMetre; i++)
            {
                // Rounds the height down to a course of 0.2, so scattered bricks still line up in
                // rows. On a wall 3 high the top row starts at 2.6.
                float y = 0.6f + MathF.Floor(m.Dice.Range(0, height - 0.9f) / Course) * Course;
                var foot = new Vector3(m.Dice.Spread(length / 2 - 0.3f), y, m.Dice.Range(-0.03f, -0.012f));
                // Shades of white only, since the tint supplies the colour of the wall.
                m.Panel(foot, m.Dice.Range(0.3f, 0.45f), 0.15f, Color.White * m.Dice.Range(0.72f, 1));
            }
        }

        /// <summary>Overlapping boards up a tinted wall.</summary>
        public void Clapboards(float length, float height)
        {
            const float Board = 0.34f;
            using var _ = m.With(Finish.Tinted);
            // Boards rise in steps of 0.34 from 0.45, and the last ends below height + 0.1: seven
            // on a wall 3 high.
            for (float y = 0.45f; y + Board < height + 0.1f; y += Board)
                using (m.At(0, y, -0.035f, pitch: 5))
                    m.Panel(default, length - 0.1f, Board - 0.05f, Color.White * m.Dice.Range(0.9f, 1));
        }

        /// <summary>The upright ribs of a tinted sheet-metal wall.</summary>
        public void Ribs(float length, float height, float x = 0)
        {
            // Spreads the ribs evenly over the length: 6 gives ten, 0.6 apart. Unlike Windows
            // there is no minimum, so less than 0.55 gives none.
            int count = (int)(length / 0.55f);
            using var _ = m.With(Finish.Tinted);
            for (int i = 0; i < count; i++)
                m.Panel(
                    new(x + (i + 0.5f - count / 2f) * length / count, 0.5f, -0.03f),
                    0.2f,
                    height - 0.6f,
                    Color.White * 0.78f
                );
        }

        public void Quoins(float length, float height) =>
            m.BothSides(() =>
            {
                // Block i ends at 0.84 + 0.4 * i, so the test keeps each one below the top of the
                // wall. Widths alternate between 0.55 and 0.4, like bonded corner stones.
                for (int i = 0; 0.85f + i * 0.4f < height; i++)
                    m.Box(
                        new(length / 2 - 0.16f, 0.5f + i * 0.4f, 0.14f),
                        new(0.55f - i % 2 * 0.15f, 0.34f, 0.4f),
                        Cream * 0.9f
                    );
            });

        public void Ivy(float x, float height)
        {
            for (int i = 0; i < height * 6; i++)
            {
                float up = m.Dice.Fraction();
                // Squaring the height keeps the stem narrow and lets the top spread, towards -x
                // only: up to 0.375 halfway and 1.5 at the top.
                var centre = new Vector3(
                    x - m.Dice.Range(0, 1.5f) * up * up,
                    0.3f + up * height,
                    -m.Dice.Range(0.1f, 0.2f)
                );
                m.Ball(centre, m.Dice.Range(0.18f, 0.32f), Color.Hex(0x3C5C34), Color.Hex(0x6F8F44), 0.9f, 5, 3, 0.14f);
            }
        }

        // With its axis 0.1 out and a radius of 0.07, the pipe stands 0.03 clear of the wall.
        public void Drainpipe(float x, float height) => m.Cylinder(new(x, 0, -0.1f), 0.07f, height, Steel, sides: 5);
    }
}
