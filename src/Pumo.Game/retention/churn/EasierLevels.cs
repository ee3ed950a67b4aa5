namespace Pumo.Game;

/// <summary>Gentler level parameters for a player who is about to leave.</summary>
public partial class EasierLevels
{
    [NotBuilt]
    public T SetLevelParm<T>(string name, T value) => value;
}
