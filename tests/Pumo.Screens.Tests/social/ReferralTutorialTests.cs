using static Pumo.Tests.PopupPlay;

namespace Pumo.Tests;

/// <summary>The programme's tutorial on the map, and how it makes room for the other spotlights there.</summary>
public sealed class ReferralTutorialTests
{
    [Fact]
    public void After_the_scrapbook_s_spotlight_the_programme_s_tutorial_waits_until_another_level_is_passed()
    {
        using var game = MapGame.Passed(40);
        ReferralController.Instance.Initialize($"{myUser.DeviceID}|", false);
        game.RunSeconds(1);
        var map = game.EnterMap();
        Assert.Contains(PopupType.ReferralsInfo, MapGame.OpenPopups);
        Popups.CloseAllPopups();

        // The trip's spotlight came instead, the way the first entry of a run orders them.
        map.StartScrapbookTutorial("In");
        game.RunSeconds(1);

        game.EnterMap();
        Assert.DoesNotContain(PopupType.ReferralsInfo, MapGame.OpenPopups);

        MapSamples.Advance(41);
        game.EnterMap();
        Assert.Contains(PopupType.ReferralsInfo, MapGame.OpenPopups);
        game.Click("Close");
        game.RunUntil(() => game.CanClick("Spot"), 5);
    }
}
