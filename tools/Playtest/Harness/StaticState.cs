using System.Reflection;
using System.Runtime.CompilerServices;

namespace SmallHours.Playtest.Harness;

/// <summary>
/// Every static field of an assembly as its initialiser left it, with the contents of the collections, arrays and own
/// objects that it leads to. The game keeps its managers in statics, so putting these back gives a fresh game.
/// </summary>
public sealed class StaticState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Assembly assembly;
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<Action> restorers = [];

    /// <summary>Take it before any code of the assembly has run.</summary>
    public StaticState(Assembly assembly)
    {
        this.assembly = assembly;

        // A generic class has its statics once for each set of arguments, and singletons name theirs as a base class.
        IEnumerable<Type> types = assembly
            .GetTypes()
            .SelectMany(SelfAndBases)
            .Distinct()
            .Where(type => type.Assembly == assembly && !type.ContainsGenericParameters && !IsGenerated(type));

        foreach (FieldInfo field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)))
        {
            if (field.IsLiteral)
                continue;
            object? value = field.GetValue(null);
            if (!field.IsInitOnly)
                restorers.Add(() => field.SetValue(null, value));
            RememberContents(value);
        }
    }

    public void Restore() => restorers.ForEach(restore => restore());

    private static IEnumerable<Type> SelfAndBases(Type type) =>
        type.BaseType is null ? [type] : [type, .. SelfAndBases(type.BaseType)];

    private static bool IsGenerated(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)
        || type.Name.StartsWith('<')
        || (type.DeclaringType is { } outer && IsGenerated(outer));

    private bool CanChange(Type type) =>
        type.Assembly == assembly
            ? !typeof(Delegate).IsAssignableFrom(type)
            : type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) == true;

    private void RememberContents(object? value)
    {
        if (value is null || !seen.Add(value))
            return;

        if (value is Array array)
        {
            var original = (Array)array.Clone();
            restorers.Add(() => Array.Copy(original, array, array.Length));
            foreach (object? item in original)
                RememberContents(item);
        }
        else if (CanChange(value.GetType()))
        {
            foreach (
                FieldInfo field in SelfAndBases(value.GetType())
                    .SelectMany(type => type.GetFields(Declared | BindingFlags.Instance))
            )
            {
                object? original = field.GetValue(value);
                if (!value.GetType().IsValueType)
                    restorers.Add(() => field.SetValue(value, original));
                RememberContents(original);
            }
        }
    }
}
