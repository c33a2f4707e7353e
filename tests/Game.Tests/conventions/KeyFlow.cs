using Aquagenesis.Platform.Preferences;
using Mono.Cecil;
using Mono.Cecil.Cil;
using Mono.Cecil.Rocks;

namespace Aquagenesis.Tests.Conventions;

/// <summary>
/// Follows, through the game assembly's IL, every value that reaches a preference key: the expression of the
/// argument, the locals and fields it was stored in, the game methods that returned it and the callers that
/// passed it as a parameter. A string literal met on the way outside a keys class is reported, unless it is
/// the value of a keys-class constant (constants are copied into the IL where they are used).
/// </summary>
internal sealed class KeyFlow
{
    private readonly ModuleDefinition _module;
    private readonly List<MethodDefinition> _methods;
    private readonly HashSet<string> _keyConstants;
    private readonly HashSet<(MethodDefinition, Instruction)> _seen = [];
    private readonly HashSet<(MethodDefinition, int)> _sinks = [];
    private readonly HashSet<FieldDefinition> _fields = [];
    private readonly Queue<(MethodDefinition Method, int Argument)> _pending = new();

    public List<string> Literals { get; } = [];

    public KeyFlow(string assemblyPath)
    {
        _module = ModuleDefinition.ReadModule(assemblyPath);
        _methods = _module.GetTypes().SelectMany(t => t.Methods).Where(m => m.HasBody).ToList();
        foreach (var m in _methods) m.Body.SimplifyMacros();
        _keyConstants = _module.GetTypes().Where(IsKeysType).SelectMany(t => t.Fields)
            .Where(f => f.HasConstant && f.Constant is string).Select(f => (string)f.Constant).ToHashSet();
    }

    /// <summary>A type whose name ends in "Keys", or one nested in it (closures, iterators).</summary>
    public static bool IsKeysType(TypeDefinition? type)
    {
        for (; type is not null; type = type.DeclaringType)
            if (type.Name.EndsWith("Keys", StringComparison.Ordinal)) return true;
        return false;
    }

    public void Run()
    {
        foreach (var m in _methods)
            foreach (var i in m.Body.Instructions)
                if (IsCall(i) && i.Operand is MethodReference r && IsPrefsKeyMethod(r))
                    TraceArgument(m, i, 0);
        while (_pending.Count > 0)
        {
            var (callee, argument) = _pending.Dequeue();
            foreach (var m in _methods)
                foreach (var i in m.Body.Instructions)
                    if (IsCall(i) && i.Operand is MethodReference r && Same(r, callee))
                        TraceArgument(m, i, argument + (HasThis(i, r) ? 1 : 0));
        }
    }

    // A reference carries no parameter names: the names come from the runtime's own Prefs.
    private static readonly HashSet<string> PrefsKeyMethods = typeof(Prefs).GetMethods()
        .Where(m => m.GetParameters() is [{ Name: "key", ParameterType: var t }, ..] && t == typeof(string))
        .Select(m => m.Name).ToHashSet();

    private static bool IsPrefsKeyMethod(MethodReference r) =>
        r.DeclaringType.FullName == typeof(Prefs).FullName && PrefsKeyMethods.Contains(r.Name)
        && r.Parameters.Count > 0 && r.Parameters[0].ParameterType.MetadataType == MetadataType.String;

    private static bool IsCall(Instruction i) =>
        i.OpCode.Code is Code.Call or Code.Callvirt or Code.Newobj;

    private static bool HasThis(Instruction i, MethodReference r) => r.HasThis && i.OpCode.Code != Code.Newobj;

    private bool Same(MethodReference r, MethodDefinition m) => r.Name == m.Name && Local(r) == m;

    // Only the game's own members are resolved: the others are not followed.
    private MethodDefinition? Local(MethodReference r) =>
        r.DeclaringType.GetElementType().Scope == _module ? r.Resolve() : null;

    private FieldDefinition? Local(FieldReference r) =>
        r.DeclaringType.GetElementType().Scope == _module ? r.Resolve() : null;

    /// <summary>Traces the stack argument <paramref name="position"/> (0 = pushed first) of the instruction.</summary>
    private void TraceArgument(MethodDefinition method, Instruction consumer, int position)
    {
        var code = ArgumentCode(method, consumer, position);
        // The object a field or a game property is read from is not part of the key.
        var receivers = new HashSet<Instruction>();
        foreach (var i in code)
            if (i.OpCode.Code == Code.Ldfld || IsCall(i) && i.Operand is MethodReference r && HasThis(i, r) && Local(r) is not null)
                receivers.UnionWith(ArgumentCode(method, i, 0));
        foreach (var i in code)
            if (!receivers.Contains(i)) Trace(method, i);
    }

    private void Trace(MethodDefinition method, Instruction i)
    {
        if (!CanCarryText(PushedType(i)) || !_seen.Add((method, i))) return;
        switch (i.OpCode.Code)
        {
            case Code.Ldstr:
                var text = (string)i.Operand;
                if (!IsKeysType(method.DeclaringType) && !_keyConstants.Contains(text))
                    Literals.Add($"{method.DeclaringType.FullName}.{method.Name}: \"{text}\"");
                break;
            case Code.Ldarg or Code.Ldarga:
                var p = (ParameterDefinition)i.Operand;
                if (p.Index >= 0 && _sinks.Add((method, p.Index))) _pending.Enqueue((method, p.Index));
                break;
            case Code.Ldloc:
                TraceLocal(method, (VariableDefinition)i.Operand);
                break;
            case Code.Ldloca:
                TraceLocalByAddress(method, (VariableDefinition)i.Operand);
                break;
            case Code.Ldfld or Code.Ldsfld:
                TraceField(Local((FieldReference)i.Operand));
                break;
            case Code.Call or Code.Callvirt:
                TraceReturns(Local((MethodReference)i.Operand));
                break;
        }
    }

    /// <summary>The type of what the instruction pushes, where that can be read off the instruction.</summary>
    private static TypeReference? PushedType(Instruction i) => i.Operand switch
    {
        ParameterDefinition p => p.ParameterType,
        VariableDefinition v => v.VariableType,
        FieldReference f => f.FieldType,
        MethodReference m when i.OpCode.Code != Code.Newobj => m.ReturnType,
        _ => null,
    };

    // Numbers, flags and game objects that sit beside a key in its expression (a slot, an index) are not text.
    private static bool CanCarryText(TypeReference? type) =>
        type is null || type.MetadataType is MetadataType.String or MetadataType.Object
        || type is ArrayType { ElementType.MetadataType: MetadataType.String }
        || type.Name == "DefaultInterpolatedStringHandler" || type is ByReferenceType;

    private void TraceLocal(MethodDefinition method, VariableDefinition local)
    {
        foreach (var i in method.Body.Instructions)
            if (i.OpCode.Code == Code.Stloc && i.Operand == local) TraceArgument(method, i, 0);
        TraceLocalByAddress(method, local);
    }

    /// <summary>A value built in place (an interpolated string's handler): the calls made on its address.</summary>
    private void TraceLocalByAddress(MethodDefinition method, VariableDefinition local)
    {
        foreach (var i in method.Body.Instructions)
        {
            if (i.OpCode.Code != Code.Call || i.Operand is not MethodReference r || !r.HasThis) continue;
            var receiver = ArgumentCode(method, i, 0);
            if (receiver.Count != 1 || receiver[0].OpCode.Code != Code.Ldloca || receiver[0].Operand != local) continue;
            for (var a = 1; a <= r.Parameters.Count; a++) TraceArgument(method, i, a);
        }
    }

    private void TraceField(FieldDefinition? field)
    {
        if (field is null || !_fields.Add(field)) return;
        foreach (var m in _methods)
            foreach (var i in m.Body.Instructions)
                if (i.OpCode.Code is Code.Stfld or Code.Stsfld && Local((FieldReference)i.Operand) == field)
                    TraceArgument(m, i, i.OpCode.Code == Code.Stfld ? 1 : 0);
    }

    private void TraceReturns(MethodDefinition? callee)
    {
        if (callee is null || !callee.HasBody || callee.ReturnType.MetadataType == MetadataType.Void)
            return;
        foreach (var i in callee.Body.Instructions)
            if (i.OpCode.Code == Code.Ret) TraceArgument(callee, i, 0);
    }

    /// <summary>
    /// The instructions computing one stack argument of <paramref name="consumer"/>, found by walking back and
    /// counting what each instruction pops and pushes. Straight-line code is exact; across a branch the walk
    /// keeps to the code just before the consumer (of `c ? a : b`, the b).
    /// </summary>
    private static List<Instruction> ArgumentCode(MethodDefinition method, Instruction consumer, int position)
    {
        var code = new List<Instruction>();
        var need = Pops(method, consumer);
        var started = need <= position + 1;
        for (var i = consumer.Previous; i is not null; i = i.Previous)
        {
            if (started) code.Add(i);
            need += Pops(method, i) - Pushes(i);
            if (started && need <= position) break;
            if (need <= position + 1) started = true;
        }
        return code;
    }

    private static int Pops(MethodDefinition method, Instruction i)
    {
        switch (i.OpCode.StackBehaviourPop)
        {
            case StackBehaviour.Pop0: return 0;
            case StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref: return 1;
            case StackBehaviour.Pop1_pop1 or StackBehaviour.Popi_pop1 or StackBehaviour.Popi_popi or StackBehaviour.Popi_popi8
                or StackBehaviour.Popi_popr4 or StackBehaviour.Popi_popr8 or StackBehaviour.Popref_pop1 or StackBehaviour.Popref_popi:
                return 2;
            case StackBehaviour.Varpop:
                if (i.OpCode.Code == Code.Ret) return method.ReturnType.MetadataType == MetadataType.Void ? 0 : 1;
                if (i.Operand is MethodReference r) return r.Parameters.Count + (HasThis(i, r) ? 1 : 0);
                if (i.Operand is CallSite site) return site.Parameters.Count + (site.HasThis ? 1 : 0) + 1;
                return 0;
            case StackBehaviour.PopAll: return 0;
            default: return 3;
        }
    }

    private static int Pushes(Instruction i) => i.OpCode.StackBehaviourPush switch
    {
        StackBehaviour.Push0 => 0,
        StackBehaviour.Push1_push1 => 2,
        StackBehaviour.Varpush => i.Operand switch
        {
            MethodReference when i.OpCode.Code == Code.Newobj => 1,
            MethodReference r => r.ReturnType.MetadataType == MetadataType.Void ? 0 : 1,
            CallSite s => s.ReturnType.MetadataType == MetadataType.Void ? 0 : 1,
            _ => 0,
        },
        _ => 1,
    };
}
