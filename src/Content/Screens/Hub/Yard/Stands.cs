/*
 * Sets up five corners of the yard in turn, each with furniture, a lamp and, in all but the
 * statistics corner, tagged marks at which models are to appear. Furniture hangs from one static
 * object, while marks and lamps stay outside it. Positions are offsets in the corner's own frame,
 * with negative z on the side from which the camera looks.
 */
using SmallHours.Content.Kit.Scenery;
using SmallHours.Content.Kit.Shapes;

namespace SmallHours.Content.Screens.Hub.Yard;

/// <summary>Furnishes the yard's corners, and marks in each where its screen shows its models.</summary>
internal static class Stands
{
    private static readonly Color Spotlight = Color.FromLinear(1, 0.84f, 0.62f);

    public static void AddTo(SceneObject scene)
    {
        SceneObject furniture = scene.AddChild("Furniture");
        furniture.IsStatic = true;

        Corner roles = Corner.Roles;
        roles.Put(furniture, Joinery.Dais);
        // Takes the height from the dais itself, so that the mark stays on its top if the dais
        // changes.
        roles.Mark(scene, HubTags.RoleStand, new(0, Joinery.DaisHeight, 0), yaw: 192);
        scene.AddLamp(roles.At(0.9f, 2.9f, -2.6f), Spotlight, 13, range: 9);

        Corner weapons = Corner.Weapons;
        weapons.Put(furniture, Joinery.Workshop);
        weapons.Put(furniture, Clutter.Drum, 2.7f, 0.2f);
        weapons.Put(furniture, Clutter.Crate, -2.8f, 0.1f, 20);
        weapons.Mark(scene, HubTags.WeaponStand, new(0, 1.55f, -0.2f));
        scene.AddLamp(weapons.At(0, 2.4f, -1.5f), Spotlight, 10, range: 8);

        Corner bestiary = Corner.Bestiary;
        bestiary.Put(furniture, Joinery.ReadingTable);
        bestiary.Put(furniture, Furniture.Shelves, -1.7f, 2.2f, -15);
        bestiary.Put(furniture, Clutter.Crates, 2, 2, 20);
        Book.AddTo(bestiary.Mark(scene, HubTags.Book, new(0, Joinery.TableHeight, 0), scale: Fixture.UnitsPerMetre));
        bestiary.Mark(scene, HubTags.BestiaryStand, new(0, Joinery.TableHeight + 0.1f, 0), yaw: 195, scale: 0.55f);
        // This lamp hangs from a tagged mark, unlike the others, so it can be found by its tag.
        bestiary.Mark(scene, HubTags.BestiaryLight, new(0.5f, 2.3f, -1.5f)).AddLamp(default, Spotlight, 7, range: 6);

        Corner bounties = Corner.Bounties;
        bounties.Put(furniture, Boards.Wanted, 0.9f, 0.3f);
        bounties.Put(furniture, Boards.Cage, -2.3f, 0);
        // Shares the cage's offset of -2.3, so the two have to move together.
        bounties.Mark(scene, HubTags.BountyStand, new(-2.3f, 0.16f, 0), yaw: 170, scale: 0.76f);
        scene.AddLamp(bounties.At(-0.6f, 2.6f, -1.9f), Spotlight, 10, range: 9);

        Corner statistics = Corner.Statistics;
        statistics.Put(furniture, Boards.Tallies);
        statistics.Put(furniture, Furniture.Lockers, 2.9f, 0.2f, 12);
        statistics.Put(furniture, Clutter.Drum, -2.4f, 0.3f);
        scene.AddLamp(statistics.At(0, 2.6f, -1.6f), Palette.Lamplight, 11, range: 8);
    }
}
