namespace Pumo.Game;

// A themed level's balls carry candy, and one of the first of them now and then a special candy; its flowers count too.
sealed partial class ThemedLiveEvent
{
    public int? CollectiblesToPlace(int index) =>
        myUser.IsRegularGameMode() && Record.IsLevelEligible(index + 1) ? Chance.Game.Between(50, 59) : null;

    public bool PlacesSpecialCollectible(int number) =>
        Record.State == ThemedEventState.IN_PROGRESS && Record.LevelHasSpecialCandy(number) != -1;

    public (int Amount, int? Shown)? Gathers(Ball ball) => !Collectibles.IsThemedLevel ? null
        : ball.hasSpecialCandy ? (GameSettings.themedEventSpecialCandyValue, GameSettings.themedEventSpecialCandyValue)
        : (GameSettings.themedEventCandyValue, null);

    public bool KeepsFlowersLonger => Record.State == ThemedEventState.IN_PROGRESS && Collectibles.IsThemedLevel;

    public int? FlowerValue => myUser.IsRegularGameMode() && Collectibles.IsThemedLevel ? GameSettings.themedEventFlowerValue : null;
}
