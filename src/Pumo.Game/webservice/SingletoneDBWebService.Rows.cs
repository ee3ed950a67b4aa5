using System.Reflection;

namespace Pumo.Game;

// The readers of the bundle's rows that the features register.
public sealed partial class SingletoneDBWebService
{
    /// <summary>Every reader of a row that a feature has marked with <see cref="BundleRowAttribute"/>, by its name.</summary>
    [KeptAcrossGames]
    public static readonly IReadOnlyDictionary<string, Action<SingletoneDBWebService, JsonMap>> RowReaders = typeof(SingletoneDBWebService)
        .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(method => method.IsDefined(typeof(BundleRowAttribute)))
        .ToDictionary(method => method.Name, method => method.CreateDelegate<Action<SingletoneDBWebService, JsonMap>>());

    static Action<SingletoneDBWebService, JsonMap> RowReader(string name) => RowReaders.TryGetValue(name, out var reader)
        ? reader
        : throw new InvalidOperationException($"No feature registers the bundle's row reader {name}.");
}
