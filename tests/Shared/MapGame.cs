namespace Pumo.Tests;

/// <summary>Puts a player on the map.</summary>
static class MapGame
{
    public static IEnumerable<PopupType> OpenPopups =>
        Enum.GetValues<PopupType>().Where(SingletonePopupMain.Instance.IsPopupOpened);

    /// <summary>A game whose player has passed some levels and is about to enter the map.</summary>
    public static HeadlessGame Passed(int passed, bool firstEntry = false)
    {
        var game = new HeadlessGame();
        PumoGame.Prepare();
        MapSamples.Advance(passed);

        // Only a player who has passed nothing yet is new, and sees the story first.
        myUser.IsNewUser = passed == 0;
        Map.firstEnterInMap = !firstEntry;
        return game;
    }

    public static Map EnterMap(this HeadlessGame game)
    {
        LoadingScene.LoadScene(SceneNames.Map);
        return game.WaitForMap();
    }

    public static Map WaitForMap(this HeadlessGame game)
    {
        game.RunUntil(() => Scenes.ActiveName == SceneNames.InBetween, 5);
        game.RunUntil(() => Scenes.ActiveName == SceneNames.Map, 5);
        game.RunSeconds(0.5);
        return Map._instance!;
    }
}
