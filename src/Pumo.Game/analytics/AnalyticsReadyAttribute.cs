namespace Pumo.Game;

/// <summary>
/// Registers what a feature starts once the analytics services are ready, under its method's name: a method of
/// <see cref="SingletoneAnalytics"/>, without arguments. The feature marks it where it declares it; the analytics name these in
/// their fixed order (see <see cref="SingletoneAnalytics.ServicesReadyOrder"/>).
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AnalyticsReadyAttribute : Attribute;
