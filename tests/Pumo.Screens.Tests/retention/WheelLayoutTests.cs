/*
 * Opens the wheel popup in a state where the spin has to be paid in gold, lets it settle for a
 * second, and compares the box of the spin word with that of the price in world coordinates.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

public sealed class WheelLayoutTests
{
    /// <summary>A spin that costs gold names its price beside the word, which keeps clear of it in every language.</summary>
    [Fact]
    public void The_spin_word_keeps_clear_of_the_gold_price()
    {
        using var game = MapGame.Passed(60);
        game.EnterMap();
        Popups.CloseAllPopups();
        (myUser.Gold, myUser.Wheel.LastSpinTime, myUser.Wheel.State) = (40, Clock.Now.AddMinutes(-3), WofState.AvailableGold);
        NewPopup.ShowPopup(PopupType.WheelOfFortune);
        game.RunSeconds(1);

        var popup = Scenes.Find<WheelOfFortunePopup>()!.Node;
        // Picks the gold icon whose parent is wider than 100 and measures that parent; Single
        // fails the test if none or several match.
        var price = popup.GetAllInChildren<Image>()
            .Single(image => image.Node.IsActiveInTree && image.Art?.Path == "Icons/gold" && image.Node.Parent!.Size.X > 100).Node.Parent!;
        var word = popup.GetAllInChildren<Label>().Single(label => label.Node.IsActiveInTree && label.Text == Language.Get("spin"));
        Assert.False(word.Node.WorldBox.Overlaps(price.WorldBox), "The spin word runs under the gold price");
    }
}
