/*
 * Assembles the largest creatures, some one by one and others through two shared builders,
 * Colossus and Matriarch. Each public getter stores its creature in a backing field on first use
 * and hands out that instance from then on; the builders themselves make a new one on each call,
 * so the caching rests with the getters. Hulk is a common starting physique that several of them
 * adjust using with. A physique's Size reaches beyond looks, since Bearing.Deaths lengthens both
 * deaths by its square root.
 */
using SmallHours.Content.Kit.Rigs;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Characters.Monsters;

// Elites and bosses, which stand head and shoulders above a crowd.
public static partial class Creatures
{
    /// <summary>
    /// Makes a new Physique on each read, as the starting point for Brute, Rammer and Butcher. A
    /// change here reaches each of them except where its with expression overrides the value: a new
    /// Waist would alter Brute and Rammer, but not Butcher, which sets its own.
    /// </summary>
    private static Physique Hulk =>
        new()
        {
            Arm = 0.74f,
            Limb = 0.45f,
            Torso = new(1.65f, 1.35f, 1),
            Waist = 1,
            Head = 0.6f,
            Hunch = 0.75f,
            Size = 1.1f,
        };

    /// <summary>
    /// Takes Hulk and Bearing.Hulking just as they are, so an edit to either shows here in full.
    /// </summary>
    public static Creature Brute =>
        field ??= new(
            new Figure(
                "Brute",
                Hulk,
                new(Color.Hex(0x85789A), Color.Hex(0x85789A), Soot) { Sleeves = Sleeves.None },
                Heads.DeadFace(Color.Hex(0x85789A)),
                Clothes.Band(Palette.Wood * 0.9f, 0.05f, 0.45f),
                Clothes.Straps(Palette.Wood * 0.9f),
                Growths.Crest(Growths.Bone, 0.8f)
            ),
            Bearing.Hulking,
            speed: 2.8f
        )
        {
            Eyes = Humours.Rage,
        };

    /// <summary>
    /// Only Waist, Hunch and Size still come from Hulk. The head angle has the opposite sign to the
    /// torso's, which keeps the face up as the trunk leans. The body's skin is Mould at 0.9, a
    /// shade darker than the face.
    /// </summary>
    public static Creature Rammer =>
        field ??= new(
            new Figure(
                "Rammer",
                Hulk with
                {
                    Leg = 0.58f,
                    Arm = 0.56f,
                    Limb = 0.4f,
                    Torso = new(1.4f, 1.15f, 0.9f),
                    Head = 0.72f,
                },
                new(Mould * 0.9f, Palette.Red * 0.9f, Palette.Concrete),
                Heads.DeadFace(Mould),
                Heads.Hood(Palette.Steel * 1.2f),
                Growths.Horns(Growths.Bone, 1.2f),
                Clothes.ShoulderPads(Palette.Cream, 2.3f),
                Clothes.Band(Palette.Cream, 0.5f, 0.64f)
            ),
            Bearing.Hulking with
            {
                Stance = Bearing.Hulking.Stance.Torso(36).Head(-36).Arms(22, 16, 70),
            },
            speed: 3.2f
        )
        {
            Eyes = Humours.Rage,
        };

    /// <summary>
    /// All three sacs have a negative z, so the load is on the back and the front stays clear.
    /// </summary>
    public static Creature Bilebag =>
        field ??= new(
            new Figure(
                "Bilebag",
                Stocky with
                {
                    Leg = 0.44f,
                    Arm = 0.62f,
                    Head = 0.54f,
                    Hunch = 0.9f,
                    Size = 1.25f,
                },
                new(Color.Hex(0x6F8A5C), Color.Hex(0x5A6A48), Soot) { Sleeves = Sleeves.None, HasBareCalves = true },
                Heads.DeadFace(Color.Hex(0x6F8A5C), gape: 0.25f),
                Growths.Sac(Humours.Poison * 0.9f, new(0, 1, -0.9f), 0.85f),
                Growths.Sac(Humours.Poison, new(0.62f, 0.5f, -0.8f), 0.36f),
                Growths.Sac(Humours.Poison, new(-0.6f, 0.7f, -0.7f), 0.42f),
                Piece.OnTorso(
                    (m, _) =>
                    {
                        // Along lays the lathe's axis between the two points, so the profile is
                        // given as radius and distance along that axis. It narrows from 0.4 to
                        // 0.22, flares to 0.36 at 0.75, then turns back to the centre at 0.45,
                        // which leaves a hollow mouth 0.3 deep instead of a flat cap.
                        using (m.Along(new(0, 1.5f, -0.55f), new(0, 2.5f, -0.6f)))
                            m.Lathe(
                                default,
                                6,
                                Color.Hex(0x8A5A5C),
                                (0.4f, 0),
                                (0.22f, 0.4f),
                                (0.36f, 0.75f),
                                (0, 0.45f)
                            );
                    }
                )
            ),
            Bearing.Hulking,
            speed: 2
        )
        {
            // AddTo hangs the particles on the eyes, so without the offset the fumes would start
            // at the face. Moving them up 1.3 and back 1 brings them towards the vent; if that is
            // moved, adjust this by eye as well.
            Eyes = Humours.Poison,
            Aura = Humours.Poison * 0.24f,
            Emanation = Humours.Fumes(Humours.Poison, 1.4f) with { Offset = new(0, 1.3f, -1) },
        };

    /// <summary>
    /// The dynamite and the rocket tube place themselves by the torso, so they follow a change to
    /// Stocky. The stance alters only the torso, head and right arm; the left arm, legs and gait
    /// stay as Hulking has them.
    /// </summary>
    public static Creature PowderMan =>
        field ??= new(
            new Figure(
                "Powder man",
                Stocky with
                {
                    Size = 1.25f,
                },
                new(Color.Hex(0x8A8474), Soot * 1.4f, Palette.Orange * 0.7f) { Gloves = Palette.Sand },
                Heads.DeadFace(Color.Hex(0x8A8474)),
                Heads.HardHat(Palette.Red * 1.15f),
                Clothes.Straps(Palette.Mustard, downTo: 0.1f),
                Clothes.Backpack(Palette.Wood, bedroll: Palette.Red * 1.25f),
                Belongings.Dynamite,
                Belongings.RocketTube
            ),
            Bearing.Hulking with
            {
                Stance = Bearing.Hulking.Stance.Torso(10).Head(-22).RightArm(60, 18, 95),
            },
            speed: 2.4f
        )
        {
            Eyes = Humours.Blister,
            Aura = Humours.Blister * 0.24f,
            Emanation = Humours.Glints(Humours.Blister),
        };

    /// <summary>
    /// The staff is built for the right hand, so only the right arm is moved from Looming's stance.
    /// Humours.Gloom ties the flame, straps, eyes, rim and fumes together.
    /// </summary>
    public static Creature DrownedPriest =>
        field ??= new(
            new Figure(
                "Drowned priest",
                new()
                {
                    Leg = 0.6f,
                    Arm = 0.52f,
                    Head = 0.58f,
                    Size = 1.2f,
                },
                new(Color.Hex(0x6FA0A0), Color.Hex(0x2F5A62), Soot) { Sleeves = Sleeves.Long },
                Heads.DeadFace(Color.Hex(0x6FA0A0)),
                Piece.OnHead(m => m.Box(new(0, 0.8f, 0), new(1.1f, 1.1f, 1.06f), Palette.Sand, 0, new(0.15f, 0.5f))),
                Heads.Beard(Palette.Olive),
                Clothes.Straps(Humours.Gloom * 0.7f, downTo: 0),
                Clothes.Skirt(Color.Hex(0x2A5058), 0.92f, flare: 1.9f),
                Belongings.Staff(Humours.Gloom)
            ),
            Bearing.Looming with
            {
                Stance = Bearing.Looming.Stance.RightArm(10, 24, 30),
            },
            speed: 2.7f
        )
        {
            Eyes = Humours.Gloom,
            Aura = Humours.Gloom * 0.28f,
            Emanation = Humours.Fumes(Humours.Gloom),
        };

    /// <summary>
    /// The stain on the apron sits at a fixed depth and ignores the physique. Hulk's torso is 1
    /// deep, so its front is at 0.5, and the ball, centred at 0.42 with a radius of 0.34, stands
    /// out to about 0.76. A torso much deeper than that would bury it, so check the stain whenever
    /// Hulk's Torso changes.
    /// </summary>
    public static Creature Butcher =>
        field ??= new(
            new Figure(
                "Butcher",
                Hulk with
                {
                    Waist = 1.35f,
                    Head = 0.68f,
                    Hunch = 0.4f,
                    Size = 1.6f,
                },
                new(Color.Hex(0xB8877C), Color.Hex(0x6A4444), Soot) { Sleeves = Sleeves.None, Gloves = Growths.Gore },
                Heads.DeadFace(Color.Hex(0xB8877C), gape: 0.2f),
                Heads.Hood(Palette.Sand * 0.85f),
                Clothes.Apron(Palette.Cream),
                Clothes.Straps(Palette.Cream, downTo: 0.7f),
                Piece.OnTorso((m, _) => m.Ball(new(0.1f, 0.3f, 0.42f), 0.34f, Growths.Gore, jitter: 0.2f)),
                Growths.Spines(Palette.Steel, 0.6f),
                Belongings.Cleaver
            ),
            Bearing.Hulking with
            {
                Stance = Bearing.Hulking.Stance.Torso(14).Head(-24),
            },
            speed: 3
        )
        {
            Eyes = Humours.Rage,
        };

    /// <summary>
    /// Passes no extra pieces, so the params array is empty and the shared Colossus body is used
    /// unadorned.
    /// </summary>
    public static Creature Glutton => field ??= Colossus("Glutton", Color.Hex(0xA8845C), Humours.Blister, speed: 2.3f);

    /// <summary>
    /// The crest is gathered into the params array and lands after the shared pieces. Humours.Frost
    /// is given twice, once for the crest and once for the boils, eyes and fumes.
    /// </summary>
    public static Creature Avalanche =>
        field ??= Colossus(
            "Avalanche",
            Color.Hex(0x7C98B8),
            Humours.Frost,
            speed: 2.7f,
            Growths.Crest(Humours.Frost, 1.2f, count: 7, glow: 0.4f)
        );

    public static Creature BriarMother =>
        field ??= Matriarch("Briar Mother", Color.Hex(0x8FA878), Color.Hex(0x4A5A34), Humours.Poison, speed: 3.6f);

    public static Creature QueenOfMidnight =>
        field ??= Matriarch("Queen of Midnight", Color.Hex(0xC4BCD8), Color.Hex(0x3C2C5C), Humours.Gloom, speed: 4.2f);

    /// <summary>
    /// Builds a new creature on each call, so call it only behind a cached getter. The extra pieces
    /// are spread into the same list as the common ones, and an empty array adds nothing. Size 2.1
    /// has a square root of about 1.45, so Bearing.Deaths passes about 1.23 to the fall backwards
    /// and 1.59 to the crumple, in place of 0.85 and 1.1.
    /// </summary>
    private static Creature Colossus(string name, Color skin, Color boils, float speed, params Piece[] more) =>
        new(
            new Figure(
                name,
                Round with
                {
                    Arm = 0.54f,
                    Limb = 0.38f,
                    Torso = new(1.5f, 1.4f, 1.15f),
                    Waist = 1.2f,
                    Hunch = 0.25f,
                    Size = 2.1f,
                },
                new(skin, skin, Soot) { Sleeves = Sleeves.None, HasBareCalves = true },
                [
                    Heads.DeadFace(skin, gape: 0.3f),
                    Growths.Horns(Growths.Bone, 0.7f),
                    Growths.Paunch(skin, Soot * 1.6f),
                    Growths.Boils(boils, count: 12),
                    .. more,
                ]
            ),
            Bearing.Waddling,
            speed
        )
        {
            // The boils' colour also lights the eyes and tints the fumes. No aura is set, so the
            // rim stays black.
            Eyes = boils,
            Emanation = Humours.Fumes(boils, 1.4f),
        };

    /// <summary>
    /// Like Colossus, this caches nothing and relies on the getter that calls it. Two colours drive
    /// the look: humour goes to the crown, claws, sac, eyes, rim and fumes, and gown to the outfit,
    /// shoulder pads and both skirts. The short upper skirt is 1.4 times as bright as the long one,
    /// which keeps the two layers distinct.
    /// </summary>
    private static Creature Matriarch(string name, Color skin, Color gown, Color humour, float speed) =>
        new(
            new Figure(
                name,
                new()
                {
                    Leg = 0.66f,
                    Arm = 0.72f,
                    Limb = 0.2f,
                    Torso = new(0.86f, 0.95f, 0.46f),
                    Waist = 0.5f,
                    Head = 0.54f,
                    Size = 1.9f,
                },
                new(skin, gown * 1.2f, gown),
                Heads.DeadFace(skin, gape: 0.3f),
                Heads.Hair(Soot * 0.8f, length: 1.5f),
                Growths.Crown(humour, 0.9f, glow: 1.2f),
                Growths.Crest(Growths.Bone * 0.85f, 1.5f, count: 7),
                Growths.Claws(humour, 0.7f),
                Growths.Sac(humour, new(0, 0.1f, -1.1f), 0.52f),
                Clothes.ShoulderPads(gown, 2.2f),
                Clothes.Skirt(gown, 0.95f, flare: 3.8f),
                Clothes.Skirt(gown * 1.4f, 0.45f, flare: 2.9f)
            ),
            Bearing.Looming,
            speed
        )
        {
            Eyes = humour,
            Aura = humour * 0.21f,
            Emanation = Humours.Fumes(humour, 1.2f),
        };
}
