namespace Palisade.Engine.Scenes;

/// <summary>Loads named scenes beside each other. Asynchronous operations finish in the order asked, one a frame.</summary>
public static class SceneLoader
{
    private static readonly Dictionary<string, (Action Build, Action? Prepare)> Recipes = [];
    private static readonly List<Scene> Scenes = [];
    private static readonly Queue<SceneOperation> Pending = [];

    // Holds what is made without a parent while the game runs, so that no unload takes a pooled object with it.
    private static Scene permanent = new("Permanent");
    private static Scene? building;

    public static IReadOnlyList<Scene> Loaded => Scenes;
    public static IEnumerable<string> Registered => Recipes.Keys;

    /// <summary>The scene that the game regards as its current one; the first loaded until it says otherwise.</summary>
    public static Scene? Active
    {
        get => field is not null && Scenes.Contains(field) ? field : Scenes.FirstOrDefault();
        set;
    }

    internal static Scene Current => building ?? permanent;
    internal static IEnumerable<Scene> All => Scenes.Append(permanent);

    /// <param name="name">What the scene is loaded by.</param>
    /// <param name="build">Makes and wires the entities.</param>
    /// <param name="prepare">Heavy work that touches no entity, such as building meshes; runs first, on a worker thread.</param>
    public static void Register(string name, Action build, Action? prepare = null) => Recipes[name] = (build, prepare);

    public static bool Exists(string name) => Recipes.ContainsKey(name);

    public static Scene? Find(string name) => Scenes.Find(scene => scene.Name == name);

    public static bool IsLoaded(string name) => Find(name) is not null;

    public static Scene Load(string name)
    {
        RecipeOf(name).Prepare?.Invoke();
        return Build(name);
    }

    public static SceneOperation LoadAsync(string name) =>
        Enqueue(RecipeOf(name).Prepare is { } prepare ? Task.Run(prepare) : Task.CompletedTask, () => Build(name));

    /// <summary>Does nothing if the scene is not loaded when its turn comes.</summary>
    public static SceneOperation UnloadAsync(string name) => Enqueue(Task.CompletedTask, () =>
    {
        if (Find(name) is { } scene)
        {
            Array.ForEach([.. scene.Roots], root => root.Destroy());
            Scenes.Remove(scene);
        }
    });

    internal static void Pump()
    {
        if (!Pending.TryPeek(out var operation) || !operation.MayFinish || !(World.IsStepped || operation.Preparation.IsCompleted))
        {
            return;
        }

        // A scene that cannot be built leaves nothing to play, so its error goes to the host.
        Pending.Dequeue().Preparation.GetAwaiter().GetResult();
        operation.Finish();
        operation.IsDone = true;
    }

    internal static void Reset()
    {
        Array.ForEach([.. All.SelectMany(scene => scene.Roots)], root => root.MarkDestroyed(notify: false));
        Scenes.Clear();
        Pending.Clear();
        permanent = new Scene(permanent.Name);
        Active = null;
    }

    private static (Action Build, Action? Prepare) RecipeOf(string name) =>
        Recipes.TryGetValue(name, out var recipe) ? recipe : throw new KeyNotFoundException($"There is no scene \"{name}\".");

    private static SceneOperation Enqueue(Task preparation, Action finish)
    {
        var operation = new SceneOperation(preparation, finish);
        Pending.Enqueue(operation);
        return operation;
    }

    private static Scene Build(string name)
    {
        var outer = building;
        var scene = building = new Scene(name);
        Scenes.Add(scene);
        try
        {
            World.Build(RecipeOf(name).Build);
        }
        finally
        {
            building = outer;
        }

        return scene;
    }
}
