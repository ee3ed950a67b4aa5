/*
 * Loads the quest and reward pictures into arrays and serves reward pictures from two lookup
 * tables built out of them. One table is keyed by reward name, the other by RewardType, and both
 * point at the same Art entries. FillRewards builds them on first use; each GetRewardSprite
 * overload calls it before its lookup, so callers need no set-up. A reward without an entry is
 * logged and shown as gold.
 */
using static Pumo.Game.PumoStruct;

namespace Pumo.Game;

// The pictures of the quests and their rewards, which the reward popups of the whole game borrow by their fixed indexes.
public partial class Quests
{
    /// <summary>One picture for each of <see cref="Balls"/>, in the same order.</summary>
    public static readonly Art[] spriteBalls = [.. Balls.Select(ball => Art.Get(BallArt.Folder + ball["ball_".Length..]))];

    /// <summary>Boosters 1–5; super balls 1–2 as quest rewards; super balls 1–3 of the reward bundles.</summary>
    public static readonly Art[] spriteBoosters =
    [
        .. new[] { RewardType.Rapid, RewardType.Torpedo, RewardType.Twister, RewardType.Smasher, RewardType.Laser }.Select(Icon),
        Icon(RewardType.SuperBall1New), Icon(RewardType.SuperBall2New),
        Icon(RewardType.SuperBall1New), Icon(RewardType.SuperBall2New), Icon(RewardType.SuperBall3New),
    ];

    /// <summary>Levels, gold, purple stars, rewinds, flowers, stars, lives, three stars in a level, three stars in an area, the
    /// social link, unlimited lives, a refill, unlimited arena lives and the surprise package.</summary>
    public static readonly Art[] otherSprites =
    [
        .. new[]
        {
            "quest_levels", "gold", "purple_star", "free_rewind", "quest_flower", "star", "life", "quest_three_stars",
            "quest_area", "quest_link", "life_infinite", "life_refill", "arena_life", "gift",
        }.Select(name => Art.Get("Icons/" + name)),
    ];

    /// <summary>
    /// Positions in otherSprites, counted from 0 in the order of its name list: "gold" is second,
    /// hence 1, and "life_infinite" eleventh, hence 10. Reordering that list without these numbers
    /// would show wrong pictures.
    /// </summary>
    const int GoldPicture = 1, LivesPicture = 6, UnlimitedPicture = 10, RefillPicture = 11, ArenaLivesPicture = 12;
    /// <summary>
    /// FirstBundleSuperBall is a position in spriteBoosters instead: five boosters fill 0–4 and the
    /// two quest super balls 5–6, so the bundle's three start at 7.
    /// </summary>
    const int SurprisePicture = 13, FirstBundleSuperBall = 7;

    /// <summary>
    /// Keys match by case: "Gold" is one, while the quests' own reward string "gold" is not and
    /// would end in Fallback.
    /// </summary>
    public static Dictionary<string, Art>? rewards;
    public static Dictionary<RewardType, Art>? newRewards;

    static Art Icon(RewardType type) => Art.Get(RewardLook.IconOf(type));

    /// <summary>Fills the two tables of reward pictures once.</summary>
    public static void FillRewards()
    {
        // Both tables are public and can be set to null, so if either is missing both are built
        // anew.
        if (rewards is not null && newRewards is not null)
            return;

        // The super balls appear under two spellings, with and without "New", that share one
        // picture. "SurprisePackage" has an entry in this table only.
        rewards = new()
        {
            [nameof(PumoRewards.Gold)] = otherSprites[GoldPicture],
            [nameof(PumoRewards.SuperBall1)] = spriteBoosters[FirstBundleSuperBall],
            [nameof(PumoRewards.SuperBall2)] = spriteBoosters[FirstBundleSuperBall + 1],
            [nameof(RewardType.SuperBall1New)] = spriteBoosters[FirstBundleSuperBall],
            [nameof(RewardType.SuperBall2New)] = spriteBoosters[FirstBundleSuperBall + 1],
            [nameof(RewardType.SuperBall3New)] = spriteBoosters[FirstBundleSuperBall + 2],
            [nameof(PumoRewards.Lives)] = otherSprites[LivesPicture],
            [nameof(PumoRewards.InfinityLives)] = otherSprites[UnlimitedPicture],
            [nameof(PumoRewards.Refill)] = otherSprites[RefillPicture],
            [nameof(PumoRewards.InfinityArenaLives)] = otherSprites[ArenaLivesPicture],
            ["SurprisePackage"] = otherSprites[SurprisePicture],
        };
        // Names count from 1 and pictures from 0: "Booster1" takes spriteBoosters[0] and
        // "Booster5" takes spriteBoosters[4].
        for (var booster = 0; booster < 5; booster++)
            rewards["Booster" + (booster + 1).AsText()] = spriteBoosters[booster];

        // Alabaster and Sticky show the same pictures as SuperBall1New and SuperBall2New.
        newRewards = new()
        {
            [RewardType.Rapid] = spriteBoosters[0],
            [RewardType.Torpedo] = spriteBoosters[1],
            [RewardType.Twister] = spriteBoosters[2],
            [RewardType.Smasher] = spriteBoosters[3],
            [RewardType.Laser] = spriteBoosters[4],
            [RewardType.Alabaster] = spriteBoosters[FirstBundleSuperBall],
            [RewardType.Sticky] = spriteBoosters[FirstBundleSuperBall + 1],
            [RewardType.SuperBall1New] = spriteBoosters[FirstBundleSuperBall],
            [RewardType.SuperBall2New] = spriteBoosters[FirstBundleSuperBall + 1],
            [RewardType.SuperBall3New] = spriteBoosters[FirstBundleSuperBall + 2],
            [RewardType.Gold] = otherSprites[GoldPicture],
            [RewardType.Lives] = otherSprites[LivesPicture],
            [RewardType.UnlimitedLives] = otherSprites[UnlimitedPicture],
            [RewardType.RefillLives] = otherSprites[RefillPicture],
            [RewardType.InfinityArenaLives] = otherSprites[ArenaLivesPicture],
        };
    }

    public static Art GetRewardSprite(RewardType reward)
    {
        FillRewards();
        return newRewards!.TryGetValue(reward, out var art) ? art : Fallback();
    }

    public static Art GetRewardSprite(string reward)
    {
        FillRewards();
        return rewards!.TryGetValue(reward, out var art) ? art : Fallback();
    }

    /// <summary>
    /// Reads the gold entry from the name table even for a RewardType lookup, so FillRewards must
    /// have run first.
    /// </summary>
    static Art Fallback()
    {
        Log.Info("FAILED TO LOAD SPRITE. REWARD IS GOLD.");
        return rewards![nameof(PumoRewards.Gold)];
    }
}
