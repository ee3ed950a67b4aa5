/*
 * Fills and updates the list of balls that a level asks for. SetPumoOrderBallsHUD adds one item
 * per kind at level setup and has LayOutOrder place them; UpdatePumoOrderBalls then copies the
 * destroyed counts from Main into the items and, once a challenge order is met, calls
 * FinishPumoOrderTask. The items in orderItems are shared by these steps, and stay empty in a
 * level without ingredients or an open order.
 */
namespace Pumo.Game;

// The panel that lists what the level asks for: the order of a challenge level, or the ingredients to bring home.
public partial class HUD
{
    static readonly string[] IngredientTypes = ["ball_stone", "ball_gem", "ball_lava", "ball_gummy_remover"];

    /// <summary>The kinds of an order that are not simply matched, and that the help explains.</summary>
    static readonly string[] PowerUpKinds = ["color", "color_bomb", "red_cloud", "purple_replacer", "bomb", "fireBall", "gold"];

    public Node pumoOrderRoot = null!, pumoOrderHelpRoot = null!;
    public HudStar starPurple = null!;
    public bool isPumoTaskFinished;

    readonly List<OrderItem> orderItems = [];

    /// <summary>
    /// An order that the player has passed before is not shown again, so such a level plays without
    /// one.
    /// </summary>
    static bool IsOrderOpen =>
        myUser.IsRegularGameMode() && myUser.IsChallengeLevel(MetaData.levelType)
            && !myUser.IsLevelChallengePassed(MetaData.LevelNumber);

    /// <summary>How many balls of an ingredient the level holds over all its paths.</summary>
    public int GetIngredientsBallCount(string ballType) => Main.instance.pathsInLevel.Length * ballType switch
    {
        "ball_stone" => MetaData.stoneBallsInLevel.Length,
        "ball_gem" => MetaData.gemBallsInLevel.Length,
        "ball_lava" => MetaData.lavaBallsInLevel.Length,
        "ball_gummy_remover" => MetaData.gummyRemoverBallsInLevel.Length,
        _ => 0,
    };

    /// <summary>
    /// A kind that the level lacks needs 0 and passes. With 2 paths and 3 stones listed, 6 must be
    /// destroyed; a kind not yet destroyed counts as 0.
    /// </summary>
    public bool AreAllIngredientsBallCollected()
    {
        foreach (var type in IngredientTypes)
        {
            if (Main.instance.destroyedIngredientssBalls.GetValueOrDefault(type) < GetIngredientsBallCount(type))
                return false;
        }
        return true;
    }

    public void UpdatePumoOrderBalls()
    {
        var main = Main.instance;
        var isOrder = IsOrderOpen;
        var done = isOrder ? main.destroyedBallByType : main.destroyedIngredientssBalls;
        foreach (var item in orderItems)
            item.ShowDone(done.GetValueOrDefault(item.BallType));
        // The flag lets the star light and the particles fly once, though this runs again after
        // the order is met.
        if (isOrder && !isPumoTaskFinished && main.CheckPumoOrderConditions())
            FinishPumoOrderTask();
    }

    public void FinishPumoOrderTask()
    {
        // Set before the mode is checked, so the task counts as finished in other modes too, just
        // without star or particles.
        isPumoTaskFinished = true;
        if (!myUser.IsRegularGameMode())
            return;
        starPurple.Light("collectStar3");
        foreach (var item in orderItems)
            Node.Add(ChallengeHUDParticle.Build(item.BallType));
    }

    /// <summary>
    /// Throws if the list has no item of this kind, so ask only for kinds that were added.
    /// </summary>
    public OrderItem FindOrderItem(string ballType) => orderItems.First(item => item.BallType == ballType);

    /// <summary>
    /// LayOutOrder switches the help button off; this is what lets it be pressed.
    /// </summary>
    public void ActivateChallengeHelp() => pumoOrderHelpRoot.Interactable = true;

    public void CreateChallangeAnim() => Node.Add(ChallangeAnim.Build());

    /// <summary>
    /// Items are appended and the list is not cleared, so this belongs to the setup of a fresh HUD.
    /// </summary>
    void SetPumoOrderBallsHUD()
    {
        if (MetaData.levelType == LevelTypes.Ingredients)
        {
            foreach (var type in IngredientTypes.Where(type => GetIngredientsBallCount(type) > 0))
                AddOrderItem(type, GetIngredientsBallCount(type)).Reveal();
        }
        else if (IsOrderOpen)
        {
            // These items stay out of sight until the challenge intro has flown them in.
            foreach (var (colour, count) in MetaData.pumoOrderRequiredBalls)
                AddOrderItem("ball_" + colour, count);
            // The star and the help button must be active before the layout below, which gives
            // room only to active parts.
            starPurple.Node.Active = true;
            pumoOrderHelpRoot.Active = MetaData.pumoOrderRequiredBalls.Keys.Any(PowerUpKinds.Contains);
        }
        // Needed without items as well, since it is what hides the empty board.
        LayOutOrder();
    }

    OrderItem AddOrderItem(string ballType, int required)
    {
        var item = OrderItem.Build(ballType, required);
        pumoOrderRoot.Add(item.Node);
        orderItems.Add(item);
        return item;
    }
}
