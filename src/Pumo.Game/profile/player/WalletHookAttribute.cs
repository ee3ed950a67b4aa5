namespace Pumo.Game;

/// <summary>
/// Registers what a feature does as gold comes into or leaves the wallet, under its method's name: a static method of
/// <see cref="myUser"/> that takes the amount. The feature marks it where it declares it; the wallet names the hooks in their
/// fixed order (see <see cref="myUser.GoldSpentOrder"/>).
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WalletHookAttribute : Attribute;
