using Microsoft.CodeAnalysis;

namespace SmallHours.Engine.Generators;

/// <summary>How a value of each type that messages can carry is spelled, written and read.</summary>
internal static class WireType
{
    // Each has a ReadX on the message reader, and an overload of Write on the writer.
    private static readonly string[] Names =
    [
        "Int32",
        "Boolean",
        "Single",
        "String",
        "Vector3",
        "Quaternion",
        "NetworkId",
        "SceneObject",
    ];

    private static readonly SymbolDisplayFormat InFull =
        SymbolDisplayFormat.FullyQualifiedFormat.AddMiscellaneousOptions(
            SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier
        );

    // A scene object may already be gone on the device that reads it, so it travels only as SceneObject?.
    public static bool IsSupported(ITypeSymbol type) =>
        type.TypeKind == TypeKind.Enum
        || (
            Names.Contains(type.Name)
            && type is not { Name: "SceneObject", NullableAnnotation: not NullableAnnotation.Annotated }
        );

    public static string Spell(ITypeSymbol type) => type.ToDisplayString(InFull);

    public static string Write(ITypeSymbol type, string value) =>
        type.TypeKind == TypeKind.Enum ? $"__writer.WriteEnumerator((int){value});" : $"__writer.Write({value});";

    public static string Read(ITypeSymbol type) =>
        type switch
        {
            { TypeKind: TypeKind.Enum } => $"__reader.ReadEnumerator<{Spell(type)}>()",
            _ => $"__reader.Read{type.Name}()",
        };
}
