namespace Pumo.Engine;

/// <summary>The live tree. A scene is the template "Scenes/" + its name; kept nodes outlive every load.</summary>
public static class Scenes
{
    public const string TemplateFolder = "Scenes/";

    static readonly Node kept = new("Kept");
    static readonly Node loaded = new("Scene");
    static readonly Queue<SceneLoad> pending = [];

    /// <summary>The root of everything that lives.</summary>
    public static Node Stage { get; } = Node.CreateStage().With(loaded, kept);

    public static string ActiveName { get; private set; } = "";

    /// <summary>How many scenes have replaced the one before.</summary>
    public static int Changes { get; private set; }

    /// <summary>Raised with a scene's name once its components are created and before they start.</summary>
    public static event Action<string>? Loaded;

    /// <summary>
    /// Raised with a scene's name once, in the first frame in which the window shows it whole with all the art made ready for it,
    /// which is when it has done with the most of its pictures and of the garbage of its opening. A host that shows nothing
    /// never raises it.
    /// </summary>
    public static event Action<string>? Settled;

    internal static void RaiseSettled() => Settled?.Invoke(ActiveName);

    /// <summary>Loads a scene at the start of the next frame, in place of the loaded ones unless additive.</summary>
    public static void Load(string name, bool additive = false) => LoadAsync(name, additive);

    /// <summary>As <see cref="Load"/>, with a handle that can be watched or held back.</summary>
    public static SceneLoad LoadAsync(string name, bool additive = false)
    {
        var load = new SceneLoad(name, additive);
        pending.Enqueue(load);
        return load;
    }

    /// <summary>Brings a node to life in the loaded scene.</summary>
    public static Node Spawn(Node node) => loaded.Add(node);

    /// <summary>Brings a node to life, or moves a live one, where scene loads do not reach it.</summary>
    public static Node Keep(Node node) => node.IsUnder(kept) ? node : kept.Add(node);

    public static T? Find<T>() where T : Component => FindAll<T>().FirstOrDefault();

    /// <summary>Every such component on an active node.</summary>
    public static IEnumerable<T> FindAll<T>() where T : Component =>
        Stage.GetAllInChildren<T>().Where(component => component.Node.IsActiveInTree);

    public static Node? FindNode(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    public static Node? FindByTag(string tag) => FindAllByTag(tag).FirstOrDefault();

    public static IEnumerable<Node> FindAllByTag(string tag) => ActiveNodes().Where(node => node.Tag == tag);

    internal static void LoadPending()
    {
        for (var count = pending.Count; count > 0 && pending.Peek().MayActivate; count--)
        {
            var load = pending.Dequeue();
            Log.Guard(() => Activate(load));
            load.IsDone = true;
        }
    }

    static IEnumerable<Node> ActiveNodes() => Stage.Descendants().Where(node => node.IsActiveInTree);

    static void Activate(SceneLoad load)
    {
        var template = Templates.Get(TemplateFolder + load.Name);
        if (!load.Additive)
        {
            Renderer.Current?.LeaveScene();
            foreach (var node in loaded.Children.ToArray())
                node.DestroyNow();
            Camera.Reset();
            ActiveName = load.Name;
            Changes++;
        }
        Spawn(template.Build());
        Loaded?.Invoke(load.Name);
    }
}
