namespace Pumo.Game;

/// <summary>The value that an <see cref="ABTestingVariable"/> has until a fetch brings another.</summary>
[AttributeUsage(AttributeTargets.Field)]
sealed class DefaultAttribute(object value) : Attribute
{
    public string Text => Convert.ToString(value, CultureInfo.InvariantCulture)!;
}
