/*
 * Enters the map with the offer switched on or off, asks for the free hour, and checks the answer,
 * the popup and the saved account. A second request after the popup has closed must give nothing
 * in either case.
 */
using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The free hour of unlimited lives that the map hands out once, while the game gives it.</summary>
public sealed class FreeUnlimitedLivesTests : IDisposable
{
    readonly HeadlessGame game = MapGame.Passed(12);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheHourIsGivenOnceAndKeptHoweverThePopupCloses(bool giving, bool given)
    {
        // Set before the map is entered, so the entry already sees the chosen setting.
        GameSettings.givingFreeUnlimitedLives = giving;
        var map = game.EnterMap();
        Popups.CloseAllPopups();

        Assert.Equal(given, map.CheckFreeUnlimitedLives());
        game.RunSeconds(1);
        Assert.Equal(given, Popups.IsPopupOpened(PopupType.UnlimitedLivesPopup));
        // The saved copy is read while the popup is open, so the hour is stored before any button
        // is pressed. The limit is 59 minutes because simulated time has already taken some
        // seconds off the 60.
        Assert.Equal(given, Saved().InfinityLivesPlayTimeEnd > Clock.Now.AddMinutes(59));

        game.Press(Key.Escape);
        game.RunSeconds(1);
        Assert.False(Popups.IsPopupOpened(PopupType.UnlimitedLivesPopup));
        Assert.Equal(given, myUser.InfinityLivesPlayON());
        Assert.False(map.CheckFreeUnlimitedLives());
    }
}
