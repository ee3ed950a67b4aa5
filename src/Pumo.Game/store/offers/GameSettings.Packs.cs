/*
 * Holds the bundles of the offers as static tables, built when the class is first used. The single
 * bundles and one-level arrays give one bundle per entry, while DecoyOfferItems and
 * BlackFridayOfferItems give a row of three bundles per entry, with the lowest rows made by two
 * helper methods. EngineRemoteSettings can replace SuperSaleRewards and ValueExpansionItems as a
 * whole. DecoyOffer keeps a reference to the row it picks, so a change made to a bundle array in
 * place also reaches an offer that holds it.
 */
using static Pumo.Game.RewardType;

namespace Pumo.Game;

// What the offers contain. The tables of seven rows go by payer tier or segment; a count of unlimited lives is minutes.
public static partial class GameSettings
{
    public static DailyReward StarterPackItems = new((Gold, 15), (Smasher, 1), (UnlimitedLives, 60));
    public static DailyReward ProPackItems = new((Gold, 120), (Smasher, 3), (Torpedo, 3), (Rapid, 3), (UnlimitedLives, 180));
    public static DailyReward earlyBirdContent = new((Gold, 20), (Rapid, 1), (SuperBall1New, 1), (UnlimitedLives, 120));

    /// <summary>
    /// Six entries, 0 to 5, so a payer tier of 6, valid in the seven-row tables, is out of range
    /// here.
    /// </summary>
    public static DailyReward[] UnlimitedPacksItems =
    [
        new((Gold, 25), (UnlimitedLives, 60)),
        new((Gold, 70), (UnlimitedLives, 120)),
        new((Gold, 140), (UnlimitedLives, 180)),
        new((Gold, 280), (UnlimitedLives, 240)),
        new((Gold, 590), (UnlimitedLives, 360)),
        new((Gold, 1350), (UnlimitedLives, 720)),
    ];

    /// <summary>
    /// Seven entries, as many as SuperSaleDiscounts has by default. The remote key
    /// "supersale_rewards" replaces the whole array, not single rows. The lives grow from 60
    /// minutes, one hour, to 1440, a full day.
    /// </summary>
    public static DailyReward[] SuperSaleRewards =
    [
        new((Gold, 15), (UnlimitedLives, 60), (Smasher, 2)),
        new((Gold, 100), (UnlimitedLives, 120), (Smasher, 2)),
        new((Gold, 200), (UnlimitedLives, 120), (Rapid, 3)),
        new((Gold, 300), (UnlimitedLives, 180), (Laser, 4)),
        new((Gold, 500), (UnlimitedLives, 360), (Torpedo, 5)),
        new((Gold, 1000), (UnlimitedLives, 720), (Twister, 5)),
        new((Gold, 1200), (UnlimitedLives, 1440), (Twister, 5)),
    ];

    /// <summary>
    /// Replaced as a whole by the remote key "value_exp_rewards_v2". The first row has the same
    /// contents as StarterPackItems, but it is a bundle of its own, so a change to one does not
    /// carry over to the other.
    /// </summary>
    public static DailyReward[] ValueExpansionItems =
    [
        new((Gold, 15), (Smasher, 1), (UnlimitedLives, 60)),
        new((Gold, 40), (UnlimitedLives, 60)),
        new((Gold, 100), (UnlimitedLives, 120)),
        new((Gold, 170), (UnlimitedLives, 180)),
        new((Gold, 250), (UnlimitedLives, 240)),
        new((Gold, 400), (UnlimitedLives, 360)),
        new((Gold, 700), (UnlimitedLives, 720)),
    ];

    /// <summary>
    /// The row is the segment, 0 to 6, and DecoyOffer.CalculatePackage caps its raised segment at
    /// 6, so a table with fewer rows would make UpdateContent throw. Row 0 is also the fallback
    /// when neither the server's nor the stored bundles can be read. The place in a row is the pack
    /// number that ProductOf and PriceOf use: pack 1 of row 2, with 80 gold and 2 Rapid, sells as
    /// "decoy_2_1". Reordering a row would therefore put bundles under other products and prices.
    /// </summary>
    public static List<DailyReward[]> DecoyOfferItems =
    [
        EntryDecoyPacks(),
        EntryDecoyPacks(),
        [
            new((Gold, 40), (Rapid, 1)),
            new((Gold, 80), (Rapid, 2)),
            new((Gold, 90), (Torpedo, 3), (Smasher, 3), (UnlimitedLives, 120)),
        ],
        [
            new((Gold, 100), (Rapid, 2)),
            new((Gold, 200), (Rapid, 3)),
            new((Gold, 210), (Twister, 4), (Rapid, 4), (UnlimitedLives, 180)),
        ],
        [
            new((Gold, 200), (Torpedo, 2)),
            new((Gold, 340), (Torpedo, 4)),
            new((Gold, 350), (Twister, 5), (Torpedo, 5), (UnlimitedLives, 240)),
        ],
        [
            new((Gold, 400), (Torpedo, 4)),
            new((Gold, 620), (Torpedo, 5)),
            new((Gold, 640), (Twister, 6), (Torpedo, 6), (UnlimitedLives, 360)),
        ],
        [
            new((Gold, 800), (Torpedo, 4)),
            new((Gold, 1320), (Twister, 6)),
            new((Gold, 1400), (Twister, 7), (Torpedo, 7), (UnlimitedLives, 720)),
        ],
    ];

    /// <summary>
    /// Each row has three bundles, the number in BlackFridayOffer.Packs that also sizes
    /// boughtOffers, so a change to the row length must go with that constant. Unlike the decoy
    /// packs, these bundles hold no gold.
    /// </summary>
    public static List<DailyReward[]> BlackFridayOfferItems =
    [
        EntrySeasonalBundles(),
        EntrySeasonalBundles(),
        EntrySeasonalBundles(),
        [
            new((UnlimitedLives, 180), (Rapid, 3), (Twister, 3), (SuperBall2New, 3)),
            new((UnlimitedLives, 240), (Torpedo, 4), (Smasher, 4), (Laser, 4), (SuperBall3New, 4)),
            new((UnlimitedLives, 480), (Twister, 2), (SuperBall2New, 2), (SuperBall3New, 2)),
        ],
        [
            new((UnlimitedLives, 240), (Torpedo, 4), (Smasher, 4), (Laser, 4), (SuperBall3New, 4)),
            new((UnlimitedLives, 360), (Rapid, 4), (Torpedo, 4), (Twister, 4), (SuperBall2New, 4), (SuperBall3New, 4)),
            new((UnlimitedLives, 720), (Torpedo, 4), (Twister, 4), (Smasher, 4)),
        ],
        [
            new((UnlimitedLives, 360), (Rapid, 4), (Torpedo, 4), (Twister, 4), (SuperBall2New, 4), (SuperBall3New, 4)),
            new((UnlimitedLives, 480), (Rapid, 8), (Torpedo, 8), (Twister, 6), (Laser, 6)),
            new((UnlimitedLives, 720), (Twister, 4), (Smasher, 4), (SuperBall2New, 4), (SuperBall3New, 4)),
        ],
        [
            new((UnlimitedLives, 720), (Torpedo, 10), (Twister, 10), (Smasher, 10), (SuperBall2New, 10), (SuperBall3New, 10)),
            new((UnlimitedLives, 1440), (Torpedo, 15), (Twister, 15), (Smasher, 15), (Rapid, 15), (Laser, 15)),
            new((UnlimitedLives, 1440), (Rapid, 8), (Torpedo, 8), (Twister, 8), (SuperBall2New, 8), (SuperBall3New, 8)),
        ],
    ];

    /// <summary>
    /// Each call makes a new array with new bundles, so rows 0 and 1 start out equal but share
    /// nothing.
    /// </summary>
    static DailyReward[] EntryDecoyPacks() =>
    [
        new((Gold, 15), (Smasher, 1), (Torpedo, 1)),
        new((Gold, 25), (Smasher, 1), (Torpedo, 1)),
        new((Gold, 30), (Torpedo, 2), (Smasher, 2), (UnlimitedLives, 120)),
    ];

    /// <summary>
    /// Fills rows 0 to 2, where the lives last 2, 3 and 6 hours. The contents start to grow with
    /// the tier at row 3.
    /// </summary>
    static DailyReward[] EntrySeasonalBundles() =>
    [
        new((UnlimitedLives, 120), (Smasher, 2), (Torpedo, 2)),
        new((UnlimitedLives, 180), (Rapid, 2), (Twister, 2), (SuperBall2New, 2)),
        new((UnlimitedLives, 360), (Twister, 2), (Torpedo, 2), (SuperBall3New, 2)),
    ];
}
