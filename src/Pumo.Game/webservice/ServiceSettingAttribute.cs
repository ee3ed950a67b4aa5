namespace Pumo.Game;

/// <summary>
/// Registers the setter of one of our service's settings under the setting's key: a static method of the service, taking the
/// row's value, that applies it. The feature that owns the setting marks it where it declares it; the service lists every key
/// that it knows (see <see cref="SingletoneDBWebService.SettingKeys"/>).
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ServiceSettingAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}
