using System.Reflection;
using System.Reflection.Emit;

namespace SmallHours.Playtest.Lint;

/// <summary>Finds, in the compiled rules, the calls of a method whose last argument is a text spelled out in the code.</summary>
public static class SpelledArguments
{
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    // Loading a text and calling a method are each one byte of operation and a token of four.
    private const int InstructionLength = 5;
    private const byte TextTokenKind = 0x70;

    public static IEnumerable<(string Caller, string Text)> Of(MethodInfo called) =>
        from type in called.Module.GetTypes()
        from caller in type.GetMethods(Declared)
        from token in TextTokens(caller.GetMethodBody()?.GetILAsByteArray() ?? [], called.MetadataToken)
        select ($"{type}.{caller.Name}", called.Module.ResolveString(token));

    private static IEnumerable<int> TextTokens(byte[] code, int calledToken)
    {
        for (int load = 0, call = InstructionLength; call + InstructionLength <= code.Length; load++, call++)
        {
            bool loadsText = code[load] == OpCodes.Ldstr.Value && code[call - 1] == TextTokenKind;
            bool calls = code[call] == OpCodes.Callvirt.Value || code[call] == OpCodes.Call.Value;
            if (loadsText && calls && BitConverter.ToInt32(code, call + 1) == calledToken)
                yield return BitConverter.ToInt32(code, load + 1);
        }
    }
}
