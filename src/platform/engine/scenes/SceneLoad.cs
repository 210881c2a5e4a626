namespace Quorvane.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is ready and waits for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    private readonly SceneDefinition definition;
    private Task? warming;
    private int assets;
    private int warmed;

    internal SceneLoad(SceneDefinition definition, int index)
    {
        this.definition = definition;
        Scene = new Scene(definition.Name, index);
    }

    public Scene Scene { get; }

    /// <summary>Up to <see cref="Ready"/> while loading, 1 once the scene plays.</summary>
    public float Progress { get; private set; }

    /// <summary>While false, the finished scene is held back.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress == 1;

    internal List<SceneObject> Objects { get; private set; } = [];

    /// <summary>Takes the load a step further and says whether the scene can be activated.</summary>
    internal bool Advance(World world, bool wait = false)
    {
        if (warming is null)
        {
            Objects = world.Scenes.BuildDormant(Scene, definition.Build);
            // The navigation mesh is work that nothing else in a load waits for, and would otherwise only begin once
            // the scene is awake.
            NavGround.Foresee(Objects, start: world.IsPresented);
            warming = world.IsPresented ? Generate() : Task.CompletedTask;
        }
        if (!wait && !warming.IsCompleted)
        {
            Progress = Ready * (Volatile.Read(ref warmed) / (assets + 1f) + Scene.Bake!.Progress * 0.99f) / 2;
            return false;
        }

        try
        {
            warming.Wait();
        }
        catch (AggregateException exception)
        {
            world.Log.Exception(exception, definition.Name);
            warming = Task.CompletedTask;
        }
        Progress = Ready;
        return AllowActivation;
    }

    internal void Finish() => Progress = 1;

    private Task Generate()
    {
        var bake = Scene.Bake = new SceneryBake(Objects);
        var cold = Asset.Cold().ToHashSet();
        assets = cold.Count;
        // The bake takes longest, so what it reads is made first, on every core, and the rest beside the bake, the
        // longest first so that none is left running alone at the end.
        return Task.Run(async () =>
        {
            await Warm([.. bake.Meshes.Where(cold.Remove)]);
            await Warm([.. bake.Textures.Where(cold.Remove)]);
            await Task.WhenAll(Warm([.. cold.OrderByDescending(asset => asset.Effort)]), Task.Run(bake.Run));
        });
    }

    private Task Warm(Asset[] batch) =>
        Parallel.ForEachAsync(
            batch,
            (asset, _) =>
            {
                asset.Warm();
                Interlocked.Increment(ref warmed);
                return ValueTask.CompletedTask;
            }
        );
}
