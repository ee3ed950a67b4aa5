using System.Buffers;
using System.Collections.Concurrent;

namespace Pumo.Engine;

/// <summary>Turns vector art into pixels on worker threads, the most urgent and then the smallest first.</summary>
/// <remarks>
/// Pixels lie in arrays that are kept from one picture to the next, and given back through <see cref="Recycle"/> once they are
/// on the graphics card, so that art made ready during play sets off no collection and leaves no garbage behind. The atlas's
/// pictures borrow from a small pool of their own, which keeps a few arrays of each size, each with room for the border that
/// the picture gets there, where it is drawn in place. Pictures with a texture of their own
/// are drawn one at a time, on a thread of their own, into one array kept for them: drawn side by side, the backgrounds of a
/// level and of its loading screen held some 7 MB each at once, and each array lay in the heap long after it was uploaded.
/// Until <see cref="DrawsLargeInTurn"/> is set, as the game starts, they are drawn side by side all the same, each into an
/// array of its own: the first screens wait for their few large pictures, while the heap is still small. Once a scene's art is
/// in, the kept arrays are let go (<see cref="LetGoOfArrays"/>): some 15 MB that would otherwise lie idle until the next scene.
/// </remarks>
sealed class Rasteriser
{
    /// <summary>Arrays of the atlas's pictures kept of each size, beyond which one given back is let go.</summary>
    const int ArraysOfASize = 4;

    /// <summary>A larger array than this, for a picture far larger than the window, is let go once the picture is uploaded.</summary>
    const int LargestKept = 16 << 20;

    readonly Queue small = new(), large = new();
    readonly BlockingCollection<(Picture, Pixels?, bool, Rect)> finished = [];
    volatile ArrayPool<byte> atlasArrays = NewPool();
    readonly SemaphoreSlim largeArrayIsFree = new(1);
    readonly DiskCache? cache;
    byte[] largeArray = [];

    /// <summary>The longest that the array kept for large pictures has grown: it is made that long again once let go.</summary>
    int largeArrayReached;

    public Rasteriser(DiskCache? cache)
    {
        this.cache = cache;
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount - 2, 1, 4); i++)
            Start(small);
        Start(large);
    }

    /// <summary>From now on, pictures with a texture of their own are drawn one at a time into the array kept for them.</summary>
    public bool DrawsLargeInTurn { get; set; }

    /// <summary>
    /// The number of the scene in sight. A picture with a texture of its own that only the scenes before it asked for is
    /// passed over when its turn comes (<see cref="Picture.IsPassedOver"/>): it would be let go as soon as it arrived, after
    /// the megabytes of painting it.
    /// </summary>
    public int Scene
    {
        get => Volatile.Read(ref scene);
        set => Volatile.Write(ref scene, value);
    }

    int scene;

    public void Request(Picture picture, bool urgent)
    {
        picture.IsDrawnInTurn = picture.HasOwnTexture && DrawsLargeInTurn;
        (picture.IsDrawnInTurn ? large : small).Add(picture, urgent);
    }

    /// <summary>
    /// Lets go of the arrays kept for pictures to come, but for the large one while a picture is drawn into it; those borrowed
    /// now are kept when given back. New ones are made as pictures need them.
    /// </summary>
    public void LetGoOfArrays()
    {
        atlasArrays = NewPool();
        if (!largeArrayIsFree.Wait(0))
            return;
        largeArrayReached = Math.Max(largeArrayReached, largeArray.Length);
        largeArray = [];
        largeArrayIsFree.Release();
    }

    static ArrayPool<byte> NewPool() =>
        ArrayPool<byte>.Create(maxArrayLength: Picture.LargestPadded * Picture.LargestPadded * 4, ArraysOfASize);

    /// <summary>The pixels are null for a picture that could not be drawn, or that was passed over.</summary>
    /// <summary>Beside the pixels, whether they are opaque, and the part of them that is not clear: see <see cref="Pixels.Visible"/>.</summary>
    public bool TryTake(out (Picture Picture, Pixels? Pixels, bool IsOpaque, Rect Visible) result, TimeSpan patience) =>
        finished.TryTake(out result, patience);

    /// <summary>Takes back the pixels of a picture, once nothing reads them any more.</summary>
    public void Recycle(Picture picture, Pixels pixels)
    {
        if (!picture.HasOwnTexture)
            atlasArrays.Return(pixels.Bytes);
        else if (picture.IsDrawnInTurn)
            largeArrayIsFree.Release();
    }

    void Start(Queue queue) =>
        new Thread(() => Work(queue)) { IsBackground = true, Name = "Rasteriser", Priority = ThreadPriority.BelowNormal }.Start();

    void Work(Queue queue)
    {
        while (true)
            Draw(queue.Take());
    }

    // A method of its own, so that a thread waiting for the next picture holds no array.
    void Draw(Picture picture)
    {
        if (picture.HasOwnTexture && picture.Scene < Scene)
        {
            picture.IsPassedOver = true;
            finished.Add((picture, null, false, default));
            return;
        }
        Pixels? pixels = null;
        try
        {
            pixels = Borrow(picture);
            Rasterise(picture, pixels);
        }
        catch (Exception exception)
        {
            if (pixels is not null)
                Recycle(picture, pixels);
            Log.Exception(new InvalidDataException($"The picture \"{picture.Art}\" cannot be drawn.", exception));
            finished.Add((picture, null, false, default));
        }
    }

    void Rasterise(Picture picture, Pixels pixels)
    {
        var label = picture.Label;
        // Composing a level's ground takes as long as drawing it, and some 10 MB: a picture known by what it is made of is
        // looked for first.
        if (picture.Art.RecipeAt(label) is { } recipe)
        {
            if (!(cache?.TryRead(recipe, pixels.Used) ?? false))
            {
                Draw(picture.Art.ReadSvg() ?? "");
                cache?.Write(recipe, pixels.Used);
            }
        }
        else
        {
            var svg = picture.Art.ReadSvg() ?? "";
            if (!(cache?.TryRead(label, svg, pixels.Used) ?? false))
            {
                Draw(svg);
                cache?.Write(label, svg, pixels.Used);
            }
        }

        void Draw(string svg)
        {
            var cut = picture.Cut ?? new Cut(0, 0, picture.Width, picture.Height);
            using var art = Pixels.ReadSvg(svg);
            // Reading a level's ground or a part of the map leaves tens of megabytes behind, much of it kept through the
            // collections of the reading itself: they go before the painting, which takes longest, so that the pictures read
            // beside it, and the next, come in where they lay instead of on top.
            if (picture.IsDrawnInTurn)
                GC.Collect(2, GCCollectionMode.Forced, blocking: true);
            pixels.Draw(art, cut.Left, cut.Top, cut.WholeWidth, cut.WholeHeight);
        }

        var (isOpaque, visible) = (pixels.IsOpaque(), pixels.Visible());
        finished.Add((picture, picture.HasOwnTexture ? pixels : pixels.ExtrudedInPlace(), isOpaque, visible));
    }

    /// <summary>An atlas's picture borrows an array with room for the border that it gets once drawn.</summary>
    Pixels Borrow(Picture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        if (!picture.HasOwnTexture)
            return new(width, height, atlasArrays.Rent((width + 2) * (height + 2) * 4));
        if (!picture.IsDrawnInTurn)
            return new(width, height, GC.AllocateUninitializedArray<byte>(width * height * 4));

        var length = width * height * 4;
        // Given back by the main thread once the last one is uploaded.
        largeArrayIsFree.Wait();
        if (length > LargestKept)
            return new(width, height);
        // Made again at the longest it has been: the pictures come smallest first, and an array outgrown at once would lie in the
        // heap as garbage beside the one that took its place, through the opening of the scene.
        if (largeArray.Length < length)
            largeArray = GC.AllocateUninitializedArray<byte>(Math.Max(length, largeArrayReached));
        return new(width, height, largeArray);
    }

    /// <summary>Pictures waiting for a thread, the urgent ones first and then the smallest.</summary>
    sealed class Queue
    {
        readonly PriorityQueue<Picture, (bool, int)> waiting = new();
        readonly SemaphoreSlim added = new(0);

        public void Add(Picture picture, bool urgent)
        {
            lock (waiting)
                waiting.Enqueue(picture, (!urgent, picture.Area));
            added.Release();
        }

        public Picture Take()
        {
            added.Wait();
            lock (waiting)
                return waiting.Dequeue();
        }
    }
}
