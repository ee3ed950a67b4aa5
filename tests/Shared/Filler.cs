/*
 * Builds objects by reflection with a running number in their values, and flattens an object into
 * lines of path and value. Make chooses by type and calls itself for the elements of collections
 * and the fields of records, all on one counter. Describe walks the same instance fields, so two
 * objects can be compared line by line.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pumo.Tests;

/// <summary>Makes records in which every field holds a value of its own, so that one lost or swapped shows.</summary>
sealed class Filler(bool flags)
{
    // Above the oldest versions of events that are still loaded.
    int count = 100;

    public T Make<T>() => (T)Make(typeof(T));

    /// <summary>Every value under a record, by its path.</summary>
    public static IEnumerable<string> Describe(object? value, string path = "") => value switch
    {
        null or IConvertible => [$"{path} = {value.AsText()}"],
        IEnumerable items => items.Cast<object>().SelectMany((item, index) => Describe(item, $"{path}[{index}]")),
        _ => Fields(value.GetType()).SelectMany(field => Describe(field.GetValue(value), $"{path}.{field.Name}")),
    };

    static FieldInfo[] Fields(Type type) => type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

    object Make(Type type)
    {
        // Records and collections use up a number too: if a record takes 101, its first field gets
        // 102.
        count++;
        // Strings are also enumerable and floats also primitive, so both must come before those
        // wider cases. Fillers with opposite flags give opposite booleans at the same count: at
        // 102, false gives true.
        return type switch
        {
            _ when type == typeof(string) => $"text \"{count}\" \u00e9\\\n",
            _ when type == typeof(bool) => flags ^ (count % 3 == 0),
            _ when type == typeof(float) => count + 0.25f,
            _ when type == typeof(DateTime) => new DateTime(2031, 3, 4, 15, 0, 0).AddSeconds(count),
            { IsEnum: true } => Enum.GetValues(type).Cast<object>().Last(),
            { IsPrimitive: true } => Convert.ChangeType(count, type),
            _ when type.IsAssignableTo(typeof(IEnumerable)) => MakeCollection(type),
            _ => MakeRecord(type),
        };
    }

    object MakeCollection(Type type)
    {
        if (type.IsArray)
        {
            var array = Array.CreateInstanceFromArrayType(type, 1);
            array.SetValue(Make(type.GetElementType()!), 0);
            return array;
        }

        var collection = Activator.CreateInstance(type)!;
        type.GetMethod("Add")!.Invoke(collection, Array.ConvertAll(type.GenericTypeArguments, Make));
        return collection;
    }

    object MakeRecord(Type type)
    {
        // No constructor runs, so the type needs none without parameters.
        var record = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in Fields(type))
            field.SetValue(record, Make(field.FieldType));
        return record;
    }
}
