using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pumo.Engine;

/// <summary>Turns the scene into a <see cref="DrawList"/>.</summary>
public sealed class Renderer
{
    // A new scene is worth waiting for, behind the last frame of the old one. Otherwise late art appears a frame or two late.
    static readonly TimeSpan patienceWithNewScene = TimeSpan.FromSeconds(2);
    static readonly TimeSpan patienceWithPhotograph = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Each pass over the scene fills the other list, so that the one before is still there to copy from: see
    /// <see cref="QuadRecord"/>.
    /// </summary>
    readonly DrawList[] lists = [new(), new()];
    DrawList list;
    readonly List<Item> items = new(capacity: 2048);
    readonly List<Place> places = new(capacity: 2048);
    readonly List<Item> rehearsed = [];
    readonly Atlas atlas;
    readonly PictureStore pictures;
    readonly GlyphStore glyphs;
    readonly Painter painter;
    int sceneChanges;

    public Renderer(IGraphics graphics, DiskCache? cache)
    {
        list = lists[0];
        atlas = new Atlas(graphics);
        _ = atlas.White;
        pictures = new PictureStore(graphics, atlas, cache);
        glyphs = new GlyphStore(atlas);
        painter = new Painter(list, atlas, pictures, glyphs);
        glyphs.Rasterised = (glyph, size, swell) => pictures.NoteGlyph(glyph, size, swell, painter.GlyphScale);
        painter.BeginFrame(View());
        pictures.Scale = painter;
        Current = this;
    }

    [KeptAcrossGames]
    internal static Renderer? Current { get; private set; }

    /// <summary>While set, it hears which drawables drew otherwise than in the frame before.</summary>
    public RedrawSources? Sources { get; set; }

    /// <summary>Whether the last frame had all its art, at the right size.</summary>
    public bool IsComplete => !pictures.IsIncomplete;

    /// <summary>What the last frame drew.</summary>
    public DrawList LastList => list;

    public DrawList Render()
    {
        var isNew = sceneChanges != Scenes.Changes;
        sceneChanges = Scenes.Changes;
        if (isNew ? atlas.ClearForScene() : atlas.ClearIfFull())
        {
            pictures.ForgetAtlas();
            glyphs.Forget();
            isNew = true;
        }

        if (isNew)
        {
            NativeHeap.GiveBack();
            painter.SettleZoom();
            painter.BeginFrame(View());
            pictures.OpenScene(Scenes.ActiveName);
            glyphs.Prepare(pictures.RememberedGlyphs, painter.GlyphScale);
        }
        Paint();
        if (isNew)
            PaintWhile(static pictures => pictures.HasGaps, patienceWithNewScene);
        pictures.MarkSceneUnderWay();
        if (pictures.Settle())
            Scenes.RaiseSettled();
        return list;
    }

    /// <summary>Renders with every picture in place, however long that takes.</summary>
    public DrawList Photograph()
    {
        glyphs.IsExact = true;
        try
        {
            Render();
            Paint();
            PaintWhile(static pictures => pictures.IsIncomplete, patienceWithPhotograph);
        }
        finally
        {
            glyphs.IsExact = false;
        }
        return list;
    }

    internal bool Preload(Art art, bool isInPassing = false) => painter.Preload(art, isInPassing);

    /// <summary>See <see cref="Art.Preload(Node)"/>.</summary>
    internal void Preload(Node node)
    {
        painter.IsForSceneToCome = true;
        try
        {
            IsReadyToShow(node);
        }
        finally
        {
            painter.IsForSceneToCome = false;
        }
    }

    /// <summary>The scene is replaced, before the next is built: see <see cref="PictureStore.LeaveScene"/>.</summary>
    internal void LeaveScene() => pictures.LeaveScene();

    /// <summary>Where the game keeps, for each scene, the art it prepares before that scene is first shown on a computer.</summary>
    public const string ShippedSceneArt = SceneArt.ShippedFolder;

    /// <summary>What a cache has learnt of the art that a scene asks for once under way, in the form that the game ships.</summary>
    public static string? LearntSceneArt(DiskCache cache, string scene) => cache.ReadText(SceneArt.CacheName(scene));

    /// <summary>The list of a scene's art that the game ships, grown by what a cache has learnt: see <see cref="SceneArt.Merge"/>.</summary>
    public static string MergedSceneArt(string? shipped, string? learnt) => SceneArt.Merge(shipped, learnt);

    /// <summary>See <see cref="Art.IsScenePrepared"/>.</summary>
    public bool IsScenePrepared() => pictures.IsScenePrepared();

    /// <summary>See <see cref="Art.ScenePicturesToCome"/>.</summary>
    public int ScenePicturesToCome => pictures.ScenePicturesToCome;

    /// <summary>
    /// Whether all the art under the node is ready at the sizes at which it would be drawn, were all of it shown; asks for what is
    /// not. Nothing is drawn.
    /// </summary>
    public bool IsReadyToShow(Node node)
    {
        var matrix = View();
        for (var ancestor = node.Parent; ancestor is not null; ancestor = ancestor.Parent)
            matrix = ancestor.DrawnMatrix() * matrix;
        rehearsed.Clear();
        Rehearse(node, matrix);

        var misses = pictures.Misses;
        painter.IsDry = true;
        try
        {
            foreach (var item in rehearsed)
                painter.Paint(item.Drawable, item.Matrix, 1, item.Clip);
        }
        finally
        {
            painter.IsDry = false;
        }
        return pictures.Misses == misses;
    }

    static Matrix3x2 View()
    {
        var scale = Camera.PixelsPerWorldUnit;
        return Matrix3x2.CreateTranslation(-Camera.Position)
            * new Matrix3x2(scale, 0, 0, -scale, Screen.Width / 2f, Screen.Height / 2f);
    }

    void PaintWhile(Func<PictureStore, bool> unfinished, TimeSpan patience)
    {
        var start = Stopwatch.GetTimestamp();
        while (unfinished(pictures) && Stopwatch.GetElapsedTime(start) < patience && pictures.Receive(patience))
            Paint();
    }

    void Paint()
    {
        var view = View();
        list = list == lists[0] ? lists[1] : lists[0];
        list.Clear();
        painter.Fill(list);
        items.Clear();
        places.Clear();
        pictures.BeginFrame();
        glyphs.BeginFrame();
        painter.BeginFrame(view);
        Collect(Scenes.Stage, view, default, 1, new Rect(Vector2.Zero, Screen.Size));

        CollectionsMarshal.AsSpan(places).Sort();
        Sources?.BeginFrame();
        foreach (var place in places)
        {
            var (item, firstQuad) = (items[place.Index], list.Quads);
            try
            {
                painter.Paint(item.Drawable, item.Matrix, item.Opacity, item.Clip);
            }
            catch (Exception exception)
            {
                item.Drawable.Enabled = false;
                Log.Exception(exception);
            }
            Sources?.Observe(item.Drawable, list.Vertices.AsSpan(firstQuad * 4, (list.Quads - firstQuad) * 4));
        }
        Sources?.EndFrame();
        pictures.EndFrame();
    }

    void Collect(Node node, in Matrix3x2 parentMatrix, SortKey key, float opacity, Rect clip)
    {
        opacity *= node.Opacity;
        if (!node.Active || opacity <= 0)
            return;
        var matrix = node.DrawnMatrix() * parentMatrix;
        key = key.Below(node);
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Drawable { Enabled: true, Tint.A: > 0 } drawable)
            {
                places.Add(new Place(key, items.Count));
                items.Add(new Item(drawable, matrix, opacity, clip));
            }
        }

        if (node.ClipsChildren)
            clip = clip.Intersection(node.Box.Transformed(matrix));
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], matrix, key, opacity, clip);
    }

    /// <summary>Collects what lies under the node, however faded it is.</summary>
    void Rehearse(Node node, in Matrix3x2 parentMatrix)
    {
        if (!node.Active)
            return;
        var matrix = node.DrawnMatrix() * parentMatrix;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Drawable { Enabled: true } drawable)
                rehearsed.Add(new Item(drawable, matrix, 1, new Rect(Vector2.Zero, Screen.Size)));
        }
        for (var i = 0; i < node.Children.Count; i++)
            Rehearse(node.Children[i], matrix);
    }

    readonly record struct Item(Drawable Drawable, Matrix3x2 Matrix, float Opacity, Rect Clip);

    readonly record struct Place(SortKey Key, int Index) : IComparable<Place>
    {
        public int CompareTo(Place other) => Key.CompareTo(other.Key) is var order and not 0 ? order : Index - other.Index;
    }
}
