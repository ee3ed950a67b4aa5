namespace Pumo.Game;

/// <summary>A piece of pure decoration on the play field. Where nothing is drawn it makes nothing, and answers null.</summary>
/// <param name="life">Seconds until it removes itself; <see cref="Lasting"/> for one that its owner ends.</param>
/// <param name="build">Makes its nodes, for the ball kind that it is about.</param>
/// <param name="isKept">
/// A lasting effect played at a point and put out keeps its nodes for the next of its kind, unless it looks different each
/// time that it is built.
/// </param>
/// <param name="remake">
/// Makes the nodes built for one kind over into those of another, for an effect whose kinds differ only in their colours, so
/// that one of a kind of which none waits can take one of another kind that waits.
/// </param>
public sealed class Effect(float life, Func<string, Node> build, bool isKept = true, Action<Node, string>? remake = null)
{
    public const float Lasting = 0;

    const float FadeTime = 0.2f, Afterglow = 1;

    // The nodes of each kind that have played out, which the next play of that kind takes up again.
    readonly Dictionary<string, Stack<Node>> spares = [];

    bool IsKept => life == Lasting && isKept;

    /// <summary>
    /// Plays at a point of the world, over the balls. A lasting one is the caller's until it puts it out with
    /// <see cref="Extinguish"/>, and must not be touched after that: its nodes may play the next of its kind by then.
    /// </summary>
    public Node? At(Vector2 position, string kind = "")
    {
        if (IsKept && Rekindled(position, kind) is { } spare)
            return spare;
        if (Make(kind) is not { } node)
            return null;
        node.Interpolated = true;
        node.SortingLayer ??= Layers.BallOver;
        if (IsKept)
            node.Attach(new Kept(Spares(kind))).Gather();
        return Main.instance.Node.Add(node.At(position));
    }

    Node? Rekindled(Vector2 position, string kind)
    {
        var field = Main.instance.Node;
        var waiting = Spares(kind);
        while (waiting.TryPop(out var spare))
        {
            // Those of a scene that has gone are dropped.
            if (spare.IsDestroyed || spare.Parent != field || spare.Get<Kept>() is not { } kept)
                continue;
            spare.LocalPosition = position;
            kept.Rekindle();
            spare.Settle();
            Poser.RestartAll(spare);
            spare.Active = true;
            return spare;
        }
        return null;
    }

    /// <summary>
    /// Plays at a point of the world, over the balls, for nobody to hold. Once it is over, its nodes wait to play the next of
    /// its kind, so that the bursts of a level are built once and not for every ball.
    /// </summary>
    /// <param name="rotation">Degrees, of the whole effect.</param>
    public void Play(Vector2 position, string kind = "", float rotation = 0)
    {
        if (life == Lasting)
        {
            At(position, kind)?.Rotated(rotation);
            return;
        }
        if (Screen.IsHeadless)
            return;

        var field = Main.instance.Node;
        var waiting = Spares(kind);
        if ((Waiting(waiting, field) ?? Remade(kind, waiting, field)) is not { } spare)
        {
            field.Add(Build(kind, waiting).At(position).Rotated(rotation));
            return;
        }
        (spare.LocalPosition, spare.Rotation) = (position, rotation); // Switched off, it is not drawn on its way there.
        Poser.RestartAll(spare);
        spare.Active = true;
    }

    static Node? Waiting(Stack<Node> waiting, Node field)
    {
        while (waiting.TryPop(out var spare))
        {
            // Those of a scene that has gone are dropped.
            if (!spare.IsDestroyed && spare.Parent == field)
                return spare;
        }
        return null;
    }

    /// <summary>
    /// One of the kind that has the most waiting, made over into <paramref name="kind"/>, to wait among those of that kind once
    /// it has played: a long run of one colour takes the bursts that the others are not using, instead of building more.
    /// </summary>
    Node? Remade(string kind, Stack<Node> waiting, Node field)
    {
        if (remake is null)
            return null;
        Stack<Node>? most = null;
        foreach (var other in spares.Values)
        {
            if (other.Count > (most?.Count ?? 0))
                most = other;
        }
        if (most is null || Waiting(most, field) is not { } spare)
            return null;
        remake(spare, kind);
        spare.Get<Rest>()!.Spares = waiting;
        return spare;
    }

    /// <summary>
    /// Builds the nodes of as many plays of a kind ahead, switched off in <paramref name="field"/>, so that the bursts that a
    /// level sets off at once are not built while it plays. Of the lasting effects, only those that are kept are made ahead.
    /// </summary>
    public void Prepare(Node field, string kind, int count)
    {
        if ((life == Lasting && !IsKept) || Screen.IsHeadless)
            return;
        var waiting = Spares(kind);
        waiting.KeepOnly(spare => !spare.IsDestroyed && spare.Parent == field);
        for (var i = waiting.Count; i < count; i++)
        {
            var node = Build(kind, waiting);
            node.Active = false;
            waiting.Push(field.Add(node));
        }
    }

    Stack<Node> Spares(string kind)
    {
        if (!spares.TryGetValue(kind, out var waiting))
            spares[kind] = waiting = new();
        return waiting;
    }

    Node Build(string kind, Stack<Node> waiting)
    {
        var node = build(kind);
        if (IsKept)
            node.Attach(new Kept(waiting)).Gather();
        else
            node.Attach(new Rest(life, waiting));
        node.Interpolated = true;
        node.SortingLayer ??= Layers.BallOver;
        return node;
    }

    /// <summary>
    /// Plays on a node, and moves and ends with it. One that has a life waits, once it has played, to play the next of its
    /// kind on whichever node that is, as those played at a point do.
    /// </summary>
    public Node? On(Node parent, string kind = "")
    {
        if (life == Lasting)
            return Make(kind) is { } lasting ? parent.Add(lasting) : null;
        if (Screen.IsHeadless)
            return null;

        var waiting = SparesOnNodes(kind);
        while (waiting.TryPop(out var spare))
        {
            // Those whose node has gone went with it.
            if (spare.IsDestroyed || spare.Parent is null)
                continue;
            Poser.RestartAll(parent.Add(spare)); // Switched off, it is not drawn on its way there.
            spare.Active = true;
            return spare;
        }

        var node = build(kind);
        node.Attach(new Rest(life, waiting));
        return parent.Add(node);
    }

    // Apart from those played at a point, which wait in the field.
    readonly Dictionary<string, Stack<Node>> sparesOnNodes = [];

    /// <summary>
    /// Has as many plays of a kind on nodes wait switched off in <paramref name="field"/>, built ahead, for the first plays to take
    /// up on whichever nodes they play. Those whose node has gone are let go.
    /// </summary>
    public void PrepareOn(Node field, string kind, int count)
    {
        if (life == Lasting || Screen.IsHeadless)
            return;
        var waiting = SparesOnNodes(kind);
        waiting.KeepOnly(spare => !spare.IsDestroyed && spare.Parent is not null);
        for (var i = waiting.Count(spare => spare.Parent == field); i < count; i++)
        {
            var node = build(kind);
            node.Attach(new Rest(life, waiting));
            node.Active = false;
            waiting.Push(field.Add(node));
        }
    }

    Stack<Node> SparesOnNodes(string kind)
    {
        if (!sparesOnNodes.TryGetValue(kind, out var waiting))
            sparesOnNodes[kind] = waiting = new();
        return waiting;
    }

    /// <summary>Flies at a ball, and follows it. It goes out early if the ball does.</summary>
    public void Fly(Vector2 from, Ball target, float seconds, string kind = "")
    {
        if (At(from, kind) is { } node)
            Flight.On(node).Begin(from, target, null, seconds);
    }

    public void Fly(Vector2 from, Func<Vector2?> target, float seconds, string kind = "")
    {
        if (At(from, kind) is { } node)
            Flight.On(node).Begin(from, null, target, seconds);
    }

    /// <summary>Ends a lasting effect: its pictures fade, and the particles that it has shed live out their time.</summary>
    public static void Extinguish(Node? effect)
    {
        if (effect is null)
            return;
        if (effect.Get<Kept>() is { } kept)
        {
            kept.PutOut();
            return;
        }
        foreach (var particles in effect.GetAllInChildren<Particles>())
            particles.Stop();
        foreach (var sprite in effect.GetAllInChildren<Sprite>())
        {
            var tint = sprite.Tint;
            sprite.Run(Tween.Over(FadeTime, t => sprite.Tint = tint.WithAlpha(tint.A * (1 - t))));
        }
        effect.Destroy(Afterglow);
    }

    /// <summary>
    /// Takes its node to a ball, or else to wherever a point tells, and puts the effect out there, or where the ball went. A kept
    /// effect keeps it for its next flight.
    /// </summary>
    sealed class Flight : Component
    {
        Vector2 from;
        Ball? ball;
        Func<Vector2?>? point;
        float seconds, time;
        long begun;

        public static Flight On(Node node) => node.Get<Flight>() ?? node.Attach(new Flight());

        public void Begin(Vector2 start, Ball? target, Func<Vector2?>? moving, float length)
        {
            (from, ball, point, seconds, time, begun) = (start, target, moving, length, 0, Time.Frame);
            Enabled = true;
            Move();
        }

        protected override void OnFrame()
        {
            // It moves on from the frame after it began, as a task would.
            if (Time.Frame == begun)
                return;
            time += Time.Delta;
            Move();
        }

        void Move()
        {
            if (time < seconds && Target() is { } to)
            {
                Node.LocalPosition = Calc.Lerp(from, to, time / seconds);
                return;
            }
            Node.LocalPosition = Target() ?? Node.LocalPosition;
            (Enabled, ball, point) = (false, null, null);
            Extinguish(Node);
        }

        Vector2? Target() => ball is null ? point!() : ball.IsGone ? null : ball.scenePosition;
    }

    Node? Make(string kind)
    {
        if (Screen.IsHeadless)
            return null;
        var node = build(kind);
        if (life != Lasting)
            node.Destroy(life);
        return node;
    }

    /// <summary>
    /// Fades a lasting effect that was put out as <see cref="Extinguish"/> does, without a task for each of its pictures, and
    /// then, where that would destroy it, switches it off and puts it among the spares, to be lit again as it was built.
    /// </summary>
    sealed class Kept(Stack<Node> spares) : Component
    {
        Sprite[] sprites = [];
        Particles[] streams = [];
        Color[] built = [], fadingFrom = [];
        float rotation;
        Vector2 scale;

        State state;

        /// <summary>Seconds since it was put out.</summary>
        float fading;

        enum State { Playing, JustPutOut, Fading, Spare }

        /// <summary>Takes note of its pictures and streams as they were built, before it plays.</summary>
        public void Gather()
        {
            sprites = [.. Node.GetAllInChildren<Sprite>()];
            streams = [.. Node.GetAllInChildren<Particles>()];
            built = [.. sprites.Select(sprite => sprite.Tint)];
            fadingFrom = new Color[sprites.Length];
            (rotation, scale) = (Node.Rotation, Node.Scale);
        }

        public void PutOut()
        {
            // Put out twice, it would be a spare twice over.
            if (state != State.Playing)
                return;
            (state, fading) = (State.JustPutOut, 0);
            foreach (var stream in streams)
                stream.Stop();
            for (var i = 0; i < sprites.Length; i++)
                fadingFrom[i] = sprites[i].Tint;
        }

        /// <summary>As it was built, switched off still.</summary>
        public void Rekindle()
        {
            state = State.Playing;
            for (var i = 0; i < sprites.Length; i++)
                sprites[i].Tint = built[i];
            (Node.Rotation, Node.Scale) = (rotation, scale);
        }

        protected override void OnFrame()
        {
            switch (state)
            {
                case State.JustPutOut:
                    // As a task begun then would, it fades from the frame after.
                    state = State.Fading;
                    return;
                case not State.Fading:
                    return;
            }
            fading += Time.Delta;
            var t = Math.Min(1, fading / FadeTime);
            for (var i = 0; i < sprites.Length; i++)
                sprites[i].Tint = fadingFrom[i].WithAlpha(fadingFrom[i].A * (1 - t));
            if (fading < Afterglow)
                return;
            state = State.Spare;
            Node.Active = false;
            spares.Push(Node);
        }
    }

    /// <summary>Switches its node off when its effect has played, and puts it among the spares.</summary>
    internal sealed class Rest(float life, Stack<Node> spares) : Component
    {
        float age;

        /// <summary>Those of the kind that it last played.</summary>
        public Stack<Node> Spares { get; set; } = spares;

        protected override void OnEnabled() => age = 0;

        protected override void OnFrame()
        {
            if ((age += Time.Delta) < life)
                return;
            Node.Active = false;
            Spares.Push(Node);
        }
    }
}
