/*
 * Proves by reading compiled code, not by running it, that the hint stays clear of scene objects.
 * Starting from each entry method, Walk decodes the IL, resolves the fields and methods it names,
 * and follows calls into the game's own assembly. A member declared on a component, or whose field
 * or return type is one, goes into a sorted list that must end up empty.
 */
using System.Reflection;
using System.Reflection.Emit;
using PowerSpire.Board;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Board;

/// <summary>The hint works out its answer from the board model: nothing it runs reads a scene object.</summary>
public sealed class HintReadsModelTests
{
    /// <summary>
    /// Lets the decoder look up an instruction by its numeric value. Two-byte instructions have the
    /// prefix 0xFE in the high byte, so their keys are negative as shorts.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    public static TheoryData<string> HintEntries() => [nameof(GamePlayScene.NextWinningDrop), nameof(LiveBoardLevel.Solve)];

    [Theory]
    [MemberData(nameof(HintEntries))]
    public void The_hint_path_names_no_component_of_the_scene(string entry)
    {
        var start = entry == nameof(LiveBoardLevel.Solve) ? typeof(LiveBoardLevel).GetMethod(entry)! : typeof(GamePlayScene).GetMethod(entry)!;
        var seen = new HashSet<MethodBase>();
        var found = new SortedSet<string>(StringComparer.Ordinal);
        Walk(start, seen, found);

        // The walk really went through the hint: the model, its compile and the solver.
        Assert.Contains(seen, m => m.DeclaringType == typeof(BoardModel));
        Assert.Contains(seen, m => m.DeclaringType == typeof(PowerSpire.Level.LevelSolver));
        Assert.True(found.Count == 0, "the hint reads scene objects: " + string.Join(", ", found));
    }

    // Every member the method's code names; the game's own methods are walked into in turn.
    private static void Walk(MethodBase method, HashSet<MethodBase> seen, SortedSet<string> found)
    {
        // Adding to seen first ends recursion between methods that call each other. Abstract and
        // external methods have no IL and end the walk here, though they still count as seen.
        if (!seen.Add(method) || method.GetMethodBody()?.GetILAsByteArray() is not { } il)
        {
            return;
        }

        var game = typeof(GamePlayScene).Assembly;
        foreach (var member in MembersNamed(method, il))
        {
            // Checks both sides of a use: the type that owns the member, and the type of what it
            // yields. A hit is recorded and not walked into.
            if (IsOfScene(member.DeclaringType) || IsOfScene(TypeOf(member)))
            {
                found.Add($"{method.DeclaringType?.Name}.{method.Name} -> {member.DeclaringType?.Name}.{member.Name}");
            }
            else if (member is MethodBase called && called.DeclaringType?.Assembly == game)
            {
                Walk(called, seen, found);
            }
        }
    }

    // A component, or a list or array of them. The scene controller is one too: the walk starts in it, so it is
    // judged by what it names.
    private static bool IsOfScene(Type? type) =>
        type != null && type != typeof(GamePlayScene) &&
        (typeof(Component).IsAssignableFrom(type) || IsOfScene(type.GetElementType()) || (type.IsGenericType && type.GetGenericArguments().Any(IsOfScene)));

    /// <summary>
    /// Constructors are not MethodInfo and give null here; their declaring type already says what
    /// they create.
    /// </summary>
    private static Type? TypeOf(MemberInfo member) => member switch
    {
        FieldInfo field => field.FieldType,
        MethodInfo called => called.ReturnType,
        _ => null,
    };

    private static IEnumerable<MemberInfo> MembersNamed(MethodBase method, byte[] il)
    {
        // Tokens inside generic code can refer to type parameters, so resolving them needs the
        // arguments of the enclosing type and method.
        var typeArgs = method.DeclaringType is { IsGenericType: true } t ? t.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            var value = (short)il[at++];
            // 0xFE announces a two-byte instruction: the bytes FE 01 become 0xFE01, which is ceq.
            if (value == 0xFE)
            {
                value = (short)(0xFE00 | il[at++]);
            }

            var op = OpCodesByValue[value];
            var size = OperandSize(op.OperandType, il, at);
            // These operand kinds hold a metadata token for a member or type; the others are only
            // stepped over.
            if (op.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineTok or OperandType.InlineType)
            {
                var member = Resolve(method.Module, BitConverter.ToInt32(il, at), typeArgs, methodArgs);
                if (member != null)
                {
                    yield return member;
                }
            }

            // Moves past the operand to the next instruction. A wrong size here would make the
            // decoder read operand bytes as instructions from then on.
            at += size;
        }
    }

    private static MemberInfo? Resolve(Module module, int token, Type[]? typeArgs, Type[]? methodArgs)
    {
        try
        {
            return module.ResolveMember(token, typeArgs, methodArgs);
        }
        catch (ArgumentException)
        {
            // A token that cannot be resolved in this module is skipped by the caller.
            return null;
        }
    }

    /// <summary>
    /// Gives the operand's length in bytes. A switch holds a count and then four bytes per target,
    /// so three targets take 4 + 12 = 16. Whatever is not listed, such as tokens, 32-bit numbers
    /// and long branches, takes four.
    /// </summary>
    private static int OperandSize(OperandType type, byte[] il, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(il, at)),
        _ => 4,
    };
}
