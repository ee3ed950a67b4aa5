namespace Pumo.Game;

/// <summary>
/// Registers a part of the remote settings or of the A/B tests under its method's name: a static method of
/// <see cref="EngineRemoteSettings"/> or <see cref="ABTestingController"/>, without arguments, that applies one feature's values
/// to its settings, or keeps them on the device. The feature that owns the settings marks it where it declares it; each class
/// names its parts in their fixed order (see <see cref="EngineRemoteSettings.ApplyOrder"/>).
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteSettingsPartAttribute : Attribute;
