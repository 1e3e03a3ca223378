/*
 * Finds the types a compiled type mentions by reflecting over its declarations and walking the IL
 * of its method bodies. Of gathers the base type, interfaces, declared members and, through
 * InBody, each member whose metadata token an instruction carries. InSignature then turns members
 * into types, and WithParts opens arrays and generic arguments. The walk moves by instruction size
 * alone, so one wrong size would make it read operands as opcodes from there on.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Inkpeak.Game.Tests;

/// <summary>The types that a compiled type refers to. Nested types, which hold its lambdas, are not followed.</summary>
internal static class TypeUses
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Keys are signed 16-bit values, so a two-byte opcode such as 0xFE01 has a negative key.
    /// InBody makes the same cast before it looks one up.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    public static IEnumerable<Type> Of(Type type)
    {
        var members = type.GetMembers(Declared);
        MemberInfo?[] named =
            [type.BaseType, .. type.GetInterfaces(), .. members, .. members.OfType<MethodBase>().SelectMany(InBody)];
        return named.SelectMany(InSignature).OfType<Type>().SelectMany(WithParts).Distinct();
    }

    /// <summary>
    /// Properties and events fall to the empty case, but their accessors are declared methods and
    /// bring in the same types.
    /// </summary>
    private static IEnumerable<Type?> InSignature(MemberInfo? member) => member switch
    {
        Type type => [type],
        FieldInfo field => [field.DeclaringType, field.FieldType],
        MethodInfo method => [method.ReturnType, .. method.GetGenericArguments(), .. OwnerAndParameters(method)],
        ConstructorInfo constructor => OwnerAndParameters(constructor),
        _ => [],
    };

    private static IEnumerable<Type?> OwnerAndParameters(MethodBase method) =>
        method.GetParameters().Select(parameter => parameter.ParameterType).Append(method.DeclaringType);

    /// <summary>
    /// Unwraps an array, pointer or by-ref type to its element, and yields generic arguments before
    /// the type itself: List&lt;int[]&gt; gives int, then List&lt;int[]&gt;.
    /// </summary>
    private static IEnumerable<Type> WithParts(Type type) =>
        type.GetElementType() is { } element ? WithParts(element) : type.GenericTypeArguments.SelectMany(WithParts).Append(type);

    private static IEnumerable<MemberInfo?> InBody(MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var typeArguments = method.DeclaringType?.GetGenericArguments();
        // Constructors do not support GetGenericArguments, hence the check before the call.
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            var code = OpCodesByValue[il[at] == OpCodes.Prefix1.Value ? (short)(il[at] << 8 | il[at + 1]) : il[at]];
            at += code.Size;
            if (code.OperandType is OperandType.InlineField or OperandType.InlineMethod
                or OperandType.InlineTok or OperandType.InlineType)
                yield return method.Module.ResolveMember(BitConverter.ToInt32(il, at), typeArguments, methodArguments);
            at += OperandSize(code.OperandType, il.AsSpan(at));
        }
    }

    /// <summary>
    /// A switch holds a count and then that many four-byte targets: three targets make 4 * (1 + 3)
    /// = 16 bytes.
    /// </summary>
    private static int OperandSize(OperandType kind, ReadOnlySpan<byte> operand) => kind switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => sizeof(byte),
        OperandType.InlineVar => sizeof(short),
        OperandType.InlineI8 or OperandType.InlineR => sizeof(long),
        OperandType.InlineSwitch => sizeof(int) * (1 + BitConverter.ToInt32(operand)),
        _ => sizeof(int),
    };
}
