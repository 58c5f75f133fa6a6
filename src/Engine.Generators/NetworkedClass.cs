/*
 * Sorts the marked members of one class into commands, RPCs and variables, and checks that they
 * can be sent. The generator asks for Faults first and has glue written only if there are none,
 * while Signature feeds the fingerprint either way. Attributes are recognised by their bare class
 * name, whatever their namespace.
 */
using Microsoft.CodeAnalysis;

namespace SmallHours.Engine.Generators;

/// <summary>What one class declares: its commands, its RPCs and its synchronised variables.</summary>
internal sealed class NetworkedClass(INamedTypeSymbol type)
{
    private const string OwnerCommand = "OwnerCommandAttribute";
    private const string HostCommand = "HostCommandAttribute";
    private const string OnEveryDevice = "OnEveryDeviceAttribute";
    private const string Synchronised = "SynchronisedAttribute";

    // One bit of the change mask each.
    private const int MostVariables = 32;

    /// <summary>
    /// The first placeholder takes the culprit's name and the second the complaint, so each
    /// complaint has to read on from a name.
    /// </summary>
    private static readonly DiagnosticDescriptor Fault = new(
        "NET001",
        "This cannot be sent",
        "{0} {1}",
        "Multiplayer",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    public INamedTypeSymbol Type => type;

    // A message is numbered by its place in these. They go by name, so that the order of files does not matter.
    public IReadOnlyList<IMethodSymbol> Commands { get; } = Methods(type, OwnerCommand, HostCommand);
    public IReadOnlyList<IMethodSymbol> Rpcs { get; } = Methods(type, OnEveryDevice);

    /// <summary>
    /// Unlike the messages, these stay in the order in which the compiler lists them, so moving a
    /// field changes the signature too.
    /// </summary>
    public IReadOnlyList<IFieldSymbol> Variables { get; } =
    [.. type.GetMembers().OfType<IFieldSymbol>().Where(member => Marking(member, Synchronised) is not null)];

    /// <summary>
    /// A class Game.Door with a command Open(int) and a variable isOpen gives
    /// "Game.Door.Open(int);bool isOpen".
    /// </summary>
    public string Signature =>
        string.Join(
            ";",
            Commands
                .Concat(Rpcs)
                .Select(method => method.ToDisplayString())
                .Concat(Variables.Select(variable => $"{variable.Type} {variable.Name}"))
        );

    public static bool IsDeclaration(ISymbol member) =>
        Marking(member, OwnerCommand, HostCommand, OnEveryDevice, Synchronised) is not null;

    public static bool IsOpenToOwner(IMethodSymbol command) => Marking(command, OwnerCommand) is not null;

    /// <summary>
    /// Takes the first named argument, whatever its name, and gives null if there is none or it is
    /// not a string. The field must be one of Variables, or there is no marking to read.
    /// </summary>
    public static string? ChangeHandler(IFieldSymbol variable) =>
        Marking(variable, Synchronised)!.NamedArguments.Select(named => named.Value.Value as string).FirstOrDefault();

    /// <summary>
    /// Goes on after a fault, so that one build reports them all.
    /// </summary>
    public IEnumerable<Diagnostic> Faults()
    {
        IMethodSymbol[] methods = [.. Commands, .. Rpcs];
        if (type.ContainingType is not null || type.IsGenericType)
            yield return At(type, "is nested or generic");
        // The mask has a bit for each of 32, so a thirty-third has none.
        if (Variables.Count > MostVariables)
            yield return At(type, $"has more than {MostVariables} synchronised variables");
        // Numbers are places in one class's own lists, so those of parent and child would overlap.
        if (type.BaseType is { } parent && Methods(parent, OwnerCommand, HostCommand, OnEveryDevice).Count > 0)
            yield return At(type, "derives from a class that has messages of its own");

        foreach (IMethodSymbol method in methods.Where(method => !method.ReturnsVoid || method.IsStatic))
            yield return At(method, "must be an instance method that returns nothing");
        foreach (IParameterSymbol parameter in methods.SelectMany(method => method.Parameters))
        {
            // Enums pass, and so do the types that WireType names, but a SceneObject only when
            // declared nullable.
            if (!WireType.IsSupported(parameter.Type))
                yield return At(parameter, "has a type that messages cannot carry");
        }
        foreach (IFieldSymbol variable in Variables.Where(variable => !WireType.IsSupported(variable.Type)))
            yield return At(variable, "has a type that messages cannot carry");
    }

    /// <summary>
    /// A partial class has several locations, and the first is reported.
    /// </summary>
    private static Diagnostic At(ISymbol culprit, string what) =>
        Diagnostic.Create(Fault, culprit.Locations[0], culprit.Name, what);

    /// <summary>
    /// A method with both command attributes is listed once, as it is tested against all the names
    /// together. Ordinal order puts capitals first, so Zap comes before add.
    /// </summary>
    private static List<IMethodSymbol> Methods(INamedTypeSymbol type, params string[] attributes) =>
        [
            .. type.GetMembers()
                .OfType<IMethodSymbol>()
                .Where(method => Marking(method, attributes) is not null)
                .OrderBy(method => method.Name, StringComparer.Ordinal),
        ];

    /// <summary>
    /// Null means that the member bears none of these attributes.
    /// </summary>
    private static AttributeData? Marking(ISymbol member, params string[] attributes) =>
        member.GetAttributes().FirstOrDefault(marking => attributes.Contains(marking.AttributeClass?.Name));
}
