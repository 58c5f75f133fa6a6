/*
 * Assembles each creature from a Figure (physique, outfit and pieces), a Bearing and a speed. A
 * getter fills its backing field on first use and returns that same instance afterwards, so
 * callers share the creature along with the clips it caches. The speed goes into Creature.Walk, so
 * changing it retimes the stride too. Nothing joins a scene until Creature.AddTo or AddAsExtra is
 * called, and those read the eyes, aura and emanation set here. None of these creatures sets
 * Tints, so AddAsExtra has only white to pick.
 */
using SmallHours.Content.Kit.Rigs;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Characters.Monsters;

// Those that the sickness has changed further, and the rare ones that keep to themselves.
public static partial class Creatures
{
    /// <summary>
    /// The with expression replaces the stance alone, so Stooping's gait is kept. One sac hangs in
    /// front, at z 0.8, and the larger one behind, at z -0.9.
    /// </summary>
    public static Creature Spitter =>
        field ??= new(
            new Figure(
                "Spitter",
                Gaunt with
                {
                    Leg = 0.6f,
                    Torso = new(0.62f, 1, 0.4f),
                    Hunch = 0.2f,
                },
                new(Color.Hex(0x7FA05A), Color.Hex(0x55603E), Soot) { Sleeves = Sleeves.None, HasBareCalves = true },
                Heads.DeadFace(Color.Hex(0x7FA05A), gape: 0.35f),
                Growths.Sac(Humours.Poison, new(0, 0.6f, 0.8f), 0.4f),
                Growths.Sac(Humours.Poison, new(0, 0.85f, -0.9f), 0.48f)
            ),
            Bearing.Stooping with
            {
                Stance = Bearing.Stooping.Stance.Torso(16).Head(-30).Arms(-10, 22, 30),
            },
            speed: 2.6f
        )
        {
            // AddTo puts the aura on the whole body as its rim colour, so it is a dimmed copy of
            // the eye colour.
            Eyes = Humours.Poison,
            Aura = Humours.Poison * 0.28f,
            Emanation = Humours.Fumes(Humours.Poison),
        };

    /// <summary>
    /// Humours.Shock colours the gloves, coil tips, eyes, rim and sparks, so an edit to it
    /// recolours them together. The coils take only their height from the torso and keep a fixed
    /// spread of 0.62, so look at them again if the physique changes.
    /// </summary>
    public static Creature LiveWire =>
        field ??= new(
            new Figure(
                "Live wire",
                Physique.Average,
                new(Color.Hex(0x66707C), Color.Hex(0x35507C), Soot) { Sleeves = Sleeves.Long, Gloves = Humours.Shock },
                Heads.DeadFace(Color.Hex(0x66707C), gape: 0.25f),
                Growths.Crown(Color.White * 0.9f, 0.55f),
                Clothes.Band(Palette.Mustard, 0.45f, 0.6f),
                Belongings.Coils(Humours.Shock)
            ),
            Bearing.Shambling with
            {
                Stance = Bearing.Shambling.Stance.Arms(35, 45, 45),
            },
            speed: 3.4f
        )
        {
            Eyes = Humours.Shock,
            Aura = Humours.Shock * 0.35f,
            Emanation = Humours.Glints(Humours.Shock),
        };

    public static Creature Pouncer =>
        field ??= new(
            new Figure(
                "Pouncer",
                Gaunt with
                {
                    Leg = 0.6f,
                    Arm = 0.6f,
                    Limb = 0.21f,
                    Torso = new(0.78f, 0.86f, 0.44f),
                },
                new(Color.Hex(0xC4786C), Color.Hex(0xA85A54), Soot)
                {
                    Sleeves = Sleeves.None,
                    HasBareCalves = true,
                    Shoes = Color.Hex(0x8A4844),
                },
                Heads.DeadFace(Color.Hex(0xC4786C), gape: 0.3f),
                Growths.Spines(Growths.Bone, 0.55f, count: 4),
                Growths.Claws(Growths.Bone, 0.55f)
            ),
            Bearing.Prowling,
            speed: 4.2f
        )
        {
            // With no aura or emanation set, the rim stays black and AddTo adds no particles.
            Eyes = Humours.Rage,
        };

    /// <summary>
    /// The physique starts from its type's defaults, not from Gaunt. The ice spike belongs in the
    /// right hand, because Lugging gropes with the left; it starts 0.3 above the grip and runs 1.3
    /// down, so its point ends 1 below.
    /// </summary>
    public static Creature Frostbitten =>
        field ??= new(
            new Figure(
                "Frostbitten",
                new() { Leg = 0.56f, Limb = 0.27f },
                new(Color.Hex(0x8FB4CC), Color.Hex(0x3C5E92), Soot) { Sleeves = Sleeves.Long },
                Heads.DeadFace(Color.Hex(0x8FB4CC)),
                Heads.Hood(Palette.Concrete),
                Clothes.Skirt(Color.Hex(0x3C5E92), 0.35f, flare: 1.3f),
                Growths.Crest(Humours.Frost, 1.35f, glow: 0.45f),
                Piece.InHand(Side.Right, m => Growths.Spike(m, new(0, 0.3f, 0), new(0, -1.3f, 0), 0.25f, Humours.Frost))
            ),
            Bearing.Lugging,
            speed: 2.4f
        )
        {
            Eyes = Humours.Frost,
            Aura = Humours.Frost * 0.24f,
            Emanation = Humours.Fumes(Humours.Frost),
        };

    /// <summary>
    /// The two bands make stripes 0.15 deep with 0.18 between them. Mould goes to both the outfit
    /// and the face, and the two must change together to keep the skin even.
    /// </summary>
    public static Creature Pickpocket =>
        field ??= new(
            new Figure(
                "Pickpocket",
                Gaunt with
                {
                    Leg = 0.48f,
                    Head = 0.58f,
                },
                new(Mould, Color.White * 0.9f, Soot) { Sleeves = Sleeves.Long, Gloves = Palette.Dark },
                Heads.DeadFace(Mould),
                Heads.Cap(Soot * 1.3f, Soot),
                Clothes.Band(Soot, 0.25f, 0.4f, 0.015f),
                Clothes.Band(Soot, 0.58f, 0.73f, 0.015f),
                Belongings.Loot(0.52f)
            ),
            Bearing.Sprinting,
            speed: 6.6f
        )
        {
            Emanation = Humours.Glints(Palette.Mustard),
        };

    /// <summary>
    /// A positive torso angle leans forward, so this stance tips Waddling's slightly backward trunk
    /// the other way. The sack's centre follows its radius, and at 0.95 it sits about 0.71 behind
    /// the back, against 0.39 for the Pickpocket's.
    /// </summary>
    public static Creature Miser =>
        field ??= new(
            new Figure(
                "Miser",
                Round with
                {
                    Head = 0.6f,
                    Size = 1.1f,
                },
                new(Pallor, Soot * 1.2f, Soot) { Sleeves = Sleeves.Long, Gloves = Palette.Cream },
                Heads.DeadFace(Pallor),
                Heads.Hat(Soot * 1.1f, Palette.Red, brim: 0.85f, crown: 1),
                Growths.Paunch(Color.Hex(0x8A3444), Soot * 1.2f),
                Belongings.Loot(0.95f)
            ),
            Bearing.Waddling with
            {
                Stance = Bearing.Waddling.Stance.Torso(14).Head(-24).Arms(62, 24, 35),
            },
            speed: 1.4f
        )
        {
            Emanation = Humours.Glints(Palette.Mustard, 2),
        };

    /// <summary>
    /// The skin colour is written out four times, twice in the outfit and once each for the face
    /// and claws, so change them all together.
    /// </summary>
    public static Creature Wailer =>
        field ??= new(
            new Figure(
                "Wailer",
                Gaunt with
                {
                    Leg = 0.74f,
                    Arm = 0.66f,
                    Torso = new(0.58f, 0.9f, 0.37f),
                    Head = 0.6f,
                },
                new(Color.Hex(0xC8C4D8), Color.Hex(0xDAD6E4), Color.Hex(0xC8C4D8)) { Sleeves = Sleeves.Long },
                Heads.DeadFace(Color.Hex(0xC8C4D8), gape: 0.55f),
                Heads.Hair(Soot * 0.8f, length: 2),
                Clothes.Belt(Humours.Gloom * 0.7f),
                Clothes.Skirt(Color.Hex(0xCFCADC), 0.92f, flare: 2.8f),
                Growths.Claws(Color.Hex(0xC8C4D8), 0.4f)
            ),
            Bearing.Looming,
            speed: 3.6f
        )
        {
            Eyes = Humours.Gloom,
            Emanation = Humours.Fumes(Humours.Gloom),
        };
}
