/*
 * Defines the shared ground surfaces as static fields, each with a name, a base colour, a side and
 * a painting recipe. Turf, Soil and Slabbed serve whole families and can be called for new
 * members; the private Paint methods each serve a single surface. A recipe runs on a brush whose
 * square is already filled with the base colour, and layers its marks so that later ones cover
 * earlier ones. Counts are per square, so the same count on a side of 32 is a quarter as dense as
 * on 16.
 */
using static SmallHours.Content.Kit.Shapes.Palette;
using Palette = SmallHours.Content.Kit.Shapes.Palette;

namespace SmallHours.Content.Kit.Ground;

/// <summary>The common kinds of ground, and recipes for more of each family.</summary>
public static class Surfaces
{
    /// <summary>
    /// Static fields initialise from top to bottom, so these colours stand above the surfaces whose
    /// recipes use them.
    /// </summary>
    private static readonly Color Fissure = Color.Hex(0x2A2B33).WithAlpha(0.62f);
    private static readonly Color Moss = Color.Hex(0x5F7A3A);
    private static readonly Color Grime = Color.Hex(0x7D6C52);

    /// <summary>
    /// Within this class the plain name Grass means this surface, so the colour has to be reached
    /// through Palette. The same goes for Earth, Paving, Asphalt and Snow.
    /// </summary>
    public static readonly Surface Grass = Turf(
        "Grass",
        Palette.Grass * 0.9f,
        Color.Hex(0x38523C),
        Color.Hex(0x787A48)
    );
    public static readonly Surface DryGrass = Turf(
        "DryGrass",
        Color.Hex(0x686842),
        Color.Hex(0x4A5E3A),
        Color.Hex(0x84744C)
    );
    public static readonly Surface Woodland = Turf(
        "Woodland",
        Color.Hex(0x434E36),
        Color.Hex(0x304236),
        Color.Hex(0x665438)
    );

    public static readonly Surface Earth = Soil("Earth", Color.Hex(0x706248), stones: 160);
    public static readonly Surface Mud = Soil("Mud", Color.Hex(0x52483C), stones: 60);
    /// <summary>
    /// Spread over 256 square units, this is between 8 and 9 stones to each, against about one to
    /// every four for Mud.
    /// </summary>
    public static readonly Surface Gravel = Soil("Gravel", Color.Hex(0x736C62), stones: 2200);
    public static readonly Surface Sand = Soil("Sand", Color.Hex(0x8C7E60), stones: 220);

    public static readonly Surface Paving = Slabbed("Paving", Palette.Paving, 11, 11, stagger: 0);
    public static readonly Surface Setts = Slabbed("Setts", Color.Hex(0x877466), 16, 26, stagger: 0.5f);
    public static readonly Surface Concrete = Slabbed("Concrete", Color.Hex(0x696C6C), 4, 4, stagger: 0);

    public static readonly Surface Asphalt = new("Asphalt", Palette.Asphalt, 32, PaintAsphalt);
    public static readonly Surface Lawn = new("Lawn", Color.Hex(0x587442), 16, PaintLawn);
    public static readonly Surface Furrows = new("Furrows", Color.Hex(0x66503A), 16, PaintFurrows);
    public static readonly Surface Water = new("Water", Color.Hex(0x2E5560), 16, PaintWater);
    public static readonly Surface Snow = new("Snow", Palette.Snow * 0.78f, 32, PaintSnow);
    public static readonly Surface Boards = new("Boards", Bark * 0.8f, 16, PaintBoards);
    public static readonly Surface Lino = new("Lino", Color.Hex(0x8C8468), 16, PaintLino);

    /// <summary>Grass of any season: overlapping dabs of a lush and a parched shade.</summary>
    public static Surface Turf(string name, Color color, Color lush, Color parched) =>
        new(
            name,
            color,
            32,
            brush =>
            {
                // Naming lush twice gives it two of the three places to pick from.
                brush.Hazes(22, 7, 0.6f, lush, lush, parched);
                brush.Blots(440, 1.8f, 0.3f, lush, color * 1.16f, color, parched);
                brush.Blots(26, 0.7f, 0.4f, Palette.Earth);
                // Goes over the broad dabs, or they would blur the blades. 760 bunches make 2280
                // strokes.
                brush.Strokes(760, new(0.05f, -0.24f), 0.05f, 0.5f, lush * 0.85f, color * 1.3f, parched * 1.1f);
                brush.Blots(70, 0.1f, 0.8f, Cream * 0.8f, Mustard * 0.8f);
            }
        );

    /// <summary>Bare ground with so many stones to the square.</summary>
    public static Surface Soil(string name, Color color, int stones) =>
        new(
            name,
            color,
            16,
            brush =>
            {
                brush.Hazes(12, 4, 0.4f, color * 0.72f, color * 1.12f);
                brush.Blots(150, 1.5f, 0.28f, color * 0.82f, color * 1.16f, Color.Lerp(color, Grime, 0.6f));
                brush.Cracks(5, (color * 0.6f).WithAlpha(0.45f));
                for (int i = 0; i < stones; i++)
                {
                    var (at, radius) = (brush.Anywhere(), brush.Dice.Range(0.05f, 0.15f));
                    // A darker dab, slightly offset, goes under each stone as its shadow. The two
                    // outlines are rolled separately, so they do not match exactly.
                    brush.Blot(at + new Vector2(0.04f), radius, (color * 0.6f).WithAlpha(0.6f), 5);
                    brush.Blot(at, radius, Color.Lerp(color, Palette.Paving, 0.4f) * brush.Dice.Range(0.85f, 1.2f), 5);
                }
            }
        );

    /// <summary>Weathered slabs, so many to a square of 16.</summary>
    public static Surface Slabbed(string name, Color color, int columns, int rows, float stagger) =>
        new(
            name,
            color,
            16,
            brush =>
            {
                // Replaces the base fill with the darker colour that shows through the joints. The
                // surface's own Color, used for the minimap, stays as given.
                brush.Fill(color * 0.7f);
                // With 4 columns a slab is 4 units wide and a strong stain would stand out, so it
                // blends in just 0.15 of the grime.
                Color stained = Color.Lerp(color, Grime, columns > 4 ? 0.6f : 0.15f);
                // One of 14 entries is stained, and each slab picks its own.
                brush.Slabs(columns, rows, 0.075f, stagger, [.. Enumerable.Repeat(color, 13), stained]);
                // Hazes, moss and cracks come after the slabs and run across the joints, so the
                // wear is not confined to single slabs.
                brush.Hazes(34, 2.6f, 0.28f, color * 0.62f, Grime, color * 1.1f);
                brush.Hazes(14, 0.9f, 0.4f, Moss);
                brush.Blots(260, 0.09f, 0.3f, color * 0.7f, color * 1.2f);
                brush.Cracks(5, Fissure);
            }
        );

    private static void PaintAsphalt(GroundBrush brush)
    {
        // Small, faint wear: broad strong hazes read as cloud shadow from the camera's height.
        brush.Hazes(170, 2.4f, 0.16f, Color.Hex(0x3D414C), Color.Hex(0x66666C));
        for (int i = 0; i < 9; i++)
        {
            var (corner, size) = (
                brush.Anywhere(),
                new Vector2(brush.Dice.Range(1.4f, 3.6f), brush.Dice.Range(1.1f, 2.1f))
            );
            // A faint rectangle 0.06 larger on each side goes down first and is left showing as a
            // rim round the patch.
            brush.Rectangle(corner - new Vector2(0.06f), size + new Vector2(0.12f), Fissure.WithAlpha(0.16f));
            brush.Rectangle(corner, size, brush.Dice.Pick(Color.Hex(0x434751), Color.Hex(0x5C5F67)).WithAlpha(0.6f));
        }
        brush.Hazes(16, 0.9f, 0.2f, Grime);
        brush.Blots(1500, 0.1f, 0.3f, Color.Hex(0x3A3E49), Color.Hex(0x6E7078));
        // Last, so that cracks run over the patches too.
        brush.Cracks(26, Fissure);
    }

    private static void PaintLawn(GroundBrush brush)
    {
        // Three stripes are 5.33 units apart and 2.67 wide, so bands and gaps are equal and stay
        // so across the seam.
        brush.Stripes(3, brush.Side / 6, Color.Hex(0x6F8848).WithAlpha(0.55f));
        brush.Blots(110, 1.3f, 0.17f, Color.Hex(0x47603E), Color.Hex(0x83844A));
        brush.Strokes(120, new(0.05f, -0.2f), 0.05f, 0.45f, Color.Hex(0x42583A), Color.Hex(0x839A52));
    }

    private static void PaintFurrows(GroundBrush brush)
    {
        // Rows are 1.6 units apart: a dark band from 0 to 0.55, then, through the shift, a lighter
        // one from 0.75 to 1.1. Both calls need the same count to stay in step.
        brush.Stripes(10, 0.55f, Color.Hex(0x43342A).WithAlpha(0.75f));
        brush.Stripes(10, 0.35f, Palette.Earth.WithAlpha(0.8f), shift: 0.75f);
        // Small dabs over the stripes break up their straight edges.
        brush.Blots(900, 0.25f, 0.45f, Color.Hex(0x66503A), Color.Hex(0x54422F), Palette.Earth);
        brush.Hazes(16, 2, 0.25f, Moss);
    }

    private static void PaintWater(GroundBrush brush)
    {
        brush.Blots(60, 2.6f, 0.22f, Color.Hex(0x244654), Color.Hex(0x3B6A6E));
        // The strokes run along x, so the ripples share a heading and their straying keeps them
        // from being parallel.
        brush.Strokes(36, new(0.8f, 0), 0.06f, 0.35f, Color.Hex(0x79A8AC), Color.Hex(0x1E3A48));
    }

    private static void PaintSnow(GroundBrush brush)
    {
        brush.Hazes(60, 5, 0.35f, Color.Hex(0x8DA0BA), Color.Hex(0xB8C0C8));
        brush.Blots(300, 1.8f, 0.18f, Color.Hex(0x93A4BA), Color.Hex(0xBCC4CC));
        brush.Strokes(90, new(1.1f, 0.3f), 0.07f, 0.25f, Color.Hex(0x8595B0), Color.Hex(0xD0D8E0));
        brush.Blots(160, 0.1f, 0.5f, Slate, Color.White);
    }

    private static void PaintBoards(GroundBrush brush)
    {
        // Boards are 4 units long and about 0.57 wide, with odd rows shifted by 1.6. There is no
        // second fill, so the joints show the base colour.
        brush.Slabs(4, 28, 0.06f, 0.4f, Wood * 0.78f, Wood * 0.7f, Wood * 0.84f);
        brush.Hazes(30, 2, 0.22f, Bark, Dark);
    }

    private static void PaintLino(GroundBrush brush)
    {
        // Has to be even, or two squares of one shade would meet at the seam.
        const int Squares = 12;
        var square = new Vector2(brush.Side / Squares);
        // Odd rows start one column in, which makes the chequer. Just 72 of the 144 squares are
        // painted; the rest are the base fill.
        for (int row = 0; row < Squares; row++)
        for (int column = row % 2; column < Squares; column += 2)
            brush.Rectangle(
                new Vector2(column, row) * square,
                square,
                Color.Hex(0x6E6A4E) * brush.Dice.Range(0.9f, 1.1f)
            );
        // Laid over both shades alike, so the stains ignore the pattern.
        brush.Hazes(36, 2, 0.25f, Bark, Dark);
        brush.Cracks(4, Fissure);
    }
}
