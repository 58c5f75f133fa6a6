/*
 * Builds ten of the playable survivors, each as a private property that calls the Survivor
 * constructor with an id, a physique, a greeting, a set of body dyes, a face and then a varying
 * run of worn pieces. Each read of a property makes a new Survivor, and the initializer of All
 * reads each one once, so the objects in that list are the ones to share. Properties also keep
 * start-up order simple: static fields spread over parts of a class have no defined order between
 * files, whereas these bodies run only when All asks, by which time the physiques declared above
 * it are set.
 */
using SmallHours.Content.Kit.Rigs;
using static SmallHours.Content.Characters.Roles.Dyes;
using static SmallHours.Content.Characters.Roles.Faces;
using static SmallHours.Content.Characters.Roles.Garments;
using static SmallHours.Content.Characters.Roles.Hairdos;
using static SmallHours.Content.Characters.Roles.Hats;

namespace SmallHours.Content.Characters.Roles;

// People whose trade was dangerous already.
public static partial class Survivors
{
    // Ines, the paramedic.
    private static Survivor Ines =>
        new(
            "C10004",
            Slight,
            Greeting.Salute,
            new(Olive, White, Turquoise) { Gloves = Sky },
            Look(Brown, 2),
            Lashes,
            Full(Brown, 0.15f),
            Headband(Scarlet),
            Clothes.Band(Turquoise, 0.5f, 0.64f, 0.01f),
            Case(Scarlet, White, isCrossed: true),
            Clothes.Straps(Scarlet),
            Buckled(Navy),
            Boots(Navy, White)
        );

    // Vera, the welder.
    private static Survivor Vera =>
        new(
            "C10008",
            Middling,
            Greeting.Flex,
            new(Olive, Orange, Denim) { Sleeves = Sleeves.None, Gloves = Khaki },
            Look(Black),
            Lashes,
            Full(Plum),
            Goggles(Amber, Turquoise, 0.57f, 0.54f),
            Bun(Plum, Yellow),
            Clothes.Straps(Denim),
            Clothes.Band(Denim, 0.1f, 0.55f),
            Clothes.Tanks(Turquoise),
            Cuffs(Khaki),
            Boots(Leather, Khaki)
        )
        {
            // These braces belong to the Survivor, unlike the pair after the dyes above, which
            // sets sleeves and gloves on the constructor's fourth argument. An object initializer
            // runs once the constructor has returned, so this replaces whatever value the
            // constructor left in NightEyes. The dye repeats the second one passed to Goggles, so
            // recolouring one without the other makes the two differ. Of the ten survivors here
            // just Vera and Silas set it; the rest keep what the constructor gives.
            NightEyes = Turquoise,
        };

    // Felix, the bomb disposal man.
    private static Survivor Felix =>
        new(
            "C10010",
            Burly,
            Greeting.Salute,
            new(Tan, Lime, Lime * 0.8f) { Sleeves = Sleeves.Long, Gloves = Black },
            Look(Brown, -12, 6),
            Helmet(Lime, Orange, 1.4f),
            Mask(Lime * 0.8f),
            Clothes.Band(Orange, 0.25f, 0.85f, 0.05f),
            Pockets(Charcoal, 0.4f),
            Clothes.ShoulderPads(Orange, 1.5f),
            Boots(Charcoal, Orange, 0.8f)
        );

    // Dr Sato, the toxicologist.
    private static Survivor Sato =>
        new(
            "C10014",
            Slight,
            Greeting.Bow,
            new(Fair, Yellow, Yellow) { Sleeves = Sleeves.Long, Gloves = Black },
            Look(Black, 4),
            Lashes,
            Cowl(Yellow),
            Mask(Charcoal, filters: Coral),
            Clothes.Tanks(Lime, glow: 0.5f),
            Clothes.Straps(Charcoal),
            Buckled(Charcoal),
            Boots(Black, Charcoal, 0.8f)
        );

    // Sergeant Oka.
    private static Survivor Oka =>
        new(
            "C10015",
            Sturdy,
            Greeting.Salute,
            new(Deep, Khaki, Moss) { Gloves = Black },
            Look(Black, 16, -4),
            Sides(Black),
            Whiskers(Black, 0),
            Beret(Scarlet),
            Clothes.Band(Moss, 0.2f, 0.8f),
            Clothes.Straps(Moss),
            Pockets(Khaki, 0.36f),
            Clothes.Backpack(Moss, bedroll: Amber),
            Aerial(Scarlet),
            Boots(Black, Khaki)
        );

    // Hana, the fire captain.
    private static Survivor Hana =>
        new(
            "C10023",
            Middling,
            Greeting.Salute,
            new(Olive, Amber, Amber * 0.8f) { Sleeves = Sleeves.Long, Gloves = Charcoal },
            Look(Black, 10, 8),
            Lashes,
            Sides(Black, 0.2f),
            Heads.Hat(Scarlet, Yellow, 0.98f, 0.12f),
            Heads.HardHat(Scarlet),
            Stripes(Yellow, 2),
            Clothes.Tanks(White),
            Cuffs(Yellow),
            Boots(Black, Yellow, 0.8f)
        );

    // Marina, the sailor.
    private static Survivor Marina =>
        new(
            "C10025",
            Slight,
            Greeting.Salute,
            new(Tan, White, Navy) { Sleeves = Sleeves.Long },
            Look(Ginger, 0, 22),
            Lashes,
            Full(Auburn, 0.45f),
            SailorCap(White, Navy),
            Stripes(Cobalt, 3),
            Clothes.Scarf(Scarlet),
            Clothes.Backpack(Orange),
            Cuffs(Cobalt),
            Boots(Yellow, Yellow, 0.75f)
        );

    // Silas, the night owl.
    private static Survivor Silas =>
        new(
            "C10026",
            Middling,
            Greeting.Bow,
            new(Olive, Plum, Charcoal) { Sleeves = Sleeves.Long, Gloves = Black },
            Look(Grey, 18),
            Cowl(Violet),
            Mask(Orange),
            Cape(Violet),
            Bandolier(Black, Amber),
            Buckled(Black),
            Cuffs(Orange),
            Boots(Black, Orange, 0.8f)
        )
        {
            // Orange is also the dye of the mask, the cuffs and the second dye of the boots, so a
            // change of Silas's accent colour has to be made in four places. The assignment is
            // made after the constructor is done and touches this one instance, which is why it
            // needs no matching constructor argument. Leaving it out would give him the
            // constructor's own value, as with Felix or Sato.
            NightEyes = Orange,
        };

    // Regina, the pilot.
    private static Survivor Regina =>
        new(
            "C10030",
            Slight,
            Greeting.Salute,
            new(Olive, Auburn, Khaki) { Sleeves = Sleeves.Long, Gloves = Leather },
            Look(Black, 8, 18),
            Lashes,
            Helmet(Leather * 1.3f, Khaki, 1.2f),
            Goggles(Yellow, Sky, reach: 0.63f),
            OpenFront(White, White),
            Clothes.Scarf(White),
            Clothes.Backpack(Khaki, bedroll: Scarlet),
            Cuffs(White),
            Buckled(Black),
            Boots(Black, White, 0.9f)
        );

    // Yuri, the spaceman.
    private static Survivor Yuri =>
        new(
            "C10036",
            Burly,
            Greeting.Salute,
            new(Tan, White, White) { Sleeves = Sleeves.Long, Gloves = Orange },
            Look(Brown, -4, 18),
            Helmet(White, White, 1.48f),
            Goggles(White, Yellow, 1.02f, 0.72f),
            Clothes.Scarf(Orange),
            Pockets(Cobalt, 0.45f),
            Case(White, Orange),
            Aerial(Scarlet),
            Clothes.Belt(Orange),
            Cuffs(Cobalt),
            Boots(Grey, Orange, 0.7f)
        );
}
