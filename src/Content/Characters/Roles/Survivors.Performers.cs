/*
 * Describes the athletes and show people among the survivors, one private property for each. An
 * entry gives the id, the physique, the showroom greeting, the outfit's colours and then the
 * pieces worn, from face to boots. The static usings let hair, hats, garments and dyes be named
 * bare, while pieces from Clothes and Heads keep their class name. Each property has an expression
 * body, so every read makes a new Survivor; code that needs the same one twice must keep it. The
 * id ends the role's resource keys in RoleContent, so a new entry needs an id of its own.
 */
using SmallHours.Content.Kit.Rigs;
using static SmallHours.Content.Characters.Roles.Dyes;
using static SmallHours.Content.Characters.Roles.Faces;
using static SmallHours.Content.Characters.Roles.Garments;
using static SmallHours.Content.Characters.Roles.Hairdos;
using static SmallHours.Content.Characters.Roles.Hats;

namespace SmallHours.Content.Characters.Roles;

// Athletes and show people.
public static partial class Survivors
{
    // Pia, the marathon runner.
    private static Survivor Pia =>
        new(
            "C10002",
            Slight,
            Greeting.Wave,
            new(Dark, Coral, Navy) { Sleeves = Sleeves.None, HasBareCalves = true },
            Look(Black, 0, 22),
            Lashes,
            Full(Black),
            Ponytail(Black, Yellow),
            Headband(Yellow),
            Clothes.Band(White, 0.4f, 0.7f, 0.01f),
            Cuffs(Yellow),
            Boots(Turquoise, White, 0.45f)
        );

    // Bruno, the linebacker.
    private static Survivor Bruno =>
        new(
            "C10003",
            Burly,
            Greeting.Flex,
            new(Deep, Orange, White),
            Look(Black, 16, 4),
            Helmet(Orange, White),
            FaceGuard(White),
            Clothes.ShoulderPads(White, 1.9f),
            Stripes(Navy, 2),
            Cuffs(White),
            Boots(Black, Orange, 0.7f)
        );

    // Cole, the quick-draw.
    private static Survivor Cole =>
        new(
            "C10005",
            Middling,
            Greeting.Twirl,
            new(Tan, Sky, Denim) { Sleeves = Sleeves.Long },
            Look(Blond, 10),
            Sides(Blond),
            Moustache(Blond, 24),
            Heads.Hat(White, Leather, 1.15f, 0.4f),
            Clothes.Scarf(Scarlet),
            Bandolier(Leather, Yellow),
            Buckled(Leather),
            Boots(Amber, Leather, 0.75f)
        );

    // Wren, the hunter.
    private static Survivor Wren =>
        new(
            "C10006",
            Slight,
            Greeting.Bow,
            new(Fair, Khaki, Leather) { Sleeves = Sleeves.Long, Gloves = Leather },
            Look(Ginger, 12, 2),
            Lashes,
            Cowl(Scarlet),
            Plaits(Ginger, White),
            Cape(Scarlet, 1.1f),
            Slung(Leather, 0.13f, White, new(0.3f, 0.3f, 0.2f)),
            Buckled(Leather),
            Boots(Leather, White, 0.85f)
        );

    // Dot, the pitcher.
    private static Survivor Dot =>
        new(
            "C10011",
            Slight,
            Greeting.Wave,
            new(Fair, White, White),
            Look(Ginger, 10, 22),
            Lashes,
            Sides(Ginger),
            Ponytail(Ginger, White),
            Heads.Cap(Cobalt, Yellow),
            Bandolier(Cobalt, Lime),
            Clothes.ShoulderPads(Cobalt, 1.4f),
            Slung(Khaki, 0.06f, Khaki, new(0.2f, 0.6f, 0.2f)),
            Buckled(Cobalt),
            Boots(Cobalt, Yellow, 0.85f)
        );

    // Lulu, the ballerina.
    private static Survivor Lulu =>
        new(
            "C10016",
            Slight,
            Greeting.Twirl,
            new(Fair, Pink, White) { Sleeves = Sleeves.None },
            Look(Blond, -4, 20),
            Lashes,
            Full(Blond),
            Bun(Blond, Pink),
            Plume(White, 6),
            Tutu(Pink * 1.1f),
            Clothes.Straps(White, 0.75f),
            Cuffs(White),
            Boots(Pink, White, 0.8f)
        );

    // Lazlo, the stuntman.
    private static Survivor Lazlo =>
        new(
            "C10022",
            Middling,
            Greeting.Flex,
            new(Tan, White, White) { Sleeves = Sleeves.Long, Gloves = Scarlet },
            Look(Brown, 8, 24),
            Helmet(Yellow, Scarlet),
            OpenFront(Scarlet, Cobalt),
            Cape(Cobalt),
            Buckled(Scarlet),
            Cuffs(Cobalt),
            Boots(Scarlet, Yellow, 0.8f)
        )
        {
            // Makes BuildForFight add glowing eyes in this colour, start them inactive and pass
            // them to RoleBase as eyeEffect. The other entries here leave it null and get no such
            // object. It has no effect on the showroom model or the portrait, whose builders do
            // not read it.
            NightEyes = Yellow,
        };

    // Tove, the biathlete.
    private static Survivor Tove =>
        new(
            "C10027",
            Middling,
            Greeting.Wave,
            new(Fair, Sky, Navy) { Sleeves = Sleeves.Long, Gloves = Scarlet },
            Look(Blond),
            Lashes,
            Sides(Blond),
            Plaits(Blond, Scarlet),
            Beanie(Coral, White, bobble: 0.26f),
            Goggles(Navy, Orange, reach: 0.63f),
            Clothes.Scarf(White),
            Clothes.Band(White, 0.5f, 0.66f, 0.01f),
            Slung(Scarlet, 0.07f, White, new(0.2f, 0.5f, 0.08f)),
            Boots(White, Coral)
        );

    // Rafa, the free runner.
    private static Survivor Rafa =>
        new(
            "C10031",
            Slight,
            Greeting.Twirl,
            new(Dark, Lime, Charcoal) { Sleeves = Sleeves.None, Gloves = White },
            Look(Black, 8, 24),
            Curls(Blond, 0.24f),
            Headband(Scarlet),
            Clothes.Scarf(Orange),
            Clothes.Band(White, 0.55f, 0.65f, 0.01f),
            Bandolier(Black, Orange),
            Boots(Orange, White, 0.45f)
        );

    // Roxy, the drummer.
    private static Survivor Roxy =>
        new(
            "C10034",
            Slight,
            Greeting.Flex,
            new(Fair, Charcoal, Scarlet) { Sleeves = Sleeves.None, Gloves = Black },
            Look(Black, 16, 18),
            Lashes,
            Mohawk(Magenta),
            OpenFront(Yellow, Magenta),
            Clothes.ShoulderPads(White, 1.6f),
            Clothes.Skirt(Magenta, 0.28f, 1.5f),
            Buckled(White),
            Cuffs(White),
            Boots(Black, White, 0.9f)
        );
}
