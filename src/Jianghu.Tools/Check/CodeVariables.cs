/*
 * Walks the IL of every method and constructor body in an assembly to learn which string literals
 * reach the calls that take a variable's name. MethodScan decodes a body, then steps through it
 * with a model of the evaluation stack in which each value remembers the range of instructions
 * that made it. When a name is taken, the literals and fields in its range go into _names; when a
 * string field is set, its literals go into _fieldTexts. Only after all bodies are scanned does
 * NamesOf join the two into Written and Read.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Jianghu.Tools;

/// <summary>
/// The conversation variables that the game's code writes and reads, found where it does so: the name handed to the
/// indexers of <see cref="QuestDialogueInfo"/> and <see cref="TalkVariables"/>, to <see cref="TalkVariables.Provide"/>, and
/// to the dictionary of a request. A name is every literal in the expression that makes it, so <c>$"caiji{slot}"</c> gives
/// "caiji", and a name taken from a list kept in a field gives every literal that the field is ever set to.
/// </summary>
public sealed class CodeVariables
{
    /// <summary>
    /// Two-byte opcodes have negative keys here, as their value is a signed short: ceq, bytes FE
    /// 01, is -511. Decode builds its keys in the same way.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>
    /// Filled by Store from whichever method sets the field, and read only by NamesOf.
    /// </summary>
    private readonly Dictionary<FieldInfo, HashSet<string>> _fieldTexts = [];
    private readonly List<(HashSet<string> Texts, List<FieldInfo> Fields, bool Writes)> _names = [];

    private CodeVariables(Assembly assembly)
    {
        const BindingFlags everything = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance |
            BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (var type in assembly.GetTypes())
        {
            // The flags also bring in static constructors, which hold the initial values of static
            // fields, lists of names among them.
            foreach (var method in type.GetMethods(everything).Cast<MethodBase>().Concat(type.GetConstructors(everything)))
            {
                // Abstract and external methods have no body to scan.
                if (method.GetMethodBody()?.GetILAsByteArray() is { } code)
                    new MethodScan(this, method, code).Run();
            }
        }
        // Must follow the whole loop: a field may be read in one method and set in another that is
        // scanned later.
        Written = NamesOf(writes: true);
        Read = NamesOf(writes: false);
    }

    /// <summary>The names that code writes for conversations to read.</summary>
    public HashSet<string> Written { get; }

    /// <summary>The names that code reads, most of them back from what a conversation wrote.</summary>
    public HashSet<string> Read { get; }

    /// <summary>
    /// Static initialisers run from top to bottom, and this one scans at once, so it must stay
    /// below OpCodesByValue.
    /// </summary>
    public static CodeVariables OfTheGame { get; } = new(typeof(GameDialogue).Assembly);

    private HashSet<string> NamesOf(bool writes) =>
    [
        .. _names.Where(name => name.Writes == writes)
            .SelectMany(name => name.Texts.Concat(name.Fields.SelectMany(field => _fieldTexts.GetValueOrDefault(field, [])))),
    ];

    /// <summary>Whether a call takes a variable's name as its first argument, and whether it writes that variable.</summary>
    private static bool? TakesName(MethodBase callee)
    {
        if (callee.GetParameters() is not [{ ParameterType: var first }, ..] || first != typeof(string))
            return null;
        var owner = callee.DeclaringType;
        var isStore = owner == typeof(QuestDialogueInfo) || owner == typeof(TalkVariables) ||
            owner == typeof(Dictionary<string, TalkValue>);
        if (!isStore)
            return null;
        // Null means that the call is no use of a variable, which Step must tell apart from false,
        // a read.
        return callee.Name switch
        {
            "set_Item" or "Add" or nameof(TalkVariables.Provide) => true,
            "get_Item" or "ContainsKey" or "TryGetValue" => false,
            _ => null,
        };
    }

    /// <summary>Where a value on the evaluation stack began to be made, and which instruction finished it.</summary>
    private readonly record struct Slot(int From, int To);

    /// <summary>One method's instructions, walked once with a model of the evaluation stack.</summary>
    private sealed class MethodScan(CodeVariables found, MethodBase method, byte[] code)
    {
        /// <summary>
        /// Slots and floors count in indexes of this list, while Targets and the keys of _atTarget
        /// are byte offsets in the body. Operand is the raw number: a token, a jump distance or the
        /// count of a switch.
        /// </summary>
        private readonly List<(int Offset, OpCode Code, int Operand, int[] Targets)> _instructions = [];
        /// <summary>
        /// The stack that jumps bring to an offset. The walk goes forward only once, so a jump
        /// backwards records a state that is no longer used.
        /// </summary>
        private readonly Dictionary<int, (List<Slot> Stack, int Floor)> _atTarget = [];

        private List<Slot> _stack = [];

        // The last instruction that left the stack empty: whatever follows it makes the next value at the bottom.
        private int _floor = -1;

        public void Run()
        {
            Decode();
            var index = _instructions.Select((instruction, at) => (instruction.Offset, at)).ToDictionary();
            foreach (var clause in method.GetMethodBody()!.ExceptionHandlingClauses)
            {
                var handler = index[clause.HandlerOffset];
                // The runtime enters a catch or filter handler with the exception already on the
                // stack, though no instruction pushed it; without this slot the handler's first
                // pop would find nothing. Finally and fault handlers start empty.
                AddState(clause.HandlerOffset, clause.Flags is ExceptionHandlingClauseOptions.Clause or
                    ExceptionHandlingClauseOptions.Filter ? [new(handler, handler)] : [], handler - 1);
                if (clause.Flags == ExceptionHandlingClauseOptions.Filter)
                    AddState(clause.FilterOffset, [new(index[clause.FilterOffset], index[clause.FilterOffset])], handler - 1);
            }
            var reachedByFlow = true;
            for (var at = 0; at < _instructions.Count; at++)
            {
                var (offset, opcode, operand, targets) = _instructions[at];
                // Code that can be reached both by falling through and by a jump joins the two
                // stacks; code after an unconditional jump has only the recorded one. With
                // neither, the stack is taken as empty.
                if (_atTarget.TryGetValue(offset, out var recorded))
                    (_stack, _floor) = reachedByFlow ? Merge(_stack, _floor, recorded) : ([.. recorded.Stack], recorded.Floor);
                else if (!reachedByFlow)
                    (_stack, _floor) = ([], at - 1);
                Step(at, opcode, operand);
                if (_stack.Count == 0)
                    _floor = at;
                var leaves = opcode == OpCodes.Leave || opcode == OpCodes.Leave_S;
                // A leave instruction empties the evaluation stack, so its target starts with
                // nothing whatever was on it here.
                foreach (var target in targets)
                    AddState(target, leaves ? [] : _stack, leaves ? at : _floor);
                reachedByFlow = opcode.FlowControl is not (FlowControl.Branch or FlowControl.Return or FlowControl.Throw) &&
                    opcode != OpCodes.Endfinally;
            }
        }

        /// <summary>
        /// Widens each slot to cover both paths, so that a conditional name gives both literals.
        /// With a branch at 1, "b" loaded at 2, a jump at 3 and "a" loaded at 4, the slots (2, 2)
        /// and (2, 4) meet at 5 as (2, 4). Stacks of different heights cannot be paired, and the
        /// first is kept.
        /// </summary>
        private static (List<Slot>, int) Merge(List<Slot> stack, int floor, (List<Slot> Stack, int Floor) other) =>
            other.Stack.Count != stack.Count
                ? (stack, floor)
                : ([.. stack.Zip(other.Stack, (mine, theirs) => new Slot(Math.Min(mine.From, theirs.From),
                    Math.Max(mine.To, theirs.To)))], Math.Min(floor, other.Floor));

        /// <summary>
        /// Copies the list, because Step goes on changing _stack in place.
        /// </summary>
        private void AddState(int offset, List<Slot> stack, int floor) => _atTarget[offset] =
            _atTarget.TryGetValue(offset, out var known) ? Merge([.. stack], floor, known) : ([.. stack], floor);

        private void Step(int at, OpCode opcode, int operand)
        {
            var (pops, pushes) = StackEffect(opcode, operand);
            // Names and stored values are looked up before the pops below, while the arguments are
            // still on the stack.
            if (opcode.FlowControl == FlowControl.Call && Resolve(operand) is { } callee && TakesName(callee) is { } writes)
            {
                // The first argument lies deepest, just above the receiver if there is one. For an
                // instance set_Item with three values on a stack of three, that is 3 - 3 + 1 = 1.
                var name = _stack.Count - pops + (callee.IsStatic ? 0 : 1);
                var made = Made(name, at);
                found._names.Add((TextsIn(made), FieldsIn(made), writes));
            }
            if (opcode == OpCodes.Stsfld || opcode == OpCodes.Stfld)
                Store(operand, Made(_stack.Count - 1, at));
            // A dry stack means that the model has lost its place, and names found from there on
            // would be wrong, so the scan stops loudly.
            if (pops > _stack.Count)
                throw new InvalidOperationException($"The stack of {method.DeclaringType}.{method.Name} ran dry at {at}.");
            _stack.RemoveRange(_stack.Count - pops, pops);
            // A new value begins right after the one below it was finished, or after the floor at
            // the bottom, so its range takes in the instructions whose results were just popped to
            // make it.
            for (var push = 0; push < pushes; push++)
                _stack.Add(new((_stack.Count == 0 ? _floor : _stack[^1].To) + 1, at));
        }

        /// <summary>
        /// The instructions that make the value at that depth of the stack: from its first up to where the next value
        /// begins, or up to the instruction that takes it. A side step between, such as a write into an array, belongs to it.
        /// </summary>
        private Slot Made(int depth, int takenAt) =>
            new(_stack[depth].From, depth + 1 < _stack.Count ? _stack[depth + 1].From - 1 : takenAt - 1);

        private void Store(int token, Slot value)
        {
            if (ResolveField(token) is { } field && (field.FieldType == typeof(string) || field.FieldType == typeof(string[])))
            {
                if (!found._fieldTexts.TryGetValue(field, out var texts))
                    found._fieldTexts[field] = texts = [];
                // Adds to what is there, since a field may be set in several places.
                texts.UnionWith(TextsIn(value));
            }
        }

        private HashSet<string> TextsIn(Slot slot) =>
        [
            .. InSlot(slot).Where(instruction => instruction.Code == OpCodes.Ldstr)
                .Select(instruction => method.Module.ResolveString(instruction.Operand)),
        ];

        private List<FieldInfo> FieldsIn(Slot slot) =>
        [
            .. InSlot(slot).Where(instruction => instruction.Code == OpCodes.Ldsfld || instruction.Code == OpCodes.Ldfld)
                .Select(instruction => ResolveField(instruction.Operand)).OfType<FieldInfo>(),
        ];

        /// <summary>
        /// Both ends of a slot count, hence the + 1: (2, 4) is three instructions.
        /// </summary>
        private IEnumerable<(int Offset, OpCode Code, int Operand, int[] Targets)> InSlot(Slot slot) =>
            _instructions.Skip(slot.From).Take(slot.To - slot.From + 1);

        private (int Pops, int Pushes) StackEffect(OpCode opcode, int operand)
        {
            // The opcode of a call does not say how much it pops or pushes; the signature does.
            // Newobj takes no receiver but leaves the new object, although a constructor returns
            // void.
            if (opcode.FlowControl == FlowControl.Call)
            {
                if (opcode == OpCodes.Calli)
                    throw new NotSupportedException($"{method.DeclaringType}.{method.Name} makes an indirect call.");
                var callee = Resolve(operand) ?? throw new InvalidOperationException($"Unresolved call in {method.Name}.");
                var arguments = callee.GetParameters().Length + (callee.IsStatic || opcode == OpCodes.Newobj ? 0 : 1);
                var returns = opcode == OpCodes.Newobj || (callee is MethodInfo info && info.ReturnType != typeof(void));
                return (arguments, returns ? 1 : 0);
            }
            // Ret also varies: it pops one value, or none in a void method or a constructor.
            if (opcode == OpCodes.Ret)
                return (method is MethodInfo { ReturnType: var type } && type != typeof(void) ? 1 : 0, 0);
            return (Pops(opcode.StackBehaviourPop), Pushes(opcode.StackBehaviourPush));
        }

        /// <summary>
        /// The default covers the behaviours that pop a pair. Those that vary were settled in
        /// StackEffect and must not get here.
        /// </summary>
        private static int Pops(StackBehaviour behaviour) => behaviour switch
        {
            StackBehaviour.Pop0 => 0,
            StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
            StackBehaviour.Popi_popi_popi or StackBehaviour.Popref_popi_popi or StackBehaviour.Popref_popi_popi8 or
                StackBehaviour.Popref_popi_popr4 or StackBehaviour.Popref_popi_popr8 or StackBehaviour.Popref_popi_popref or
                StackBehaviour.Popref_popi_pop1 => 3,
            _ => 2,
        };

        private static int Pushes(StackBehaviour behaviour) => behaviour switch
        {
            StackBehaviour.Push0 => 0,
            StackBehaviour.Push1_push1 => 2,
            _ => 1,
        };

        /// <summary>
        /// Tokens inside generic code can refer to its type parameters, and resolve only with these
        /// arguments.
        /// </summary>
        private MethodBase? Resolve(int token) => method.Module.ResolveMethod(token, TypeArguments, MethodArguments);

        private FieldInfo? ResolveField(int token) => method.Module.ResolveField(token, TypeArguments, MethodArguments);

        private Type[]? TypeArguments => method.DeclaringType?.GetGenericArguments();

        private Type[]? MethodArguments => method.IsGenericMethod ? method.GetGenericArguments() : null;

        private void Decode()
        {
            for (var offset = 0; offset < code.Length;)
            {
                var start = offset;
                short value = code[offset++];
                if (value == 0xFE)
                    value = (short)(0xFE00 | code[offset++]);
                var opcode = OpCodesByValue[value];
                var (operand, size) = OperandAt(opcode.OperandType, offset);
                offset += size;
                // The offset has already moved past the operand, and jump distances count from
                // there.
                _instructions.Add((start, opcode, operand, TargetsOf(opcode, operand, offset)));
            }
        }

        /// <summary>
        /// The table of a switch ends where the next instruction starts. With three cases and next
        /// at 40, the distances lie at 28, 32 and 36.
        /// </summary>
        private int[] TargetsOf(OpCode opcode, int operand, int next) => opcode.OperandType switch
        {
            OperandType.InlineBrTarget or OperandType.ShortInlineBrTarget => [next + operand],
            OperandType.InlineSwitch => [.. Enumerable.Range(0, operand)
                .Select(case_ => next + BitConverter.ToInt32(code, next - (4 * (operand - case_))))],
            _ => [],
        };

        /// <summary>
        /// Sizes must be exact, or every later instruction is decoded from the wrong byte. A switch
        /// holds its count and four bytes a case: 16 for three. Eight-byte constants are only
        /// skipped, as nothing here needs their value.
        /// </summary>
        private (int Operand, int Size) OperandAt(OperandType type, int offset) => type switch
        {
            OperandType.InlineNone => (0, 0),
            OperandType.ShortInlineBrTarget => ((sbyte)code[offset], 1),
            OperandType.ShortInlineI or OperandType.ShortInlineVar => (code[offset], 1),
            OperandType.InlineVar => (BitConverter.ToInt16(code, offset), 2),
            OperandType.InlineI8 or OperandType.InlineR => (0, 8),
            OperandType.InlineSwitch => (BitConverter.ToInt32(code, offset), 4 + (4 * BitConverter.ToInt32(code, offset))),
            _ => (BitConverter.ToInt32(code, offset), 4),
        };
    }
}
