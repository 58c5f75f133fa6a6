using SmallHours.Content.Kit.Shapes;
using static SmallHours.Content.Characters.Monsters.Creatures;

namespace SmallHours.Content.Screens.Shell;

/// <summary>What the loading screen can show.</summary>
internal static class LoadingPictures
{
    public static StagedPicture[] MainCity { get; } =
    [
        Standoff.Picture("Dusk", Mood.Dusk, Palette.Grass, Shambler, Farmhand, Widow),
        Standoff.Picture("Midnight", Mood.Night, Palette.Grass, Docker, Shambler, Sprinter, Shambler),
    ];

    public static StagedPicture Defence { get; } =
        Standoff.Picture(
            "Defence",
            Mood.Dusk,
            Palette.Earth,
            Brute,
            Shambler,
            Docker,
            Farmhand,
            Bloater,
            Shambler,
            Rammer
        );

    /// <summary>The first four survival levels, each with its boss.</summary>
    public static StagedPicture[] Levels { get; } =
    [
        Standoff.Picture("Glutton", Mood.Night, Backdrops.Town, Glutton, Shambler, Widow),
        Standoff.Picture("BriarMother", Mood.Dusk, Backdrops.Farm, BriarMother, Farmhand, Spitter),
        Standoff.Picture("Butcher", Mood.Night, Backdrops.Harbour, Butcher, Docker, LiveWire),
        Standoff.Picture("Avalanche", Mood.Night, Palette.Snow, Avalanche, Frostbitten, Cleaner),
    ];

    /// <summary>Each is named after the key of its advice.</summary>
    public static StagedPicture[] Tips { get; } =
    [
        Standoff.Picture("LoadingTipAim", Mood.Dusk, Palette.Earth, Shambler, Shambler),
        Standoff.Picture("LoadingTipRun", Mood.Dusk, Palette.Grass, Sprinter, Pouncer, Sprinter),
        Standoff.Picture("LoadingTipSupplies", Mood.Dusk, Palette.Sand, Quarryman, Shambler),
        Standoff.Picture("LoadingTipFlashlight", Mood.Night, Palette.Grass, Widow, Wailer, Shambler),
        Standoff.Picture("LoadingTipGrenade", Mood.Night, Palette.Earth, Bloater, Shambler, Farmhand, Docker, Shambler),
    ];
}
