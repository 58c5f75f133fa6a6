/*
 * Builds one look per creature: a Figure takes a name, a physique, body colours and a list of
 * pieces, and a Creature joins it to a Bearing and a speed. Each property makes its creature on
 * first read and then returns the same instance, so monsters of that kind share it. The colours
 * and physiques at the top are shared ingredients, and a change to one shows on each creature that
 * uses it. Pieces such as wounds and spines measure themselves from the physique, so a new torso
 * size moves them too. Monster.Build later reads the physique for collision size and the tints for
 * variety.
 */
using SmallHours.Content.Kit.Rigs;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Characters.Monsters;

/// <summary>The common dead, who were people of these places not long ago.</summary>
public static partial class Creatures
{
    /// <summary>
    /// Goes to both the body and DeadFace so that head and limbs match; Shambler gives it to its
    /// wounds as well. A creature that changes its skin has to change each of these together.
    /// </summary>
    private static readonly Color Mould = Color.Hex(0x8CB574);
    private static readonly Color Pallor = Color.Hex(0xA4BCB0);
    /// <summary>
    /// The trousers of Shambler, Docker and AnkleBiter.
    /// </summary>
    private static readonly Color Denim = Color.Hex(0x3F4A66);
    /// <summary>
    /// Serves as Sprinter's scalp and Widow's lower garment, and Quarryman wears it lightened by
    /// 1.3.
    /// </summary>
    private static readonly Color Soot = Color.Hex(0x34313C);

    /// <summary>
    /// Torso holds width, height and depth, in that order. At a Size of 1 this torso would give a
    /// body radius of 0.58 * 0.6 = 0.348, which Monster.Build raises to its least radius of 0.6, so
    /// making it thinner does not make it harder to hit.
    /// </summary>
    private static readonly Physique Gaunt = new()
    {
        Leg = 0.56f,
        Arm = 0.55f,
        Limb = 0.17f,
        Torso = new(0.58f, 0.74f, 0.37f),
        Waist = 0.46f,
        Head = 0.52f,
    };

    /// <summary>
    /// Leg and Head are left at the defaults of Physique. At a Size of 1 the torso gives a body
    /// radius of 1.1 * 0.6 = 0.66, just over the least that Monster.Build allows, so widening this
    /// also widens the collision shape.
    /// </summary>
    private static readonly Physique Stocky = new()
    {
        Arm = 0.5f,
        Limb = 0.32f,
        Torso = new(1.1f, 0.92f, 0.64f),
        Waist = 0.86f,
        Hunch = 0.15f,
    };

    /// <summary>
    /// Sized with Growths.Paunch in mind, whose ball takes its radius from the torso's width: 1.2 *
    /// 0.68 = 0.816, centred 1.14 * 0.44 = 0.50 up the torso.
    /// </summary>
    private static readonly Physique Round = new()
    {
        Leg = 0.38f,
        Arm = 0.4f,
        Limb = 0.28f,
        Torso = new(1.2f, 1.14f, 0.92f),
        Waist = 0.96f,
        Head = 0.54f,
    };

    /// <summary>
    /// The shirt is white and marked as tinted, so that the colour picked from Tints decides how it
    /// looks. A darker shirt here would dull all six.
    /// </summary>
    public static Creature Shambler =>
        field ??= new(
            new Figure(
                "Shambler",
                new() { Leg = 0.49f, Arm = 0.46f },
                new(Mould, Color.White, Denim) { IsShirtTinted = true },
                Heads.DeadFace(Mould),
                Heads.TornScalp(Color.Hex(0x44382F)),
                Growths.Wounds(Mould)
            ),
            Bearing.Shambling,
            speed: 2.4f
        )
        {
            // Monster.Build adds a random pick only when there is more than one tint. With six,
            // each monster built takes one of the indices 0 to 5 when it is created.
            Tints =
            [
                Color.Hex(0x6F93C4),
                Color.Hex(0xC9C2B0),
                Color.Hex(0xB5655C),
                Color.Hex(0x4F9A92),
                Color.Hex(0x8E6FAE),
                Color.Hex(0x9C8A62),
            ],
        };

    /// <summary>
    /// Trousers, band and straps use the same darkened blue so that they read as one garment;
    /// change the three together.
    /// </summary>
    public static Creature Farmhand =>
        field ??= new(
            new Figure(
                "Farmhand",
                Physique.Average,
                new(Mould, Palette.Red, Palette.Blue * 0.85f) { Shoes = Palette.Bark },
                Heads.DeadFace(Mould),
                Heads.Hat(Color.Hex(0xD2B46A), Palette.Bark),
                Clothes.Band(Palette.Blue * 0.85f, 0.1f, 0.55f),
                Clothes.Straps(Palette.Blue * 0.85f),
                Belongings.Pitchfork
            ),
            Bearing.Lugging,
            speed: 2.5f
        );

    /// <summary>
    /// Gore on the gloves is brightened by 1.25 to make bloodied hands, and bare arms and calves
    /// show off the thin limbs of Gaunt. The white shirt is there to take a tint, as on Shambler.
    /// </summary>
    public static Creature Sprinter =>
        field ??= new(
            new Figure(
                "Sprinter",
                Gaunt,
                new(Pallor, Color.White, Color.Hex(0x4A4048))
                {
                    IsShirtTinted = true,
                    Sleeves = Sleeves.None,
                    HasBareCalves = true,
                    Gloves = Growths.Gore * 1.25f,
                },
                Heads.DeadFace(Pallor, gape: 0.2f),
                Heads.TornScalp(Soot),
                Growths.Spines(Growths.Bone, 0.28f)
            ),
            Bearing.Sprinting,
            speed: 5
        )
        {
            // Three tints are enough for Monster.Build to add the random pick; cut to a single
            // one, it would be skipped.
            Tints = [Color.Hex(0xD8D2C4), Color.Hex(0x8E6FAE), Color.Hex(0x4F9A92)],
        };

    /// <summary>
    /// Starts from a copy of Gaunt, which itself stays as it is for Sprinter. The legs shrink from
    /// 0.56 to 0.48 and the head grows from 0.52 to 0.6, while arms, limbs, torso and waist carry
    /// over.
    /// </summary>
    public static Creature Widow =>
        field ??= new(
            new Figure(
                "Widow",
                Gaunt with
                {
                    Leg = 0.48f,
                    Head = 0.6f,
                    Hunch = 0.3f,
                },
                new(Pallor, Color.Hex(0x5C3F6C), Soot) { Sleeves = Sleeves.Long },
                Heads.DeadFace(Pallor),
                Heads.Hair(Color.Hex(0xD8D6DC), length: 1.3f),
                Clothes.Skirt(Color.Hex(0x4E3560), 0.8f, flare: 2.4f),
                Growths.Claws(Humours.Frost, 0.6f)
            ),
            Bearing.Stooping,
            speed: 3
        )
        {
            // The same colour as the claws, so that eyes and hands announce one ailment.
            Eyes = Humours.Frost,
        };

    /// <summary>
    /// Band and straps share one shade of orange so that they look like a single vest, with the
    /// cream band as its stripe. The body is a tenth darker than the face, which keeps plain Mould.
    /// </summary>
    public static Creature Docker =>
        field ??= new(
            new Figure(
                "Docker",
                Stocky,
                new(Mould * 0.9f, Palette.Slate, Denim) { Gloves = Palette.Sand },
                Heads.DeadFace(Mould),
                Heads.Hat(Color.Hex(0x2F4468), Color.Hex(0x263650), brim: 0.62f, crown: 0.3f),
                Clothes.Band(Palette.Orange * 0.9f, 0.2f, 0.8f),
                Clothes.Straps(Palette.Orange * 0.9f),
                Clothes.Band(Palette.Cream, 0.42f, 0.54f, 0.05f)
            ),
            Bearing.Shambling,
            speed: 2.6f
        );

    /// <summary>
    /// Shirt and skirt have the same colour, which joins them into one gown, and the shoes are only
    /// darkened skin, so the feet look bare. The gait replaces the one in Bearing.Shambling with a
    /// changed copy of Gait.Run; both are copied by the with expressions, so Shambler and Docker
    /// keep their own walk.
    /// </summary>
    public static Creature Sleeper =>
        field ??= new(
            new Figure(
                "Sleeper",
                new()
                {
                    Limb = 0.2f,
                    Torso = new(0.72f, 0.82f, 0.42f),
                    Waist = 0.62f,
                },
                new(Pallor * 0.95f, Color.Hex(0x8FC4BC), Pallor * 0.9f) { HasBareCalves = true, Shoes = Pallor * 0.8f },
                Heads.DeadFace(Pallor, gape: 0.2f),
                Piece.OnHead(m => m.Box(new(0, 0.74f, 0), new(1.08f, 0.3f, 1.08f), Palette.Cream, 0, new(0.85f))),
                Piece.OnHead(m => m.Tile(new(0.15f, 1.05f, 0.1f), 0.4f, 0.45f, Growths.Gore)),
                Clothes.Skirt(Color.Hex(0x8FC4BC), 0.45f),
                Growths.Wounds(Pallor)
            ),
            Bearing.Shambling with
            {
                Gait = Gait.Run with { ArmSwing = 14, Sway = 7, Stride = 38 },
            },
            speed: 3.8f
        )
        {
            // The only sign of Rage on this figure, as none of its pieces carries that colour.
            Eyes = Humours.Rage,
        };

    /// <summary>
    /// The display name has a hyphen that the property cannot have. Its legs end in stumps, which
    /// is why it is paired with Bearing.Crawling and a low speed.
    /// </summary>
    public static Creature AnkleBiter =>
        field ??= new(
            new Figure(
                "Ankle-biter",
                new() { Arm = 0.5f, Limb = 0.22f },
                new(Mould, Color.Hex(0x9C8A62), Denim) { Sleeves = Sleeves.None },
                Heads.DeadFace(Mould, gape: 0.32f),
                Heads.TornScalp(Palette.Rust),
                Growths.Spines(Growths.Bone, 0.3f, count: 4),
                Growths.Claws(Growths.Bone, 0.35f),
                new Piece(
                    BodyPart.Calf,
                    (m, _) =>
                    {
                        // Both blocks ignore the physique passed to the builder, so the stump
                        // keeps its size if Limb changes and may then need adjusting by hand.
                        m.Block(default, new(0.24f, 0.16f, 0.24f), Growths.Gore);
                        // Thinner than the stump and set 0.2 below its centre, so that the bone
                        // sticks out of the flesh.
                        m.Block(new(0, -0.2f, 0), new(0.09f, 0.3f, 0.09f), Growths.Bone);
                    }
                )
                {
                    // Makes this piece stand in for the calf; without it the stump would be buried
                    // in an ordinary leg.
                    Replaces = true,
                }
            ),
            Bearing.Crawling,
            speed: 1.8f
        );

    /// <summary>
    /// The hood repeats the yellow of both garments to make one suit. Gloves and tanks carry Poison
    /// at 0.7 and 0.8 of its strength, so the ailment shows from the front and from behind. There
    /// is no DeadFace, as hood and respirator make up the head.
    /// </summary>
    public static Creature Cleaner =>
        field ??= new(
            new Figure(
                "Cleaner",
                new() { Limb = 0.29f, Waist = 0.8f },
                new(Palette.Dark, Color.Hex(0xC6C24E), Color.Hex(0xC6C24E))
                {
                    Sleeves = Sleeves.Long,
                    Gloves = Humours.Poison * 0.7f,
                },
                Heads.Hood(Color.Hex(0xC6C24E)),
                Belongings.Respirator(Palette.Steel),
                Clothes.Belt(Palette.Dark),
                Clothes.Tanks(Humours.Poison * 0.8f, glow: 0.7f)
            ),
            Bearing.Shambling,
            speed: 2.9f
        )
        {
            // Full strength here, against the dimmed shades on gloves and tanks, so that the eyes
            // stand out from the suit.
            Eyes = Humours.Poison,
        };

    /// <summary>
    /// Paunch and Boils belong together: the boils are placed on the ball that Paunch makes from
    /// the same physique, and without it they would hang round an ordinary torso. The skin colour
    /// is written out for body, face and paunch, which must agree or the belly shows a seam.
    /// </summary>
    public static Creature Bloater =>
        field ??= new(
            new Figure(
                "Bloater",
                Round,
                new(Color.Hex(0x949C5C), Palette.Sand, Color.Hex(0x5D4C3C))
                {
                    Sleeves = Sleeves.None,
                    HasBareCalves = true,
                },
                Heads.DeadFace(Color.Hex(0x949C5C)),
                Growths.Paunch(Color.Hex(0x949C5C), Palette.Sand * 0.8f),
                Growths.Boils(Humours.Blister)
            ),
            Bearing.Waddling,
            speed: 1.9f
        );

    /// <summary>
    /// The skin colour is given twice, to body and face, and has to match. A tool in hand goes with
    /// Bearing.Lugging, as it does for Farmhand.
    /// </summary>
    public static Creature Quarryman =>
        field ??= new(
            new Figure(
                "Quarryman",
                Stocky,
                new(Color.Hex(0x9AA28C), Color.Hex(0x8A7460), Soot * 1.3f) { Sleeves = Sleeves.None },
                Heads.DeadFace(Color.Hex(0x9AA28C)),
                Heads.HardHat(Palette.Concrete * 1.15f),
                Belongings.Lamp(Palette.Lamplight),
                Clothes.Straps(Palette.Red * 0.8f, downTo: 0.1f),
                Belongings.Pickaxe
            ),
            Bearing.Lugging,
            speed: 2.8f
        );
}
