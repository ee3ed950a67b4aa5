/*
 * Records the static fields of an assembly's types once, and puts them back on demand. The
 * constructor picks the fields; Record and Visit then call each other to walk from each value into
 * the objects and arrays it holds, filling one list of field values and one of array copies.
 * Restore only replays those lists, so it can run before every game.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pumo.Engine;

/// <summary>
/// The state of an assembly's statics, and of the records and collections that they hold, as it was before any game ran.
/// Restoring it writes every field back in place, so read-only statics are covered too.
/// </summary>
public sealed class StaticSnapshot
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    readonly List<(object? Owner, FieldInfo Field, object? Value)> fields = [];
    readonly List<(Array Array, Array Copy)> arrays = [];

    public StaticSnapshot(Assembly assembly)
    {
        var statics = assembly.GetTypes().Where(HoldsState)
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(field => !field.IsLiteral && !IsKept(field))
            .ToList();

        // One type's initialiser may fill another's statics, so all run before anything is recorded.
        foreach (var field in statics)
            RuntimeHelpers.RunClassConstructor(field.DeclaringType!.TypeHandle);
        // Reflection refuses to set a static read-only field once its type is initialised, so only
        // the contents it leads to are recorded.
        foreach (var field in statics)
            Record(null, field, restore: !field.IsInitOnly);
    }

    public void Restore()
    {
        foreach (var (owner, field, value) in fields)
            field.SetValue(owner, value);
        // A list that has grown since holds a new array: the loop above gives it back its old
        // array and count, and this refills that array.
        foreach (var (array, copy) in arrays)
            Array.Copy(copy, array, copy.Length);
    }

    static bool HoldsState(Type? type) => type is null
        || (!type.ContainsGenericParameters && !type.IsEnum && !type.Name.StartsWith('<')
            && !type.IsDefined(typeof(KeptAcrossGamesAttribute))
            && !type.IsDefined(typeof(System.CodeDom.Compiler.GeneratedCodeAttribute))
            && HoldsState(type.DeclaringType));

    static bool IsKept(FieldInfo field)
    {
        // An auto-property's attribute sits on the property, not on its field, so
        // "<Looks>k__BackingField" is traced back to "Looks".
        var property = field.Name.StartsWith('<')
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared | BindingFlags.Static)
            : null;
        return (property ?? (MemberInfo)field).IsDefined(typeof(KeptAcrossGamesAttribute));
    }

    void Record(object? owner, FieldInfo field, bool restore)
    {
        var value = field.GetValue(owner);
        if (restore)
            fields.Add((owner, field, value));
        Visit(value);
    }

    void Visit(object? value)
    {
        // Going by reference ends cycles, yet records equal but separate objects each. Structs
        // skip the set, as every boxing makes a new object.
        if (value?.GetType() is not { } type || !IsFollowed(type) || (!type.IsValueType && !visited.Add(value)))
            return;

        if (value is Array array)
        {
            arrays.Add((array, (Array)array.Clone()));
            if (!type.GetElementType()!.IsPrimitive)
            {
                foreach (var item in array)
                    Visit(item);
            }
            return;
        }

        // DeclaredOnly leaves out inherited fields, so each base type is asked in turn.
        for (; type is not null; type = type.BaseType)
        {
            // A struct here is a boxed copy; writing to it would not reach its holder, which
            // restores it whole.
            foreach (var field in type.GetFields(Declared | BindingFlags.Instance))
                Record(value, field, restore: !type.IsValueType && !field.IsInitOnly);
        }
    }

    static bool IsFollowed(Type type) => type.IsArray
        || (!type.IsEnum && !type.IsSubclassOf(typeof(Delegate)) && !type.IsDefined(typeof(KeptAcrossGamesAttribute))
            && (type.Namespace == "System.Collections.Generic" || type.Namespace?.StartsWith("Pumo.") == true
                || type.IsAssignableTo(typeof(ITuple))));
}
