/*
 * Registers a builder for each prop under the resource path by which it is looked up, with the
 * names of supplies and gold taken from their pools.
 */
using SmallHours.Content.Kit.Interface;
using SmallHours.Content.Screens.Level;

namespace SmallHours.Content.Props;

/// <summary>Everything that a level lays out for the player to take, use or set off.</summary>
public static class PropContent
{
    public static void Register(ResourceLibrary library)
    {
        // Each value is used as an index into the looks in Supplies, so a new propType needs an
        // entry there, in the same position.
        foreach (propType type in Enum.GetValues<propType>())
        {
            library.AddTemplate(PropBase.Folder + PropBase.PoolOf(type), root => Supplies.Build(root, type));
            library.Add(PropShop.PictureFolder + PropBase.PoolOf(type), () => Supplies.PictureOf(type));
        }
        foreach (GoldType type in Enum.GetValues<GoldType>())
            library.AddTemplate(PropBase.Folder + Gold.PoolOf(type), root => Treasure.Build(root, type));

        library.AddTemplate(PropBase.Folder + "Oil", OilBarrel.Build);
        library.AddTemplate(PropBase.Folder + "Trap", JawTrap.Build);
        library.AddTemplate(PropBase.Folder + "Supply", AirdropCrate.Build);
        library.AddTemplate(PropBase.Folder + "AutoMat", VendingMachine.Build);
        library.AddTemplate(Consts.P_UIPrefab + "SupplyUI", root => WorkGauge.Build(root, Icons.Crate));
    }
}
