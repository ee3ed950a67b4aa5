using static Pumo.Game.FieldLook;

namespace Pumo.Game;

/// <summary>Draws a ball. It follows the ball's state after every frame, so no rule has to keep a picture up to date.</summary>
public sealed class BallSprites : Component
{
    /// <summary>A ball goes under a crossing this many steps early, so that it never overlaps the bridge from above.</summary>
    public const int CrossingMargin = 400;

    const float GrowTime = 0.18f;

    const int UsualSlotsShown = 6;

    readonly Ball parent;

    /// <summary>Where its rolling body reads how far it has rolled: made with the ball, ahead of play.</summary>
    readonly Func<float> smoothRoll;

    readonly Node look = new Node("Look").WithRoomFor(UsualSlotsShown);
    Slot<string> ballShadowTexture = new(0), ballRenderer = new(2), addon = new(3), ballPowerSprite = new(7);
    Slot<(string Overlay, int Layers)> ballSpecialSprite = new(5);
    Slot<bool> trail = new(1), swapAddon = new(4), ballExtraSprite = new(6), fuse = new(8);
    Node? rolling;
    float age, rollBeforeStep, rollAfterStep;
    long rolledInStep;

    public BallSprites(Ball parent)
    {
        this.parent = parent;
        smoothRoll = SmoothRoll;
    }

    static TextureResources Textures => TextureResources.instance;

    static readonly Dictionary<string, Stack<Node>> spareShadows = [], spareBodies = [], spareAddons = [], spareTrails = [];
    static readonly Dictionary<string, Stack<Node>> spareIcons = [];
    static Node? keeper;

    bool IsLoaded => !parent.isBallShooted && !parent.isInPath;

    bool IsFlying => parent is { isBallShooted: true, isInPath: false, isBallCollided: false, isInteractable: true };

    bool LeadsReturn => parent.isInPath && parent.pathLevel.tempListBallsToMoveBack is [.., var front] && front == parent;

    /// <summary>The whole picture of a kind, as the shooter shows its next ball.</summary>
    public static Node Flat(string kind) => Picture(FlatArt(kind));

    public static Art FlatArt(string kind) =>
        Textures.GetSpriteByBallType(BallKind.IsCloud(kind) ? BallKind.ColourOf(kind) : kind);

    protected override void OnCreated()
    {
        Node.Add(look);
        OnAfterFrame();
    }

    protected override void OnAfterFrame()
    {
        age += Time.Delta;
        if (rolledInStep != Time.Steps)
            (rolledInStep, rollBeforeStep, rollAfterStep) = (Time.Steps, rollAfterStep, parent.Roll);
        look.Rotated(-Node.WorldRotation).Scaled(IsLoaded ? Ease.OutBack(Calc.Clamp01(age / GrowTime)) : 1);

        // The shell that the cannonballs have left is empty.
        look.Active = parent.isInteractable;
        Sort();

        var kind = parent.ShownKind;
        ballShadowTexture.Show(look, kind, this, static (kind, _) =>
            Spare(spareShadows, kind) ?? Beneath(Picture(Textures.GetShadowBall(kind))));
        ballRenderer.Show(look, kind, this, static (kind, sprites) => sprites.SpareBody(kind) ?? sprites.Body(kind));
        addon.Show(look, kind, this, static (kind, _) => Spare(spareAddons, kind) ?? Effects.AddonFor(kind));
        swapAddon.Show(look, parent.isSwapBall, this, static (_, _) => Picture("Level/swap_arrows").Spinning(-110));
        ballSpecialSprite.Show(look, (parent.specialBallType, parent.frozenCounter), this, static (cover, _) =>
            Cover(cover.Overlay, cover.Layers));
        ballExtraSprite.Show(look, parent.hasPumpkin, this, static (_, sprites) => sprites.Collectible());
        ballPowerSprite.Show(look, parent.ShownPowerUp, this, static (name, sprites) => sprites.PowerIcon(name), KeepIcon);
        fuse.Show(look, parent.IsFuseLit, this, static (_, sprites) => Effects.fuse.On(sprites.look));
        trail.Show(look, IsFlying || LeadsReturn, this, static (_, sprites) => sprites.SpareTrail() ?? Beneath(sprites.Trail()),
            KeepTrail);
        rolling?.Rotation = parent.Heading;
    }

    // Balls further along are drawn over those behind them, and every shadow lies under all of them.
    void Sort()
    {
        if (IsLoaded)
            Node.Sorted(Layers.Shooter, 3);
        else if (!parent.isInPath || parent.IsGone)
            Node.Sorted(Layers.BallOver, 1);
        else
            Node.Sorted(IsUnderBridge() ? Layers.BallUnder : Layers.Ball, 1 + parent.positionInPath / 100);
    }

    static Node Beneath(Node node)
    {
        node.SortingOrder = 0;
        return node;
    }

    // A ball that goes leaves its shadow, its body and what moves on it, kept switched off in the level, for the next ball of
    // its kind.
    protected override void OnDestroyed()
    {
        Keep(ref ballShadowTexture, spareShadows);
        Keep(ref ballRenderer, spareBodies);
        Keep(ref addon, spareAddons);
        if (trail.Release() is (_, { IsDestroyed: false } left))
            KeepTrail(left);
        if (ballPowerSprite.Release() is (_, { IsDestroyed: false } icon))
            KeepIcon(icon);
    }

    /// <summary>A trail that has been left behind waits for the next ball of its colour that flies.</summary>
    static void KeepTrail(Node left)
    {
        if (left.Get<TrailTurn>() is not { } turn || Keeper() is not { } keeper)
        {
            left.Destroy();
            return;
        }
        Waiting(spareTrails, turn.Kind).Push(keeper.Add(left));
    }

    /// <summary>The icon of a power-up that has worn off waits for the next ball that carries one of its kind.</summary>
    static void KeepIcon(Node left)
    {
        if (left.Get<PowerIconPose>() is not { } pose || Keeper() is not { } keeper)
        {
            left.Destroy();
            return;
        }
        pose.Leave();
        Waiting(spareIcons, pose.Name).Push(keeper.Add(left));
    }

    /// <summary>Trails of each colour that a level shows at once: the shot's, and that of a segment that returns.</summary>
    const int TrailsAtOnce = 2;

    Node? SpareTrail()
    {
        if (Spare(spareTrails, parent.ShownKind) is not { } left || left.Get<TrailTurn>() is not { } turn)
            return null;
        turn.Owner = parent;
        turn.Turn();
        Poser.RestartAll(left);
        return left;
    }

    static void Keep(ref Slot<string> slot, Dictionary<string, Stack<Node>> spares)
    {
        if (slot.Release() is not ({ } kind, { IsDestroyed: false } content) || Keeper() is not { } keeper)
            return;
        Waiting(spares, kind).Push(keeper.Add(content));
    }

    /// <summary>The switched-off node of the level that holds what balls have left, or null outside a level.</summary>
    static Node? Keeper()
    {
        if (Main.instance is not { IsDestroyed: false } main)
            return null;
        if (keeper is { IsDestroyed: false } && keeper.Parent == main.Node)
            return keeper;
        spareShadows.Clear();
        spareBodies.Clear();
        spareAddons.Clear();
        spareTrails.Clear();
        spareIcons.Clear();
        keeper = main.Node.Add(new Node("Spares") { Active = false });
        return keeper;
    }

    static Node? Spare(Dictionary<string, Stack<Node>> spares, string kind)
    {
        if (!spares.TryGetValue(kind, out var waiting))
            return null;
        while (waiting.TryPop(out var spare))
        {
            if (!spare.IsDestroyed && spare.Parent == keeper)
                return spare;
        }
        return null;
    }

    /// <summary>A body that a ball of this kind has left, rolling now with this ball.</summary>
    Node? SpareBody(string kind)
    {
        if (Spare(spareBodies, kind) is not { } body)
            return null;
        if (body.Children is [var surface, ..] && surface.Get<RollingSprite>() is { } sprite)
            (sprite.DistanceSource, rolling) = (smoothRoll, surface);
        return body;
    }

    bool IsUnderBridge() => parent.pathLevel.IsUnderCrossing(parent.positionInPath, CrossingMargin);

    Node Body(string kind) => NewBody(kind, smoothRoll, ref rolling);

    /// <summary>A rolling surface under its mask, or the flat picture of a kind that does not roll.</summary>
    static Node NewBody(string kind, Func<float>? roll, ref Node? rolling)
    {
        if (Textures.GetTextureByBallType(kind) is not { } texture)
            return Flat(kind);
        var surface = new RollingSprite(texture) { DistanceSource = roll };
        return Group(rolling = surface.Node, Picture(Textures.GetMaskTexture(kind)));
    }

    /// <summary>
    /// Makes shadows, bodies, what moves on them and trails of these kinds ahead, switched off among those that balls leave, so
    /// that the chains that roll in when the level starts, and the first shots, do not build their looks while it plays.
    /// </summary>
    public static void Prepare(IEnumerable<string> kinds, int each)
    {
        if (Screen.IsHeadless || Keeper() is not { } keeper)
            return;
        foreach (var kind in kinds)
        {
            for (var i = Waiting(spareShadows, kind).Count; i < each; i++)
                Waiting(spareShadows, kind).Push(keeper.Add(Beneath(Picture(Textures.GetShadowBall(kind)))));
            Node? surface = null;
            for (var i = Waiting(spareBodies, kind).Count; i < each; i++)
                Waiting(spareBodies, kind).Push(keeper.Add(NewBody(kind, null, ref surface)));
            for (var i = Waiting(spareAddons, kind).Count; i < each && Effects.AddonFor(kind) is { } addon; i++)
                Waiting(spareAddons, kind).Push(keeper.Add(addon));
            for (var i = Waiting(spareTrails, kind).Count; i < TrailsAtOnce; i++)
                Waiting(spareTrails, kind).Push(keeper.Add(Beneath(NewTrail(kind, owner: null))));
        }
    }

    static Stack<Node> Waiting(Dictionary<string, Stack<Node>> spares, string kind)
    {
        if (!spares.TryGetValue(kind, out var waiting))
            spares[kind] = waiting = new();
        return waiting;
    }

    /// <summary>The roll between its last two physics steps, to go with the position that is drawn.</summary>
    float SmoothRoll() => Calc.Lerp(rollBeforeStep, rollAfterStep, Time.StepFraction);

    static Node? Cover(string overlay, int layers) => overlay == Overlay.None
        ? null
        : Picture(Textures.GetSpriteByBallType(overlay == Overlay.Gummy ? overlay : overlay + Math.Clamp(layers, 0, 3)));

    Node Collectible() =>
        Picture(Textures.GetSpriteByBallType(parent.hasSpecialCandy ? "specialCandy" : "pumpkin"), null, Collectibles.SizeOnBall);

    Node? PowerIcon(string name)
    {
        if (name == "")
            return null;
        if (Spare(spareIcons, name) is { } left && left.Get<PowerIconPose>() is { } pose)
        {
            pose.Restart(parent);
            return left;
        }
        return NewPowerIcon(name, parent);
    }

    static Node NewPowerIcon(string name, Ball? owner) =>
        Group(Picture(Textures.GetPowerSpriteByType(name)), Sparkles(Cream, 4)).Having(new PowerIconPose(name, owner));

    /// <summary>Makes ahead an icon of each of these power-ups, for the first ball that carries it.</summary>
    public static void PreparePowerIcons(IEnumerable<string> names)
    {
        if (Screen.IsHeadless || Keeper() is not { } keeper)
            return;
        foreach (var name in names)
        {
            if (Waiting(spareIcons, name).Count == 0)
                Waiting(spareIcons, name).Push(keeper.Add(NewPowerIcon(name, owner: null)));
        }
    }

    /// <summary>Springs a power-up's icon up on its ball, and makes it pulse while the power-up wears off.</summary>
    sealed class PowerIconPose(string name, Ball? owner) : Component
    {
        Ball? owner = owner;
        float age;

        /// <summary>The power-up that it shows.</summary>
        public string Name => name;

        /// <summary>Springs up again, on another ball.</summary>
        public void Restart(Ball carrier)
        {
            (owner, age) = (carrier, 0);
            Pose();
        }

        public void Leave() => owner = null;

        protected override void OnCreated() => Pose();

        protected override void OnFrame()
        {
            age += Time.Delta;
            Pose();
        }

        void Pose() => Node
            .Scaled(Ease.OutElastic(Calc.Clamp01(age / 0.8f)) * (1 + 0.05f * Ease.Wave(age)))
            .Faded(owner is { IsPowerUpFading: true } ? 0.55f + 0.45f * Ease.Wave(age * 4) : 1);
    }

    Node Trail() => NewTrail(parent.ShownKind, parent);

    /// <summary>A trail of a kind's colour, for a ball to fly with, or to wait among the spares for one.</summary>
    static Node NewTrail(string kind, Ball? owner)
    {
        var colour = Tint(kind).Lighter(0.35f);
        var streak = Picture(Streak, colour)
            .Posed((node, age) => node.Scaled(Calc.Clamp01(age * 10), 1).At(-0.64f * node.Scale.X, 0));
        return Group(streak, new Spray(Spark, colour) { Size = 0.2f, Speed = 0.6f, Life = 0.35f }.Stream(45))
            .Having(new TrailTurn(owner, kind));
    }

    /// <summary>Turns a trail to stream away behind the ball that it follows.</summary>
    sealed class TrailTurn(Ball? owner, string kind) : Component
    {
        public Ball? Owner { get; set; } = owner;

        /// <summary>The kind of ball whose colour it has.</summary>
        public string Kind => kind;

        public void Turn()
        {
            if (Owner is { } owner)
                Node.Rotated(owner.Heading + (owner.isInPath ? 180 : 0));
        }

        protected override void OnCreated() => Turn();

        protected override void OnFrame() => Turn();
    }
}
