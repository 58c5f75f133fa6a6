/*
 * Finds the marked methods and fields of the assembly, groups them by class, and adds a source
 * file of glue for each class without faults. Initialize only sets up the search, and Generate
 * does the work once all members are known. NetworkedClass decides what counts and what is wrong,
 * and GlueText writes the code.
 */
using System.Collections.Immutable;
using System.Security.Cryptography;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace SmallHours.Engine.Generators;

/// <summary>
/// Completes each networked component with the code that sends and receives what it declares, and gives the assembly a
/// <c>MessageCatalogue.Fingerprint</c> that differs whenever a declaration does.
/// </summary>
[Generator]
public sealed class MessageGlueGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        // The syntax test is cheap and runs on every node, so that the semantic model is asked
        // only about members with attributes.
        IncrementalValuesProvider<ISymbol> members = context
            .SyntaxProvider.CreateSyntaxProvider(static (node, _) => HasAttributes(node), DeclaredMember)
            .Where(static member => member is not null && NetworkedClass.IsDeclaration(member))!;
        // Collected into one array because the fingerprint spans all classes.
        context.RegisterSourceOutput(members.Collect(), Generate);
    }

    /// <summary>
    /// Attributes stand on the field declaration but symbols belong to its variables, so a
    /// declaration of two fields yields both.
    /// </summary>
    private static bool HasAttributes(SyntaxNode node) =>
        node
            is MethodDeclarationSyntax { AttributeLists.Count: > 0 }
                or VariableDeclaratorSyntax { Parent.Parent: FieldDeclarationSyntax { AttributeLists.Count: > 0 } };

    private static ISymbol? DeclaredMember(GeneratorSyntaxContext syntax, CancellationToken cancellation) =>
        syntax.SemanticModel.GetDeclaredSymbol(syntax.Node, cancellation);

    private static void Generate(SourceProductionContext output, ImmutableArray<ISymbol> members)
    {
        // A class turns up once for each marked member. The ordinal sort keeps the fingerprint
        // independent of file order and culture.
        IEnumerable<INamedTypeSymbol> types = members
            .Select(member => member.ContainingType)
            .Distinct<INamedTypeSymbol>(SymbolEqualityComparer.Default)
            .OrderBy(type => type.ToDisplayString(), StringComparer.Ordinal);

        var catalogue = new StringBuilder();
        foreach (NetworkedClass declared in types.Select(type => new NetworkedClass(type)))
        {
            List<Diagnostic> faults = [.. declared.Faults()];
            faults.ForEach(output.ReportDiagnostic);
            if (faults.Count == 0)
                output.AddSource($"{declared.Type.ToDisplayString()}.Glue.cs", GlueText.For(declared));
            // A faulty class counts here too, though it gets no glue.
            catalogue.AppendLine(declared.Signature);
        }

        using var hash = SHA256.Create();
        // AppendLine ends lines as the building system does, so carriage returns are dropped to
        // give the same fingerprint on each.
        string fingerprint = Convert.ToBase64String(
            hash.ComputeHash(Encoding.UTF8.GetBytes(catalogue.Replace("\r", "").ToString()))
        );
        output.AddSource(
            "MessageCatalogue.cs",
            $$"""internal static class MessageCatalogue { public const string Fingerprint = "{{fingerprint}}"; }"""
        );
    }
}
