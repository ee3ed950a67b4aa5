namespace Pumo.Game;

public sealed partial class SpecialOffer
{
    [NotBuilt]
    public List<int> GetShowOnLevels() => [];

    [NotBuilt]
    public bool ShowSpecialOffer(int userFailCounter) => false;

    [NotBuilt]
    public bool ShowSpecialOfferWithZeroLives(int userFailCounter) => false;

    [NotBuilt]
    public bool ShowSpecialOfferWithLevelList(int lvlNumber, int userFailCounter) => false;

    [NotBuilt]
    public bool SpecialOfferCompleteLevelCondition(int lvlNum) => false;
}
