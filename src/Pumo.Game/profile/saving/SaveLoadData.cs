namespace Pumo.Game;

public sealed partial class SaveLoadData : Component
{
    static SaveLoadData? instance;

    public static SaveLoadData Instance => Singleton.Get(ref instance, "(singletone)SaveLoadData");

    public static DateTime GetSafeDateTime(object? value, DateTime fallback) => value switch
    {
        DateTime date => date,
        null => DateTime.MinValue,
        _ => DateText.Read(value as string) ?? fallback,
    };
}
