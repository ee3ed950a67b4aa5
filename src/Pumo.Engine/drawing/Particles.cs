using System.Runtime.InteropServices;

namespace Pumo.Engine;

/// <summary>
/// A burst or a stream of small pictures, which plays whenever it is switched on. Lengths are canvas units whatever the node's
/// scale, so one effect serves the world and the interface. A pair is a range to draw from.
/// </summary>
public sealed class Particles(Art? art = null) : Drawable
{
    const int SparesKept = 128;

    // Effects come and go all through a level, so the lists of their particles are kept for the next ones.
    [KeptAcrossGames]
    static readonly List<List<Particle>> spares = [];

    List<Particle>? alive;
    float age;
    float owed;
    bool emitting;
    bool playIsDue;

    public Particles(string path) : this(Art.Get(path)) { }

    public Art? Art { get; set; } = art;

    /// <summary>Emitted at once on playing.</summary>
    public int Burst { get; set; }

    /// <summary>Emitted each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;
    public (float Min, float Max) Life { get; set; } = (0.5f, 0.8f);
    public (float Min, float Max) Speed { get; set; }

    /// <summary>The width at birth.</summary>
    public (float Min, float Max) Size { get; set; } = (16, 24);

    /// <summary>The size at death, as a share of that at birth.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>The direction of flight in degrees, turned with the node.</summary>
    public (float Min, float Max) Angle { get; set; } = (0, 360);

    public (float Min, float Max) Rotation { get; set; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; }

    public bool FacesTravel { get; set; }

    /// <summary>
    /// Particles are born anywhere in this box around the node, and then <see cref="Radius"/> along their direction.
    /// </summary>
    public Vector2 Area { get; set; }

    public float Radius { get; set; }
    public Vector2 Gravity { get; set; }

    /// <summary>The rate at which speed decays, per second.</summary>
    public float Drag { get; set; }

    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>The share of a life spent fading in.</summary>
    public float FadeIn { get; set; }

    /// <summary>The share of a life spent fading out.</summary>
    public float FadeOut { get; set; } = 0.4f;

    /// <summary>Particles stay where they were born instead of moving along with the node.</summary>
    public bool LeavesTrail { get; set; }

    public bool UnscaledTime { get; set; }
    public bool DestroysNodeWhenDone { get; set; }

    Vector2 Origin => Node.Position * Camera.UnitsPerWorldUnit;

    /// <summary>A stream without end that stays with its node is decoration, which moves as slowly as the screen allows.</summary>
    bool IsAmbient => Rate > 0 && float.IsPositiveInfinity(Duration) && !LeavesTrail;

    public void Play()
    {
        (age, owed, emitting, playIsDue) = (0, 0, true, false);
        Emit(Burst);
    }

    /// <summary>Ends the stream; what is in the air lives on.</summary>
    public void Stop() => (emitting, playIsDue) = (false, false);

    public void Emit(int count)
    {
        var chance = Chance.Looks;
        for (var i = 0; i < count && !Screen.IsHeadless; i++)
        {
            var direction = Vector2.UnitX.Rotated(Pick(Angle) + Node.WorldRotation);
            var place = new Vector2(chance.Value() - 0.5f, chance.Value() - 0.5f) * Area + direction * Radius;
            alive ??= Borrow(Math.Max(count, Room));
            alive.Add(new Particle
            {
                Position = LeavesTrail ? Origin + place : place,
                Velocity = direction * Pick(Speed),
                Life = Pick(Life),
                Size = Pick(Size),
                Rotation = Pick(Rotation),
                Spin = Pick(Spin),
                Color = chance.Pick(Colors),
            });
        }
    }

    protected override void OnEnabled()
    {
        alive?.Clear();
        playIsDue = true;
    }

    protected override void OnDisabled() => GiveBack();

    protected override void OnDestroyed() => GiveBack();

    /// <summary>
    /// Has at least <paramref name="lists"/> lists with room for <paramref name="room"/> particles wait for the effects to come,
    /// those already waiting included, so that a scene that sets off many effects at once makes none of them as it plays.
    /// </summary>
    public static void Reserve(int lists, int room)
    {
        var fitting = 0;
        foreach (var spare in spares)
        {
            if (spare.Capacity >= room)
                fitting++;
        }
        for (; fitting < lists && spares.Count < SparesKept; fitting++)
            spares.Add(new(room));
    }

    /// <summary>A list with room for as many particles as are ever in the air at once, so that it needs no growing.</summary>
    static List<Particle> Borrow(int room)
    {
        // The smallest that is large enough, so that the large ones stay for the large effects.
        var best = -1;
        for (var i = 0; i < spares.Count; i++)
        {
            if (spares[i].Capacity >= room && (best < 0 || spares[i].Capacity < spares[best].Capacity))
                best = i;
        }
        if (best < 0)
            return new(room);
        var spare = spares[best];
        spares[best] = spares[^1];
        spares.RemoveAt(spares.Count - 1);
        return spare;
    }

    // A list with no particle left in it goes to the next effect that emits, so that as many are made as play at once.
    void GiveBack()
    {
        if (alive is null)
            return;
        alive.Clear();
        if (spares.Count < SparesKept)
            spares.Add(alive);
        else if (MinCapacity() is var smallest && spares[smallest].Capacity < alive.Capacity)
            spares[smallest] = alive;
        alive = null;
    }

    protected override void OnAfterFrame()
    {
        // Played this late, so that whoever switched the effect on has also placed it.
        if (playIsDue)
            Play();
        if (IsAmbient ? !Time.IsAmbientTickFor(Node) : Time.IsHeldStill(Node))
            return;
        var delta = IsAmbient
            ? UnscaledTime ? Time.AmbientRealDelta : Time.AmbientDelta
            : UnscaledTime ? Time.RealDelta : Time.Delta;
        age += delta;
        emitting &= Rate > 0 && age <= Duration;
        if (emitting)
        {
            owed += Rate * delta;
            Emit((int)owed);
            owed %= 1;
        }

        var slowing = MathF.Exp(-Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += delta;
            particle.Velocity = particle.Velocity * slowing + Gravity * delta;
            particle.Position += particle.Velocity * delta;
            particle.Rotation = FacesTravel ? particle.Velocity.Angle() : particle.Rotation + particle.Spin * delta;
        }
        alive?.RemoveAll(static particle => particle.Age >= particle.Life);
        if (alive is { Count: 0 } && !emitting)
            GiveBack();
        if (DestroysNodeWhenDone && !emitting && alive is not { Count: > 0 } && age >= Life.Max)
            Node.Destroy();
    }

    protected internal override void Draw(Painter painter)
    {
        if (Art is not { Exists: true } || alive is not { Count: > 0 })
            return;
        var shape = Art.Size / Art.Size.X;
        var isBlownUp = Size.Max * Math.Max(1, EndScale) > 2 * Art.Size.X;
        if (painter.Find(Art, isBlownUp ? 2 * Art.Size : Art.Size) is not { } region)
            return;

        painter.UseWorldSpace();
        var origin = LeavesTrail ? Vector2.Zero : Origin;
        foreach (var particle in alive)
        {
            var t = particle.Age / particle.Life;
            var fade = Math.Min(FadeIn > 0 ? t / FadeIn : 1, FadeOut > 0 ? (1 - t) / FadeOut : 1);
            var color = particle.Color.WithAlpha(particle.Color.A * Calc.Clamp01(fade));
            var half = shape * particle.Size * Calc.Lerp(1, EndScale, Ease.OutQuad(t)) / (2 * Camera.UnitsPerWorldUnit);
            var centre = (origin + particle.Position) / Camera.UnitsPerWorldUnit;
            var heading = Vector2.UnitX.Rotated(particle.Rotation);
            var (right, up) = (heading * half.X, heading.Perpendicular() * half.Y);
            painter.Quad(
                region,
                new(centre - right - up, Anchors.BottomLeft, color),
                new(centre + right - up, Anchors.BottomRight, color),
                new(centre + right + up, Anchors.TopRight, color),
                new(centre - right + up, Anchors.TopLeft, color));
        }
    }

    static int MinCapacity()
    {
        var smallest = 0;
        for (var i = 1; i < spares.Count; i++)
        {
            if (spares[i].Capacity < spares[smallest].Capacity)
                smallest = i;
        }
        return smallest;
    }

    /// <summary>About as many particles as are ever in the air at once.</summary>
    int Room => Math.Max(4, Burst + (int)MathF.Ceiling(Math.Min(Rate, 1000) * Life.Max) + 1);

    static float Pick((float Min, float Max) range) => Chance.Looks.Range(range.Min, range.Max);

    struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Rotation;
        public float Spin;
        public Color Color;
    }
}
