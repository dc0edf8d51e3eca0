using System.Reflection;
using System.Reflection.Emit;

namespace QuindleVimble.Platform;

/// <summary>
/// Reads the methods that a method's body names: those it calls, makes objects with or takes as delegates, and the
/// static constructors of the types whose static fields it uses, resolved with the type arguments of the method itself,
/// so that a generic method's body names closed methods too.
/// </summary>
internal static class NamedMethods
{
    private static readonly OpCode[] OneByte = new OpCode[256];
    private static readonly OpCode[] TwoByte = new OpCode[256];

    static NamedMethods()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            if (code.Size == 1)
                OneByte[(byte)code.Value] = code;
            else
                TwoByte[(byte)code.Value] = code;
        }
    }

    /// <summary>None for a method without a body, or whose names cannot be resolved here.</summary>
    public static List<MethodBase> In(MethodBase method)
    {
        List<MethodBase> named = [];
        byte[]? body;
        try
        {
            body = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception unreadable) when (unreadable is InvalidOperationException or BadImageFormatException)
        {
            return named;
        }

        if (body is null)
            return named;

        Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        Type[]? methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < body.Length;)
        {
            var code = body[at] == 0xFE && at + 1 < body.Length ? TwoByte[body[at + 1]] : OneByte[body[at]];
            at += Math.Max(1, (int)code.Size);
            if (at + 4 <= body.Length && code.OperandType is OperandType.InlineMethod or OperandType.InlineField
                && Resolve(method.Module, code.OperandType, BitConverter.ToInt32(body, at), typeArguments, methodArguments)
                    is { } callee)
                named.Add(callee);

            at += OperandSize(code.OperandType, body, at);
        }

        return named;
    }

    /// <summary>A static field stands for the static constructor of its type, which runs before the field is read.</summary>
    private static MethodBase? Resolve(
        Module module, OperandType operand, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return operand == OperandType.InlineMethod
                ? module.ResolveMethod(token, typeArguments, methodArguments)
                : module.ResolveField(token, typeArguments, methodArguments) is { IsStatic: true, DeclaringType: { } type }
                    ? type.TypeInitializer
                    : null;
        }
        catch (Exception unresolved) when (unresolved is not OutOfMemoryException)
        {
            // A name that cannot be resolved here, such as one of an assembly that is not shipped, names nothing.
            return null;
        }
    }

    private static int OperandSize(OperandType operand, byte[] body, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch when at + 4 <= body.Length => 4 + 4 * BitConverter.ToInt32(body, at),
        _ => 4,
    };
}
