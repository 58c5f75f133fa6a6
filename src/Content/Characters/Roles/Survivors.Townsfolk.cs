using SmallHours.Content.Kit.Rigs;
using static SmallHours.Content.Characters.Roles.Dyes;
using static SmallHours.Content.Characters.Roles.Faces;
using static SmallHours.Content.Characters.Roles.Garments;
using static SmallHours.Content.Characters.Roles.Hairdos;
using static SmallHours.Content.Characters.Roles.Hats;

namespace SmallHours.Content.Characters.Roles;

// People who were at work, or at home, when it began.
public static partial class Survivors
{
    // Sam, the courier.
    private static Survivor Sam =>
        new(
            "C10001",
            Middling,
            Greeting.Wave,
            new(Tan, Yellow, Denim) { Sleeves = Sleeves.Long, Gloves = Leather },
            Look(Brown),
            Sides(Brown),
            Heads.Cap(Scarlet, White),
            OpenFront(White, Amber),
            Pockets(Amber),
            Case(Turquoise, White),
            Cuffs(Amber),
            Buckled(Leather),
            Boots(White, Scarlet, 0.4f)
        );

    // Otto, the detective.
    private static Survivor Otto =>
        new(
            "C10007",
            Sturdy,
            Greeting.Salute,
            new(Fair, Khaki, Charcoal) { Sleeves = Sleeves.Long },
            Look(Grey, 12, -6),
            Sides(Grey),
            Moustache(Grey),
            Heads.Hat(Amber, Black, 0.9f, 0.36f),
            OpenFront(White, Amber),
            Tie(Scarlet),
            Clothes.Skirt(Khaki, 0.55f, 1.35f),
            Buckled(Amber)
        );

    // Gus, the cook.
    private static Survivor Gus =>
        new(
            "C10009",
            Stout,
            Greeting.Bow,
            new(Fair, White, Charcoal),
            Look(Black, -4, 20),
            Sides(Black),
            Moustache(Black, -16),
            Toque(White),
            Clothes.Scarf(Scarlet),
            Buttons(Black),
            Clothes.Skirt(Scarlet, 0.45f, 1.1f),
            Slung(Leather, 0.05f, Charcoal, new(0.6f, 0.6f, 0.1f))
        );

    // Monty, the auctioneer.
    private static Survivor Monty =>
        new(
            "C10013",
            Stout,
            Greeting.Bow,
            new(Tan, Violet, Charcoal) { Sleeves = Sleeves.Long, Gloves = White },
            Look(Black, -6, 24),
            Sides(Black),
            Moustache(Black, -24),
            Spectacles(Yellow),
            Heads.Hat(Violet, Yellow, 0.82f, 0.85f),
            OpenFront(Yellow, Plum),
            Tie(Scarlet),
            Cuffs(White),
            Boots(Black, White, 0.4f)
        );

    // Ezra, the miner.
    private static Survivor Ezra =>
        new(
            "C10019",
            Sturdy,
            Greeting.Wave,
            new(Tan, Coral, Denim) { Gloves = Leather },
            Look(White, 2, 8),
            Sides(White),
            Whiskers(White, 0.3f),
            Moustache(White),
            Heads.HardHat(Yellow),
            Lamp(White),
            Clothes.Straps(Denim, 0.1f),
            Slung(Khaki, 0.05f, Grey, new(0.9f, 0.13f, 0.12f)),
            Boots(Charcoal, Grey)
        );

    // Nova, the radio host.
    private static Survivor Nova =>
        new(
            "C10020",
            Slight,
            Greeting.Wave,
            new(Deep, Turquoise, Plum) { Sleeves = Sleeves.Long },
            Look(Black, -2, 24),
            Lashes,
            Curls(Plum, 0.38f),
            Headphones(Yellow),
            OpenFront(Coral, White),
            Case(Amber, Charcoal),
            Aerial(Coral),
            Cuffs(White),
            Boots(Yellow, White)
        );

    // Bjorn, the lumberjack.
    private static Survivor Bjorn =>
        new(
            "C10024",
            Burly,
            Greeting.Flex,
            new(Fair, Scarlet, Denim),
            Look(Ginger),
            Sides(Ginger),
            Whiskers(Ginger, 0.34f),
            Moustache(Ginger),
            Beanie(Moss * 1.3f, Khaki),
            Stripes(Black, 3),
            Clothes.Straps(Black, 0.1f),
            Slung(Khaki, 0.06f, Grey, new(0.55f, 0.34f, 0.1f)),
            Boots(Amber, White)
        );

    // Brother Amos.
    private static Survivor Amos =>
        new(
            "C10029",
            Sturdy,
            Greeting.Bow,
            new(Tan, Amber, Amber) { Sleeves = Sleeves.Long },
            Look(Grey, -8, 10),
            Sides(Grey),
            Whiskers(Grey, 0.04f),
            Clothes.Scarf(Orange),
            Clothes.Skirt(Amber, 0.75f, 1.4f),
            Clothes.Belt(White),
            Bandolier(Scarlet, Leather),
            Cuffs(Orange),
            Slung(Leather, 0.04f, Yellow, new(0.24f))
        );

    // Mabel, the gardener.
    private static Survivor Mabel =>
        new(
            "C10032",
            Stout,
            Greeting.Wave,
            new(Fair, Lilac, Lilac)
            {
                Sleeves = Sleeves.Long,
                HasBareCalves = true,
                Gloves = Lime,
            },
            Look(Grey, 10, 12),
            Lashes,
            Sides(White, 0.1f),
            Spectacles(Scarlet),
            Heads.Hat(Blond, Coral, 1.2f, 0.28f),
            Plume(Coral, 6),
            Clothes.Skirt(Lilac, 0.6f, 1.3f),
            OpenFront(White, Pink),
            Pockets(Pink),
            Boots(Moss * 1.3f, Lime, 0.7f)
        );

    // Theo, the inventor.
    private static Survivor Theo =>
        new(
            "C10033",
            Slight,
            Greeting.Wave,
            new(Fair, Turquoise, Khaki) { HasBareCalves = true },
            Look(Ginger, -10, 18),
            Curls(Ginger, 0.28f),
            Spectacles(Black),
            OpenFront(White, White),
            Tie(Orange),
            Clothes.Tanks(Sky, glow: 0.8f),
            Aerial(Sky),
            Clothes.Straps(Leather),
            Boots(Scarlet, White, 0.5f)
        );
}
