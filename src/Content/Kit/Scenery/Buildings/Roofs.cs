/*
 * Adds roofs and what stands on them to MeshBuilder, as extension methods called in a space whose
 * origin is at the wall tops. TiledRoof and SheetRoof share Slopes, which builds the gables,
 * boards and ridge and calls back once for each slope to have it covered. FlatRoof lays its own
 * surface and parapet, then fills a grid with pieces from RoofPlant. Much of the detail is drawn
 * from m.Dice, so adding, dropping or moving a draw changes the ones after it.
 */
using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Kit.Scenery;

/// <summary>
/// Roofs, which are most of what the camera sees of a building. Each rests on y = 0, centred on the origin.
/// </summary>
public static class Roofs
{
    /// <summary>
    /// Overhang beyond the front and back walls, measured level and not along the slope.
    /// </summary>
    private const float Eaves = 0.35f;

    private static readonly Color Felt = Color.Hex(0x62666C);

    /// <summary>How far the ridge of a pitched roof stands above its eaves.</summary>
    public static float Rise(float depth, float pitch) => depth / 2 * MathF.Tan(pitch * Rotations.DegreesToRadians);

    extension(MeshBuilder m)
    {
        /// <summary>Patched felt behind a parapet, with as much plant as there is room for.</summary>
        public void FlatRoof(float width, float depth, Color parapet)
        {
            m.Box(new(0, -0.1f, 0), new(width - 0.3f, 0.14f, depth - 0.3f), Felt, cell: 0.8f);
            m.EachWall(
                width,
                depth,
                (side, length) =>
                {
                    bool isLong = side is WallSide.Front or WallSide.Back;
                    // The long sides take the corners and the short ones fit between them. The
                    // parapet reaches 0.09 out and 0.25 in, so the long sides gain 2 * 0.09 = 0.18
                    // and the short ones lose 2 * 0.25 = 0.5. The coping below follows the same
                    // rule with 0.15 and 0.31.
                    m.Box(new(0, -0.1f, 0.08f), new(length + (isLong ? 0.18f : -0.5f), 0.42f, 0.34f), parapet);
                    m.Box(new(0, 0.32f, 0.08f), new(length + (isLong ? 0.3f : -0.62f), 0.09f, 0.46f), Cream, 0.03f);
                }
            );
            // Roughly one patch for 6 square metres; 10 by 8 gives 14. Each lies 0.002 above the
            // last, so overlapping patches never share a plane.
            for (int i = 0; i < width * depth / 6; i++)
            {
                var centre = new Vector3(
                    m.Dice.Spread(width / 2 - 1.1f),
                    0.05f + i * 0.002f,
                    m.Dice.Spread(depth / 2 - 1)
                );
                m.Tile(centre, m.Dice.Range(0.7f, 1.4f), m.Dice.Range(0.5f, 1), Felt * m.Dice.Range(0.8f, 1.1f));
            }

            // One piece of plant for each cell, with at least two columns and one row. A roof of
            // 10 by 8 gets two of each.
            var (columns, rows) = (Math.Max(2, (int)(width / 3.4f)), Math.Max(1, (int)(depth / 4)));
            int next = m.Dice.Range(0, 5);
            for (int row = 0; row < rows; row++)
            for (int column = 0; column < columns; column++)
            {
                // Centres the grid on the origin: with two columns on a width of 10, x is -2.3 and
                // 2.3.
                float x = (column + 0.5f - columns / 2f) * (width - 0.8f) / columns;
                float z = (row + 0.5f - rows / 2f) * (depth - 0.8f) / rows + m.Dice.Spread(0.6f);
                // Steps of 1 to 3 are smaller than the cycle of five kinds, so two pieces in a row
                // never share a case.
                using (m.At(x, 0.05f, z, yaw: m.Dice.Spread(5)))
                    m.RoofPlant(next += m.Dice.Range(1, 3));
            }
        }

        /// <summary>Single tiles on two slopes, the ridge along X, over tinted gables.</summary>
        /// <param name="isHoled">Whether some tiles are gone from the front, and the rafters show.</param>
        public void TiledRoof(float width, float depth, Color tile, bool isHoled = false, float pitch = 27)
        {
            const float Across = 0.56f;
            // The centre of the hole in the plane of the slope: X along the ridge, Y the distance
            // down from it. It is drawn even when isHoled is false.
            var hole = new Vector2(-m.Dice.Range(0.1f, 0.25f) * width, depth / 4);
            m.Slopes(
                width,
                depth,
                pitch,
                tile,
                (isFront, length) =>
                {
                    // Rounds to whole rows of about 0.5 and stretches them to fit. A depth of 5.2
                    // at 27 degrees has a slope of 3.31, which gives 7 rows of 0.47.
                    int rows = (int)MathF.Round(length / 0.5f);
                    // Five rafters centred on the hole. The tests in the condition keep the loop
                    // from running on any other slope.
                    for (int i = -2; isHoled && isFront && i <= 2; i++)
                        m.Box(
                            new(hole.X + i * 0.5f, -0.06f, -length / 2),
                            new(0.11f, 0.08f, length - 0.1f),
                            Wood * 0.9f
                        );
                    for (int row = 0; row < rows; row++)
                    for (float x = row % 2 * 0.2f - width / 2; x < width / 2 + 0.1f; x += Across)
                    {
                        var at = new Vector2(x, (row + 0.5f) * length / rows);
                        // The limit is drawn again for each tile, which makes the edge ragged:
                        // under 0.75 a tile is always gone, and from 1.1 on it always stays.
                        if (isHoled && isFront && Vector2.Distance(at, hole) < m.Dice.Range(0.75f, 1.1f))
                            continue;
                        Color color = m.Vary(Color.Lerp(tile, Teal * 0.8f, m.Dice.Range(0, 0.2f)), 0.12f);
                        // The origin is at the ridge and -Z runs down the slope. The pitch lifts
                        // the tile's lower edge over the row below.
                        using var _ = m.At(x, 0.1f, -at.Y, yaw: m.Dice.Spread(2), pitch: 7);
                        // Longer than its row by 0.06, so that rows overlap.
                        m.Tile(default, Across - 0.035f, length / rows + 0.06f, color);
                        // Gives the thin tile a visible thickness along its lower edge.
                        m.Panel(new(0, -0.07f, -length / rows / 2 - 0.03f), Across - 0.035f, 0.07f, color * 0.7f);
                    }
                }
            );
        }

        /// <summary>Ribbed sheets, a few of them rusted or glazed, on two low slopes with the ridge along X.</summary>
        public void SheetRoof(float width, float depth, Color sheet, float pitch = 13) =>
            m.Slopes(
                width,
                depth,
                pitch,
                sheet,
                (_, length) =>
                {
                    // Rounds up, so that no sheet exceeds its nominal size by much, then stretches
                    // the grid over the slope. For a width of 5 and a slope of 2.43 this gives 6
                    // columns of 0.92 and 2 rows of 1.21.
                    var (columns, rows) = ((int)MathF.Ceiling(width / 0.9f), (int)MathF.Ceiling(length / 2.4f));
                    var (across, down) = ((width + 0.5f) / columns, length / rows);
                    for (int column = 0; column < columns; column++)
                    {
                        float x = (column + 0.5f - columns / 2f) * across;
                        // A rib on the left edge of each column. The right end of the slope is
                        // covered by the board from Slopes instead.
                        m.Box(new(x - across / 2, 0, -length / 2), new(0.09f, 0.08f, length), sheet * 1.12f);
                        for (int row = 0; row < rows; row++)
                        {
                            // Drawn for every sheet, though only about one in seven uses it.
                            Color worn = m.Dice.Pick(Rust, Color.Lerp(sheet, Rust, 0.4f), Glass * 1.5f);
                            Color color = m.Vary(m.Dice.Chance(0.14f) ? worn : sheet, 0.06f);
                            m.Tile(new(x, 0.02f, -(row + 0.5f) * down), across, down - 0.05f, color);
                        }
                    }
                }
            );

        public void Chimney(float x, float z, float height)
        {
            // The height is measured from the base of the roof and not from the slope, so it has
            // to exceed the roof's rise at z for the chimney to show. The foot at 0.2 is meant to
            // be hidden under the slope.
            m.Box(new(x, 0.2f, z), new(0.7f, height - 0.2f, 0.7f), Brick, 0.03f);
            m.Box(new(x, height, z), new(0.9f, 0.14f, 0.9f), Concrete, 0.03f);
            m.Box(new(x, height + 0.1f, z), new(0.45f, 0.08f, 0.45f), Dark);
        }

        /// <summary>An air conditioner with two fans.</summary>
        public void Cooler()
        {
            m.Box(default, new(1.7f, 0.7f, 1), Color.Hex(0xA9B2B5), 0.06f);
            m.BothSides(() =>
            {
                m.Disc(new(0.4f, 0.72f, 0), 0.33f, Dark, sides: 10);
                // Two crossed blades, turned at random so that fans do not line up.
                using var _ = m.At(0.4f, 0.74f, 0, yaw: m.Dice.Range(0f, 90));
                m.Tile(default, 0.56f, 0.1f, Steel);
                m.Tile(default, 0.1f, 0.56f, Steel);
            });
            for (int i = 1; i <= 3; i++)
                m.Panel(new(0, i * 0.15f, -0.51f), 1.3f, 0.06f, Slate);
        }

        // Draws everything two pitched roofs have in common. The cover callback runs inside the
        // space of each slope, with the ridge at z = 0, the eaves at z = -length and the surface
        // near y = 0; it is told whether this is the front slope and how long the slope is.
        private void Slopes(float width, float depth, float pitch, Color ridge, Action<bool, float> cover)
        {
            float rise = Rise(depth, pitch);
            // Half the depth plus the overhang, divided by the cosine to turn a level distance
            // into one along the slope.
            float length = (depth / 2 + Eaves) / MathF.Cos(pitch * Rotations.DegreesToRadians);
            // The gables stop 0.1 short of the ridge, to stay beneath the boards.
            m.BothSides(() => m.Gable(width / 2, depth, rise - 0.1f));
            for (int slope = 0; slope < 2; slope++)
            {
                // The second pass turns by 180 degrees, so the same code builds the back slope.
                using var _ = m.At(0, rise, 0, yaw: slope * 180, pitch: -pitch);
                m.Box(new(0, -0.12f, -length / 2), new(width + 0.3f, 0.08f, length), Dark * 0.8f);
                m.BothSides(() =>
                    m.Box(new(width / 2 + 0.3f, -0.1f, -length / 2), new(0.16f, 0.27f, length), Cream * 0.85f)
                );
                cover(slope == 0, length);
            }
            m.Box(new(0, rise + 0.02f, 0), new(width + 0.6f, 0.16f, 0.3f), ridge * 0.8f, 0.05f);
        }

        // Fanned from a point in the open, as its corners all lie in the shade of the roof.
        private void Gable(float x, float depth, float rise)
        {
            var middle = new Vector3(x, 0, 0);
            var apex = new Vector3(x, rise, 0);
            // One triangle on each side of the middle, both facing outwards along X. The caller
            // mirrors the gable to the other end.
            using (m.With(Finish.Tinted))
                for (int side = -1; side <= 1; side += 2)
                    m.Face(Vector3.UnitX, Color.White * 0.92f, middle, new(x, 0, side * depth / 2), apex);
            m.Box(middle with { Y = -0.08f }, new(0.16f, 0.14f, depth), Cream * 0.85f);
        }

        private void RoofPlant(int kind)
        {
            // The caller's counter keeps growing, so it is wrapped here; a remainder of 4 goes to
            // the default.
            switch (kind % 5)
            {
                case 0:
                    m.Cooler();
                    m.Box(new(0, 0, 1), new(0.45f, 0.35f, 1.1f), Steel * 1.2f, 0.05f);
                    break;
                case 1:
                    m.Breach();
                    break;
                case 2:
                    m.Box(default, new(1.7f, 0.25f, 1.3f), Concrete, 0.04f);
                    // The panes lie at 0.27, just above the 0.25 curb.
                    using (m.With(Finish.Window, 0.7f))
                        m.BothSides(() => m.Tile(new(0.39f, 0.27f, 0), 0.68f, 1.05f, LitWindow));
                    break;
                case 3:
                    m.Lathe(new(-0.6f, 0, 0), 8, Steel * 1.2f, (0.16f, 0), (0.16f, 0.45f), (0.3f, 0.45f), (0, 0.68f));
                    m.Lathe(new(0.4f, 0, 0.3f), 10, Rust * 1.2f, (0.6f, 0), (0.6f, 0.9f), (0.66f, 0.9f), (0, 1.2f));
                    break;
                default:
                    m.Cooler();
                    break;
            }
        }

        private void Breach()
        {
            // A ball squashed nearly flat makes the dark, uneven hole. The broken rafters lie just
            // above it.
            m.Ball(new(0, 0.07f, 0), 0.95f, Dark * 0.4f, squash: 0.02f, sides: 8, rings: 2, jitter: 0.3f);
            for (int i = -1; i <= 1; i++)
                using (m.At(i * 0.42f, 0.09f, 0, yaw: m.Dice.Spread(12)))
                    m.Box(default, new(0.1f, 0.07f, m.Dice.Range(1.2f, 1.9f)), Wood * 0.7f);
            for (int i = 0; i < 16; i++)
            {
                // One lump for each sixteenth of a turn, at a random distance around the hole's
                // edge of 0.95, so the rubble rings it without leaving a wide gap.
                Vector2 at = MeshBuilder.Spoke(i, 16) * m.Dice.Range(0.85f, 1.25f);
                using (m.At(at.X, 0.02f, at.Y, m.Dice.Range(0f, 360), m.Dice.Spread(15)))
                    m.Box(default, new(m.Dice.Range(0.2f, 0.45f), 0.11f, 0.25f), Concrete * m.Dice.Range(0.55f, 0.9f));
            }
        }
    }
}
