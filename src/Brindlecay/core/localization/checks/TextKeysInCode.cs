using System.Reflection;
using System.Reflection.Emit;

namespace Brindlecay;

/// <summary>
/// The interface texts that the game's code asks for by name. A key is written in the code as a string that becomes a
/// <see cref="UITranslationLabel"/>, and the compiled code says so, so the keys are read from it rather than listed
/// again by hand.
/// </summary>
public static class TextKeysInCode
{
    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    private static readonly Lazy<IReadOnlyList<TextKeyUse>> InGame = new(() =>
        Find(typeof(UITranslationLabel).Assembly)
    );

    /// <summary>Each key that the game's code names, with the first class that names it, in a stable order.</summary>
    public static IReadOnlyList<TextKeyUse> Game => InGame.Value;

    public static IReadOnlyList<TextKeyUse> Find(Assembly assembly)
    {
        var found = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var type in assembly.GetTypes().OrderBy(type => type.FullName, StringComparer.Ordinal))
        {
            foreach (var method in MethodsOf(type))
            {
                foreach (var key in KeysIn(method))
                    found.TryAdd(key, OwnerName(type));
            }
        }
        return [.. found.Select(pair => new TextKeyUse(pair.Key, pair.Value))];
    }

    private static IEnumerable<MethodBase> MethodsOf(Type type)
    {
        const BindingFlags all =
            BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.Instance
            | BindingFlags.Static
            | BindingFlags.DeclaredOnly;
        return type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all));
    }

    /// <summary>The strings that the method turns into a label at once, also through one arm of a choice.</summary>
    private static IEnumerable<string> KeysIn(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            yield break;
        var module = method.Module;
        for (var at = 0; at < code.Length; )
        {
            var (opCode, next, operand) = Decode(code, at);
            if (opCode == OpCodes.Ldstr.Value && IsLabelMade(module, code, next))
                yield return module.ResolveString(operand);
            at = next;
        }
    }

    private static bool IsLabelMade(Module module, byte[] code, int at)
    {
        if (at >= code.Length)
            return false;
        var (opCode, next, operand) = Decode(code, at);
        // The first arm of `flag ? "a" : "b"` jumps over the second to where both become a label.
        if (opCode == OpCodes.Br_S.Value)
            return IsLabelMade(module, code, next + (sbyte)operand);
        if (opCode == OpCodes.Br.Value)
            return IsLabelMade(module, code, next + operand);
        if (opCode != OpCodes.Call.Value && opCode != OpCodes.Newobj.Value)
            return false;
        try
        {
            return module.ResolveMethod(operand)?.DeclaringType == typeof(UITranslationLabel);
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    /// <summary>The instruction at a place: its code, where the next begins, and its operand when it has one.</summary>
    private static (short OpCode, int Next, int Operand) Decode(byte[] code, int at)
    {
        short opCode = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
        var start = at + (code[at] == 0xFE ? 2 : 1);
        var type = Operands.GetValueOrDefault(opCode, OperandType.InlineNone);
        if (type == OperandType.InlineSwitch)
            return (opCode, start + 4 + 4 * BitConverter.ToInt32(code, start), 0);
        var size = type switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            _ => 4,
        };
        var operand = size switch
        {
            1 => code[start],
            4 => BitConverter.ToInt32(code, start),
            _ => 0,
        };
        return (opCode, start + size, operand);
    }

    /// <summary>The class as its author wrote it, also for a lambda or a routine that the compiler moved out.</summary>
    private static string OwnerName(Type type)
    {
        while (type.DeclaringType is { } outer && type.Name.Contains('<', StringComparison.Ordinal))
            type = outer;
        return type.Name;
    }
}

/// <summary>A text key that the code asks for, and a class that asks for it.</summary>
public sealed record TextKeyUse(string Key, string Owner);
