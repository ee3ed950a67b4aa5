namespace Pumo.Game;

/// <summary>What a lost level does to the player's lives: it breaks one, unless they are unlimited.</summary>
static class LifeSign
{
    const float Size = 140;

    public static Node Build()
    {
        if (myUser.InfinityLivesOnByGameMode())
        {
            return Kit.Shining(Kit.Icon("Icons/life_infinite", Size).Floating());
        }

        return new Node("LostLife").Sized(Size + 20, Size).With(
            Kit.Icon(myUser.IsArenaGameMode() ? "UI/arena_heart_broken" : "UI/heart_broken", Size).Floating(),
            Kit.Text("-1", 46, 80).Anchored(Anchors.BottomRight, -22, 14));
    }
}
