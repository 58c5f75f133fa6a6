/*
 * Gives the resource library what it needs to make each survivor, under keys that end in the
 * survivor's id. Register passes builders, not finished objects, and adds the shared effects once
 * after the loop.
 */
namespace SmallHours.Content.Characters.Roles;

/// <summary>Registers each role's two templates and its portrait, and the effects that all roles share.</summary>
public static class RoleContent
{
    public const string ShowroomFolder = @"Role\MainCity\";
    public const string PortraitFolder = "_PreNet/UI/head/";

    private const int PortraitSize = 192;

    public static void Register(ResourceLibrary library)
    {
        // An id must be unique, as all three keys rest on it: C10002 has its portrait at
        // _PreNet/UI/head/C10002.
        foreach (Survivor survivor in Survivors.All)
        {
            library.AddTemplate(Consts.P_RolePrefab + survivor.Id, survivor.BuildForFight);
            library.AddTemplate(ShowroomFolder + survivor.Id, survivor.BuildForShowroom);
            library.Add(PortraitFolder + survivor.Id, () => Portrait(survivor));
        }
        CommonEffects.Register(library);
    }

    private static StagedPicture Portrait(Survivor survivor) =>
        new($"Portrait of {survivor.Id}", PortraitSize, PortraitSize, survivor.SitForPortrait) { IsCutOut = true };
}
