using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using SmallHours.Playtest.Harness;

namespace SmallHours.Playtest.Match;

/// <summary>A lambda in a form that another process of the same build can run: where its code is, and what it captured.</summary>
internal sealed record RemoteCall(string AssemblyPath, int Method, JsonObject Captures)
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public;

    public static JsonSerializerOptions Json { get; } = new() { IncludeFields = true };

    public static RemoteCall Of(Delegate work) =>
        new(work.Method.Module.Assembly.Location, work.Method.MetadataToken, Pack(work.Target));

    public object? Run(GameRun game)
    {
        MethodBase method = Assembly.LoadFrom(AssemblyPath).ManifestModule.ResolveMethod(Method)!;
        return method.Invoke(method.IsStatic ? null : Unpack(method.DeclaringType!, Captures), [game]);
    }

    // The lambdas of one scope share a closure, so it may hold much that this one never reads. That stays behind.
    private static JsonObject Pack(object? closure)
    {
        JsonObject packed = [];
        foreach (FieldInfo field in closure?.GetType().GetFields(Fields) ?? [])
        {
            if (IsClosure(field.FieldType))
                packed[field.Name] = Pack(field.GetValue(closure));
            else if (Travels(field.FieldType))
                packed[field.Name] = JsonSerializer.SerializeToNode(field.GetValue(closure), Json);
        }
        return packed;
    }

    private static object Unpack(Type type, JsonObject packed)
    {
        object closure = RuntimeHelpers.GetUninitializedObject(type);
        foreach ((string name, JsonNode? value) in packed)
        {
            FieldInfo field = type.GetField(name, Fields)!;
            field.SetValue(
                closure,
                IsClosure(field.FieldType)
                    ? Unpack(field.FieldType, value!.AsObject())
                    : value.Deserialize(field.FieldType, Json)
            );
        }
        return closure;
    }

    private static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

    private static bool Travels(Type type) =>
        type.IsPrimitive
        || type.IsEnum
        || type == typeof(string)
        || type == typeof(Vector2)
        || type == typeof(Vector3)
        || type == typeof(NetworkId)
        || (type.IsArray && Travels(type.GetElementType()!));
}
